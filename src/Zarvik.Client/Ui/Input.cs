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

    /// <summary>
    /// The control takes the focus when this turns true: for a step that appears on a screen already open. A screen that lies under a
    /// pop-up then gives it the focus once it is on top again.
    /// </summary>
    public static readonly AttachedProperty<bool> FocusWhenProperty = AvaloniaProperty.RegisterAttached<Input, Control, bool>("FocusWhen");

    /// <summary>The button that Escape presses: its screen's back or close control, usable or not as that is.</summary>
    public static readonly AttachedProperty<bool> IsBackProperty = AvaloniaProperty.RegisterAttached<Input, Button, bool>("IsBack");

    static Input()
    {
        FocusWhenProperty.Changed.AddClassHandler<Control>((control, _) => Dispatcher.UIThread.Post(() => FocusWhenOnTop(control), DispatcherPriority.Background));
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

    public static bool GetIsBack(Button button) => button.GetValue(IsBackProperty);

    public static void SetIsBack(Button button, bool value) => button.SetValue(IsBackProperty, value);

    // The screen under a pop-up cannot be hit: the focus waits until it can, and is given then unless it is no longer wanted.
    private static void FocusWhenOnTop(Control control)
    {
        if (!GetFocusWhen(control))
            return;

        if (control.GetVisualAncestors().OfType<InputElement>().FirstOrDefault(above => !above.IsHitTestVisible) is not { } covered)
        {
            control.Focus();
            return;
        }

        void Uncovered(object? sender, AvaloniaPropertyChangedEventArgs e)
        {
            if (e.Property != InputElement.IsHitTestVisibleProperty)
                return;

            covered.PropertyChanged -= Uncovered;
            Dispatcher.UIThread.Post(() => FocusWhenOnTop(control), DispatcherPriority.Background);
        }

        covered.PropertyChanged += Uncovered;
    }

    private static string? Allowed(TextBox box, string? text) =>
        text is not null && GetDigitsOnly(box) ? string.Concat(text.Where(char.IsAsciiDigit)) : text;
}
