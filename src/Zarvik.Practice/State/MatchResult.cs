namespace Zarvik.Practice.State;

public enum MatchKind
{
    Table,
    Computer,
    Private,
    Tournament,
}

/// <summary>A finished match; its places are in finishing order, bots included.</summary>
public sealed record MatchResult(string BoardId, DateTimeOffset At, MatchKind Kind, decimal EntryFee, List<MatchPlace> Places);

public sealed record MatchPlace(string PlayerId, string Name, int Rank, decimal Prize);
