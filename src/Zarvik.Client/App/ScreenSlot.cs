using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.App;

/// <summary>The place in a view where an embedded panel appears while it is shown.</summary>
public sealed class ScreenSlot : Decorator
{
    public static readonly StyledProperty<Screen?> ScreenProperty = AvaloniaProperty.Register<ScreenSlot, Screen?>(nameof(Screen));

    public Screen? Screen
    {
        get => GetValue(ScreenProperty);
        set => SetValue(ScreenProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != ScreenProperty)
            return;

        change.GetOldValue<Screen?>()?.PropertyChanged -= OnScreenChanged;
        Screen?.PropertyChanged += OnScreenChanged;
        Child = null;
        Follow();
    }

    private void OnScreenChanged(object? sender, System.ComponentModel.PropertyChangedEventArgs e)
    {
        if (e.PropertyName == nameof(Screen.IsShown))
            Follow();
    }

    private void Follow()
    {
        IsVisible = Screen is { IsShown: true };
        if (IsVisible)
            Child ??= ViewLocator.Make(Screen!);
    }
}
