using System.Collections.ObjectModel;

namespace Zarvik.Client.Lobby.Promotions;

/// <summary>The promotion pictures that pop in after a login, one over the other.</summary>
public sealed class PromoImagesPanel(Shell shell) : Screen(shell, Layer.Popup)
{
    private const int MostPictures = 10;

    public ObservableCollection<PromoImageItem> PromoImageList { get; } = [];

    public bool IsAllImagesDownloaded => PromoImageList.All(item => item.ImagesDownloaded);

    /// <summary>A picture that an earlier login step has already brought is not added again.</summary>
    public void DownloadPromoImages(IEnumerable<string> urls)
    {
        foreach (var url in urls.Except(PromoImageList.Select(item => item.Url)).Take(MostPictures).ToList())
        {
            var item = new PromoImageItem(url, RefreshUI);
            Shell.Pictures.DownloadImage(url, item.Picture, Pictures.WindowBox);
            PromoImageList.Add(item);
        }

        MarkTop();
    }

    public void OpenPanel()
    {
        if (!Me.IsWalletEnable || PromoImageList.Count == 0)
            return;

        Open();
        foreach (var (index, item) in PromoImageList.Where(item => !item.IsShown).Index())
            After((0.4 + (0.2 * index)).Seconds(), () => Lifetime.Tween(0.2.Seconds(), progress => item.Scale = double.Lerp(0.5, 1, progress)));
    }

    protected override void OnShown() => CloseWhenEmpty();

    protected override void OnHidden() => PromoImageList.Clear();

    private void RefreshUI(PromoImageItem item)
    {
        PromoImageList.Remove(item);
        MarkTop();
        CloseWhenEmpty();
    }

    // Only the picture on top takes the keyboard; the close buttons of those under it are hidden by it.
    private void MarkTop()
    {
        foreach (var item in PromoImageList)
            item.IsOnTop = item == PromoImageList[^1];
    }

    private void CloseWhenEmpty()
    {
        if (PromoImageList.Count == 0)
            Close();
    }
}
