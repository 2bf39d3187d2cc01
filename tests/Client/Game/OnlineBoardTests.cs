/*
 * Checks that the online board ends where the server says, whatever order, repetition or range its
 * messages have. ScriptedMatch plays the server: Seat sends a player list with pawn distances,
 * Move, Kill and Roll send single events, and AssertPawns compares the own pawns afterwards. Enter
 * starts another match on the same screen, which is how leftovers are found. A few tests use
 * several clients or the practice server instead, and some read visual controls after Redraw to
 * check what overlaps.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Avalonia.Controls;
using Avalonia.VisualTree;
using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Board;
using Zarvik.Client.Ui;
using Zarvik.Practice.State;
using static Zarvik.Tests.Client.Game.ScriptedMatch;

namespace Zarvik.Tests.Client.Game;

public sealed class OnlineBoardTests
{
    /// <summary>
    /// The list is turned as it came and then filled or cut to four: "a me" becomes "me a" and gets
    /// two empty seats behind it, and of six players the first four remain. The colour is the
    /// player's index in the server's list, so 2 for "a b me d".
    /// </summary>
    [AvaloniaTheory]
    [InlineData("a b me d", "me d a b")]
    [InlineData("a - me -", "me - a -")]
    [InlineData("a me c -", "me c - a")]
    [InlineData("a me", "me a - -")]
    [InlineData("me b c d e f", "me b c d")]
    public void The_list_is_turned_so_that_the_player_sits_first(string server, string screen)
    {
        using var match = new ScriptedMatch();
        string IdOf(string word) => word switch { "me" => match.Me, "-" => "", _ => word };

        match.Push(Broadcasts.PlayerInfoList,
            new PlayerInfoList { BoardId = Board, PlayerInfo = [.. server.Split().Select((word, color) => Entry(IdOf(word), color, 0))] });

        // The large board and the small one must agree after a single message.
        Assert.All([match.Screen.Table, match.Screen.MiniBoard], board =>
        {
            Assert.Equal(screen.Split().Select(IdOf), board.GamePlayers.Select(player => player.PlayerId));
            Assert.Equal(Array.IndexOf(server.Split(), "me"), board.Board.Parts[0].ColorIndex);
        });
    }

    [AvaloniaFact]
    public void A_player_who_comes_back_finds_the_empty_corners_as_the_others_see_them()
    {
        using var match = new ScriptedMatch();
        match.Push(Broadcasts.PlayerInfoList,
            new PlayerInfoList { BoardId = Board, PlayerInfo = [Entry(match.Me, 2, 0), Entry("gone", 3), Entry(Rival, 1, 0), Entry("", 0)] });
        match.Push(Broadcasts.PlayerLeft, new BoardNotice { PlayerId = "gone" });

        // Only the corner of the player who left carries the badge. The corner with color 0 was
        // empty all along and has none.
        Assert.Equal([(2, false), (3, true), (1, false), (0, false)], match.Screen.Table.Board.Parts.Select(part => (part.ColorIndex, part.HasLeft)));
    }

    [AvaloniaFact]
    public void A_repeated_move_is_made_once_but_a_real_one_is_never_swallowed()
    {
        using var match = new ScriptedMatch();
        // A pawn in the yard needs the 6 to step out, so 0 and six steps end on 1, not on 6.
        match.Move(0, from: 0, steps: 6);
        match.Move(0, from: 0, steps: 6);
        match.AssertPawns(1, 0);
        Assert.Single(match.Client.Device.Played, Clip.TokenMove);

        // The capture puts the pawn back to 0, so the very same move is a new one and must be
        // made. The same holds after a player list that says 0 and after a new match.
        match.Kill(0, from: 1);
        match.Move(0, from: 0, steps: 6);
        match.AssertPawns(1, 0);

        match.Seat(0, 0);
        match.Move(0, from: 0, steps: 6);
        match.AssertPawns(1, 0);

        match.Enter("board-2");
        match.Move(0, from: 0, steps: 6);
        match.Move(0, from: 1, steps: 3);
        // A late repeat: the pawn has gone on from 1 to 4, so a move from 0 no longer fits and
        // must not pull it back.
        match.Move(0, from: 0, steps: 6);
        match.AssertPawns(4, 0);
    }

    [AvaloniaFact]
    public void A_repeated_capture_is_made_once_but_one_on_the_same_square_later_is_never_swallowed()
    {
        using var match = new ScriptedMatch();
        match.Seat(10, 0);
        match.Kill(0, from: 10);
        match.Move(0, from: 0, steps: 6);
        // The pawn stands on 1 by now, so this capture on 10 is the old one repeated. It is
        // ignored again after the player list, and counts only once the pawn has really come back
        // to 10, by 1 and 9 steps.
        match.Kill(0, from: 10);
        match.AssertPawns(1, 0);

        match.Move(0, from: 0, steps: 6);
        match.Seat(1, 0);
        match.Kill(0, from: 10);
        match.AssertPawns(1, 0);

        match.Move(0, from: 1, steps: 9);
        match.Kill(0, from: 10);
        match.AssertPawns(0, 0);
    }

    [AvaloniaFact]
    public void A_player_list_that_names_no_board_leaves_the_board_as_it_was()
    {
        using var match = new ScriptedMatch();
        match.Seat(10, 0);
        var labels = match.Screen.Labels;

        match.Push(Broadcasts.PlayerInfoList, new PlayerInfoList());
        // Four blank entries would empty all seats if they were taken at their word. Without a
        // board named, nothing may change, neither names nor pawns nor labels.
        match.Push(Broadcasts.PlayerInfoList, new PlayerInfoList { PlayerInfo = [new(), new(), new(), new()] });

        Assert.False(match.Client.Sees("Left the game"));
        Assert.Equal(labels, match.Screen.Labels);
        Assert.True(match.Client.Sees("Ravi") && match.Client.Sees("Asha"));
        match.AssertPawns(10, 0);
    }

    [AvaloniaFact]
    public void A_move_sent_as_the_text_of_its_record_is_made()
    {
        using var match = new ScriptedMatch();
        var move = WireJson.Write(new PlayerActionDetails { PlayerId = match.Me, TokenId = 0, CurrentDistance = 0, StepsToMove = 6 });
        // The payload is handed to the link directly, with event name and namespace, as Push would
        // not send it in this form.
        match.Client.Link.Push(Broadcasts.PlayerActionDetails.Name, JsonSerializer.Serialize(move), "/normal");
        match.AssertPawns(1, 0);
    }

    [AvaloniaFact]
    public void A_name_is_shown_without_what_would_turn_or_break_it()
    {
        using var match = new ScriptedMatch();
        match.Push(Broadcasts.PlayerInfoList, new PlayerInfoList
        {
            BoardId = Board,
            PlayerInfo = [Entry(match.Me, 2, 0), new(), Entry(Rival, 1, 0) with { Username = "Meera\u202Egnol\u0007\n\u202C" }, new()],
        });

        // The two Unicode direction marks, the bell and the line break are taken out, and the
        // letters keep the order in which they were sent.
        Assert.Equal("Meeragnol", match.Screen.Table.GetPlayerFromId(Rival)!.Seat.Name);
        Assert.True(match.Client.Sees("Meeragnol"));
    }

    [AvaloniaFact]
    public void Whatever_arrives_during_a_walk_ends_with_the_pawn_where_the_server_says()
    {
        using var match = new ScriptedMatch();
        (Action Interrupt, int End)[] cases = [(() => match.Move(0, 16, 2), 18), (() => match.Kill(0, 16), 0), (() => match.Seat(30, 0), 30)];
        foreach (var (interrupt, end) in cases)
        {
            // Putting the pawn back on 10 also makes the same walk count as new in the next round.
            match.Seat(10, 0);
            match.Move(0, from: 10, steps: 6);
            match.World.Pass(0.3.Seconds());
            interrupt();
            match.AssertPawns(end, 0);
        }
    }

    [AvaloniaFact]
    public void A_walk_in_a_minimised_window_keeps_its_time_and_steps_and_shows_its_end_when_the_window_is_back()
    {
        using var seen = new ScriptedMatch();
        using var minimised = new ScriptedMatch();
        minimised.Client.Device.Show(seen: false);
        foreach (var match in new[] { seen, minimised })
        {
            match.Seat(10, 0);
            match.Move(0, from: 10, steps: 6);
        }

        // Nobody sees the minimised window, so its pawn is not drawn on its way.
        var standing = Walker(minimised).Pose;
        Array.ForEach([seen, minimised], match => match.World.Pass(0.5.Seconds()));
        Assert.Equal((false, true), (Walker(seen).Pose == standing, Walker(minimised).Pose == standing));

        static Pawn Walker(ScriptedMatch match) => match.Screen.Table.Board.Parts[0].Pawns[0];

        TimeSpan WalkTime(ScriptedMatch match)
        {
            var start = match.World.Clock.GetTimestamp();
            match.World.Until(() => match.Screen.Table.Board.IsSettled);
            return match.World.Clock.GetElapsedTime(start);
        }

        // The two matches have clocks of their own, so the durations are compared and not the
        // times. The unseen board may finish later by at most one FrameTicker.Unseen.
        Assert.InRange(WalkTime(minimised) - WalkTime(seen), TimeSpan.Zero, FrameTicker.Unseen);
        Assert.Equal(seen.Client.Device.Played.Count(clip => clip == Clip.TokenMove), minimised.Client.Device.Played.Count(clip => clip == Clip.TokenMove));
        minimised.Client.Device.Show(seen: true);
        minimised.AssertPawns(16, 0);
    }

    [AvaloniaFact]
    public void Values_out_of_range_and_other_boards_do_no_harm()
    {
        using var match = new ScriptedMatch();
        // Of the six distances the four pawns take the first four, held within 0 and 57: -5
        // becomes 0 and 900 becomes 57. The moves and the capture after that name a missing token,
        // a wrong start, an impossible step or another board, so 0, 57, 3, 4 must still stand at
        // the end.
        match.Seat(-5, 900, 3, 4, 5, 6);
        match.Move(9, from: 3, steps: 1);
        match.Move(2, from: -1, steps: 1);
        match.Move(2, from: 3, steps: int.MinValue);
        match.Move(3, from: 4, steps: 2, boardId: "another");
        match.Kill(-1, from: 3);
        match.Roll(match.Me, 6, boardId: "");
        match.Push(Broadcasts.PlayerLeft, new BoardNotice { PlayerId = Rival, BoardId = "" });
        match.Push(Broadcasts.PlayerGameWin, new PlayerGameWin { Winners = new Winners { PlayerId = match.Me, Rank = 77 } });
        match.Push(Broadcasts.SendEmoji, new SendEmoji { SenderId = Rival, ReceiverId = match.Me, EmojiId = 99 });
        match.Push(Broadcasts.SendEmoji, new SendEmoji { SenderId = "nobody", ReceiverId = match.Me });
        match.Push(Broadcasts.DisplayMessage, new MessageDisplayData { PlayerId = Rival, Message = new string('w', 50_000) });
        match.Push(Broadcasts.OnTurnTimer, new TurnTimerData
        {
            PlayerId = Rival,
            Timer = -4,
            IsRecentDiceValue = true,
            RecentDiceValue = [new() { PlayerId = Rival, RecentDiceValue = [.. Enumerable.Repeat("666666", 5000)] }],
        });
        // The answer is prepared before SkipMove is pushed. A count of 40 fills the three marks
        // and goes no further.
        match.Client.Link.Answer("GetPlayerDefaultTurnCount", """{"status":"success","result":{"turnCount":40}}""");
        match.Push(Broadcasts.SkipMove, new EndOfJourneyData { PlayerId = match.Me });
        // Drawing is part of the test, because the message of 50,000 letters has to get through
        // layout.
        match.Client.Redraw();

        Assert.Equal([true, true, true], match.Screen.Seats.All[0].SkipStepPopup.SkipSteps);
        Assert.Empty(match.Screen.Seats.Flights.EmojiList);
        Assert.Equal((0, 0), (match.OwnSeat.Part.Rank, match.OwnSeat.Die.Face));
        Assert.NotNull(match.Screen.Table.GetPlayerFromId(Rival));
        match.AssertPawns(0, 57, 3, 4);
    }

    [AvaloniaFact]
    public void A_finished_player_who_leaves_a_running_match_shows_the_left_badge_beside_their_medal()
    {
        using var world = new World();
        var (asha, ravi) = (world.SignedIn(world.NewAccount("Asha")), world.SignedIn(world.NewAccount("Ravi")));
        var setup = new MatchSetup(MatchKind.Table, "normal", 3) { TableId = "t", EntryFee = 10, Prizes = [20m, 10m] };
        MatchPlayer.Start(world, setup, ravi, asha);
        new MatchPlayer(world, ravi).Finish(wins: true);

        // Ravi's corner is found by his name or, if he has already gone, by the badge. The object
        // is kept, since leaving hides the seat.
        var quarter = new MatchPlayer(world, asha).Screen.Table.Board.Parts.Single(part => part.Seat.Name == "Ravi" || part.HasLeft);
        world.Until(() => ravi.Shows(ScreenId.HomeScreen) && quarter.HasLeft);
        Assert.Equal((1, false), (quarter.Rank, quarter.Seat.IsShown));
        asha.Snap("match-finished-and-left");
    }

    [AvaloniaFact]
    public void The_recent_dice_keep_through_player_lists_show_as_the_turns_say_and_as_many_as_fit()
    {
        using var match = new ScriptedMatch();
        var panel = match.Screen.Seats.All[0];
        Recent(isShown: true);
        // This player list says nothing about recent dice and must leave the strip as the last
        // turn set it, first shown with all seven dice and later hidden.
        match.Seat(0, 0);
        Assert.Equal((true, "1234566"), (panel.ShowsRecentDice, string.Concat(panel.LastDiceValueList.Select(entry => entry.DiceValue))));
        match.Client.Snap("match-recent-dice");

        Recent(isShown: false);
        match.Seat(0, 0);
        Assert.False(panel.ShowsRecentDice);

        void Recent(bool isShown) => match.Push(Broadcasts.OnTurnTimer, new TurnTimerData
        {
            PlayerId = match.Me,
            Timer = 30,
            MaxTimer = 30,
            IsRecentDiceValue = isShown,
            RecentDiceValue = [new() { PlayerId = match.Me, RecentDiceValue = ["1", "2", "3", "4", "5", "6", "6"] }],
        });
    }

    [AvaloniaFact]
    public void Five_recent_dice_beside_the_info_button_stay_clear_of_the_turn_arrow()
    {
        using var match = new ScriptedMatch();
        match.Push(Broadcasts.OnTurnTimer, new TurnTimerData
        {
            PlayerId = match.Me,
            Timer = 30,
            MaxTimer = 30,
            IsRecentDiceValue = true,
            RecentDiceValue = [new() { PlayerId = match.Me, RecentDiceValue = ["1", "2", "3", "4", "5"] }],
        });
        var client = match.Client;
        client.Redraw();

        // Arrow and strip are picked by their data, as the same control exists for other seats
        // too.
        var arrow = client.Window.GetVisualDescendants().OfType<Panel>().Single(panel => panel.Name == "Arrow" && panel.DataContext == match.OwnSeat);
        var strip = client.Window.GetVisualDescendants().OfType<ItemsControl>().Single(items => items.DataContext == match.Screen.Seats.All[0]);
        var entries = strip.GetRealizedContainers().Select(client.PlaceOf).ToList();
        // Without this check the test could pass for the wrong reason: an arrow or a button that
        // is not shown overlaps nothing.
        Assert.True(arrow.IsEffectivelyVisible && client.Find(new Phrase("Skipped turns of {0}", "Asha")).IsEffectivelyVisible);
        Assert.Equal(5, entries.Count);
        Assert.DoesNotContain(entries, entry => entry.Intersects(client.PlaceOf(arrow)));
    }

    [AvaloniaFact]
    public void Against_the_practice_server_the_strip_shows_the_players_last_five_dice()
    {
        using var world = new World();
        var asha = world.SignedIn(world.NewAccount("Asha"));
        var player = new MatchPlayer(world, asha);
        MatchPlayer.Start(world, new MatchSetup(MatchKind.Table, "normal", 2) { TableId = "t" }, asha);
        var strip = player.Screen.Seats.All[0];

        // More than six own rolls are asked for, so at least two must have dropped off the strip
        // when it shows the last five.
        player.PlayUntil(() => Rolled().Count() > 6 && Shown().SequenceEqual(Rolled().TakeLast(5)));

        Assert.True(strip.ShowsRecentDice);
        asha.Snap("match-recent-dice-practice");

        IEnumerable<string> Shown() => strip.LastDiceValueList.Select(entry => entry.DiceValue);

        // The rolls are read from the device log. Behind the prefix stands a JSON array whose
        // second element is the payload, and the rolls of other players are left out. The query
        // runs anew at each call, so it follows the match.
        IEnumerable<string> Rolled() => asha.Device.Log.Where(line => line.StartsWith("OnRollDiceDetails Broadcast: ", StringComparison.Ordinal))
            .Select(line => JsonNode.Parse(line["OnRollDiceDetails Broadcast: ".Length..])![1]!)
            .Where(roll => (string?)roll["playerId"] == player.Id)
            .Select(roll => $"{(int)roll["diceValue"]!}");
    }

    /// <summary>
    /// The first match is left in as much disorder as possible: a walk under way, auto roll on, a
    /// medal, a bubble, an emoji and a player gone. The next one must show none of it.
    /// </summary>
    [AvaloniaFact]
    public void Nothing_of_one_match_is_left_in_the_next()
    {
        using var match = new ScriptedMatch();
        match.Seat(10, 20, 30);
        match.Turn(match.Me);
        match.Client.Click("Auto roll");
        match.Roll(match.Me, 4);
        match.Move(1, from: 20, steps: 6);
        match.Push(Broadcasts.PlayerGameWin, new PlayerGameWin { Winners = new Winners { PlayerId = match.Me, Rank = 1 } });
        match.Push(Broadcasts.DisplayMessage, new MessageDisplayData { PlayerId = match.Me, Message = "Hello!" });
        match.Push(Broadcasts.SendEmoji, new SendEmoji { SenderId = Rival, ReceiverId = match.Me });
        match.Push(Broadcasts.PlayerLeft, new BoardNotice { PlayerId = Rival });
        Assert.True(match.Client.Sees("Left the game"));

        match.Enter("board-2");
        match.World.Pass(0.1.Seconds());

        // No frames run 0.1 seconds after the change, so the old walk and the old emoji have been
        // stopped and not just hidden.
        Assert.False(match.Client.Shell.Frames.IsRunning);
        Assert.False(match.Client.Sees("Left the game") || match.Client.Sees("Hello!") || match.Screen.Turns.Options.IsAutoDice);
        Assert.Empty(match.Screen.Seats.Flights.EmojiList);
        Assert.All(match.Screen.Table.Board.Seats.Concat(match.Screen.MiniBoard.Board.Seats), seat =>
            Assert.True(seat is { IsHighlighted: false, ShowsArrow: false, TurnTimer.IsShown: false, Die.Face: 0, Part: { Rank: 0, Glow: 0 } }));
        // A second later no pawn may be highlighted, which would betray a delayed step of the old
        // roll.
        match.World.Pass(1.Seconds());
        Assert.DoesNotContain(match.OwnSeat.Part.Pawns, pawn => pawn.IsHighlighted);
        match.AssertPawns(0, 0);

        match.Client.Device.Played.Clear();
        // The Rival left the first match, yet is heard in this one, so the departure was forgotten
        // too.
        match.Push(Broadcasts.DisplayMessage, new MessageDisplayData { PlayerId = Rival, Message = "Hello!" });
        Assert.Equal([Clip.BubbleClick], match.Client.Device.Played);
    }

    [AvaloniaFact]
    public void A_move_repeated_after_a_player_list_is_not_walked_again_but_one_after_a_lost_capture_is()
    {
        using var match = new ScriptedMatch();
        match.Seat(14, 0);
        match.Move(token: 0, from: 14, steps: 6);
        match.AssertPawns(20, 0);
        // The list confirms the end of the walk at 20. The repeated move from 14 is then an old
        // one, and a second of waiting would reveal it by its sound.
        match.Seat(20, 0);
        match.Client.Device.Played.Clear();

        match.Move(token: 0, from: 14, steps: 6);
        match.World.Pass(1.Seconds());
        Assert.DoesNotContain(Clip.TokenMove, match.Client.Device.Played);

        // The list shows the pawn back in its yard: a capture was lost with the link, and the same move may come again.
        match.Seat(14, 0);
        match.Move(token: 0, from: 14, steps: 6);
        match.World.Pass(1.Seconds());
        Assert.Contains(Clip.TokenMove, match.Client.Device.Played);
        match.AssertPawns(20, 0);
    }

    [AvaloniaFact]
    public void A_hidden_seat_shows_no_chat_bubble_and_plays_no_sound()
    {
        using var match = new ScriptedMatch();
        match.Push(Broadcasts.PlayerInfoList, new PlayerInfoList
        {
            BoardId = Board,
            PlayerInfo = [ScriptedMatch.Entry(match.Me, 2, 0), new(), new() { Id = Rival, Username = Rival, ColorIndex = 1 }, new()],
        });
        match.Client.Device.Played.Clear();

        match.Push(Broadcasts.DisplayMessage, new MessageDisplayData { PlayerId = Rival, Message = "Hello!" });

        Assert.Equal((false, false), (match.Client.Sees("Hello!"), match.Client.Device.Played.Contains(Clip.BubbleClick)));
    }

    [AvaloniaFact]
    public void A_reset_clears_badges_and_pawns_but_keeps_the_seats()
    {
        using var match = new ScriptedMatch();
        // Pawns at 57, the highest distance the board takes, and a medal on both boards give the
        // reset something to clear. The seat must stay shown, as the players remain for the new
        // round.
        match.Seat(57, 57);
        match.Push(Broadcasts.PlayerGameWin, new PlayerGameWin { Winners = new Winners { PlayerId = match.Me, Rank = 2 } });
        Assert.Equal((2, 2), (match.OwnSeat.Part.Rank, match.Screen.MiniBoard.Board.Parts[0].Rank));

        match.Push(Broadcasts.ResetGame, new NoPayload());

        Assert.Equal((0, true), (match.OwnSeat.Part.Rank, match.OwnSeat.IsShown));
        match.AssertPawns(0, 0);
    }
}
