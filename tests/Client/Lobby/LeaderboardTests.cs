/*
 * Checks the leaderboard's winners and referrals, using results made on the practice server at
 * chosen dates or answers scripted on the link. The date is moved with world.Clock before sign-in,
 * so that the periods have something to tell apart. Board and Holder then read the page's podium
 * directly, beside the texts on the screen.
 */
using Zarvik.Client.Lobby.Leaderboards;
using Zarvik.Tests.Client.Accounts;
using Zarvik.Tests.Client.Player;

namespace Zarvik.Tests.Client.Lobby;

public sealed class LeaderboardTests
{
    [AvaloniaFact]
    public void Winners_are_ranked_by_the_prizes_of_each_period_with_the_own_row_marked()
    {
        using var world = new World();
        var asha = world.NewAccount();
        // The first win is dated yesterday and the second today. Prizes are nine tenths of all
        // fees: 2 × 52 gives 93.6 for today, and 4 × 100 gives 360 more, so the month holds 453.6.
        world.Clock.AdjustTime(world.Clock.GetUtcNow().AddDays(-1));
        world.Played(asha, 4, 100);
        world.Clock.AdjustTime(world.Clock.GetUtcNow().AddDays(1));
        world.Played(asha, 2, 52);
        var client = world.SignedIn(asha);

        client.Click("Leaderboard");
        client.SeesInARow("Asha", "xxxxx00001", "You", "93.6");
        client.Snap("leaderboard");
        client.Click("Monthly");
        Assert.Equal(("Asha", 453.6), Holder(Board(client).Winners.Ranking));

        client.Link.Refuse("LeaderBoard", "Not now.");
        client.Click("All Time");
        client.Reads("Not now.");
        // The refused period shows the empty notice instead of keeping the monthly rows.
        Assert.Equal(("all", true), (client.Link.Last("LeaderBoard")["recordType"], client.Sees("Nobody is ranked yet.")));
        client.Click("Back");
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Visible);
    }

    [AvaloniaTheory]
    [InlineData(LudoAppType.Normal)]
    [InlineData(LudoAppType.Pro)]
    [InlineData(LudoAppType.Plus)]
    public void Last_month_names_its_referral_winner_on_the_variants_banner(LudoAppType variant)
    {
        using var world = new World();
        var today = world.Clock.GetUtcNow();
        // The invitations have to fall in the previous month, so the clock goes back first and is
        // restored before the client signs in. Thirteen friends at 25 each give the 325 expected
        // below.
        world.Clock.AdjustTime(today.AddMonths(-1));
        var ravi = world.NewAccount("Ravi");
        for (var friend = 0; friend < 13; friend++)
            world.Invite(ravi, "Friend");
        world.Clock.AdjustTime(today);
        var client = world.SignedIn(settings: settings => settings with { App = settings.App with { AppType = variant } });

        client.Click("Leaderboard");
        client.Click("Referrals");
        // The period shown first must not count last month's invitations.
        Assert.False(client.Sees("Ravi") || client.Sees("Winner Of Month"));
        client.Click("Last Month");

        Assert.True(client.Sees("Winner Of Month Ravi"));
        Assert.Equal(("Ravi", 325), Holder(Board(client).Referrals.Month!.Ranking));
        client.Snap("leaderboard-referrals-" + variant);
    }

    [AvaloniaFact]
    public void A_month_keeps_its_rows_for_an_unchanged_answer_and_reports_the_same_failure_once()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Click("Leaderboard");
        Answer("Ravi");
        var list = Board(client).Referrals.Month!.Ranking.List;
        var rows = list.Rows;

        // The verbatim string puts a JSON line-break escape into the name. The client drops the
        // break, so the name is Ravi again and the very same rows object must be kept; Rani below
        // is a real change.
        Answer(@"Ra\nvi");
        Assert.Same(rows, list.Rows);
        Answer(@"Ra\nni");
        Assert.Equal("Rani", list.Rows.Single().Data.Name);

        // Only requests of type refer get the failure, so passing through the Winners tab does not
        // raise it.
        client.Link.Answer("LeaderBoard", emit => emit["type"] == "refer" ? """{"status":"fail","message":"Not now."}""" : null);
        ShowAgain();
        client.Reads("Not now.");
        ShowAgain();
        // The same failure again brings no second message, though the rows are gone.
        Assert.Equal((null, 0), (client.Message, list.Rows.Count));

        void Answer(string name)
        {
            client.Link.Answer("LeaderBoard", $$$"""{"status":"success","result":{"list":[{"rank":1,"name":"{{{name}}}"}]}}""");
            ShowAgain();
        }

        // Leaving the tab and returning makes the page ask again, so a newly scripted answer takes
        // effect.
        void ShowAgain()
        {
            client.Click("Winners");
            client.Click("Referrals");
        }
    }

    private static LeaderBoard Board(TestClient client) => (LeaderBoard)client.Shell.Navigator[ScreenId.LeaderBoard];

    /// <summary>
    /// Both callers expect the top-ranked player at index 1. A place without a holder throws here,
    /// which fails the test.
    /// </summary>
    private static (string, double) Holder(Ranking ranking) => (ranking.Podium[1].Holder!.Name, ranking.Podium[1].Holder!.Amount);
}
