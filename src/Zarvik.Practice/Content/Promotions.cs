/*
 * Serves the banners and their pages, and greets players with a notice. Greet listens to
 * Players.Describing and adds the notice to a player's record until ReadNotice sets HasSeenNotice
 * on the account. Guest records do not raise that event and so carry no notice.
 */
using Zarvik.Practice.Accounts;

namespace Zarvik.Practice.Content;

/// <summary>The banners, and the notice and promotion that greet a player until they have seen the notice.</summary>
public sealed class Promotions(Backend backend, Players players)
{
    public const string Notice = """
        Welcome to Ludo Zarvik!

        You are on the practice server. Your wallet holds play money, and computer players take the empty seats.

        Pick a table, roll a six and have fun!
        """;

    private const string Folder = "/admin/images/promotions/";
    private const int SliderSeconds = 6;

    public void Map()
    {
        backend.Hub.OnWithoutToken("BannerList", _ =>
        {
            backend.Switches.RefuseWhileLobbyDown();
            return Reply.With(Banners());
        });
        backend.Hub.On("NoticeDetails", ReadNotice);
        backend.Site.Get(Folder, BuiltInPictures.Serve);
        backend.Site.Get("/how-to-play", _ => SiteReply.Text("text/plain", InformationPages.Rules));
        backend.Site.Get("/fair-play", _ => SiteReply.Text("text/plain", InformationPages.Terms));
        players.Describing += Greet;
    }

    /// <summary>
    /// "banner-rules" becomes the site's origin plus /admin/images/promotions/banner-rules.png.
    /// BuiltInPictures serves that route, so a picture that is not embedded under this name is
    /// answered with NotFound.
    /// </summary>
    private string AddressOf(string picture) => $"{backend.Site.Origin}{Folder}{picture}.png";

    /// <summary>
    /// The first two links lead to pages that Map registers, so the paths must stay the same in
    /// both places. The third is a bare word and not an address.
    /// </summary>
    private BannerDataResult Banners() => new()
    {
        SliderTime = SliderSeconds,
        BannerData =
        [
            new() { Image = AddressOf("banner-rules"), Url = backend.Site.Origin + "/how-to-play" },
            new() { Image = AddressOf("banner-champion"), Url = backend.Site.Origin + "/fair-play" },
            new() { Image = AddressOf("banner-support"), Url = "support" },
        ],
    };

    private Answer ReadNotice(Request request)
    {
        // Comes before the flag is set, so that a refusal leaves the notice unread.
        backend.Switches.RefuseWhileLobbyDown();
        request.Account.HasSeenNotice = true;
        backend.Store.Changed();
        return Reply.Text(Notice);
    }

    private void Greet(Account account, PlayerDetails details)
    {
        if (!account.HasSeenNotice)
            (details.NoticeStatus, details.NoticeText, details.PromoImages) = (true, Notice, [AddressOf("promo-welcome")]);
    }
}
