using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>Picks a move as a decent player would: capture, get home, get out, keep out of reach, and otherwise push on.</summary>
public static class BotMind
{
    public static int Choose(LudoGame game) => game.Pending!.Movable.MaxBy(token => Worth(game, game.Preview(token)));

    private static double Worth(LudoGame game, Move move) =>
        move.Captures.Sum(capture => 60 + capture.From)
        + (move.ReachesHome ? 50 : 0)
        + (move.From == PathManager.Yard ? 45 : 0)
        + (move is { From: <= PathManager.TurnOff, To: > PathManager.TurnOff } ? 30 : 0)
        + Risk(game, move.Side, move.From) - Risk(game, move.Side, move.To)
        + (move.From > PathManager.TurnOff ? 0 : move.To / 10.0);

    /// <summary>Grows with the rival tokens that are one roll behind the square, and with the way that would be lost.</summary>
    private static double Risk(LudoGame game, Side own, int distance)
    {
        if (PathManager.SquareAt(own.Corner, distance) is not { Type: not ElementType.ImmortalLand } square)
            return 0;

        var hunters = game.Sides.Where(side => side != own).Sum(side => side.Distances.Count(
            from => from != PathManager.Yard && PathManager.GetPathForPawns(side.Corner).Skip(from).Take(LudoGame.Six).Contains(square)));
        return hunters * (10 + (distance * 0.7));
    }
}
