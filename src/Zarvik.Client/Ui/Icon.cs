/*
 * Draws a themed geometry, chosen by Kind, as an outline scaled to fit the control and centred in
 * it. A change of Kind or Foreground redraws it; an empty Kind draws nothing, and one without a
 * matching resource throws in Palette.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>A line icon in the text colour. <c>Kind="Back"</c> draws the resource <c>Icon.Back</c>, a geometry on a 24 by 24 grid.</summary>
public sealed class Icon : Control
{
    public static readonly StyledProperty<string?> KindProperty = AvaloniaProperty.Register<Icon, string?>(nameof(Kind));
    /// <summary>
    /// Shares the text property, so an icon inherits the colour of the text around it.
    /// </summary>
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Icon>();

    private const double Grid = 24;

    static Icon() => AffectsRender<Icon>(KindProperty, ForegroundProperty);

    public string? Kind
    {
        get => GetValue(KindProperty);
        set => SetValue(KindProperty, value);
    }

    public IBrush? Foreground
    {
        get => GetValue(ForegroundProperty);
        set => SetValue(ForegroundProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        if (string.IsNullOrEmpty(Kind))
            return;

        // In a control of 48 by 36 the scale is 1.5, and the drawing of 36 by 36 is moved 6 to the
        // right.
        var scale = Math.Min(Bounds.Width, Bounds.Height) / Grid;
        var centre = Matrix.CreateTranslation((Bounds.Width - (scale * Grid)) / 2, (Bounds.Height - (scale * Grid)) / 2);
        // Scaling comes first, so the offset stays in control units; the pen's width of 2 is
        // scaled too.
        using (context.PushTransform(Matrix.CreateScale(scale, scale) * centre))
            context.DrawGeometry(
                null, new Pen(Foreground, 2, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round), Palette.Find<Geometry>("Icon." + Kind));
    }

    protected override Size MeasureOverride(Size availableSize) => new(Grid, Grid);
}
