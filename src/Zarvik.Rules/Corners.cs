namespace Zarvik.Rules;

/// <summary>
/// The corners of the board, numbered clockwise, the way the tokens walk: 0 bottom left, 1 top left, 2 top right, 3 bottom right.
/// A corner has nothing to do with a colour: any colour can sit anywhere.
/// </summary>
/// <remarks>
/// Online, every player sees the board turned so that their own corner is 0: the client rotates the player list to its own entry
/// and draws entry k at corner k. All boards agree on which tokens meet only if the gaps are rotated too. So a player list always
/// has four entries, entry k for corner k with seatIndex k, and an empty corner is an entry with no id, no tokens and a colour
/// that nobody plays.
/// </remarks>
public static class Corners
{
    public const int Count = 4;

    /// <summary>Where the players sit, in turn order: two face each other, three leave the last corner empty.</summary>
    public static IReadOnlyList<int> For(int playerCount) => playerCount == 2 ? [0, 2] : [.. Enumerable.Range(0, playerCount)];

    /// <summary>Where a corner lies on the screen of the player who sits at <paramref name="viewer"/>.</summary>
    public static int SeenFrom(int viewer, int corner) => (corner - viewer) & (Count - 1);
}
