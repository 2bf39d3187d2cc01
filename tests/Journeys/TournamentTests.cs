/*
 * Follows a tournament from the list through joining, countdown and match to the ranking, and
 * tries the ways in which it can go otherwise. Most tests begin with AtList, which starts a
 * signed-in client on the tournament list. Some let the practice server run the event, while
 * others script the link with Answer, Refuse or Push to bring about a reply or broadcast at a
 * chosen moment. The manager's OnConnected decides whether pushed broadcasts are heard, so it has
 * to be called before them.
 */
using Zarvik.Client.Lobby.Tournaments;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Journeys;

public sealed class TournamentTests
{
    [AvaloniaFact]
    public void A_player_joins_sees_the_prizes_and_the_countdown_and_plays_to_the_ranking()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = AtList(world, account);
        client.Click("Join", 1);
        client.Snap("tournament-list");
        client.Click("Joined");
        Assert.Equal(["60", "30", "0", "0"], Prizes(client));
        client.Snap("tournament-prizes");

        world.Until(() => client.Shows(ScreenId.TournamentTimer));
        Assert.Contains("10", client.Texts);
        client.Snap("tournament-countdown");
        world.Until(() => client.Shows(ScreenId.GamePlayScreen));
        var player = new MatchPlayer(world, client, clicks: false);
        player.PlayToResult();

        var result = Assert.Single(world.Backend.Store.State.Results);
        // The place depends on how the match went, so the prize is looked up and not assumed.
        var prize = result.Places.Single(place => place.PlayerId == account.Id).Prize;
        Assert.Equal([60, 30, 0, 0], result.Places.Select(place => place.Prize));
        Assert.True(player.Screen.WinnerBotsFinalScreen.IsShown && client.Sees("60"));
        // The entries add up to 550 before joining, 25 goes for the entry, and the prize comes on
        // top: first place ends at 550 - 25 + 60 = 585, and a place without a prize at 525.
        Assert.Equal(550 - 25 + prize, account.Entries.Sum(entry => entry.Amount));
        // The ranking has to go away by itself and leave nothing but the home page on the
        // navigator.
        world.Until(() => client.Shell.Navigator.Shown.SequenceEqual([client.Manager.Lobby.Home]));
    }

    [AvaloniaFact]
    public void A_tab_is_asked_at_once_and_every_five_seconds_and_its_rows_are_kept()
    {
        using var world = new World();
        var client = AtList(world);
        var rows = client.Manager.Lobby.TournamentList.Items;
        // Requests made while the list was opening are forgotten, so that the count starts at the
        // click on the tab.
        client.Link.Sent.Clear();

        client.Click("1v1");
        var first = rows.ToList();
        // Requests fall at 0, 5 and 10 seconds, which makes three; the extra tenth lets the one at
        // 10 seconds go out.
        world.Pass(10.1.Seconds());

        Assert.Equal(["1v1", "1v1", "1v1"], client.Link.Sent.Where(emit => emit.Name == "getTournamentsData").Select(emit => emit["tabName"]));
        // The rows must equal those taken before the refreshes, so a refresh updates them in place
        // and does not replace them.
        Assert.Equal(first, rows);
        Assert.Equal(["00:30", "01:50"], rows.Select(row => row.TableCloseTimer));
        client.Click("Prize Pool");
        Assert.Equal(["18", "0"], Prizes(client));
        client.Click("Close");

        client.Link.Refuse("getTournamentsData", "Not now.");
        // With the requests refused, the rows have only their own countdown to go by. After 31
        // seconds the one that stood at 00:30 has run out and fades, and the one at 01:50 has not.
        world.Pass(31.Seconds());
        Assert.Equal(("Not now.", true, false), (client.Message, rows[0].IsFaded, rows[1].IsFaded));
    }

    [AvaloniaTheory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_late_join_shows_the_note(int secondsLeft, bool isLate)
    {
        using var world = new World();
        var client = AtList(world);
        // The scripted list holds a single tournament that starts in the given number of seconds.
        // The note belongs to 10 seconds or less, so 10 and 11 try both sides of the limit.
        client.Link.Answer("getTournamentsData", $$"""{"status":"success","result":[{"_id":"t","name":"Cup","startTime":{{secondsLeft}}}]}""");
        client.Link.Answer("JoinTournament", """{"status":"success"}""");
        client.Click("Refresh");

        client.Click("Join");

        // The join itself must succeed in both cases; only the note differs.
        Assert.Equal((isLate, 1), (client.Sees("Just in time!"), client.FindAll("Joined").Count));
    }

    [AvaloniaFact]
    public void One_tournament_at_a_time_and_a_player_who_cannot_pay_at_the_start_is_told_and_left_where_they_were()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = AtList(world, account);
        client.Click("Join");
        client.Click("Join");
        Assert.Equal("You have already joined another tournament.", client.Message);
        client.Click("Ok");

        client.Click("Back");
        client.Click("Leaderboard");
        // The money is taken straight from the ledger after joining, so the shortage comes to
        // light only when the tournament starts.
        world.Backend.Ledger.Debit(account, Purse.Deposit, EntryKind.Withdrawal, 500, "Withdrawal");
        world.Until(() => client.Message == Ledger.InsufficientBalance);
        client.Click("Ok");

        // The player had gone on to the leaderboard, and the refusal must leave that page on view
        // and not send them home.
        Assert.Equal(("LeaderBoard", false), (client.Shell.Navigator.Visible[0].GetType().Name, client.Shows(ScreenId.HomeScreen)));
    }

    [AvaloniaTheory]
    [InlineData(null)]
    [InlineData(11)]
    public void The_warm_up_is_a_local_game_that_can_be_played(int? avatar)
    {
        using var world = new World();
        var client = AtList(world);
        var card = client.Shell.Session.Card;
        // With null the card keeps the picture it got at the sign-in; with 11 it shows another,
        // and the seat must follow it either way.
        if (avatar is { } index)
            card.ShowAvatar(index);

        client.Click("Warm up");

        Assert.True(client.Sees("Asha") && client.Sees("Guest"));
        Assert.Equal((GamesType.Tournament, false), (client.Shell.Game.GamesType, client.Shows(ScreenId.TournamentList)));
        var seats = client.Manager.Game.LocalGameScreen.Board.Seats;
        // Same instance, not just a similar picture: the local board takes the player's image from
        // the card, and the guest must not get it too.
        Assert.Same(card.Picture.Image, seats.Single(seat => seat.Name == "Asha").Picture.Image);
        Assert.NotSame(card.Picture.Image, seats.Single(seat => seat.Name == "Guest").Picture.Image);
    }

    [AvaloniaFact]
    public void The_hooks_broadcasts_are_heard_only_while_it_is_attached()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Manager.OnConnected(true);
        // Attaching and then detaching must leave no listener behind, or the pushed timer would
        // open the countdown.
        client.Manager.OnConnected(false);
        client.Link.Push(Broadcasts.TourStartTimer, new() { Timer = 3 });
        Assert.False(client.Shows(ScreenId.TournamentTimer));

        client.Manager.OnConnected(true);
        client.Link.Push(Broadcasts.MaxPlayerReached, new() { Message = "Full." });
        Assert.Equal("Full.", client.Message);
        client.Click("Ok");

        client.Link.Push(Broadcasts.Test, new() { Timer = 3 });
        // The countdown offers no way back at first. Nine seconds later, with the timer of 3 long
        // over, the button must be there.
        Assert.Empty(client.FindAll("Back"));
        world.Pass(9.Seconds());
        client.Click("Back");
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Shown);

        client.Link.Push(Broadcasts.BlockedByAdmin, new());
        // Being blocked also ends the session, so the player id is gone and the splash screen is
        // back.
        Assert.Equal(("You are block by admin. Please contact to admin.", ""), (client.Message, client.Shell.Session.PlayerId));
        Assert.True(client.Shows(ScreenId.SplashScreen));
    }

    [AvaloniaFact]
    public void A_countdown_that_ends_without_a_match_gives_back_the_page_it_came_over()
    {
        using var world = new World();
        var account = world.NewAccount();
        // With the documents verified, the store opens directly and a plan can be chosen before
        // the countdown comes over it.
        account.IsAadhaarVerified = account.IsPanVerified = true;
        var client = world.SignedIn(account);
        client.Manager.OnConnected(true);
        client.Click("Store");
        client.Click("₹500");

        client.Link.Push(Broadcasts.Test, new() { Timer = 3 });
        world.Pass(9.Seconds());
        // The first countdown is left by the player after its time is up, the second is ended by
        // the server's message. Both must give back the store.
        client.Press(Avalonia.Input.PhysicalKey.Escape);
        client.Link.Push(Broadcasts.Test, new() { Timer = 3 });
        client.Link.Push("backToLobby", """{"message":"Not enough players."}""");
        client.Click("Ok");

        Assert.Equal((client.Manager.Wallet.Store, false), (client.Shell.Navigator.Visible[0], client.Shows(ScreenId.HomeScreen)));
        // The plan chosen before the two countdowns must still be selected, so the store was
        // covered and not opened afresh.
        Assert.NotNull(client.Manager.Wallet.Store.Selected);
    }

    /// <summary>
    /// Reads the prizes from the last visible page, and fails if that page is not the prize
    /// distribution.
    /// </summary>
    private static IEnumerable<string> Prizes(TestClient client) =>
        Assert.IsType<PrizeDistribution>(client.Shell.Navigator.Visible[^1]).Places.Select(place => place.Prize);

    /// <summary>
    /// Opens the list through the start setting and not by clicks, then waits, since the list may
    /// show only some time after the sign-in. Without an account, SignedIn is handed null.
    /// </summary>
    private static TestClient AtList(World world, Account? account = null)
    {
        var client = world.SignedIn(account, settings: settings => settings with { OpenAtStart = ScreenId.TournamentList });
        world.Until(() => client.Shows(ScreenId.TournamentList));
        return client;
    }
}
