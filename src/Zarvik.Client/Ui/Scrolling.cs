using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;

namespace Zarvik.Client.Ui;

public sealed class Scrolling : AvaloniaObject
{
    /// <summary>Scrolls the control, or the first scroll view in it, to the top whenever the bound value changes.</summary>
    public static readonly AttachedProperty<object?> TopOnProperty = AvaloniaProperty.RegisterAttached<Scrolling, Control, object?>("TopOn");

    static Scrolling() =>
        TopOnProperty.Changed.AddClassHandler<Control>((control, _) => control.FindDescendantOfType<ScrollViewer>(includeSelf: true)?.ScrollToHome());

    public static object? GetTopOn(Control control) => control.GetValue(TopOnProperty);

    public static void SetTopOn(Control control, object? value) => control.SetValue(TopOnProperty, value);
}
