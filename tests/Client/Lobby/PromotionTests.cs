/*
 * Drives the lobby's welcome pop-ups, the notice and the banner carousel as a player would, with a
 * headless client in a practice World. Every test makes its own World, then uses Start to watch a
 * launch or SignedIn to begin at the home screen. Pass, Until and UntilReally move a test forward
 * between clicks, and the asserts compare the screens shown, the banner in sight, the opened links
 * or the requests. Changed answers are set up before the launch or click that asks for them.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Media.Imaging;
using SkiaSharp;
using Zarvik.Client.Lobby.Promotions;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Client.Lobby;

public sealed class PromotionTests
{
    private const string Pictures = World.Origin + "/admin/images/promotions/";

    [AvaloniaFact]
    public void A_new_player_is_greeted_once_with_the_promotion_and_the_notice()
    {
        using var world = new World();
        var client = Start(world);
        world.Until(() => client.Shows(ScreenId.HomeScreen));
        world.Pass(1.Seconds());
        client.Snap("promotion");

        client.Click("Close");
        Assert.True(client.Sees("You are on the practice server."));
        client.Snap("notice");
        client.Click("Got it");
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Shown);

        // The second launch must end with Home alone, so the greeting has to be remembered from
        // one launch to the next.
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.HomeScreen));
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Shown);
    }

    [AvaloniaFact]
    public void Pictures_pop_in_one_after_the_other_even_if_one_cannot_be_had()
    {
        using var world = new World();
        // Set before Start, so the changed description is in place when the client signs in. It
        // turns the notice off and offers three pictures: one that can be had, one that is missing
        // and one whose address is none.
        world.Server.Players.Describing += (_, player) =>
            (player.NoticeStatus, player.PromoImages) = (false, [Pictures + "banner-rules.png", Pictures + "missing.png", "no address"]);
        var client = Start(world);
        world.Until(() => client.Shows(ScreenId.HomeScreen));
        var items = ((PromoImagesPanel)client.Shell.Navigator[ScreenId.PromoImagesPanel]!).PromoImageList;

        // The extra 0.1 seconds keeps the samples away from the moments of change. They fall 0.3,
        // 0.5, 0.7 and 0.9 seconds after the home screen shows and must count 0, 1, 2 and 3
        // pictures.
        world.Pass(0.1.Seconds());
        // ToList takes the samples here. Left lazy, the query would move the clock and count only
        // at the assert, after the pictures were closed.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            world.Pass(0.2.Seconds());
            return items.Count(item => item.IsShown);
        }).ToList();
        // The three pictures are closed one at a time, and the panel must go with the last, which
        // leaves Home alone in the navigator.
        items[0].OnCloseButtonTap();
        world.Pass(0.2.Seconds());
        client.Click("Close", 1);
        client.Click("Close");

        Assert.Equal([0, 1, 2, 3], shown);
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Shown);
    }

    [AvaloniaFact]
    public void The_hand_off_waits_for_a_hanging_download_only_until_its_time_limit()
    {
        using var world = new World();
        var client = Start(world, launched => launched.Web.Hangs = true);

        // After 10 seconds the client must still be waiting for the download, which sets a lower
        // bound for the time limit.
        world.Pass(10.Seconds());
        Assert.False(client.Shows(ScreenId.HomeScreen));
        world.Pass(10.Seconds());

        // Each try passes another 0.2 seconds, so the test demands that the wait ends without
        // fixing the exact limit.
        world.UntilReally(() =>
        {
            world.Pass(0.2.Seconds());
            return client.Shows(ScreenId.HomeScreen);
        });
    }

    [AvaloniaFact]
    public void A_refused_notice_stays_open_and_out_of_wallet_mode_nothing_pops_in()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Refuse("NoticeDetails", "No notice.");
        client.Click("Notice");
        Assert.Equal(("No notice.", true, false), (client.Message, client.Shows(ScreenId.Notice), client.Shell.Loader.IsShown));

        // The switch goes off before the second client starts. Start gives that client a new
        // account, which would otherwise be greeted as in the first test.
        world.Backend.Switches.IsWalletEnabled = false;
        var other = Start(world);
        world.Until(() => other.Shows(ScreenId.HomeScreen));
        Assert.Equal([other.Manager.Lobby.Home], other.Shell.Navigator.Shown);
    }

    [AvaloniaFact]
    public void The_carousel_moves_by_itself_and_by_a_swipe_and_opens_the_banner_in_sight()
    {
        using var world = new World();
        var client = world.SignedIn();
        world.Pass(6.5.Seconds());
        client.Click("Banner 2");
        Assert.Equal([World.Origin + "/fair-play"], client.Device.OpenedLinks);

        world.Pass(1.Seconds());
        var banner = client.Find("Banner 2");
        var middle = banner.TranslatePoint(new Rect(banner.Bounds.Size).Center, client.Window)!.Value;
        // The button stays down for 10 seconds, longer than the 6.5 in which the carousel moved on
        // by itself above, so a held banner must not slide away.
        client.Window.MouseDown(middle, MouseButton.Left);
        world.Pass(10.Seconds());
        client.Window.MouseMove(middle - new Point(120, 0));
        client.Window.MouseUp(middle - new Point(120, 0), MouseButton.Left);
        world.Pass(0.5.Seconds());
        // The swipe to the left leads from banner 2 to 3. The count of links stays at the one from
        // the earlier click, so letting go after a drag must not open a banner.
        Assert.Equal((3, 1), (InSight(client), client.Device.OpenedLinks.Count));

        client.Click("Banner 3");
        Assert.True(client.Shows(ScreenId.SupportScreenManager));
        // While another screen is open the carousel must wait: 20 seconds would be enough for
        // several moves, yet banner 3 is still in sight on return.
        world.Pass(20.Seconds());
        client.Click("Back");
        Assert.Equal(3, InSight(client));
        // From the last banner the next move wraps round to the first, and the list has been asked
        // for only once through all of this.
        world.Pass(6.5.Seconds());
        Assert.Equal((1, 1), (InSight(client), client.Link.Count("BannerList")));
    }

    /// <summary>
    /// The first two cases stop the carousel by a slider time that is not positive. The third has a
    /// valid time of 1 second but a second picture that fails.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, false)]
    [InlineData(-3, false)]
    [InlineData(1, true)]
    public void Without_a_slider_time_or_with_a_failed_picture_the_carousel_stands_still(int sliderTime, bool picturesFail)
    {
        using var world = new World();
        var client = world.SignedIn(prepare: launched =>
        {
            launched.Web.Script = request => picturesFail && request.Name == "banner-support.png" ? SiteReply.NotFound : null;
            // Three dollar signs make triple braces the holes, so the single and double braces of
            // the JSON stay as text.
            launched.Link.Answer("BannerList", $$$"""
                {"status":"success","result":{"SliderTime":{{{sliderTime}}},"bannerData":[
                    {"image":"{{{Pictures}}}banner-rules.png","url":"https://a.example/"},{"image":"{{{Pictures}}}banner-support.png"}]}}
                """);
        });

        // Longer than the slider time of 1 second in the last case, so a running carousel would
        // have left banner 1 by now.
        world.Pass(1.5.Seconds());
        client.Click("Banner 1");

        // When one picture fails, a click on the first banner opens no link either, though its own
        // picture is not the one refused.
        Assert.Equal((1, picturesFail ? 0 : 1), (InSight(client), client.Device.OpenedLinks.Count));
    }

    [AvaloniaFact]
    public void Banners_come_from_the_cache_unless_it_is_damaged()
    {
        using var world = new World();
        var client = world.SignedIn();
        // Spoils one cached file between two launches. The relaunched client must notice that it
        // is no picture and fetch only that one again, taking the other two from the cache.
        File.WriteAllText(client.Shell.Device.Folders.ServerFile("banner-champion")!, "not a picture");

        client = world.Relaunch(client);
        world.Until(() => client.Manager.Lobby.Home.Banners.Contains.Count == 3);

        var fetched = client.Web.Requests.Select(request => $"{request.Address}").Where(url => url.Contains("banner"));
        Assert.Equal([Pictures + "banner-champion.png"], fetched);
    }

    [AvaloniaFact]
    public void Huge_banners_from_a_hostile_host_are_decoded_at_their_shown_size_within_the_cache_budget()
    {
        const int Banners = 12;
        using var world = new World();
        var client = world.SignedIn(prepare: launched =>
        {
            launched.Web.Script = request => request.Name.StartsWith("huge-") ? new SiteReply("image/png", HugePng(request.Name)) : null;
            var data = string.Join(',', Enumerable.Range(0, Banners).Select(index => $$"""{"image":"{{Pictures}}huge-{{index}}.png"}"""));
            launched.Link.Answer("BannerList", $$$"""{"status":"success","result":{"SliderTime":3,"bannerData":[{{{data}}}]}}""");
        });

        var banners = client.Manager.Lobby.Home.Banners.Contains;
        // Both halves are needed: All is true for an empty list, and Count says nothing about
        // whether the pictures have been decoded.
        world.UntilReally(() => banners.Count == Banners && banners.All(banner => banner.Picture.Image is Bitmap));

        // At four bytes a pixel, 5000 by 5000 takes 100,000,000 bytes a banner, and 836 by 836
        // takes 2,795,584.
        Assert.All(banners, banner => Assert.Equal(new PixelSize(836, 836), ((Bitmap)banner.Picture.Image!).PixelSize));
        // The lower bound of 1 keeps the check from passing on an empty cache.
        Assert.InRange(client.Shell.Pictures.CachedBytes, 1, PictureCache.Budget);
    }

    // A picture of 5000 by 5000 pixels in a file of a few kilobytes, different for each name.
    private static byte[] HugePng(string name)
    {
        using var pixels = new SKBitmap(new SKImageInfo(5000, 5000, SKColorType.Gray8, SKAlphaType.Opaque));
        pixels.Erase(SKColors.White);
        // One black pixel makes each file differ, its place taken from the name's length and the
        // character before ".png". "huge-1.png" gives (10, 49) and "huge-11.png" gives (11, 49).
        pixels.SetPixel(name.Length, name[^5], SKColors.Black);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Single throws unless exactly one banner is in the window, so each use also checks that no
    /// two are in sight at once.
    /// </summary>
    private static int InSight(TestClient client) => client.Manager.Lobby.Home.Banners.Contains.Single(banner => banner.IsInWindow).Number;

    /// <summary>
    /// Stores the phone of a new account as the last login, so the client reaches the home screen
    /// without login clicks. The optional prepare step runs after that and can change the client's
    /// web or Link.
    /// </summary>
    private static TestClient Start(World world, Action<TestClient>? prepare = null) => world.Launch(launched =>
    {
        launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, world.NewAccount().Phone);
        prepare?.Invoke(launched);
    });
}
