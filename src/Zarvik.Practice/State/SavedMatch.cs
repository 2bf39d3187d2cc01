namespace Zarvik.Practice.State;

/// <summary>What a match is played for. The prizes are by rank; a free match has none.</summary>
public sealed record MatchSetup(MatchKind Kind, string NameSpace, int PlayerCount)
{
    public int TokensEach { get; init; } = 4;
    public decimal EntryFee { get; init; }
    public List<decimal> Prizes { get; init; } = [];

    /// <summary>Set where the fee was taken before the match, as on signing up for a tournament.</summary>
    public bool IsFeePaid { get; init; }

    public string TableId { get; init; } = "";
    public string TournamentId { get; init; } = "";

    /// <summary>What the house keeps of the fees.</summary>
    public decimal Commission() => Math.Max(0, (EntryFee * PlayerCount) - Prizes.Sum());
}

/// <summary>A running match as it outlives the server: who sits where, and the plays that lead to the position.</summary>
public sealed record SavedMatch(string BoardId, string UniqueId, MatchSetup Setup, List<Seat> Seats)
{
    public string Plays { get; set; } = "";
}

/// <summary>A player's or a bot's place in a match.</summary>
public sealed record Seat(string PlayerId, bool IsBot, int Color, int Corner)
{
    /// <summary>The distances of the tokens before the first play.</summary>
    public required int[] Start { get; set; }

    public int Skips { get; set; }

    /// <summary>0 until the place is certain.</summary>
    public int Rank { get; set; }

    public decimal Prize { get; set; }

    /// <summary>The player has left the room and is told nothing more.</summary>
    public bool IsGone { get; set; }

    /// <summary>The player left the room after finishing, while the others still played; they see the seat emptied.</summary>
    public bool HasWalkedOut { get; set; }
}
