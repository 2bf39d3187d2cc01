/*
 * Follows a player from choosing a table and colour, through the wait for opponents, to the match
 * or back home. The constructor signs in one account, asha, in a fresh World for each test, and
 * the tests then hold, refuse, drop or push traffic on client.Link at chosen moments. Outcomes are
 * read from three sides: the screens shown, the match on the server, and Paid, which shows whether
 * the fee was taken exactly once. Time moves through world.Pass and world.Until, so the order of
 * link faults and waits is part of each case.
 */
using Zarvik.Client.Lobby.Matchmaking;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;
using Zarvik.Practice.Tables;

namespace Zarvik.Tests.Client.Lobby;

public sealed class MatchmakingTests : IDisposable
{
    private readonly World world = new();
    private readonly Zarvik.Practice.State.Account asha;
    /// <summary>
    /// Not readonly, because a restart of the app replaces it; helpers such as Reels then read from
    /// the new client.
    /// </summary>
    private TestClient client;

    public MatchmakingTests() => client = world.SignedIn(asha = world.NewAccount());

    /// <summary>
    /// Fees are booked as negative amounts, so the sum is negated. Prizes are left out, and a fee
    /// taken twice shows as double.
    /// </summary>
    private decimal Paid => -asha.Entries.Where(entry => entry.Kind == EntryKind.EntryFee).Sum(entry => entry.Amount);

    /// <summary>
    /// Looked up anew on each use, so it follows a relaunched client. There is one reel per
    /// opponent: a table for four has three.
    /// </summary>
    private IReadOnlyList<SlotReel> Reels => client.Searching().LuckyDrawPanel.Reels;

    public void Dispose() => world.Dispose();

    [AvaloniaTheory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_lone_player_is_given_bots_and_pays_only_when_the_match_starts(int players)
    {
        client.SitDown(players, fee: 20, colour: "Green");
        // Just short of one second no join has been sent, yet the player can no longer go back.
        // The 0.1 seconds below cross that second and the request goes out.
        world.Pass(0.95.Seconds());
        Assert.Equal((0, false), (client.Link.Count("JoinRoom"), client.Find("Back").IsEffectivelyEnabled));
        Assert.Equal(0.19, client.Searching().TimerBlock, 0.02);
        world.Pass(0.1.Seconds());
        var join = client.Link.Last("JoinRoom");
        Assert.Equal(("/normal", "green", client.Shell.Session.UniqueId), (join.Namespace, join["userSelectGoti"], join["uniqueId"]));

        world.Until(() => Reels[0].IsStopped);
        client.Snap($"searching-{players}");
        world.Until(() => Reels.All(reel => reel.IsStopped));
        // The names are noted before the match starts and compared with its seats afterwards, so
        // the reels must have shown the real opponents in seat order.
        var revealed = Reels.Select(reel => reel.OpponentName).ToList();
        Assert.Equal(0, Paid);
        world.Until(() => client.Shows(ScreenId.GamePlayScreen));

        var match = world.Server.Matches.Of(asha.Id)!;
        // Seat 0 is the player's own, so the bots begin at seat 1.
        Assert.Equal(match.Seats.Skip(1).Select(seat => Bot.All.Single(bot => bot.Id == seat.PlayerId).Name), revealed);
        Assert.Equal((players, 3, 20), (match.Seats.Count, match.Seats[0].Color, (int)Paid));
        Assert.False(client.Shell.Navigator.IsShown(ScreenId.SearchingPanel, ScreenId.PlayOnline, ScreenId.HomeScreen));
    }

    [AvaloniaFact]
    public void The_network_clock_reads_the_date_of_a_page_that_is_missing()
    {
        // Only the root page is scripted as missing; null is returned for other paths. The clock
        // needs the date of the reply and not its success, and HTTP dates carry whole seconds,
        // hence the tolerance of one.
        client.Web.Script = request => request.Path == "/" ? Zarvik.Practice.Hosting.SiteReply.NotFound : null;
        client.SitDown();
        world.UntilReally(() => client.Searching().Clock.Now is not null);

        Assert.Equal(world.Clock.GetUtcNow().UtcDateTime, client.Searching().Clock.Now!.Value.UtcDateTime, TimeSpan.FromSeconds(1));
    }

    [AvaloniaFact]
    public void Two_players_who_tap_the_same_colour_still_meet()
    {
        var ravi = world.SignedIn(world.NewAccount("Ravi"));
        // Both have the table open before either picks, so neither choice is ruled out in advance.
        client.EnterTable();
        ravi.EnterTable();
        client.Click("Red");
        ravi.Click("Red");

        world.Until(() => client.Shows(ScreenId.GamePlayScreen) && ravi.Shows(ScreenId.GamePlayScreen), 5.Seconds());

        // A single match with two different colours and no bot means one of them was given another
        // colour instead of being turned away.
        var seats = Assert.Single(world.Server.Matches.Running).Seats;
        Assert.Equal((2, 0), (seats.DistinctBy(seat => seat.Color).Count(), seats.Count(seat => seat.IsBot)));
    }

    [AvaloniaFact]
    public void The_reels_creep_kick_back_and_stop_one_after_another()
    {
        // With the join held back no real seat or countdown arrives, and the timers pushed below
        // are the only ones.
        client.Link.Hold("JoinRoom");
        client.SitDown(players: 4);
        world.Pass(0.3.Seconds());
        // Each reading first lets its own wait pass, so they fall at 1.3, 1.55, 2.3 and 3.3
        // seconds after sitting down. The second is lower than the first, which is the kick back;
        // the last two are 1500 apart within one second.
        Assert.Equal([120, 120 - 69.4, 570, 2070], new[] { 1, 0.25, 0.75, 1 }.Select(Travelled), (a, b) => Math.Abs(a - b) < 50);
        client.Snap("searching-spinning");

        // The player's own entry stands between the two opponents and must not be given a reel;
        // its avatar goes to the user's picture. Avatar 99 is there as an extreme value.
        JoinersUsers[] joiners = [new() { Id = "a", PlayerName = "Zoya" }, new() { Id = asha.Id, Avatar = 3 }, new() { Id = "b", Avatar = 99 }];
        client.Link.Push(Broadcasts.StartTimer, new StartTimerData { Timer = 75, Joiners = [.. joiners] });
        Assert.True(client.Sees("01:15") && client.Sees("Zoya"));
        Assert.Same(client.Shell.Pictures.Avatars[3], client.Searching().LuckyDrawPanel.UserImage.Image);
        world.Pass(0.5.Seconds());
        Assert.Equal([true, false, false], Reels.Select(reel => reel.IsStopped));
        world.Pass(0.5.Seconds());
        Assert.Equal([true, true, false], Reels.Select(reel => reel.IsStopped));

        // Nine joiners for a table of four and a timer of -1 must be borne. Once the reels are at
        // rest the frame loop has to stop as well.
        client.Link.Push(Broadcasts.StartTimer, new StartTimerData { Timer = -1, Joiners = [.. joiners, .. joiners, .. joiners] });
        world.Pass(2.Seconds());
        Assert.False(client.Shell.Frames.IsRunning);

        double Travelled(double seconds)
        {
            world.Pass(seconds.Seconds());
            return Reels[0].Offset;
        }
    }

    [AvaloniaFact]
    public void The_reels_rest_in_a_minimised_window_and_are_in_place_at_the_first_frame_back()
    {
        client.Link.Hold("JoinRoom");
        client.SitDown(players: 2);
        world.Pass(1.3.Seconds());
        var shown = Reels[0].Offset;
        client.Device.Show(seen: false);
        world.Pass(2.Seconds());
        Assert.Equal(shown, Reels[0].Offset);
        client.Device.Show(seen: true);
        // 1.3 seconds in view and 2 hidden make 3.3, where the spinning test expects 2070 with a
        // tolerance of 50. The reel stood still while hidden, but its time ran on.
        Assert.InRange(Reels[0].Offset, 2020, 2120);
    }

    [AvaloniaTheory]
    [InlineData("refusal")]
    [InlineData("backToLobby")]
    [InlineData("gameStart")]
    public void A_wait_that_ends_without_a_match_leads_home_and_the_next_list_is_fresh(string ending)
    {
        // The forced answer seats nobody: a refusal ends the wait at once, while a success leaves
        // it open for the push below to end.
        client.Link.Answer("JoinRoom", new Answer { Status = ending == "refusal" ? Answer.Fail : Answer.Success, Message = "No seat." });
        client.SitDown();
        world.Pass(1.Seconds());
        if (ending != "refusal")
            client.Link.Push(ending, """{"message":"No seat.","boardId":"b1","players":["someone"]}""");
        // The gameStart names only someone else as player, so the client goes home without a
        // message; the other two endings show one to be closed.
        if (ending != "gameStart")
        {
            Assert.Equal("No seat.", client.Message);
            client.Click("Ok");
        }

        client.Click("4 Players");

        Assert.Equal("4p-1t-0", client.Tables().Rows[0].Id);
        Assert.False(client.Shell.Navigator.IsShown(ScreenId.SearchingPanel, ScreenId.GamePlayScreen));
    }

    [AvaloniaFact]
    public void Each_table_in_a_run_shows_its_own_fee_and_prize_before_and_while_the_player_waits()
    {
        // Success without a real seat keeps the wait open, so the stakes can be read there too.
        client.Link.Answer("JoinRoom", new Answer { Status = Answer.Success });
        client.EnterTable(fee: 10);
        // The prize is nine tenths of both fees: 10 gives 18, 50 gives 90, and a free table gives
        // 0.
        Assert.Equal(("10", "18"), ShownStakes());
        client.Click("Close");
        client.Click("Play for 0");
        Assert.Equal(("0", "0"), ShownStakes());
        client.Click("Red");
        Assert.Equal(("0", "0"), ShownStakes());
        client.Link.Push("backToLobby", """{"message":"No seat."}""");
        client.Click("Ok");

        client.EnterTable(fee: 50);
        Assert.Equal(("50", "90"), ShownStakes());
        client.Snap("tables-colour-second");
        client.Click("Red");
        Assert.Equal(("50", "90"), ShownStakes());
        client.Snap("searching-second");

        (string Fee, string Prize) ShownStakes()
        {
            // Takes the text right after the last occurrence of each caption. Both lookups use one
            // snapshot, so the indexes belong to the same list.
            var texts = client.Texts;
            return (texts[IndexOf("Entry Fee") + 1], texts[IndexOf("Prize") + 1]);

            int IndexOf(string caption) => texts.ToList().FindLastIndex(text => text == client.Shell.Language.Translate(caption));
        }
    }

    [AvaloniaTheory]
    [InlineData("getAllTable", false)]
    [InlineData("getAllTable", true)]
    [InlineData("enterRoom", false)]
    [InlineData("enterRoom", true)]
    [InlineData("JoinRoom", false)]
    [InlineData("JoinRoom", true)]
    [InlineData("JoinGame", false)]
    [InlineData("JoinGame", true)]
    public void A_link_cut_at_any_step_still_ends_in_one_match_for_one_fee(string step, bool reachesServer)
    {
        // Held before the first click, so whichever request the case names is caught on its way.
        client.Link.Hold(step);

        client.Click("2 Players");
        Recover();
        client.Click("Play for 10");
        // True only when entering the room was the step that was cut; that tap is lost and has to
        // be made again, while the other steps recover without a further click.
        if (Recover())
            client.Click("Play for 10");
        client.Click("Red");
        world.Until(() => client.Link.Count("JoinRoom") > 0);
        Recover();
        world.Until(() => client.Shows(ScreenId.GamePlayScreen));
        Recover();

        world.Until(() => world.Server.Matches.Of(asha.Id)!.Turns.Stage == MatchStage.Turn, 8.Seconds());
        // One fee, no message left open and exactly one reconnection, wherever the cut was made.
        Assert.Equal((10, null, 1), ((int)Paid, client.Message, client.Link.Count("ReconnectPlayer")));

        // Once the request is on its way, either it or its answer is lost with the link.
        bool Recover()
        {
            // Called after every step but acts once: before the held request has been sent, and
            // after the reconnection, it does nothing.
            if (client.Link.Count(step) == 0 || client.Link.Count("ReconnectPlayer") > 0)
                return false;

            (client.Link.IsSilent, client.Link.Tamper) = (!reachesServer, _ => []);
            // Released while the link is silent, the request is lost; released while only incoming
            // frames are dropped, the server acts on it and its answer is lost. The link is put
            // right before the drop, so that the reconnection can work.
            client.Link.Release(step);
            (client.Link.IsSilent, client.Link.Tamper) = (false, frame => [frame]);
            client.Link.Drop();
            world.Pass(3.Seconds());
            return true;
        }
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_repeat_of_the_join_leads_a_seated_player_to_the_match_and_anyone_else_home(bool firstReachedServer)
    {
        client.Link.Hold("JoinRoom");
        client.SitDown();
        world.Until(() => client.Link.Count("JoinRoom") == 1);
        (client.Link.IsSilent, client.Link.Tamper) = (!firstReachedServer, _ => []);
        client.Link.Release("JoinRoom");
        (client.Link.IsSilent, client.Link.Tamper) = (false, frame => [frame]);
        // Set only after the first request has been released, so the refusal meets the repeat
        // alone.
        client.Link.Refuse("JoinRoom", "Already seated.");
        client.Link.Drop();

        world.Until(() => client.Link.Count("JoinRoom") == 2, 8.Seconds());
        world.Pass(1.Seconds());
        if (firstReachedServer)
        {
            // A seated player must not be told of the refusal: the wait goes on until the match
            // and the fee is taken once.
            Assert.Equal((null, true), (client.Message, client.Shows(ScreenId.SearchingPanel)));
            world.Until(() => client.Shows(ScreenId.GamePlayScreen), 20.Seconds());
            Assert.Equal((10, null), ((int)Paid, client.Message));
        }
        else
        {
            world.Until(() => client.Message == "Already seated.", 12.Seconds());
            client.Click("Ok");
            Assert.True(client.Shows(ScreenId.HomeScreen));
        }
    }

    [AvaloniaFact]
    public void A_lost_request_is_repeated_even_when_the_server_knows_of_no_seat()
    {
        client.Link.Hold("JoinRoom");
        client.Link.Refuse("ReconnectPlayer", "No Running Game Found!");
        client.SitDown();
        world.Pass(1.Seconds());

        // The drop comes while the first request is still held, so it is lost; the hold is lifted
        // afterwards to let the repeat through, which makes two.
        client.Link.Drop();
        client.Link.Release("JoinRoom");

        world.Until(() => client.Shows(ScreenId.GamePlayScreen));
        Assert.Equal(2, client.Link.Count("JoinRoom"));
    }

    [AvaloniaFact]
    public void A_rematch_after_a_resumed_match_spins_the_reels_of_the_same_table()
    {
        var first = world.Server.Matches.Start(Table.Named("3p-1t-20").Setup, [new(asha.Id, Color: 1)]);
        client = world.Relaunch(client);
        world.Until(() => first.Turns.Stage == MatchStage.Turn);
        // Arranging the board and loading the die bring the match to its end within the wait
        // below; it has to have reached a turn first.
        first.Arrange([3], [56], [0]);
        first.LoadedDice.Enqueue(1);
        world.Until(() => first.IsOver, 90.Seconds());
        world.Until(() => client.Manager.Game.GamePlayScreen.WinnerFinalScreen.IsShown);

        world.Pass(1.Seconds());
        client.Click("Play again");

        // Three players at 20 make a pot of 60 and a prize of 54, with two reels for the two
        // opponents. The 40 below is the fee of the first match and of the rematch.
        Assert.Equal((2, "54"), (Reels.Count, client.Searching().Stakes?.PricePool));
        world.Until(() => client.Shows(ScreenId.GamePlayScreen));
        Assert.Equal((1, 40), (world.Server.Matches.Of(asha.Id)!.Seats[0].Color, (int)Paid));
    }

    [AvaloniaFact]
    public void A_start_that_was_missed_on_a_dead_link_is_sent_again()
    {
        client.SitDown();
        world.Until(() => client.Searching().Timer == "00:01");
        // Silenced at the last second of the countdown, so the start falls into the two seconds in
        // which nothing gets through. The drop then forces a reconnection, which must bring the
        // start.
        client.Link.IsSilent = true;
        world.Pass(2.Seconds());
        client.Link.IsSilent = false;
        client.Link.Drop();

        world.Until(() => client.Shows(ScreenId.GamePlayScreen), 3.Seconds());
        Assert.Equal(10, Paid);
    }

    [AvaloniaFact]
    public void A_player_who_is_away_at_the_start_pays_nothing_and_is_sent_home()
    {
        client.SitDown();
        world.Pass(2.Seconds());
        // Made unreachable before the drop, so the client cannot reconnect while the countdown
        // runs out.
        client.Link.IsReachable = false;
        client.Link.Drop();
        world.Pass(15.Seconds());
        client.Link.IsReachable = true;

        world.Until(() => client.Message is not null);
        client.Click("Ok");

        Assert.Equal((true, 0), (client.Shows(ScreenId.HomeScreen), (int)Paid));
    }

    [AvaloniaFact]
    public void Starting_the_app_again_resumes_the_wait_and_then_the_match()
    {
        client.SitDown(players: 3, fee: 20, colour: "Blue");
        world.Pass(2.Seconds());

        // Relaunched during the wait: the new client has to join again by itself with the same
        // colour and table, shown by blue, two reels and the prize of 54.
        client = world.Relaunch(client);
        world.Until(() => client.Link.Count("JoinRoom") == 1, 5.Seconds());
        Assert.Equal(("blue", 2, 1.0), (client.Link.Last("JoinRoom")["userSelectGoti"], Reels.Count, client.Searching().TimerBlock));
        Assert.True(client.Sees("54"));
        world.Until(() => client.Shows(ScreenId.GamePlayScreen));

        // Relaunched again during the match, which must be rejoined without a second fee.
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.GamePlayScreen), 5.Seconds());
        Assert.Equal(20, Paid);
    }

    [AvaloniaFact]
    public void The_music_switch_is_stored()
    {
        client.SitDown();

        // The switch has to change the panel and the stored preference together.
        client.Click("Music");

        Assert.Equal((false, 0), (client.Searching().IsMusicOn, client.Shell.Preferences.Number(PreferenceKey.Music)));
    }

    [AvaloniaFact]
    public void The_small_waiting_screen_counts_down_and_hands_over_to_the_match()
    {
        client.Open(ScreenId.StartGameTimer);
        client.Link.Push(Broadcasts.StartTimer, new StartTimerData { Timer = 7 });
        Assert.True(client.Sees("Game will start in 7 Seconds"));
        client.Snap("start-game-timer");

        // Started straight on the server while the seven seconds are still standing, so it is the
        // server's start that changes the screen and not the end of the countdown.
        world.Server.Matches.Start(new MatchSetup(MatchKind.Table, "normal", 2), [new(asha.Id)]);
        world.Settle();

        Assert.Equal((true, false), (client.Shows(ScreenId.GamePlayScreen), client.Shows(ScreenId.StartGameTimer)));
    }
}
