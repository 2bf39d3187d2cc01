/*
 * Describes the seats of a board before play: who sits where, in which colour, with which tokens
 * and for which prizes. PlayerInfoList holds the PlayerInfoItem seats, and each of these holds its
 * own TokensItem list. The start countdown comes separately in GameStartTimerData and is tied to
 * the board by BoardId.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record PlayerInfoList : IBoardRecord
{
    public string BoardId { get; set; } = "";
    public List<PlayerInfoItem> PlayerInfo { get; set; } = [];
    /// <summary>
    /// Text, not a number, and the key has a lower-case c that camel casing would not produce.
    /// </summary>
    [JsonPropertyName("gamePlayercounts")] public string GamePlayerCounts { get; set; } = "";
    public string GamePlaySelectedGoti { get; set; } = "";
    public List<WinnerPrize> WinnerPrizeData { get; set; } = [];
}

public sealed record PlayerInfoItem
{
    public string Username { get; set; } = "";
    public string Mobile { get; set; } = "";
    public string Id { get; set; } = "";
    /// <summary>
    /// A missing key gives 0, which cannot be told from a real index 0; the same holds for
    /// ColorIndex.
    /// </summary>
    public int SeatIndex { get; set; }
    public int Avatar { get; set; }
    public string ProfilePic { get; set; } = "";
    public string TokenColor { get; set; } = "";
    public int ColorIndex { get; set; }
    public List<TokensItem> Tokens { get; set; } = [];
}

/// <summary>Distance 0 is the yard; distance d is square d of the token's path.</summary>
public sealed record TokensItem
{
    public int Id { get; set; }
    public int StartPos { get; set; }
    public int CurrentPos { get; set; }
    /// <summary>
    /// A missing key gives 0, which places the token in the yard. A value of 5 is square 5 of this
    /// token's own path, so equal distances of two players need not be the same square.
    /// </summary>
    public int Distance { get; set; }
    public int InAtTurn { get; set; }
}

public sealed record WinnerPrize
{
    [JsonPropertyName("Rank")] public int Rank { get; set; }
    public double Amount { get; set; }
}

public sealed record GameStartTimerData : IBoardRecord
{
    public int Timer { get; set; }
    public string Message { get; set; } = "";
    public string BoardId { get; set; } = "";
    public string BoardNumber { get; set; } = "";
}

/// <summary>The payload of "GameStarted" and "PlayerLeft"; BoardId is null when the key is missing.</summary>
public sealed record BoardNotice
{
    /// <summary>
    /// Nullable, unlike the BoardId of IBoardRecord, which this record does not implement; code
    /// that selects by that interface passes it by, and a reader has to handle null.
    /// </summary>
    public string? BoardId { get; set; }
    public string PlayerId { get; set; } = "";
}
