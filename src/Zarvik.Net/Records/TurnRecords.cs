/*
 * Carries the course of play: whose turn it is, the roll, the move, a kill, a token's arrival and
 * skipped turns. A roll offers pawns in ReadyToMove, and PlayerActionDetails then names the token
 * and its steps. The records just transport these events; no rule of the game is checked here.
 * Those that implement IBoardRecord can be matched to a board in one common way.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record TurnTimerData
{
    public string PlayerId { get; set; } = "";
    /// <summary>
    /// The record has a BoardId but does not implement IBoardRecord, so code that selects by the
    /// interface passes it by.
    /// </summary>
    public string BoardId { get; set; } = "";
    public float Timer { get; set; }
    public float MaxTimer { get; set; }
    public bool DiceRolled { get; set; }
    /// <summary>
    /// Two levels under one name: each entry names a player and has its own RecentDiceValue, a list
    /// of strings, whereas DiceValue is an int.
    /// </summary>
    public List<LastDiceValueData> RecentDiceValue { get; set; } = [];
    [JsonPropertyName("isrecentDiceValue")] public bool IsRecentDiceValue { get; set; }
    public TurnPlayerData TurnPlayerData { get; set; } = new();
}

public sealed record TurnPlayerData
{
    public int DiceValue { get; set; }
    public List<TokensItem> Tokens { get; set; } = [];
}

public sealed record LastDiceValueData
{
    public string PlayerId { get; set; } = "";
    public List<string> RecentDiceValue { get; set; } = [];
}

public sealed record RollDiceDetails : IBoardRecord
{
    /// <summary>
    /// Empty when the key is missing, the same as a roll that lets no pawn move.
    /// </summary>
    public List<PawnData> ReadyToMove { get; set; } = [];
    public string BoardId { get; set; } = "";
    public string PlayerId { get; set; } = "";
    public int DiceValue { get; set; }
    /// <summary>
    /// Counts as a roll unless the JSON says false.
    /// </summary>
    public bool IsRoll { get; set; } = true;
}

public sealed record PawnData
{
    public int Id { get; set; }
}

/// <summary>A move; CurrentDistance is where the token stood before it.</summary>
public sealed record PlayerActionDetails : IBoardRecord
{
    public int TokenId { get; set; }
    public int CurrentDistance { get; set; }
    /// <summary>
    /// Added to CurrentDistance it gives the target: from distance 5, 3 steps lead to square 8.
    /// </summary>
    public int StepsToMove { get; set; }
    public string BoardId { get; set; } = "";
    public string PlayerId { get; set; } = "";
}

public sealed record PlayerKillDetails : IBoardRecord
{
    /// <summary>
    /// The PlayerId inside is that of the player who lost the token; the payload has no field for
    /// the one who took it.
    /// </summary>
    public KilledPlayer KilledPlayer { get; set; } = new();
    public string BoardId { get; set; } = "";
}

public sealed record KilledPlayer
{
    public string PlayerId { get; set; } = "";
    public int TokenId { get; set; }
    public int CurrentDistance { get; set; }
}

/// <summary>
/// Names the player but no token, so the token has to be known from elsewhere, such as the move
/// before it.
/// </summary>
public sealed record EndOfJourneyData : IBoardRecord
{
    public string PlayerId { get; set; } = "";
    public string BoardId { get; set; } = "";
    public string DiceKey { get; set; } = "";
}

public sealed record SkipStepsResp
{
    public int TurnCount { get; set; }
}
