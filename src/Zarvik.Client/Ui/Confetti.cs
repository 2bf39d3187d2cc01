/*
 * Draws falling scraps from Progress alone: no position is kept between frames, and each change of
 * Progress causes a redraw. At 0 and below, or 1 and above, nothing is drawn.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>Scraps in the token colours that fall through the page as the progress goes from 0 to 1.</summary>
public sealed class Confetti : Control
{
    public static readonly StyledProperty<double> ProgressProperty = AvaloniaProperty.Register<Confetti, double>(nameof(Progress));

    private const int Scraps = 60;
    private static readonly string[] Paints = ["Red", "Green", "Yellow", "Blue", "Text"];

    static Confetti() => AffectsRender<Confetti>(ProgressProperty);

    public double Progress
    {
        get => GetValue(ProgressProperty);
        set => SetValue(ProgressProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        if (Progress is <= 0 or >= 1)
            return;

        // The fixed seed gives a scrap the same three numbers in every frame; with another seed
        // each time, the scraps would jump about.
        var scatter = new Random(Scraps);
        for (var scrap = 0; scrap < Scraps; scrap++)
        {
            var (across, late, spin) = (scatter.NextDouble(), scatter.NextDouble(), (scatter.NextDouble() - 0.5) * 24);
            // With late at 0 a scrap falls from 0 to 1.8 heights, with late near 1 from -0.8 to
            // 1.0, so they enter and leave at different times.
            var place = new Point((across * Bounds.Width) + (18 * Math.Sin(Progress * spin)), ((Progress * 1.8) - (late * 0.8)) * Bounds.Height);
            using (context.PushTransform(Matrix.CreateRotation(Progress * spin) * Matrix.CreateTranslation(place)))
                context.FillRectangle(Palette.Brush(Paints[scrap % Paints.Length]), new Rect(-7, -4, 14, 8), 2);
        }
    }
}
