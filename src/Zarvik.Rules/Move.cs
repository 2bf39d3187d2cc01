namespace Zarvik.Rules;

/// <summary>A token's move from one distance to another, and what it captures there.</summary>
public sealed record Move(Side Side, int Token, int From, int To, IReadOnlyList<Capture> Captures)
{
    public bool ReachesHome => To == PathManager.Home;
}

/// <summary>A token sent back to its yard from the distance <paramref name="From"/>.</summary>
public sealed record Capture(Side Side, int Token, int From);
