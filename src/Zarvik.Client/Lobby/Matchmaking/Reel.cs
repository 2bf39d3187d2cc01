using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The window onto a column: it draws only the pictures in sight, one of them in the middle when the column is at rest.</summary>
public sealed class Reel : Control
{
    public static readonly StyledProperty<IReadOnlyList<IImage>?> StripProperty =
        AvaloniaProperty.Register<Reel, IReadOnlyList<IImage>?>(nameof(Strip));
    public static readonly StyledProperty<double> OffsetProperty = AvaloniaProperty.Register<Reel, double>(nameof(Offset));

    private const double LayoutScale = 450.0 / 1080;

    static Reel() => AffectsRender<Reel>(StripProperty, OffsetProperty);

    public Reel() => ClipToBounds = true;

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
            context.DrawImage(strip[((slot % strip.Count) + strip.Count) % strip.Count], new Rect(0, 0, size, size));
        }
    }
}
