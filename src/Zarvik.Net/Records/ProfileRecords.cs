/*
 * Covers three profile answers: the statistics of a player, the picture and avatar after an
 * update, and a player found by search. They share no type, although ProfilePic and Avatar recur.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record PlayerProfileInfo
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    [JsonPropertyName("refferal_code")] public string ReferralCode { get; set; } = "";
    public int TotalWon { get; set; }
    public int TwoPlayerWin { get; set; }
    public int ThreePlayerWin { get; set; }
    public int FourPlayerWin { get; set; }
    /// <summary>
    /// WinRate, TournamentWin and ReferEarn are text while their neighbours are numbers, so a
    /// missing one reads as empty, not as 0.
    /// </summary>
    public string WinRate { get; set; } = "";
    public string TournamentWin { get; set; } = "";
    public double TotalEarn { get; set; }
    public string ReferEarn { get; set; } = "";
    public string Username { get; set; } = "";
    public int PrivateWin { get; set; }
}

public sealed record UpdateProfileResult
{
    public string ProfilePic { get; set; } = "";
    public int Avatar { get; set; }
}

public sealed record FoundPlayerData
{
    public string PlayerId { get; set; } = "";
    public string Mobile { get; set; } = "";
    public string ProfilePic { get; set; } = "";
    public string Name { get; set; } = "";
}
