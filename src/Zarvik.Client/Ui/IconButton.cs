using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;

namespace Zarvik.Client.Ui;

/// <summary>A button made of an icon and its label: round with the label as a tool tip, or with the class <c>entry</c> a row of a menu.</summary>
public sealed class IconButton : Button
{
    public static readonly StyledProperty<string?> KindProperty = Icon.KindProperty.AddOwner<IconButton>();
    public static readonly StyledProperty<string?> LabelProperty = AvaloniaProperty.Register<IconButton, string?>(nameof(Label));

    public string? Kind
    {
        get => GetValue(KindProperty);
        set => SetValue(KindProperty, value);
    }

    public string? Label
    {
        get => GetValue(LabelProperty);
        set => SetValue(LabelProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == LabelProperty)
            AutomationProperties.SetName(this, Label);
    }
}
