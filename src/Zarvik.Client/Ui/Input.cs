using System.Windows.Input;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Zarvik.Client.Ui;

/// <summary>Keyboard manners of fields and buttons, set in views.</summary>
public sealed class Input : AvaloniaObject
{
    /// <summary>The field takes the digits 0 to 9 only, typed or pasted.</summary>
    public static readonly AttachedProperty<bool> DigitsOnlyProperty = AvaloniaProperty.RegisterAttached<Input, TextBox, bool>("DigitsOnly");

    /// <summary>Runs on Enter in the field.</summary>
    public static readonly AttachedProperty<ICommand?> SubmitProperty = AvaloniaProperty.RegisterAttached<Input, TextBox, ICommand?>("Submit");

    /// <summary>Runs when the field loses the focus.</summary>
    public static readonly AttachedProperty<ICommand?> EndEditProperty = AvaloniaProperty.RegisterAttached<Input, TextBox, ICommand?>("EndEdit");

    /// <summary>The control has the focus when its screen opens.</summary>
    public static readonly AttachedProperty<bool> FocusFirstProperty = AvaloniaProperty.RegisterAttached<Input, Control, bool>("FocusFirst");

    /// <summary>The control takes the focus when this turns true: for a step that appears on a screen already open.</summary>
    public static readonly AttachedProperty<bool> FocusWhenProperty = AvaloniaProperty.RegisterAttached<Input, Control, bool>("FocusWhen");

    static Input()
    {
        FocusWhenProperty.Changed.AddClassHandler<Control>((control, _) => Dispatcher.UIThread.Post(
            () =>
            {
                if (GetFocusWhen(control) && control.GetVisualAncestors().OfType<InputElement>().All(above => above.IsHitTestVisible))
                    control.Focus();
            },
            DispatcherPriority.Background));
        InputElement.TextInputEvent.AddClassHandler<TextBox>((box, e) => e.Text = Allowed(box, e.Text), RoutingStrategies.Tunnel);
        TextBox.TextChangedEvent.AddClassHandler<TextBox>((box, _) => box.SetCurrentValue(TextBox.TextProperty, Allowed(box, box.Text)));
        InputElement.LostFocusEvent.AddClassHandler<TextBox>((box, _) =>
        {
            if (box.IsEffectivelyVisible)
                GetEndEdit(box)?.Execute(null);
        });
        InputElement.KeyDownEvent.AddClassHandler<TextBox>((box, e) =>
        {
            if (e.Key != Key.Enter || GetSubmit(box) is not { } submit)
                return;

            e.Handled = true;
            submit.Execute(null);
        });
    }

    public static bool GetDigitsOnly(TextBox box) => box.GetValue(DigitsOnlyProperty);

    public static void SetDigitsOnly(TextBox box, bool value) => box.SetValue(DigitsOnlyProperty, value);

    public static ICommand? GetSubmit(TextBox box) => box.GetValue(SubmitProperty);

    public static void SetSubmit(TextBox box, ICommand? value) => box.SetValue(SubmitProperty, value);

    public static ICommand? GetEndEdit(TextBox box) => box.GetValue(EndEditProperty);

    public static void SetEndEdit(TextBox box, ICommand? value) => box.SetValue(EndEditProperty, value);

    public static bool GetFocusFirst(Control control) => control.GetValue(FocusFirstProperty);

    public static void SetFocusFirst(Control control, bool value) => control.SetValue(FocusFirstProperty, value);

    public static bool GetFocusWhen(Control control) => control.GetValue(FocusWhenProperty);

    public static void SetFocusWhen(Control control, bool value) => control.SetValue(FocusWhenProperty, value);

    private static string? Allowed(TextBox box, string? text) =>
        text is not null && GetDigitsOnly(box) ? string.Concat(text.Where(char.IsAsciiDigit)) : text;
}
