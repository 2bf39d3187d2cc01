namespace Zarvik.Practice.Tables;

/// <summary>A kind of match on offer: its size, its tokens per player and its fee. Any number of matches can run at one table.</summary>
public sealed record Table(int PlayerCount, int TokensEach, int Fee)
{
    public const string NameSpace = "normal";

    private const decimal PaidOutShare = 0.9m;

    public static readonly IReadOnlyList<Table> All =
    [
        .. from players in Enumerable.Range(2, 3)
           from tokens in Enumerable.Range(1, 4)
           from fee in new[] { 0, 10, 20, 50, 100, 200, 500, 1000 }
           select new Table(players, tokens, fee),
    ];

    public string Id => $"{PlayerCount}p-{TokensEach}t-{Fee}";

    /// <summary>At a table of four the runner-up takes a third of the pot.</summary>
    public MatchSetup Setup => new(MatchKind.Table, NameSpace, PlayerCount)
    {
        TableId = Id,
        TokensEach = TokensEach,
        EntryFee = Fee,
        Prizes = Fee == 0 ? [] : PlayerCount == 4 ? [Pot * 2 / 3, Pot / 3] : [Pot],
    };

    public double FirstPrize => (double)Setup.Prizes.FirstOrDefault();

    private decimal Pot => Math.Round(Fee * PlayerCount * PaidOutShare);

    public static Table Named(string id) => All.FirstOrDefault(table => table.Id == id) ?? throw new Refusal("This table is closed.");
}
