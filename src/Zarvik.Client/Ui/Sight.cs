using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;

namespace Zarvik.Client.Ui;

/// <summary>
/// Gives a control the class <c>seen</c> while neither it nor anything around it is hidden. Endless animations hang on that class:
/// one that is only paused in a hidden view still wakes the window sixty times a second.
/// </summary>
public sealed class Sight
{
    public static readonly AttachedProperty<bool> IsTrackedProperty = AvaloniaProperty.RegisterAttached<Sight, Control, bool>("IsTracked");

    private readonly Control control;
    private List<Visual> watched = [];

    static Sight() => IsTrackedProperty.Changed.AddClassHandler<Control>((control, change) =>
    {
        if (change.GetNewValue<bool>())
            new Sight(control).Follow();
    });

    private Sight(Control control)
    {
        this.control = control;
        control.AttachedToVisualTree += (_, _) => Follow();
        control.DetachedFromVisualTree += (_, _) => Watch([]);
    }

    public static bool GetIsTracked(Control control) => control.GetValue(IsTrackedProperty);

    public static void SetIsTracked(Control control, bool value) => control.SetValue(IsTrackedProperty, value);

    // While the control itself is hidden, as most spinners are, what lies around it does not matter.
    private void Follow() => Watch(!control.IsAttachedToVisualTree() ? [] : control.IsVisible ? [.. control.GetSelfAndVisualAncestors()] : [control]);

    private void Watch(List<Visual> visuals)
    {
        watched.ForEach(visual => visual.PropertyChanged -= OnChanged);
        watched = visuals;
        watched.ForEach(visual => visual.PropertyChanged += OnChanged);
        control.Classes.Set("seen", watched.Count > 0 && watched.TrueForAll(visual => visual.IsVisible));
    }

    private void OnChanged(object? sender, AvaloniaPropertyChangedEventArgs change)
    {
        if (change.Property == Visual.IsVisibleProperty)
            Follow();
    }
}
