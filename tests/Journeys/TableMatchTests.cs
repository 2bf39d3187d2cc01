/*
 * Plays table matches through the client's own screens and compares the outcome with the server's
 * match. A MatchPlayer ties a client to its match: PlayUntil acts until a condition holds, and
 * AssertAgrees compares what the board shows with the server. One test takes two players from
 * sitting down to pay and a second match, and the other restarts a client halfway through a turn.
 */
using Zarvik.Practice.Matches;
using Zarvik.Tests.Client.Lobby;

namespace Zarvik.Tests.Journeys;

public sealed class TableMatchTests
{
    [AvaloniaFact]
    public void Two_players_meet_play_by_clicks_are_paid_and_the_winner_plays_again()
    {
        using var world = new World();
        MatchPlayer[] players = [new(world, world.SignedIn(world.NewAccount("Asha"))), new(world, world.SignedIn(world.NewAccount("Ravi")))];
        var before = Money(players[0]);
        players[0].Client.SitDown(colour: "Red");
        players[1].Client.SitDown(colour: "Green");
        // PlayUntil acts for the first player only, so its condition also moves the second;
        // without that the match would stall at the second player's turn.
        players[0].PlayUntil(() =>
        {
            players[1].Act();
            return players.All(player => player.SeesResult);
        });

        var match = players[0].Match;
        var (winner, loser) = match.SeatOf(players[0].Id)!.Rank == 1 ? (players[0], players[1]) : (players[1], players[0]);
        Assert.All(players, player => player.AssertAgrees(match));
        Assert.True(winner.Client.Sees("You won!") && loser.Client.Sees("Better luck next time!"));
        world.Pass(1.Seconds());
        winner.Client.Click("Play again");
        Assert.True(winner.Client.Shows(ScreenId.SearchingPanel));

        world.Pass(6.Seconds());
        Assert.True(loser.Client.Shows(ScreenId.HomeScreen));
        // Both accounts start with the same money, so one figure serves for both: each paid 10,
        // and the winner got the first prize on top. The search for another match has not cost the
        // winner anything yet.
        Assert.Equal((before - 10, before - 10 + (double)match.Setup.Prizes[0]), (Money(loser), Money(winner)));

        world.Until(() => winner.Screen.IsShown && winner.Match.Turns.Stage == MatchStage.Turn);
        Assert.NotSame(match, winner.Match);
        winner.AssertAgrees(winner.Match);
        Assert.Equal((0, 1), (winner.Client.Link.Count("LeaveRoom"), loser.Client.Link.Count("LeaveRoom")));
    }

    [AvaloniaFact]
    public void Quitting_in_the_middle_of_a_turn_and_starting_again_goes_on_with_it()
    {
        using var world = new World();
        var player = new MatchPlayer(world, world.SignedIn());
        var match = MatchPlayer.Start(world, new(Zarvik.Practice.State.MatchKind.Table, "normal", 3), player.Client);
        world.Until(() => match.Turns.Stage == MatchStage.Turn);
        // With a 3 loaded, the pawns at 4 and 20 can move and those at 0 and 57 cannot. The
        // relaunched client must therefore highlight two pawns, and moving the second gives 23.
        match.Arrange([4, 20, 0, 57], [9, 0, 0, 0], [30, 31, 0, 0]);
        match.LoadedDice.Enqueue(3);
        // Stops when the dice has been thrown and the choice of a pawn is still open, which is the
        // moment the restart has to survive.
        player.PlayUntil(() => match.Game.Pending is not null);

        player = new MatchPlayer(world, world.Relaunch(player.Client));
        world.Until(() => player.Screen.Table.Board.Parts[0].Pawns.Count(pawn => pawn.IsHighlighted) == 2, 8.Seconds());
        player.AssertAgrees(match);
        player.Act();

        Assert.Equal([4, 23, 0, 57], match.Distances(player.Id));
    }

    private static double Money(MatchPlayer player) => player.Client.Shell.Session.Card.Chips + player.Client.Shell.Session.Card.BonusChips;
}
