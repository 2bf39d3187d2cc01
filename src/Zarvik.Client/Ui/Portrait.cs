using Avalonia;
using Avalonia.Controls.Primitives;

namespace Zarvik.Client.Ui;

/// <summary>A picture in a round frame, with a spinner while it downloads. A smaller corner radius makes it a card.</summary>
public sealed class Portrait : TemplatedControl
{
    public static readonly StyledProperty<Picture?> PictureProperty = AvaloniaProperty.Register<Portrait, Picture?>(nameof(Picture));

    public Picture? Picture
    {
        get => GetValue(PictureProperty);
        set => SetValue(PictureProperty, value);
    }
}
