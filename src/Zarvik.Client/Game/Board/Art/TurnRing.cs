/*
 * Stacks an arc over a slightly wider dark ellipse and turns two styled properties into the arc's
 * sweep and colour whenever either changes.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Shapes;
using Avalonia.Media;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The ring that closes clockwise around a picture: white, and red when time is short.</summary>
public sealed class TurnRing : Panel
{
    public static readonly StyledProperty<double> FillProperty = AvaloniaProperty.Register<TurnRing, double>(nameof(Fill));
    public static readonly StyledProperty<bool> IsLowProperty = AvaloniaProperty.Register<TurnRing, bool>(nameof(IsLow));

    /// <summary>
    /// Angles count clockwise from three o'clock, so -90 starts the arc at the top.
    /// </summary>
    private readonly Arc arc = new() { StartAngle = -90, StrokeThickness = 5, StrokeLineCap = PenLineCap.Round, Stroke = Palette.Brush("Text") };

    /// <summary>
    /// Later children draw on top, so the arc must come second. With the margin of -1 the 7-wide
    /// band shows 1 on either side of the 5-wide arc.
    /// </summary>
    public TurnRing() => Children.AddRange([new Ellipse { Stroke = Palette.Brush("Night"), StrokeThickness = 7, Margin = new Thickness(-1) }, arc]);

    public double Fill
    {
        get => GetValue(FillProperty);
        set => SetValue(FillProperty, value);
    }

    public bool IsLow
    {
        get => GetValue(IsLowProperty);
        set => SetValue(IsLowProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // A Fill of 0.25 sweeps 90 degrees, 1 the full circle.
        if (change.Property == FillProperty || change.Property == IsLowProperty)
            (arc.SweepAngle, arc.Stroke) = (360 * Fill, Palette.Brush(IsLow ? "Red" : "Text"));
    }
}
