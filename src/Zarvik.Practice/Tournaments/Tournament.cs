namespace Zarvik.Practice.Tournaments;

/// <summary>A tournament that is held again and again. Each round is one table for every few entrants, filled up with bots.</summary>
internal sealed record Tournament(string Name, string Tab, int Seats, int EntryFee, List<decimal> Prizes, TimeSpan Period)
{
    public static readonly IReadOnlyList<Tournament> All =
    [
        new("1v1", "1v1", Seats: 2, EntryFee: 10, [18], 40.Seconds()),
        new("2 Winners", "2winner", Seats: 4, EntryFee: 25, [60, 30], 60.Seconds()),
        new("1v1", "1v1", Seats: 2, EntryFee: 100, [180], 120.Seconds()),
        new("2 Winners", "2winner", Seats: 4, EntryFee: 250, [600, 300], 300.Seconds()),
    ];
}

/// <summary>The next round of a tournament, and who has signed up for it.</summary>
internal sealed record Round(string Id, Tournament Tournament, DateTimeOffset StartsAt)
{
    public List<Account> Entrants { get; } = [];
}
