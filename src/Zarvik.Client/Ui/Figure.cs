/*
 * Shows a value as a single line of text inside a Viewbox that may shrink it but not enlarge it. A
 * change of Value is turned into culture-invariant text and handed to the inner text block; null
 * gives empty text.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>A number in a column: aligned to the right, and made smaller rather than cut when it is too long.</summary>
public sealed class Figure : Viewbox
{
    public static readonly StyledProperty<object?> ValueProperty = AvaloniaProperty.Register<Figure, object?>(nameof(Value));

    private readonly TextBlock digits = new() { Classes = { "figure" }, MaxLines = 1 };

    static Figure()
    {
        HorizontalAlignmentProperty.OverrideDefaultValue<Figure>(HorizontalAlignment.Right);
        VerticalAlignmentProperty.OverrideDefaultValue<Figure>(VerticalAlignment.Center);
    }

    public Figure() => (Child, StretchDirection) = (digits, StretchDirection.DownOnly);

    public object? Value
    {
        get => GetValue(ValueProperty);
        set => SetValue(ValueProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // Bindings and styles change the property without calling the setter above, so the text is
        // updated here.
        if (change.Property == ValueProperty)
            digits.Text = Convert.ToString(Value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
