using System.Diagnostics.CodeAnalysis;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>A vector picture that depends on one value, and is drawn again when the value changes. Give it a width or a height.</summary>
public abstract class Artwork<T> : Image where T : struct
{
    [SuppressMessage("AvaloniaProperty", "AVP1002", Justification = "Views name the subclasses, which are not generic.")]
    public static readonly StyledProperty<T> OfProperty = AvaloniaProperty.Register<Artwork<T>, T>(nameof(Of));

    public T Of
    {
        get => GetValue(OfProperty);
        set => SetValue(OfProperty, value);
    }

    protected abstract IImage? Draw();

    protected override void OnInitialized() => Source = Draw();

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == OfProperty && IsInitialized)
            Source = Draw();
    }
}
