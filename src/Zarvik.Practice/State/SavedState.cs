namespace Zarvik.Practice.State;

/// <summary>Everything that outlives a run of the server.</summary>
public sealed class SavedState
{
    public List<Account> Accounts { get; init; } = [];

    public List<SavedMatch> Matches { get; init; } = [];

    public List<MatchResult> Results { get; init; } = [];

    public List<Ticket> Tickets { get; init; } = [];

    public List<Order> Orders { get; init; } = [];
}
