/*
 * Ties one promotion picture to its pop-in scale: it counts as shown once Scale is above zero, and
 * closing it only calls back to the owner, which takes it off its list.
 */
namespace Zarvik.Client.Lobby.Promotions;

/// <summary>One promotion picture with its close button.</summary>
public sealed partial class PromoImageItem(string url, Action<PromoImageItem> closed) : ObservableObject
{
    public string Url => url;

    public Picture Picture { get; } = new();

    public bool ImagesDownloaded => Picture.Image is not null;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(IsShown))]
    public partial double Scale { get; set; }

    public bool IsShown => Scale > 0;

    [ObservableProperty]
    public partial bool IsOnTop { get; set; }

    public void OnCloseButtonTap() => closed(this);
}
