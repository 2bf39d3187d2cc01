/*
 * Reports who won a match, in two shapes that share the Winners entry. Both implement
 * IBoardRecord, so a reader can match them to a board before using them.
 */
namespace Zarvik.Net.Records;

public sealed record Winners
{
    public string PlayerId { get; set; } = "";
    public string PlayerName { get; set; } = "";
    public string Mobile { get; set; } = "";
    public double Amount { get; set; }
    public int Rank { get; set; }
    public int Commission { get; set; }
}

public sealed record PlayerGameWin : IBoardRecord
{
    /// <summary>
    /// One object here, but a list under the same name in PlayerGameWinBots, so the two payloads
    /// cannot be parsed as each other.
    /// </summary>
    public Winners Winners { get; set; } = new();
    public string BoardId { get; set; } = "";
    public string ShareMessage { get; set; } = "";
}

public sealed record PlayerGameWinBots : IBoardRecord
{
    public List<Winners> Winners { get; set; } = [];
    public string BoardId { get; set; } = "";
    public bool IsTournament { get; set; }
}
