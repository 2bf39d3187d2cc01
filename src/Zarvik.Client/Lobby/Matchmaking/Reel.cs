using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Imaging;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The window onto a column: one of its pictures lies in the middle when the column is at rest.</summary>
public sealed class Reel : Control
{
    public static readonly StyledProperty<IReadOnlyList<IImage>?> StripProperty =
        AvaloniaProperty.Register<Reel, IReadOnlyList<IImage>?>(nameof(Strip));
    public static readonly StyledProperty<double> OffsetProperty = AvaloniaProperty.Register<Reel, double>(nameof(Offset));

    private const double LayoutScale = 450.0 / 1080;

    private RenderTargetBitmap? painted;

    static Reel() => AffectsRender<Reel>(StripProperty, OffsetProperty);

    public Reel()
    {
        ClipToBounds = true;
        RenderOptions.SetBitmapInterpolationMode(this, BitmapInterpolationMode.None);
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

        var length = size * strip.Count;
        var top = (((Bounds.Height - size) / 2) + (Offset * LayoutScale)) % length;
        var column = Painted(strip);
        for (var y = top > 0 ? top - length : top; y < Bounds.Height; y += length)
            context.DrawImage(column, new Rect(0, y, size, length));
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        painted?.Dispose();
        painted = null;
    }

    // Copying pixels costs a fraction of drawing the avatars' shapes anew in every frame.
    private RenderTargetBitmap Painted(IReadOnlyList<IImage> strip)
    {
        var scale = TopLevel.GetTopLevel(this) is { } window ? window.RenderScaling * (this.TransformToVisual(window)?.M11 ?? 1) : 1;
        var side = Math.Max(1, (int)Math.Round(Bounds.Width * scale));
        if (painted?.PixelSize.Width == side)
            return painted;

        painted?.Dispose();
        painted = new RenderTargetBitmap(new PixelSize(side, side * strip.Count));
        using var context = painted.CreateDrawingContext();
        foreach (var (slot, picture) in strip.Index())
            context.DrawImage(picture, new Rect(0, slot * side, side, side));
        return painted;
    }
}
