namespace Zarvik.Rules;

/// <summary>The classic board: a ring of 52 squares, four home columns, and the path that each corner's tokens walk.</summary>
public static class PathManager
{
    public const int GridSize = 15;

    /// <summary>A token's distance in the yard. At distance d it stands on square d - 1 of its path.</summary>
    public const int Yard = 0;

    /// <summary>A token's distance at home, and so the length of a path.</summary>
    public const int Home = 57;

    /// <summary>The distance of the turn-off square; beyond it no other corner's token can be met.</summary>
    public const int TurnOff = 51;

    // Corner 0's quarter of the ring and its home column; the other corners' are the same, turned.
    private static readonly PathElement[] Arm =
    [
        new(6, 13, ElementType.ImmortalLand), new(6, 12), new(6, 11), new(6, 10), new(6, 9), new(5, 8), new(4, 8), new(3, 8),
        new(2, 8, ElementType.ImmortalLand, Starred: true), new(1, 8), new(0, 8), new(0, 7, ElementType.Diversen), new(0, 6),
    ];

    private static readonly PathElement[] HomeColumn = [new(7, 13), new(7, 12), new(7, 11), new(7, 10), new(7, 9), new(7, 8, ElementType.Home)];

    /// <summary>The ring in walking order, from corner 0's start square.</summary>
    public static IReadOnlyList<PathElement> Ring { get; } = [.. Enumerable.Range(0, Corners.Count).SelectMany(corner => Turned(Arm, corner))];

    private static readonly PathElement[][] Paths = [.. Enumerable.Range(0, Corners.Count).Select(BuildPath)];

    /// <summary>The ring from the corner's start square to its turn-off square, then its home column.</summary>
    public static IReadOnlyList<PathElement> GetPathForPawns(int corner) => Paths[corner];

    /// <summary>The square of a token at that distance; null in the yard.</summary>
    public static PathElement? SquareAt(int corner, int distance) => distance == Yard ? null : Paths[corner][distance - 1];

    private static PathElement[] BuildPath(int corner) =>
        [.. Enumerable.Range(corner * Arm.Length, TurnOff).Select(index => Ring[index % Ring.Count]), .. Turned(HomeColumn, corner)];

    private static IEnumerable<PathElement> Turned(IEnumerable<PathElement> squares, int times) =>
        times == 0 ? squares : Turned(squares.Select(square => square.TurnedClockwise()), times - 1);
}
