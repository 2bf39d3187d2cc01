using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>
/// The window onto a column: it draws only the pictures in sight, one of them in the middle when the column is at rest. Each picture is
/// drawn once at the size that it is shown, so that a frame of the spin copies pixels instead of drawing the faces again.
/// </summary>
public sealed class Reel : Control
{
    public static readonly StyledProperty<IReadOnlyList<IImage>?> StripProperty =
        AvaloniaProperty.Register<Reel, IReadOnlyList<IImage>?>(nameof(Strip));
    public static readonly StyledProperty<double> OffsetProperty = AvaloniaProperty.Register<Reel, double>(nameof(Offset));

    private const double LayoutScale = 450.0 / 1080;

    private readonly Dictionary<IImage, RenderTargetBitmap> drawn = [];
    private double shownScale = 1;

    static Reel() => AffectsRender<Reel>(StripProperty, OffsetProperty);

    public Reel()
    {
        ClipToBounds = true;
        ShownScale.Follow(this, scale =>
        {
            shownScale = scale;
            Forget();
        });
    }

    public IReadOnlyList<IImage>? Strip
    {
        get => GetValue(StripProperty);
        set => SetValue(StripProperty, value);
    }

    public double Offset
    {
        get => GetValue(OffsetProperty);
        set => SetValue(OffsetProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        var size = Bounds.Width;
        if (Strip is not [_, ..] strip || size <= 0)
            return;

        var middle = ((Bounds.Height - size) / 2) + (Offset * LayoutScale % (size * strip.Count));
        for (var slot = (int)Math.Floor(-middle / size); middle + (slot * size) < Bounds.Height; slot++)
        {
            using var placed = context.PushTransform(Matrix.CreateTranslation(0, middle + (slot * size)));
            context.DrawImage(Drawn(strip[((slot % strip.Count) + strip.Count) % strip.Count], size), new Rect(0, 0, size, size));
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == StripProperty || change.Property == BoundsProperty)
            Forget();
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        Forget();
    }

    private RenderTargetBitmap Drawn(IImage face, double size)
    {
        if (drawn.TryGetValue(face, out var bitmap))
            return bitmap;

        var pixels = (int)Math.Ceiling(size * shownScale * (TopLevel.GetTopLevel(this)?.RenderScaling ?? 1));
        bitmap = new RenderTargetBitmap(new PixelSize(pixels, pixels));
        using (var canvas = bitmap.CreateDrawingContext())
            canvas.DrawImage(face, new Rect(0, 0, pixels, pixels));
        return drawn[face] = bitmap;
    }

    private void Forget()
    {
        foreach (var bitmap in drawn.Values)
            bitmap.Dispose();
        drawn.Clear();
    }
}
