namespace Zarvik.Rules;

/// <summary>One player's part in a game: a corner and the distance of each token, by token id.</summary>
public sealed class Side(int corner, IEnumerable<int> distances)
{
    private readonly int[] distances = [.. distances];

    public int Corner => corner;
    public IReadOnlyList<int> Distances => distances;
    public bool HasFinished => distances.All(distance => distance == PathManager.Home);
    public bool HasLeft { get; internal set; }
    public bool IsPlaying => !HasFinished && !HasLeft;

    /// <summary>The token's square; null in the yard.</summary>
    public PathElement? SquareOf(int token) => PathManager.SquareAt(corner, distances[token]);

    internal void Put(int token, int distance) => distances[token] = distance;
}
