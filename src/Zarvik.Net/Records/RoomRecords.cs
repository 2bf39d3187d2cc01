/*
 * Follows a player from waiting to the match: joiners and a countdown, private rooms with a
 * passcode, a replay, and the descriptor that opens the match. GameStartDataResp is the shared
 * piece, reached through SearchingJoinGameResponse here and through CheckRunningGameData in the
 * lobby. JoinersUsers and JoinersItem have the same fields but are distinct types, so a new joiner
 * field has to go into both.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

/// <summary>The room descriptor that the lobby hands to the match screen.</summary>
public sealed record GameStartDataResp
{
    /// <summary>
    /// True by default, so it turns false only when the JSON says so; an empty descriptor still
    /// claims a started game.
    /// </summary>
    public bool GameStarted { get; set; } = true;
    /// <summary>
    /// A flag here, although TurnTimerData and LastDiceValueData use the same name for lists.
    /// </summary>
    public bool RecentDiceValue { get; set; } = true;
    public string SelectedGoti { get; set; } = "";
    public int PlayerCount { get; set; }
    public List<string> Players { get; set; } = [];
    public string TableId { get; set; } = "";
    public string BoardId { get; set; } = "";
    public string TournamentId { get; set; } = "";
    public string UniqueId { get; set; } = "";
    public string NameSpace { get; set; } = "";
    public double EntryFee { get; set; }
    public double PriceAmount { get; set; }
}

public sealed record SearchingJoinGameResponse
{
    /// <summary>
    /// Starts as an empty descriptor, so a missing key shows as empty ids and not as null.
    /// </summary>
    public GameStartDataResp RunningGameData { get; set; } = new();
}

public sealed record StartTimerData
{
    public string TableId { get; set; } = "";
    public int Timer { get; set; }
    public List<JoinersUsers> Joiners { get; set; } = [];
}

public sealed record JoinersUsers
{
    public string PlayerName { get; set; } = "";
    public string Id { get; set; } = "";
    public int Avatar { get; set; }
    public string ProfilePic { get; set; } = "";
}

public sealed record PlayWithFriendResult
{
    public string NameSpace { get; set; } = "";
}

public sealed record JoinPrivateRoomResult
{
    public string BoardId { get; set; } = "";
}

public sealed record OnPrivateRoomDetailsData
{
    public List<JoinersItem> Joiners { get; set; } = [];
    /// <summary>
    /// The key is matched as "createrId"; with a corrected spelling the creator would stay empty.
    /// </summary>
    [JsonPropertyName("createrId")] public string CreatorId { get; set; } = "";
    public string Passcode { get; set; } = "";
    public string BoardId { get; set; } = "";
}

public sealed record JoinersItem
{
    public string Id { get; set; } = "";
    public string PlayerName { get; set; } = "";
    public int Avatar { get; set; }
    public string ProfilePic { get; set; } = "";
}

public sealed record PlayAgainData
{
    public string TableId { get; set; } = "";
    public string UserSelectGoti { get; set; } = "";
    public double EntryFee { get; set; }
    public double PriceAmount { get; set; }
}
