/*
 * Checks the screen around an online match: joining, leaving, turns, the countdown, the menu and
 * the messages. A ScriptedMatch seats the own player and a Rival, and Push, Turn, Roll and Move
 * play the part of the server, while client.Link counts what the client sent and can hold, refuse
 * or lose the answers. Time is simulated, so time limits are tested by World.Pass and World.Until.
 * The own player is Red and the Rival Blue, which is why the labels name those colours.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Client.Ui;
using Zarvik.Practice.State;
using static Zarvik.Tests.Client.Game.ScriptedMatch;

namespace Zarvik.Tests.Client.Game;

public sealed class MatchScreenTests
{
    /// <summary>
    /// With the answers held back, the client has sent three joins after 6.5 seconds. Once the
    /// refusal is let through, ten more seconds must add none, and the server's sentence must
    /// appear as it was sent although the player chose Hindi.
    /// </summary>
    [AvaloniaFact]
    public void Joining_is_repeated_until_it_is_answered_and_a_refusal_offers_to_leave_as_the_server_words_it()
    {
        using var match = new ScriptedMatch(client => client.Link.Hold("JoinGame"));
        var client = match.Client;
        var hindi = Language.All[1];
        client.Shell.Language.Choose(hindi);
        match.World.Pass(6.5.Seconds());
        Assert.Equal(3, client.Link.Count("JoinGame"));

        client.Link.Refuse("JoinGame", "This match is over.");
        client.Link.Release("JoinGame");
        match.World.Pass(10.Seconds());
        Assert.Equal((3, "This match is over."), (client.Link.Count("JoinGame"), client.Message));

        client.Click("Yes");
        Assert.True(client.Shows(ScreenId.HomeScreen) && !match.Screen.IsShown);
    }

    [AvaloniaFact]
    public void A_server_that_never_answers_the_join_lets_the_player_go_home_with_a_message()
    {
        using var match = new ScriptedMatch(client => client.Link.Hold("JoinGame"));
        var client = match.Client;
        // The loader is put up on purpose, so that the check below proves that giving up takes it
        // down.
        client.Shell.Loader.Show();

        match.World.Until(() => client.Message is not null, 16.Seconds());
        var joins = client.Link.Count("JoinGame");
        Assert.Equal(("The server did not answer. Please try again.", false), (client.Message, client.Shell.Loader.IsShown));
        // After the message the client must stop asking: the count of joins and the message are
        // the same 30 seconds later.
        match.World.Pass(30.Seconds());
        Assert.Equal((joins, "The server did not answer. Please try again."), (client.Link.Count("JoinGame"), client.Message));

        client.Click("Ok");
        Assert.True(client.Shows(ScreenId.HomeScreen) && !match.Screen.IsShown);
        Assert.Equal(1, client.Link.Count("LeaveRoom"));
    }

    /// <summary>
    /// The first joins are never answered, and a later one is. The 30 seconds that follow are well
    /// beyond the 16 within which an unanswered client gives up in the test above, so a deadline
    /// left over from the early joins would show here as a message or a leave.
    /// </summary>
    [AvaloniaFact]
    public void Joins_left_unanswered_before_one_that_was_answered_change_nothing()
    {
        using var match = new ScriptedMatch(client => client.Link.Ignore("JoinGame"));
        var client = match.Client;
        match.World.Pass(4.Seconds());
        client.Link.Restore("JoinGame");
        client.Link.Answer("JoinGame", new Answer { Status = Answer.Success });

        match.World.Pass(30.Seconds());
        Assert.Equal((null, true, 0), (client.Message, match.Screen.IsShown, client.Link.Count("LeaveRoom")));
        Assert.True(match.Screen.Start.IsGameStarted);
    }

    [AvaloniaFact]
    public void Leaving_waits_for_the_start_asks_first_and_survives_a_refusal_and_a_drop()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        match.Push(Broadcasts.GameStartTimer,
            new GameStartTimerData { Timer = 3, Message = "Game starts in 3", BoardId = Board, BoardNumber = "1234567890123" });
        // The board number is cut to its first ten digits and set in brackets.
        Assert.Equal("[1234567890]", match.Screen.Start.BoardNumberRef);
        Assert.True(client.Sees("Game starts in 3"));
        OpenMenu(match);
        client.Click("Leave game");
        Assert.Equal("Can not leave room before starting game!!", client.Message);
        client.Click("Ok");

        match.Push(Broadcasts.GameStarted, new BoardNotice());
        // The refusal comes after the question was answered with Yes, and the player must still be
        // in the match.
        client.Link.Refuse("LeaveRoom", "Not now");
        client.Click("Leave game");
        Assert.Equal("You loose your coins once you leave the game", client.Message);
        client.Snap("match-leave", match.Screen.Menu.LeaveButtonTap);
        client.Click("Yes");
        Assert.True(match.Screen.IsShown);

        client.Link.Restore("LeaveRoom");
        // This leave is sent into silence and then the link drops, so no answer can reach it. The
        // player must get home all the same once the link is back.
        client.Link.IsSilent = true;
        client.Click("Leave game");
        client.Click("Yes");
        client.Link.IsSilent = false;
        client.Link.Drop();
        match.World.Until(() => client.Shows(ScreenId.HomeScreen));
        Assert.True(client.Shell.Game.ComingBackFromGame);
    }

    [AvaloniaFact]
    public void A_leave_that_waits_through_two_drops_goes_out_once()
    {
        using var match = new ScriptedMatch();
        var link = match.Client.Link;
        // The link is down before the leave is asked for, so the leave has to wait for the next
        // connection.
        link.Drop();
        match.Screen.Room.LeaveRoomDone();
        // Frames that begin with 40/normal, by which Socket.IO joins a namespace, are swallowed.
        // The link thus comes back only halfway, and the second drop hits the leave while it is
        // still waiting. If both reconnections queued it, the count at the end would be 2.
        link.Tamper = frame => frame.StartsWith("40/normal") ? [] : [frame];
        match.World.Until(() => link.Count("ReconnectPlayer") == 1);

        link.Tamper = frame => [frame];
        link.Drop();
        match.World.Until(() => !match.Screen.IsShown);

        Assert.Equal(1, link.Count("LeaveRoom"));
    }

    /// <summary>
    /// The server sends one beat and then neither another nor the start. The screen must begin the
    /// game by itself, or leaving would stay refused for good.
    /// </summary>
    [AvaloniaFact]
    public void A_countdown_that_never_ends_does_not_lock_the_player_in()
    {
        using var match = new ScriptedMatch();
        match.Push(Broadcasts.GameStartTimer, new GameStartTimerData { Timer = 3, Message = "Game starts in 3", BoardId = Board });

        match.World.Until(() => match.Screen.Start.IsGameStarted);

        Assert.False(match.Client.Sees("Game starts in 3"));
    }

    [AvaloniaFact]
    public void The_start_counts_each_second_once_in_words_and_then_on_the_board()
    {
        using var match = new ScriptedMatch();
        var countdown = match.Screen.Table.Board.Countdown;
        List<string> beats = [];
        // The event comes for whichever property changed, so one beat can be reported several
        // times; comparing with the last entry keeps each beat once.
        countdown.PropertyChanged += (_, _) =>
        {
            if (countdown is { IsShown: true, Beat: not "" } && beats.LastOrDefault() != countdown.Beat)
                beats.Add(countdown.Beat);
        };
        foreach (var timer in new[] { 3, 2, 1, 0 })
        {
            match.Push(Broadcasts.GameStartTimer, new GameStartTimerData { Timer = timer, Message = $"Game starts in {timer}", BoardId = Board });
            // The sentence shows at 3 only. From 2 on the board counts by itself, which gives the
            // beats 2, 1 and, for timer 0, GO!.
            Assert.Equal(timer == 3, match.Client.Sees("Game starts in"));
            match.World.Pass(1.Seconds());
        }

        match.World.Until(() => !countdown.IsShown);
        Assert.Equal(["2", "1", "GO!"], beats);
    }

    [AvaloniaFact]
    public void The_players_own_removal_leaves_the_room_once()
    {
        // The answer to the leave is held back, so the second removal and the end of the game
        // arrive while the first leave is still open. Neither may send another.
        using var match = new ScriptedMatch(client => client.Link.Hold("LeaveRoom"));
        match.Push(Broadcasts.PlayerLeft, new BoardNotice { PlayerId = match.Me });
        match.Push(Broadcasts.PlayerLeft, new BoardNotice { PlayerId = match.Me });
        match.Push(Broadcasts.GameFinished, new PlayerGameWin { Winners = new Winners { PlayerId = Rival } });
        match.World.Pass(6.Seconds());
        match.Client.Link.Release("LeaveRoom");

        Assert.Equal(1, match.Client.Link.Count("LeaveRoom"));
        Assert.True(match.Client.Shows(ScreenId.HomeScreen));
    }

    [AvaloniaFact]
    public void A_turn_is_one_roll_and_one_pawn_and_other_taps_are_turned_down()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        match.Turn(Rival);
        client.Click("Red die");
        Assert.True(client.Sees("It's not your turn!"));
        AssertSaidByTheOwnDieOffTheBoard(match);
        client.Snap("match-not-your-turn");
        match.Roll(Rival, 3);
        match.World.Pass(0.7.Seconds());
        // The word is visible 0.7 seconds after a tap and gone after 1.1. This tap comes 0.7
        // seconds after the first, and at 1.4 the word is still seen, so the second tap must have
        // started its time afresh.
        client.Click("Blue token 1");
        match.World.Pass(0.7.Seconds());
        Assert.True(client.Sees("It's not your turn!"));
        match.World.Pass(0.4.Seconds());
        Assert.False(client.Sees("It's not your turn!"));

        match.Turn(match.Me);
        client.Click("Red die");
        // The second tap on the own die is dropped without a word, and repeating the turn does not
        // open the die again, so three taps make one RollDice.
        client.Click("Red die");
        Assert.False(client.Sees("It's not your turn!"));
        match.Turn(match.Me);
        client.Click("Red die");
        Assert.Equal((1, ""), (client.Link.Count("RollDice"), client.Link.Last("RollDice")["diceValue"]));
        // The key is the simulated time in Unix seconds. It can be compared exactly because no
        // time passes between the tap and this check.
        Assert.Equal($"{match.World.Clock.GetUtcNow().ToUnixTimeSeconds()}", client.Link.Last("RollDice")["diceKey"]);

        // A player list in the middle of the turn must not take the choice away.
        match.Roll(match.Me, 6);
        match.Seat(0, 0);
        match.World.Pass(0.6.Seconds());
        client.Click("Red token 1");
        Assert.Equal("0", Assert.Single(client.Link.Sent, emit => emit.Name == "PlayerAction")["tokenId"]);

        // Once the own move is back, the turn is over until the server says whose is next.
        match.Move(token: 0, from: 0, steps: 1);
        match.World.Pass(0.6.Seconds());
        Assert.False(match.OwnSeat.IsHighlighted);
        client.Click("Red die");
        Assert.True(client.Sees("It's not your turn!"));
    }

    [AvaloniaTheory]
    [InlineData("Ravi", 1, false)]
    [InlineData("Ravi Kumar", 2, false)]
    [InlineData("Meeraaaaaaaaaaaaaaaaaa", 1, true)]
    [InlineData("meeraaaaaaaaaaaaaaaaaa.kumari@example.com", 1, true)]
    [InlineData("Meeraaaaaaaaaaaa Kumari", 2, true)]
    [InlineData("मीराकुमारीशर्मावर्मा", 1, true)]
    [InlineData("मीरा कुमारी शर्मा", 2, false)]
    public void A_seats_name_breaks_only_at_its_blanks_and_a_word_too_long_ends_in_an_ellipsis(string name, int lines, bool isCut)
    {
        using var match = new ScriptedMatch();
        match.Push(Broadcasts.PlayerInfoList, new PlayerInfoList
        {
            BoardId = match.BoardId,
            PlayerInfo = [Entry(match.Me, 2, 0, 0, 0, 0) with { Username = "Asha" }, new(), Entry(Rival, 1, 0, 0, 0, 0) with { Username = name }, new()],
        });
        var seat = match.Screen.Table.GetPlayerFromId(Rival)!.Seat;
        // The text lines read below come from layout, so the window must first be drawn with the
        // new name.
        match.Client.Redraw();

        var block = match.Client.Window.GetVisualDescendants().OfType<TextBlock>().Single(block => block.Name == "PlayerName" && block.DataContext == seat);
        var drawn = block.TextLayout.TextLines;
        Assert.Equal((lines, isCut), (drawn.Count, drawn.Any(line => line.HasCollapsed)));
        // For "Ravi Kumar" the second line starts at index 5 and the character at index 4 is the
        // blank, so the break is a proper one.
        Assert.All(drawn, line => Assert.True(line.FirstTextSourceIndex == 0 || name[line.FirstTextSourceIndex - 1] == ' ', $"A line begins inside a word of {name}."));
        Assert.All(drawn, line => Assert.InRange(line.Width, 0, block.Bounds.Width + 0.5));
        // Pictures are taken for one Latin and one Hindi name. The comparison is ordinal, so the
        // address in small letters does not match.
        if (name.StartsWith("Meeraaaaaaaaaaaaaaaaaa", StringComparison.Ordinal) || name.StartsWith("मीराकुमारी", StringComparison.Ordinal))
            match.Client.Snap(name.StartsWith('M') ? "match-seat-long-name" : "match-seat-long-hindi-name");
    }

    /// <summary>
    /// Repeats of the running turn, a player list and the extra turn after a six all belong to one
    /// turn of the same player: the die stays usable and the clip sounds once. It sounds again only
    /// after the Rival has had a turn.
    /// </summary>
    [AvaloniaFact]
    public void A_player_list_in_the_middle_of_the_own_turn_keeps_it_and_the_turn_is_heard_once_as_it_begins()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        match.Turn(Rival);
        match.Turn(match.Me);
        match.Seat(0, 0);
        Assert.True(match.OwnSeat is { IsHighlighted: true, Die.CanRoll: true });
        match.Turn(match.Me, timer: 29);
        client.Click("Red die");
        Assert.Equal((false, 1), (client.Sees("It's not your turn!"), client.Link.Count("RollDice")));

        match.Roll(match.Me, 6);
        match.Move(token: 0, from: 0, steps: 6);
        match.Push(Broadcasts.KeepCurrentPlayer, new EndOfJourneyData { PlayerId = match.Me });
        match.Turn(match.Me);
        match.Seat(1, 0);
        match.Turn(match.Me, timer: 29);
        Assert.Equal(1, client.Device.Played.Count(clip => clip == Clip.MyTurn));

        match.Turn(Rival);
        match.Turn(match.Me);
        Assert.Equal(2, client.Device.Played.Count(clip => clip == Clip.MyTurn));
    }

    /// <summary>
    /// This test plays against the practice server instead of a script, and nobody touches the die.
    /// After the third missed turn the player is sent home within the simulated hour; the sentence
    /// about the fee appears only if one was paid.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(10, "You missed three turns and are out of the match. Your entry fee is lost.")]
    [InlineData(0, "You missed three turns and are out of the match.")]
    public void A_player_put_out_for_missed_turns_is_told_why_at_home(int entryFee, string message)
    {
        using var world = new World();
        var client = world.SignedIn();
        var setup = new MatchSetup(MatchKind.Table, "normal", 2) { TableId = "t", EntryFee = entryFee, Prizes = entryFee == 0 ? [] : [17.5m] };
        MatchPlayer.Start(world, setup, client);

        world.Until(() => client.Shows(ScreenId.HomeScreen), TimeSpan.FromHours(1));

        Assert.Equal((message, 3), (client.Message, client.Link.Count("GetPlayerDefaultTurnCount")));
        client.Press(PhysicalKey.Enter);
        Assert.Null(client.Message);
        client.Snap("match-put-out", () => client.Shell.MessagePanel.DisplayMessage(message));
    }

    [AvaloniaFact]
    public void The_ring_warns_as_the_time_runs_out()
    {
        using var match = new ScriptedMatch();
        match.Turn(match.Me, timer: 11);
        Assert.True(match.OwnSeat.TurnTimer is { IsShown: true, IsLow: false });
        // With 11 seconds left the ring is calm, and at 9.5 it is low, so the change lies between
        // the two.
        match.World.Pass(1.5.Seconds());
        Assert.True(match.OwnSeat.TurnTimer.IsLow);

        // The sound needs both an own turn and 5 seconds: neither 6 seconds of the own turn nor 5
        // of the Rival's may play it.
        match.Turn(match.Me, timer: 6);
        match.Turn(Rival, timer: 5);
        Assert.DoesNotContain(Clip.Attention, match.Client.Device.Played);
        match.Turn(match.Me, timer: 5);
        Assert.Contains(Clip.Attention, match.Client.Device.Played);

        // A turn that arrives with no time left shows no ring and gives no roll.
        match.Turn(match.Me, timer: 0);
        Assert.True(match.OwnSeat is { TurnTimer.IsShown: false, Die.CanRoll: false });
    }

    [AvaloniaFact]
    public void Auto_roll_sends_the_forced_value_of_a_player_who_may_force_one()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        Assert.Empty(client.FindAll("Forced dice"));
        client.Shell.Session.IsCheatEnable = true;
        // The match is entered again because the field is looked for only after the session was
        // allowed to force dice; before that it must be missing.
        match.Enter("board-2");
        client.Click("Forced dice");
        client.Type("1-6", "7");
        client.Click("Auto roll");
        // A 7 is no die value and is not taken over, so ForcedValue stays empty until the 6 is
        // typed.
        Assert.Equal("", match.Screen.Turns.Options.ForcedValue);
        client.Type("1-6", "6");
        client.Snap("match-forced-dice");

        match.Turn(Rival);
        // The server reports this turn as already rolled, for which auto roll must send nothing.
        // The next turn is not rolled, and the 6 goes out without a tap.
        match.Turn(match.Me, isRolled: true);
        Assert.Equal(0, client.Link.Count("RollDice"));
        match.Turn(match.Me);
        Assert.Equal("6", client.Link.Last("RollDice")["diceValue"]);
    }

    [AvaloniaFact]
    public void The_menu_switches_are_stored_and_chat_off_hides_its_button()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        OpenMenu(match);
        client.Snap("match-menu");
        client.Click("Sound");
        client.Click("Vibration");
        client.Click("Chat");
        client.Click("Close menu");
        match.World.Pass(0.6.Seconds());

        Assert.All([PreferenceKey.Sound, PreferenceKey.Vibration, PreferenceKey.ChatOption], key => Assert.False(client.Shell.Preferences.IsOn(key)));
        // The menu is closed by now, so its leave button is gone as well; the chat button is
        // missing because chat was switched off.
        Assert.Empty(client.FindAll("Quick chat").Concat(client.FindAll("Leave game")));
    }

    [AvaloniaFact]
    public void The_die_leaves_the_keyboard_to_an_open_menu_and_takes_it_afterwards()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        OpenMenu(match);
        match.Turn(match.Me);
        // The own turn begins under the open menu. This Space closes the menu and must not roll;
        // the next one, after the menu has had 0.6 seconds to go, rolls.
        client.Press(PhysicalKey.Space);
        match.World.Pass(0.6.Seconds());
        Assert.Equal((false, 0), (match.Screen.Menu.IsOpen, client.Link.Count("RollDice")));

        client.Press(PhysicalKey.Space);
        Assert.Equal(1, client.Link.Count("RollDice"));
    }

    [AvaloniaFact]
    public void A_question_left_open_from_one_match_cannot_leave_the_next()
    {
        using var match = new ScriptedMatch();
        OpenMenu(match);
        match.Client.Click("Leave game");
        // The question still stands when the next match begins, and its Yes is clicked there. It
        // belongs to the first match, so no LeaveRoom may go out.
        match.Enter("board-2");

        match.Client.Click("Yes");

        Assert.Equal(0, match.Client.Link.Count("LeaveRoom"));
    }

    private static void OpenMenu(ScriptedMatch match)
    {
        match.Client.Click("Menu");
        // The menu gets 0.3 seconds to open before its buttons are clicked.
        match.World.Pass(0.3.Seconds());
    }

    /// <summary>The word hides nothing of the board: it hangs just under the die that the player tapped.</summary>
    private static void AssertSaidByTheOwnDieOffTheBoard(ScriptedMatch match)
    {
        var client = match.Client;
        var word = client.Window.GetVisualDescendants().OfType<TextBlock>().Single(block => block.Text == "It's not your turn!" && block.IsEffectivelyVisible);
        // The nearest Border around the word is the pill, as ancestors are listed from the inside
        // out.
        var pill = client.PlaceOf(word.GetVisualAncestors().OfType<Border>().First());
        // The art is picked by its board, because the screen also has a MiniBoard.
        var board = client.PlaceOf(client.Window.GetVisualDescendants().OfType<BoardArt>().Single(art => art.Board == match.Screen.Table.Board));
        var die = client.PlaceOf(client.Find("Red die"));

        Assert.False(pill.Intersects(board), $"The word at {pill} lies on the board at {board}.");
        Assert.InRange(die.Center.X, pill.Left, pill.Right);
        Assert.InRange(pill.Top - die.Bottom, 0, 30);
    }
}
