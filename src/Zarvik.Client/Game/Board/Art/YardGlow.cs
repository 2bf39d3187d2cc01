/*
 * Draws two nested outlines and four rows of lamps, all in one theme colour whose opacity follows
 * a single styled property. A change of that property triggers a repaint, and at zero or below
 * nothing is drawn.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The light on the yard of whoever is on turn: a bright edge and a string of lamps.</summary>
public sealed class YardGlow : Control
{
    public static readonly StyledProperty<double> StrengthProperty = AvaloniaProperty.Register<YardGlow, double>(nameof(Strength));

    private const int LampsPerSide = 6;

    static YardGlow() => AffectsRender<YardGlow>(StrengthProperty);

    public double Strength
    {
        get => GetValue(StrengthProperty);
        set => SetValue(StrengthProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        if (Strength <= 0)
            return;

        var yard = new Rect(Bounds.Size);
        context.DrawRectangle(null, new ImmutablePen(Light(0.28), 9), yard.Deflate(5), 8, 8);
        context.DrawRectangle(null, new ImmutablePen(Light(1), 3), yard.Deflate(2), 11, 11);
        for (var side = 0; side < 4; side++)
        {
            // Each side reuses the top row, turned by a quarter about the centre, so the rows keep
            // the same distance from all edges only on a square control. Disposing the transform
            // per pass stops the turns from adding up.
            using var turned = context.PushTransform(Matrix.CreateRotation(side * Math.PI / 2, yard.Center));
            for (var lamp = 0; lamp < LampsPerSide; lamp++)
            {
                // Six lamps, 20 apart, lie at -50, -30, -10, 10, 30 and 50 from the middle.
                var centre = new Point(yard.Center.X + ((lamp - ((LampsPerSide - 1) / 2.0)) * 20), 17);
                context.DrawEllipse(Light(0.3), null, centre, 6.5, 6.5);
                context.DrawEllipse(Light(1), null, centre, 3.4, 3.4);
            }
        }
    }

    private ImmutableSolidColorBrush Light(double opacity) => new(Palette.Color("Tile"), opacity * Strength);
}
