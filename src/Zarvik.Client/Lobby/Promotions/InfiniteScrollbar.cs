using System.Collections.ObjectModel;

namespace Zarvik.Client.Lobby.Promotions;

/// <summary>The banner carousel of both home screens. It wraps around, and moves by itself while one of them is in sight.</summary>
public sealed class InfiniteScrollbar : ViewModel
{
    private const int MostBanners = 12;
    private const int LongestSliderTime = 86_400;
    private const double SwipeThatTurns = 0.15;

    private readonly Shell shell;
    private readonly Lifetime autoMove;
    private readonly Lifetime sliding;
    private bool wasAsked;
    private bool isAnswered;
    private bool isInSight;
    private bool isBannerLoaded;
    private int bannerLoadCount;
    private int sliderTime;
    private int panel;
    private double position;

    public InfiniteScrollbar(Shell shell)
    {
        this.shell = shell;
        (autoMove, sliding) = (shell.Run.Child(), shell.Run.Child());
        shell.Navigator.Changed += FollowHomeScreens;
        shell.Frames.SeenChanged += FollowHomeScreens;
        shell.Link.Reconnected += () =>
        {
            // An answer that was lost with the link would leave the carousel empty for the run.
            if (wasAsked && !isAnswered)
                shell.Server.GetBannerList(OnBannerList);
        };
    }

    /// <summary>A banner whose link is "support" was tapped.</summary>
    public event Action? SupportWanted;

    public ObservableCollection<ScrollableContain> Contains { get; } = [];

    public void OnPointerDown() => autoMove.Cancel();

    /// <summary>Follows a swipe, measured in banner widths to the right.</summary>
    public void Drag(double widths)
    {
        sliding.Cancel();
        if (Contains.Count > 1)
            Place(panel - Math.Clamp(widths, -1, 1));
    }

    public void OnPointerUp(double widths) => Move(Math.Abs(widths) < SwipeThatTurns ? 0 : -Math.Sign(widths));

    /// <summary>Slides on by some banners, or back, and starts the wait for the automatic move anew.</summary>
    public void Move(int banners)
    {
        var from = position;
        panel += Contains.Count > 1 ? banners : 0;
        sliding.Cancel();
        sliding.Tween(0.3.Seconds(), progress => Place(double.Lerp(from, panel, 1 - Math.Pow(1 - progress, 3))));
        RestartAutoMove();
    }

    private void AutoScrolling() => Move(1);

    private void RestartAutoMove()
    {
        autoMove.Cancel();
        if (isInSight && isBannerLoaded && sliderTime > 0 && Contains.Count > 1)
            autoMove.After(TimeSpan.FromSeconds(sliderTime), AutoScrolling);
    }

    private void Place(double at)
    {
        position = at;
        foreach (var (index, banner) in Contains.Index())
            banner.Offset = Math.IEEERemainder(index - at, Contains.Count);
    }

    private void FollowHomeScreens()
    {
        var visible = shell.Navigator.Visible;
        if (!wasAsked && visible is [Home.HomeLayout, ..])
        {
            wasAsked = true;
            shell.Loop.Post(() => shell.Server.GetBannerList(OnBannerList));
        }

        // Under a pop-up it rests: each slide would redraw the pop-up too. In a minimised window nobody would see it.
        if (isInSight == (visible is [Home.HomeLayout] && shell.Frames.IsSeen))
            return;

        isInSight = !isInSight;
        RestartAutoMove();
    }

    private void OnBannerList(PokerEventResponse<BannerDataResult> answer)
    {
        shell.Log.Write("GetBannerList  : " + answer.Packet);
        isAnswered = true;
        if (!answer.IsSuccess || Contains.Count > 0)
            return;

        sliderTime = Math.Min(answer.Result.SliderTime, LongestSliderTime);
        foreach (var data in answer.Result.BannerData.Take(MostBanners))
        {
            Contains.Add(new ScrollableContain(Contains.Count + 1, () => OnBannerTap(data.Url)));
            Load(data.Image, Contains[^1].Picture);
        }

        Place(0);
        RestartAutoMove();
    }

    private void OnBannerTap(string bannerUrl)
    {
        if (bannerUrl == "support")
            SupportWanted?.Invoke();
        else if (isBannerLoaded)
            shell.Links.Open(bannerUrl);
    }

    private void Load(string url, Picture picture)
    {
        var name = url.Split('/')[^1].Split('.')[0];
        if (shell.Pictures.GetExistFile(name, Pictures.BannerBox) is { } cached)
        {
            picture.Show(cached);
            isBannerLoaded = true;
            return;
        }

        shell.Log.Write("Getting home banner from server.. ");
        var finish = picture.BeginLoading();
        shell.Pictures.Download(url, Pictures.BannerBox, (image, _) =>
        {
            finish(image ?? shell.Pictures.Avatars.Default);
            if (image is null)
                return;

            shell.Pictures.SaveImage(name, image);
            if (++bannerLoadCount < Contains.Count)
                return;

            isBannerLoaded = true;
            RestartAutoMove();
        });
    }
}
