using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>
/// The window onto a column: it draws only the pictures in sight, one of them in the middle when the column is at rest, under the
/// drum's shade at its top and bottom. Each picture and each shade is drawn once at the size that it is shown, and each frame of the
/// spin places them on whole pixels of the window, so that it copies pixels instead of drawing or filtering them again.
/// </summary>
public sealed class Reel : Control
{
    public static readonly StyledProperty<IReadOnlyList<IImage>?> StripProperty =
        AvaloniaProperty.Register<Reel, IReadOnlyList<IImage>?>(nameof(Strip));
    public static readonly StyledProperty<double> OffsetProperty = AvaloniaProperty.Register<Reel, double>(nameof(Offset));
    public static readonly StyledProperty<IBrush?> ShadeProperty = AvaloniaProperty.Register<Reel, IBrush?>(nameof(Shade));

    private const double LayoutScale = 450.0 / 1080;
    private const double ShadeHeight = 44;

    private readonly Dictionary<IImage, RenderTargetBitmap> drawn = [];
    private (RenderTargetBitmap Top, RenderTargetBitmap Bottom)? shades;
    private double drawnScale;

    static Reel() => AffectsRender<Reel>(StripProperty, OffsetProperty, ShadeProperty);

    public Reel()
    {
        ClipToBounds = true;
        ShownScale.Follow(this, _ => InvalidateVisual());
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

    /// <summary>The shade at the top of the drum, dark above; the bottom has it upside down.</summary>
    public IBrush? Shade
    {
        get => GetValue(ShadeProperty);
        set => SetValue(ShadeProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        var size = Bounds.Width;
        if (Strip is not [_, ..] strip || size <= 0)
            return;

        var (scale, origin) = Placement();
        if (scale != drawnScale)
        {
            Forget();
            drawnScale = scale;
        }

        var pixels = (int)Math.Ceiling(size * scale);
        var middle = ((Bounds.Height - size) / 2) + (Offset * LayoutScale % (size * strip.Count));
        for (var slot = (int)Math.Floor(-middle / size); middle + (slot * size) < Bounds.Height; slot++)
            Place(Drawn(strip[((slot % strip.Count) + strip.Count) % strip.Count], pixels), middle + (slot * size));

        if (Shade is not null)
        {
            var (top, bottom) = shades ??= DrawShades(pixels, (int)Math.Ceiling(ShadeHeight * scale));
            Place(top, 0);
            Place(bottom, Bounds.Height - (bottom.PixelSize.Height / scale));
        }

        // A picture drawn at a whole pixel of the window, at one of its pixels to one of the picture's, is a plain copy.
        void Place(RenderTargetBitmap picture, double y)
        {
            var corner = new Point(Math.Round(origin.X), Math.Round(origin.Y + (y * scale))) - origin;
            var (width, height) = (picture.PixelSize.Width / scale, picture.PixelSize.Height / scale);
            context.DrawImage(picture, new Rect(corner.X / scale, corner.Y / scale, width, height));
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == StripProperty || change.Property == ShadeProperty || change.Property == BoundsProperty)
            Forget();
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        Forget();
    }

    /// <summary>Window pixels to a layout unit of this reel, and where its corner falls among the window's pixels.</summary>
    private (double Scale, Point Origin) Placement()
    {
        if (TopLevel.GetTopLevel(this) is not { } window || this.TransformToVisual(window) is not { } placement)
            return (1, default);

        var scaling = window.RenderScaling;
        return (placement.M22 * scaling, new Point(placement.M31 * scaling, placement.M32 * scaling));
    }

    private RenderTargetBitmap Drawn(IImage face, int pixels)
    {
        if (drawn.TryGetValue(face, out var bitmap))
            return bitmap;

        bitmap = new RenderTargetBitmap(new PixelSize(pixels, pixels));
        using (var canvas = bitmap.CreateDrawingContext())
            canvas.DrawImage(face, new Rect(0, 0, pixels, pixels));
        return drawn[face] = bitmap;
    }

    private (RenderTargetBitmap, RenderTargetBitmap) DrawShades(int width, int height) => (DrawShade(width, height, Matrix.Identity),
        DrawShade(width, height, Matrix.CreateScale(1, -1) * Matrix.CreateTranslation(0, height)));

    private RenderTargetBitmap DrawShade(int width, int height, Matrix turn)
    {
        var bitmap = new RenderTargetBitmap(new PixelSize(width, height));
        using var canvas = bitmap.CreateDrawingContext();
        using var turned = canvas.PushTransform(turn);
        canvas.DrawRectangle(Shade, null, new Rect(0, 0, width, height));
        return bitmap;
    }

    private void Forget()
    {
        foreach (var bitmap in drawn.Values)
            bitmap.Dispose();
        drawn.Clear();
        if (shades is var (top, bottom))
        {
            top.Dispose();
            bottom.Dispose();
        }

        shades = null;
    }
}
