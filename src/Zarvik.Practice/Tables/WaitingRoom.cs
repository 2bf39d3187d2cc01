using Zarvik.Practice.Matches;
using Zarvik.Rules;

namespace Zarvik.Practice.Tables;

/// <summary>The players who will meet in one match, in the order in which they sat down, and the time until it starts.</summary>
public sealed class WaitingRoom(string id, Table table, int seconds)
{
    /// <summary>The last seconds belong to the reels: every seat is filled by then.</summary>
    public const int RevealSeconds = 3;

    private readonly List<Entrant> seated = [];

    public string Id => id;

    public Table Table => table;

    public IReadOnlyList<Entrant> Seated => seated;

    public int SecondsLeft { get; set; } = seconds;

    public int FreeSeats => table.PlayerCount - seated.Count;

    public IEnumerable<Entrant> Humans => seated.Where(entrant => Roster.BotOf(entrant.PlayerId) is null);

    public IEnumerable<int> FreeColors => Enumerable.Range(0, TokenColors.Count).Except(seated.Select(entrant => entrant.Color));

    public Entrant? Find(string playerId) => seated.Find(entrant => entrant.PlayerId == playerId);

    /// <summary>Of two players who tapped the same colour at once, the later gets a free one.</summary>
    public void Seat(Entrant entrant)
    {
        seated.Add(FreeColors.Contains(entrant.Color) ? entrant : entrant with { Color = FreeColors.First() });
        if (FreeSeats == 0)
            SecondsLeft = Math.Min(SecondsLeft, RevealSeconds);
    }

    public void Unseat(Entrant entrant) => seated.Remove(entrant);
}
