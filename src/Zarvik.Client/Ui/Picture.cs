using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>A picture that may still be on its way.</summary>
public sealed partial class Picture : ObservableObject
{
    private int version;

    [ObservableProperty] public partial IImage? Image { get; private set; }

    [ObservableProperty] public partial bool IsLoading { get; private set; }

    public void Show(IImage? image)
    {
        version++;
        (Image, IsLoading) = (image, false);
    }

    /// <summary>Returns the way to finish the load, which does nothing once a later picture has been chosen.</summary>
    public Action<IImage?> BeginLoading()
    {
        var started = ++version;
        IsLoading = true;
        return image =>
        {
            if (started == version)
                Show(image);
        };
    }
}
