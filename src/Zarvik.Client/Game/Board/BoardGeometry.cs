using Avalonia;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board;

/// <summary>Where things lie on the drawn board, whose squares are <see cref="Cell"/> wide.</summary>
public static class BoardGeometry
{
    public const double Cell = 29;
    public const double Size = PathManager.GridSize * Cell;
    public const double YardSize = 6 * Cell;

    /// <summary>How wide a pawn's head is drawn at its full size.</summary>
    public const double HeadWidth = 21.2;

    public static Point CentreOf(PathElement square) => new((square.Column + 0.5) * Cell, (square.Row + 0.5) * Cell);

    public static Rect YardOf(int position) => new(position < 2 ? 0 : Size - YardSize, position is 1 or 2 ? 0 : Size - YardSize, YardSize, YardSize);

    public static Point YardSpot(int position, int pawn) =>
        YardOf(position).Center + (new Point(pawn % 2 == 0 ? -1 : 1, pawn < 2 ? -1 : 1) * Cell * 0.98);

    public static Point SpotAt(int position, int pawn, int distance) =>
        PathManager.SquareAt(position, distance) is { } square ? CentreOf(square) : YardSpot(position, pawn);
}
