using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Client.Game.Online;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;
using Zarvik.Rules;

namespace Zarvik.Tests.Harness;

/// <summary>Plays a client's turns: by real clicks, or, for many matches, by tapping the die and the pawns without drawing them.</summary>
public sealed class MatchPlayer(World world, TestClient client, bool clicks = true)
{
    private static readonly TimeSpan Patience = 0.5.Seconds();

    private DateTimeOffset nextTap;

    public TestClient Client => client;

    public GamePlayScreen Screen => client.Manager.Game.GamePlayScreen;

    public string Id => client.Shell.Session.PlayerId;

    public Match Match => world.Server.Matches.Find(client.Shell.Session.BoardId)!;

    public bool SeesResult => Screen.WinnerFinalScreen.IsShown || Screen.WinnerBotsFinalScreen.IsShown;

    /// <summary>Starts a match of these clients, in turn order, and of bots, past the lobby.</summary>
    public static Match Start(World world, MatchSetup setup, params TestClient[] clients)
    {
        var match = world.Server.Matches.Start(setup, clients.Select(client => new Entrant(client.Shell.Session.PlayerId)));
        foreach (var client in clients)
        {
            client.Shell.Navigator.Close(ScreenId.HomeScreen);
            client.Manager.Game.GamePlayScreen.SetRoomDataAndPlay(match.Describe(client.Shell.Session.PlayerId));
        }

        world.Settle();
        return match;
    }

    /// <summary>Rolls the die or moves the foremost pawn, if the screen offers either.</summary>
    public void Act()
    {
        var seat = Screen.Table.Board.Seats[0];
        if (world.Clock.GetUtcNow() < nextTap || !seat.IsOwn || client.Shell.Navigator.Visible[^1] != Screen)
            return;

        var color = TokenArt.KeyOf(seat.Part.ColorIndex);
        if (seat.Die.CanRoll)
            Tap($"{color} die", seat.Die.Tap);
        else if (seat.Part.Pawns.Where(pawn => pawn.IsHighlighted).MaxBy(pawn => pawn.Distance) is { } pawn)
            Tap($"{color} token {pawn.Index + 1}", pawn.Tap);
    }

    public void PlayUntil(Func<bool> condition) => world.Until(
        () =>
        {
            Act();
            return condition();
        },
        TimeSpan.FromHours(3));

    /// <summary>Plays every turn until the result pop-up is up; five seconds later the client goes home by itself.</summary>
    public void PlayToResult() => PlayUntil(() => SeesResult);

    /// <summary>Like <see cref="PlayToResult"/>, from a position in which this player, or else every other, needs one last step.</summary>
    public void Finish(bool wins)
    {
        world.Until(() => Screen.IsShown && Match.Turns.Stage == MatchStage.Turn);
        var others = Enumerable.Repeat(PathManager.Home, Match.Setup.TokensEach - 1);
        Match.Arrange([.. Match.Seats.Select(seat => others.Append(seat.PlayerId == Id == wins ? PathManager.Home - 1 : 2).ToArray())]);
        Match.LoadedDice.Clear();
        foreach (var _ in Match.Seats)
            Match.LoadedDice.Enqueue(1);
        PlayToResult();
    }

    /// <summary>Fails unless both boards draw every pawn of every player on the square where the server has it, in that player's colour.</summary>
    public void AssertAgrees(Match match)
    {
        var ownCorner = match.SeatOf(Id)!.Corner;
        foreach (var board in new[] { Screen.Table, Screen.MiniBoard })
        {
            foreach (var corner in Enumerable.Range(0, Corners.Count))
            {
                var drawn = board.GamePlayers[Corners.SeenFrom(ownCorner, corner)];
                var seat = match.Seats.FirstOrDefault(seat => seat.Corner == corner && !match.HasLeft(seat));
                var distances = seat is null ? [] : match.SideOf(seat).Distances;
                var pawns = drawn.Seat.Part.Pawns;
                var agrees = drawn.PlayerId == (seat?.PlayerId ?? "") && (seat is null || seat.Color == drawn.Seat.Part.ColorIndex)
                    && pawns.Select(pawn => pawn.Distance).SequenceEqual(distances) && pawns.All(pawn => IsDrawnInPlace(pawn, corner, ownCorner));
                if (!agrees)
                {
                    Assert.Fail($"Corner {corner} seen from {ownCorner} (mirror: {board.Board.IsMirror}): the server has "
                        + $"[{string.Join(", ", distances)}], the board "
                        + $"[{string.Join(", ", pawns.Select(pawn => $"{pawn.Distance} at {pawn.Pose.Foot}"))}].");
                }
            }
        }
    }

    // The server's own square, turned about the middle of the board as the viewer's screen is.
    private static bool IsDrawnInPlace(Pawn pawn, int corner, int ownCorner)
    {
        if (PathManager.SquareAt(corner, pawn.Distance) is not { } square)
            return pawn.IsShown && BoardGeometry.YardOf(Corners.SeenFrom(ownCorner, corner)).Contains(pawn.Pose.Foot);

        for (var turn = 0; turn < ownCorner; turn++)
            square = square with { Column = square.Row, Row = PathManager.GridSize - 1 - square.Column };

        // Pawns that share a square spread over it, and those at home over their whole triangle.
        var reach = (pawn.Distance == PathManager.Home ? 1.5 : 0.7) * BoardGeometry.Cell;
        return pawn.IsShown && Avalonia.Point.Distance(pawn.Pose.Foot, BoardGeometry.CentreOf(square)) < reach;
    }

    private void Tap(string name, Action tap)
    {
        nextTap = world.Clock.GetUtcNow() + Patience;
        if (clicks)
            client.Click(name);
        else
            tap();
    }
}
