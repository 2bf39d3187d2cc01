/*
 * Checks the game history, the earnings report and the referral and tax statements against matches
 * and ledger entries made on three different days. AtProfile prepares the account with a moved
 * clock, signs it in and opens the profile, from which each test goes on. All the statements use
 * the same request name, so the tests count, hold or refuse that one request to tell kept data
 * from fetched data.
 */
using Zarvik.Practice.State;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Client.Player;

public sealed class StatementTests
{
    private const string Request = "GetGameDetails";

    [AvaloniaFact]
    public void A_history_lists_the_wins_of_its_table_size_and_is_kept_until_the_profile_closes()
    {
        using var world = new World();
        var client = AtProfile(world);

        client.Click("2 Player Wins");
        // Newest first, with stake and win: 25 gives 45 and 10 gives 18. The lost match for four
        // played on the 18th is left out, as it has another table size.
        client.SeesInARow("18 Mar 2026, 12:00", "25", "Won", "45", "16 Mar 2026, 12:00", "10", "Won", "18", "15 Mar 2026, 12:00");
        client.Snap("game-history");
        client.Click("Back");
        client.Click("2 Player Wins");
        Assert.Equal(1, client.Link.Count(Request));

        // Refresh asks again even though a list is kept, and the refusal empties the list.
        client.Link.Refuse(Request, "Not now.");
        client.Click("Refresh");
        client.Reads("Not now.");
        Assert.False(client.Sees("Mar 2026"));
        client.Snap("game-history-empty");

        // The first Back leaves the history and the second the profile, which drops the kept list.
        // The next click must therefore ask, and meets the refusal that still stands.
        client.Click("Back");
        client.Click("Back");
        client.Click("Profile");
        client.Click("2 Player Wins");
        client.Reads("Not now.");
        Assert.False(client.Shows(ScreenId.GameHistoryScreen));
    }

    [AvaloniaFact]
    public void The_report_adds_up_each_period_and_asks_once_for_it()
    {
        using var world = new World();
        var client = AtProfile(world);

        client.Click("Earnings Report");
        // Bets of 25 and 10 today make 35, and the only win is 45. The week adds Monday's 18 and
        // 10, giving 63 and 45, but leaves out Sunday the 15th.
        client.SeesInARow("Total Win", "45", "0", "Purchase", "35", "Bet", "25", "Refer", "0", "Other");
        client.Click("This Week");
        client.SeesInARow("Total Win", "63", "200", "Purchase", "45", "Bet");
        client.Click("This Month");
        client.SeesInARow(
            "18 Mar 2026", "0", "45", "35", "25", "0", "16 Mar 2026", "200", "18", "10", "0", "0", "15 Mar 2026", "0", "9", "5", "0", "550");
        client.Snap("report");
        client.Click("Back");
        client.Click("Earnings Report");

        client.SeesInARow("Total Win", "45");
        // Today's report was opened twice and asked for once, so each period is kept after its
        // first answer.
        Assert.Equal(["today", "weekly", "monthly"], client.Link.Sent.Where(emit => emit.Name == Request).Select(emit => emit["filterData"]));
    }

    [AvaloniaFact]
    public void A_report_is_never_shown_under_another_period()
    {
        using var world = new World();
        var client = AtProfile(world);
        client.Click("Earnings Report");

        client.Link.Hold(Request);
        client.Click("This Week");
        // The loader is hidden by hand so that Today can be clicked while the week's answer is
        // still held.
        client.Shell.Loader.Hide();
        client.Click("Today");
        client.Link.Release(Request);
        world.Settle();
        client.SeesInARow("Total Win", "45");

        // The week still shows 63 under a refusing link, so its late answer was kept for its own
        // period. The month was never fetched, and must show no rows of another period.
        client.Link.Refuse(Request, "Not now.");
        client.Click("This Week");
        client.SeesInARow("Total Win", "63");
        client.Click("This Month");
        client.Reads("Not now.");
        Assert.False(client.Sees("Mar 2026"));
    }

    [AvaloniaTheory]
    [InlineData("Referral Earnings", "18 Mar 2026|Ravi|1|25")]
    [InlineData("TDS Details", "XXXXXX234F|4.50")]
    public void Referrals_and_tax_are_fetched_at_every_showing_and_again_when_the_link_lost_the_answer(string entry, string row)
    {
        using var world = new World();
        var client = AtProfile(world);
        // The first request restores the normal answer, silences the link and returns nothing. The
        // loader then stays up until the reconnection asks again.
        client.Link.Answer(Request, _ =>
        {
            client.Link.Restore(Request);
            client.Link.IsSilent = true;
            return null;
        });
        client.Click(entry);
        Assert.True(client.Shell.Loader.IsShown);
        client.Link.IsSilent = false;
        world.Reconnect(client);
        client.SeesInARow(row);
        client.Snap("statement-" + client.Link.Last(Request)["earningflag"]);
        client.Click("Back");

        client.Link.Refuse(Request, "Not now.");
        client.Click(entry);
        client.Reads("Not now.");
        Assert.False(client.Sees(row.Split('|')[0]));
    }

    // Sunday the 15th, Monday the 16th, and today.
    private static TestClient AtProfile(World world)
    {
        var today = world.Clock.GetUtcNow();
        // Entries take their day from the clock, so it is moved back before the early matches and
        // set forward again before today's.
        world.Clock.AdjustTime(today.AddDays(-3));
        var asha = world.NewAccount();
        world.Played(asha, 2, 5);
        world.Clock.AdjustTime(today.AddDays(-2));
        world.Backend.Ledger.Credit(asha, Purse.Deposit, EntryKind.Deposit, 200, "Cash added");
        world.Played(asha, 2, 10);
        world.Clock.AdjustTime(today);
        world.Played(asha, 2, 25);
        world.Played(asha, 4, 10, wins: false);
        world.Played(world.Invite(asha, "Ravi"), 3, 10);
        asha.Pan = "XXXXXX234F";
        world.Backend.Ledger.Debit(asha, Purse.Winnings, EntryKind.Tds, 4.5m, "TDS on withdrawal", "transfer");

        var client = world.SignedIn(asha);
        client.Click("Profile");
        return client;
    }
}
