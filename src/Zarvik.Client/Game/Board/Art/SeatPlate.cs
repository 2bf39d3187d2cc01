/*
 * Paints a rounded plate from two styled properties, both registered as affecting render, so a
 * change to either repaints it.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The ground of a seat: edged in the player's colour, and filled with it while the seat is on turn.</summary>
public sealed class SeatPlate : Control
{
    public static readonly StyledProperty<int> ColorIndexProperty = AvaloniaProperty.Register<SeatPlate, int>(nameof(ColorIndex));
    public static readonly StyledProperty<bool> IsLitProperty = AvaloniaProperty.Register<SeatPlate, bool>(nameof(IsLit));

    static SeatPlate() => AffectsRender<SeatPlate>(ColorIndexProperty, IsLitProperty);

    public int ColorIndex
    {
        get => GetValue(ColorIndexProperty);
        set => SetValue(ColorIndexProperty, value);
    }

    public bool IsLit
    {
        get => GetValue(IsLitProperty);
        set => SetValue(IsLitProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        var key = TokenArt.KeyOf(ColorIndex);
        // The edge is 2 wide and centred on this rectangle, so the inset of 1 keeps it within the
        // bounds.
        var plate = new Rect(Bounds.Size).Deflate(1);
        // Painted first, so the plate covers its middle. Growing by 4 takes the radius from 20 to
        // 24, and the halo ends 3 outside the bounds.
        if (IsLit)
            context.DrawRectangle(new ImmutableSolidColorBrush(Palette.Color(key), 0.35), null, plate.Inflate(4), 24, 24);
        context.DrawRectangle(Palette.Brush(IsLit ? key : "Card"), new Pen(Palette.Brush(IsLit ? "Text" : key), 2), plate, 20, 20);
    }
}
