using Zarvik.Practice.Accounts;
using Zarvik.Practice.Tables;

namespace Zarvik.Practice.Content;

/// <summary>What the home screens show: who is online, who has won, and the invitation to share.</summary>
public sealed class HomeContent(Backend backend, Players players, Attendance attendance)
{
    private const int MostWinners = 10;
    private const string SocialPages = "/social/";

    public void Map()
    {
        backend.Hub.On("onlineUserList", _ => Reply.With(Counts()));
        backend.Hub.On("WinnerPlayers", _ => Reply.With(Winners()));
        backend.Hub.OnWithoutToken("InviteAndEarnShareText", request => Reply.With(Invitation(request.Account)));
        backend.Site.Get(SocialPages, request => SiteReply.Text("text/plain", $"A real server would link to its {request.Name} page here."));
        players.Describing += (_, details) => AddLinks(details);
    }

    private static ShareAndReferral Invitation(Account account) => new()
    {
        ShareMessage = $"Come and play Ludo Zarvik with me!\r\nJoin with my code {account.ReferralCode}.\r\n",
        ReferralCode = account.ReferralCode,
    };

    private void AddLinks(PlayerDetails details)
    {
        (details.TelegramUrl, details.MetaUrl, details.TwitterUrl) = (Page("telegram"), Page("facebook"), Page("twitter"));
        (details.InstaUrl, details.PinterestUrl) = (Page("instagram"), Page("pinterest"));

        string Page(string network) => backend.Site.Origin + SocialPages + network;
    }

    // The tiles add up what the table list shows for each size, so that the two never disagree.
    private HomeDataItem Counts()
    {
        var (two, three, four) = (attendance.Online(2), attendance.Online(3), attendance.Online(4));
        return new HomeDataItem { PlayerOnline2 = two, PlayerOnline3 = three, PlayerOnline4 = four, TotalPlayers = two + three + four };
    }

    // Bots fill the list until enough prizes have been won here.
    private List<WinnerPlayersData> Winners() =>
    [
        .. backend.Store.State.Results.AsEnumerable().Reverse().SelectMany(result => result.Places).Where(place => place.Prize > 0)
            .Select(place => new WinnerPlayersData { PlayerName = place.Name, Amount = (double)place.Prize })
            .Concat(Bot.All.Select((bot, index) => new WinnerPlayersData { PlayerName = bot.Name, Amount = 18 * (1 + (index * 7 % 10)) }))
            .Take(MostWinners),
    ];
}
