/*
 * Plays matches on the practice server through WirePlayer clients and checks the rules, the money,
 * the clock, rejoining, a restart and the bots. Begin starts a match, lets the given players join
 * and waits for the first turn; Roll, Move and PlayOn then send the requests of a player. The
 * tests read the broadcasts that each client logged and compare them with the match and the store.
 * Arrange and LoadedDice fix the pawns and the dice where exact numbers are expected. The helpers
 * use the match field, so it has to be set first.
 */
using Zarvik.Practice;
using Zarvik.Practice.Matches;
using Zarvik.Practice.Profile;
using Zarvik.Practice.State;
using Zarvik.Rules;

namespace Zarvik.Tests.Practice;

public sealed class MatchTests : IDisposable
{
    private const string Normal = "/normal";

    /// <summary>
    /// A new account is worth 550, so the fee of 100 leaves 450. The winner of this setup ends with
    /// 550 - 100 + 180 = 630 and the loser with 450.
    /// </summary>
    private static readonly MatchSetup Paid = new(MatchKind.Table, "normal", 2) { EntryFee = 100, Prizes = [180] };
    private static readonly MatchSetup Free = new(MatchKind.Table, "normal", 2);

    private readonly World world = new();
    private readonly WirePlayer asha;
    private readonly WirePlayer ravi;
    private Match match = null!;

    public MatchTests() => (asha, ravi) = (new WirePlayer(world, world.NewAccount()), new WirePlayer(world, world.NewAccount("Ravi")));

    public void Dispose() => world.Dispose();

    [AvaloniaTheory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void The_broadcasts_of_a_whole_match_add_up_to_its_position_and_its_money(int players, int tokens)
    {
        Begin(Paid with { PlayerCount = players, TokensEach = tokens, Prizes = [120, 60] }, asha, ravi);
        // The single & matters: both calls must run on each check. With && Ravi would not play
        // before Asha's call returned true, which happens only when the match has closed, so the
        // match would stall at his turn.
        world.Until(() => PlayOn(asha) & PlayOn(ravi), 3600.Seconds());

        // The replay below needs each move, so it uses the longer of the two logs.
        var watcher = new[] { asha, ravi }.MaxBy(player => player.Log.Count)!;
        // A second board, built from the broadcasts alone, with each pawn starting at 0 in the
        // yard.
        var board = match.Seats.ToDictionary(seat => seat.PlayerId, _ => new int[tokens]);
        var stillAt = DateTimeOffset.MinValue;
        foreach (var (at, packet) in watcher.Log)
        {
            if (packet.EventName == "playerActionDetails" && WireJson.Read<PlayerActionDetails>(packet.Last.GetRawText()) is { } move)
            {
                Assert.Equal(board[move.PlayerId][move.TokenId], move.CurrentDistance);
                // Leaving the yard is one step, from 0 to 1, whatever StepsToMove says. Elsewhere
                // the steps count in full, so a pawn at 5 that moves 3 stands at 8.
                var steps = move.CurrentDistance == 0 ? 1 : move.StepsToMove;
                board[move.PlayerId][move.TokenId] += steps;
                // A pawn is given 0.15 seconds for each step, so after a move of 4 steps no
                // capture or new roll may be broadcast for 0.6 seconds.
                stillAt = at + (0.15 * steps).Seconds();
            }
            else if (packet.EventName is "PlayerKill" or "rollingDice")
            {
                Assert.True(at >= stillAt, "A pawn was still walking.");
                // Both kinds of packet are read as the same type. The pattern passes over an empty
                // player id, so only a real capture sends a pawn back to 0.
                if (WireJson.Read<PlayerKillDetails>(packet.Last.GetRawText())!.KilledPlayer is { PlayerId: not "" } killed)
                    board[killed.PlayerId][killed.TokenId] = 0;
            }
        }

        Assert.All(match.Seats, seat => Assert.Equal(match.Distances(seat.PlayerId), board[seat.PlayerId]));
        var result = Assert.Single(world.Backend.Store.State.Results);
        Assert.Equal(Enumerable.Range(1, players), result.Places.Select(place => place.Rank));
        Assert.All([asha, ravi], player =>
        {
            var place = result.Places.Single(place => place.PlayerId == player.Id);
            // Ranks beyond the list of prizes yield 0 here, so with prizes of 120 and 60 the ranks
            // 1, 2 and 3 end at 570, 510 and 450.
            Assert.Equal(450 + match.Setup.Prizes.ElementAtOrDefault(place.Rank - 1), Worth(player.Account));
            // Each player hears a result of their own: it names the hearer if they won a prize,
            // and otherwise the player in first place.
            Assert.Equal(place.Prize > 0 ? player.Id : result.Places[0].PlayerId, player.Heard(Broadcasts.GameFinished)[0].Winners.PlayerId);
        });
        Assert.Empty(world.Backend.Store.State.Matches);
    }

    [AvaloniaFact]
    public void An_action_out_of_turn_or_against_the_rules_is_refused()
    {
        Begin(Paid, asha, ravi);
        // One list of distances per seat, Asha's first. With the loaded 3, her pawns at 5 and 9
        // can move and the two in the yard cannot.
        match.Arrange([5, 9, 0, 0], [0, 0, 0, 0]);
        match.LoadedDice.Enqueue(3);

        // These three come before Asha's roll: a player who is not on turn, a move without a roll,
        // and a player without a seat.
        Assert.False(Roll(ravi).IsSuccess);
        Assert.False(Move(asha, 0).IsSuccess);
        Assert.False(Roll(new WirePlayer(world, world.NewAccount("Stranger"))).IsSuccess);
        Assert.True(Roll(asha).IsSuccess);
        // The roll is now waiting for a move. Rolling again, a move by Ravi, a pawn still in the
        // yard and the token numbers 9 and -1 must all fail without using it up, since the next
        // line still needs it.
        Assert.All([Roll(asha), Move(ravi, 0), Move(asha, 2), Move(asha, 9), Move(asha, -1)], answer => Assert.False(answer.IsSuccess));
        Assert.True(Move(asha, 1).IsSuccess);
        Assert.False(Move(asha, 1).IsSuccess);
        // 9 + 3 = 12, moved once; the refused repeat adds nothing.
        Assert.Equal([5, 12, 0, 0], match.Distances(asha.Id));
    }

    [AvaloniaTheory]
    [InlineData(true, 0, "5", 5)]
    [InlineData(true, 0, "7", 2)]
    [InlineData(true, 100, "5", 2)]
    [InlineData(false, 0, "5", 2)]
    public void A_forced_value_counts_only_for_a_flagged_player_at_a_free_table(bool isFlagged, int fee, string forced, int rolled)
    {
        asha.Account.MayForceDice = isFlagged;
        Begin(fee > 0 ? Paid : Free, asha);
        // The loaded 2 is what falls when the forced value is not accepted, so a result of 2 means
        // it was ignored. That includes a 7, which no die shows.
        match.LoadedDice.Enqueue(2);

        Roll(asha, forced);

        Assert.Equal(rolled, Assert.Single(asha.Heard(Broadcasts.RollDiceDetails)).DiceValue);
    }

    [AvaloniaFact]
    public void Three_turns_run_out_and_the_player_is_out_and_the_other_wins()
    {
        Begin(Paid, asha, ravi);
        world.Until(() => asha.Heard(Broadcasts.SkipMove).Count == 1);
        // Distinct keeps the order of first appearance, so repeated broadcasts are allowed, but
        // the countdown must begin at TurnSeconds and reach 0 without a gap.
        var seconds = ravi.Heard(Broadcasts.OnTurnTimer).Select(turn => (int)turn.Timer).Distinct();
        Assert.Equal(Enumerable.Range(0, Turns.TurnSeconds + 1).Reverse(), seconds);
        var skips = ravi.Ask<SkipStepsResp>(Normal, "GetPlayerDefaultTurnCount", new { playerId = asha.Id, boardId = match.BoardId });
        Assert.Equal(1, skips.Result.TurnCount);

        // Neither player acts. Asha has the first turn, so her third missed turn comes before
        // Ravi's and she is the one put out.
        world.Until(() => ravi.Heard(Broadcasts.GameFinished).Count == 1, 200.Seconds());

        Assert.Equal(asha.Id, Assert.Single(asha.Heard(Broadcasts.PlayerLeft)).PlayerId);
        Assert.Equal((450, 630), (Worth(asha.Account), Worth(ravi.Account)));
        Assert.False(Ask(asha, "ReconnectGame").IsSuccess);
        // Leaving still succeeds for a player who is already out, although reconnecting is
        // refused.
        Assert.True(Ask(asha, "LeaveRoom").IsSuccess);
    }

    [AvaloniaFact]
    public void A_player_who_walks_out_takes_no_prize_even_in_a_paid_place()
    {
        Begin(Paid with { Prizes = [120, 60] }, asha, ravi);

        Assert.True(Ask(asha, "LeaveRoom").IsSuccess);
        // Asking to leave a second time succeeds too and changes no money.
        Assert.True(Ask(asha, "LeaveRoom").IsSuccess);

        // The second place would pay 60, but Asha left and stays at 450. Ravi gets the first prize
        // only: 450 + 120 = 570.
        Assert.Equal((450, 570), (Worth(asha.Account), Worth(ravi.Account)));
        Assert.Equal(Rejoining.NothingRunning, asha.Ask("/", "checkRunningGame").Message);
    }

    [AvaloniaTheory]
    [InlineData("JoinGame")]
    [InlineData("ReconnectGame")]
    public void Asking_again_only_sends_the_seats_the_turn_and_the_waiting_roll(string request)
    {
        Begin(Paid, asha, ravi);
        match.Arrange([5, 9, 0, 0], [30, 0, 0, 0]);
        match.LoadedDice.Enqueue(4);
        Roll(asha);
        // Both logs are emptied after the roll, so they hold only what the repeated request
        // causes. Ravi's must stay empty, because the answer goes to the asker alone.
        asha.Log.Clear();
        ravi.Log.Clear();

        Assert.True(Ask(asha, request).IsSuccess);
        world.Settle();

        Assert.Equal(["playerInfoList", "OnTurnTimer", "rollDiceDetails"], asha.Log.Select(heard => heard.Packet.EventName));
        var seats = asha.Heard(Broadcasts.PlayerInfoList)[0].PlayerInfo;
        // Two players sit opposite each other in seats 0 and 2. The empty seats are sent as well,
        // with a blank id and a colour of their own.
        Assert.Equal([asha.Id, "", ravi.Id, ""], seats.Select(seat => seat.Id));
        Assert.Equal(4, seats.DistinctBy(seat => seat.ColorIndex).Count());
        Assert.Equal(30, seats[2].Tokens[0].Distance);
        // With a 4 waiting, only the pawns at 5 and 9 can move; those in the yard need another
        // number.
        Assert.Equal([0, 1], asha.Heard(Broadcasts.RollDiceDetails)[0].ReadyToMove.Select(pawn => pawn.Id));
        Assert.Empty(ravi.Log);
        Assert.Equal(450, Worth(asha.Account));
    }

    [AvaloniaFact]
    public void A_player_who_was_offline_at_the_end_is_told_the_result()
    {
        Begin(Paid, asha, ravi);
        // Ravi's connection ends before the match does, so the result cannot reach him there. The
        // new client uses the same account, and Single shows that it is told exactly once.
        ravi.HangUp();
        Ask(asha, "LeaveRoom");
        world.Pass(5.Seconds());

        var back = new WirePlayer(world, ravi.Account);
        Assert.True(back.Ask("/", "ReconnectPlayer").IsSuccess);
        Ask(back, "ReconnectGame");
        world.Settle();

        Assert.Equal((ravi.Id, 180), back.Heard(Broadcasts.GameFinished).Select(end => (end.Winners.PlayerId, (int)end.Winners.Amount)).Single());
    }

    [AvaloniaFact]
    public void A_killed_server_resumes_the_match_where_it_stood_and_waits_for_its_player()
    {
        Begin(Paid with { PlayerCount = 4 }, asha);
        // Plays until more than thirty moves were heard, so the position to be restored is not a
        // trivial one. The next line waits for Asha's turn, since the roll has to be hers.
        world.Until(() => PlayOn(asha) || asha.Heard(Broadcasts.PlayerActionDetails).Count > 30, 3600.Seconds());
        world.Until(() => match.Turns.Stage == MatchStage.Turn && match.Current.PlayerId == asha.Id);
        match.LoadedDice.Enqueue(6);
        Roll(asha);
        // Copies the distances now, because the first server shares the loop and its match goes on
        // while time passes below.
        var position = match.Seats.Select(seat => match.Distances(seat.PlayerId).ToArray()).ToList();

        // Only what is on the disk at this instant survives.
        Directory.CreateDirectory(world.Folder["copy"]);
        File.Copy(Path.Combine(world.Folder["practice"], "state.json"), Path.Combine(world.Folder["copy"], "state.json"));
        var options = new PracticeOptions(World.Origin, world.Folder["copy"], world.Cipher, new Random(2));
        var server = new PracticeServer(options, world.Loop, new DebugLog(null));
        // Two minutes go by with no player connected. The resumed match must neither skip Asha's
        // turn nor drop the waiting 6.
        world.Pass(120.Seconds());
        // The account is looked up in the second server's own store, so its worth below shows what
        // was restored: 450, with no second fee.
        var back = new WirePlayer(world, server.Backend.Store.Find(asha.Id)!, server);
        var room = back.Ask<CheckRunningGameData>("/", "checkRunningGame").Result.GameStart;
        Ask(back, "JoinGame");
        world.Settle();

        Assert.Equal((true, match.BoardId), (room.GameStarted, room.BoardId));
        var seats = back.Heard(Broadcasts.PlayerInfoList)[0].PlayerInfo;
        Assert.Equal(position, seats.Select(seat => seat.Tokens.Select(token => token.Distance).ToArray()));
        Assert.Equal("6", back.Heard(Broadcasts.OnTurnTimer)[0].RecentDiceValue[0].RecentDiceValue[^1]);
        Assert.Equal((asha.Id, 6), back.Heard(Broadcasts.RollDiceDetails).Select(roll => (roll.PlayerId, roll.DiceValue)).Single());
        Assert.Equal(450, Worth(back.Account));
        // This server was made by the test itself on the shared loop, so the test also stops it.
        server.Stop();
    }

    [AvaloniaFact]
    public void Nothing_is_taken_for_a_match_that_cannot_start()
    {
        // 550 - 480 leaves Ravi 70, less than the fee of 100. Asha could pay, but the refusal must
        // leave her 550 whole.
        world.Backend.Ledger.Debit(ravi.Account, Purse.Deposit, EntryKind.Withdrawal, 480, "");
        Assert.Throws<Zarvik.Practice.Hosting.Refusal>(() => Begin(Paid, asha, ravi));
        // Now Asha sits at a free table, so the next start is refused although she has the money,
        // and again nothing is taken.
        Begin(Free, asha);
        Assert.Throws<Zarvik.Practice.Hosting.Refusal>(() => Begin(Paid, asha));

        Assert.Equal((550, 70), (Worth(asha.Account), Worth(ravi.Account)));
    }

    [AvaloniaFact]
    public void A_computer_game_has_no_clock_and_ends_in_a_ranking_of_all()
    {
        var room = asha.Ask<GameStartDataResp>("/computer", "JoinRoom", new { totalPlayer = "4", userSelectGoti = "green" }).Result;
        // The match is created by JoinRoom here and not by Begin, so the field is set by hand for
        // the helpers.
        match = world.Server.Matches.Find(room.BoardId)!;
        Ask(asha, "JoinGame");
        world.Pass(90.Seconds());
        Assert.Empty(asha.Heard(Broadcasts.SkipMove));
        Assert.Equal(TokenColors.Green, asha.Heard(Broadcasts.PlayerInfoList)[0].PlayerInfo[0].ColorIndex);

        // Home is at 57, so Asha needs only the loaded 1 to finish. The others are then ranked by
        // how far they have come, 20 before 9 before 1, which puts seats 2, 3 and 1 behind her.
        match.Arrange([57, 57, 57, 56], [1, 0, 0, 0], [20, 0, 0, 0], [9, 0, 0, 0]);
        match.LoadedDice.Enqueue(1);
        Roll(asha);
        world.Pass(4.Seconds());

        var ranking = Assert.Single(asha.Heard(Broadcasts.GameFinishedBots)).Winners;
        Assert.Equal([room.Players[0], room.Players[2], room.Players[3], room.Players[1]], ranking.Select(line => line.PlayerId));
    }

    [AvaloniaFact]
    public void Only_offered_lines_are_passed_on_and_bots_answer_some()
    {
        Begin(Free, asha);

        Assert.False(asha.Ask(Normal, "sendMessage", new { boardId = match.BoardId, message = "Call me on 98765" }).IsSuccess);
        for (var times = 0; times < 20; times++)
            asha.Ask(Normal, "sendMessage", new { boardId = match.BoardId, message = "Hello!" });
        world.Pass(5.Seconds());

        // Twenty greetings must bring at least one reply from the bot, but not one for each.
        Assert.InRange(asha.Heard(Broadcasts.DisplayMessage).Count(line => line.PlayerId == match.Seats[1].PlayerId), 1, 19);
        Assert.All(Banter.Lines, line => Assert.True(Zarvik.Client.Ui.Language.All[1].Knows(line.Line)));
    }

    [AvaloniaFact]
    public void A_bot_has_figures_from_the_first_day_and_a_stranger_has_none_to_show()
    {
        Begin(Free, asha);

        Assert.All(Bot.All, bot => Assert.True(new Statistics(world.Backend.Store).Of(bot.Id) is { TotalWon: > 5, TotalEarn: > 0 }));
        Assert.True(asha.Ask(Normal, "PlayerProfileInfo", new { boardId = match.BoardId, playerId = match.Seats[1].PlayerId }).IsSuccess);
        // Ravi has an account but no seat in this match, so his profile is not shown from it.
        Assert.False(asha.Ask(Normal, "PlayerProfileInfo", new { boardId = match.BoardId, playerId = ravi.Id }).IsSuccess);
    }

    /// <summary>
    /// Each row gives the bot's pawns, the rival's pawns, the die and the pawn to move. Side 2
    /// starts 26 squares further on, so its pawn at 4 stands on the bot's 30: 27 + 3 captures it,
    /// and a pawn at 32 is two squares ahead of it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 27 }, new[] { 4 }, 3, 1)] // captures
    [InlineData(new[] { 20, 54 }, new[] { 0 }, 3, 1)] // goes home
    [InlineData(new[] { 20, 0 }, new[] { 0 }, 6, 1)] // leaves the yard
    [InlineData(new[] { 45, 32 }, new[] { 4 }, 3, 1)] // runs from a hunter onto the star
    public void A_bot_picks_the_sensible_move(int[] own, int[] rival, int die, int token)
    {
        var game = new LudoGame([new Side(0, own), new Side(2, rival)]);
        game.Roll(die);

        Assert.Equal(token, BotMind.Choose(game));
    }

    /// <summary>
    /// Adds up all ledger entries of the account, so it covers every purse and shows a fee or prize
    /// that was booked twice.
    /// </summary>
    private static int Worth(Account account) => (int)account.Entries.Sum(entry => entry.Amount);

    private void Begin(MatchSetup setup, params WirePlayer[] players)
    {
        // If Start refuses, it throws before the assignment, so the field keeps the match it had.
        match = world.Server.Matches.Start(setup, players.Select(player => new Entrant(player.Id)));
        Assert.All(players, player => Assert.True(Ask(player, "JoinGame").IsSuccess));
        world.Until(() => match.Turns.Stage == MatchStage.Turn);
    }

    /// <summary>Plays for the player if it is their turn; true once the match has closed.</summary>
    private bool PlayOn(WirePlayer player)
    {
        // Sends at most one request per call: the first movable pawn if a roll is waiting,
        // otherwise a roll. A turn with a move therefore takes two calls, which is why callers
        // repeat it under world.Until.
        if (match.Turns.Stage == MatchStage.Turn && match.Current.PlayerId == player.Id)
            Assert.True((match.Game.Pending is { } roll ? Move(player, roll.Movable[0]) : Roll(player)).IsSuccess);
        return match.Turns.Stage == MatchStage.Closed;
    }

    private Answer Ask(WirePlayer player, string name) => player.Ask("/" + match.Setup.NameSpace, name, new { boardId = match.BoardId });

    private Answer Roll(WirePlayer player, string forced = "") =>
        player.Ask("/" + match.Setup.NameSpace, "RollDice", new { boardId = match.BoardId, diceValue = forced });

    /// <summary>
    /// Moves are always asked in the /normal namespace, whereas Roll and Ask use the namespace of
    /// the match's setup.
    /// </summary>
    private Answer Move(WirePlayer player, int token) => player.Ask(Normal, "PlayerAction", new { boardId = match.BoardId, tokenId = token });
}
