/*
 * Feeds the lobby: online counts, banners, recent winners, referral texts, tournaments, the
 * leaderboard and a game still running. The list answers wrap their items, BannerDataResult around
 * BannerDatas and LeaderboardResultData around LeaderboardResult. The running game reuses
 * GameStartDataResp, so a change to that record also reaches the lobby.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record HomeDataItem
{
    public int PlayerOnline2 { get; set; }
    public int PlayerOnline3 { get; set; }
    public int PlayerOnline4 { get; set; }
    public int TotalPlayers { get; set; }
}

public sealed record CheckRunningGameData
{
    /// <summary>
    /// A missing key leaves a fresh GameStartDataResp, not null, and its GameStarted defaults to
    /// true. An absent game therefore shows in the empty TableId and BoardId, not in a null or in
    /// that flag.
    /// </summary>
    [JsonPropertyName("gamestart")] public GameStartDataResp GameStart { get; set; } = new();
}

public sealed record WinnerPlayersData
{
    public string PlayerName { get; set; } = "";
    public double Amount { get; set; }
}

public sealed record BannerDataResult
{
    public List<BannerDatas> BannerData { get; set; } = [];
    /// <summary>
    /// The attribute repeats the property name but still has an effect: a camel-case naming policy
    /// would otherwise look for "sliderTime".
    /// </summary>
    [JsonPropertyName("SliderTime")] public int SliderTime { get; set; }
}

public sealed record BannerDatas
{
    public string Image { get; set; } = "";
    public string Url { get; set; } = "";
}

public sealed record ShareAndReferral
{
    public string ShareMessage { get; set; } = "";
    public string ReferralCode { get; set; } = "";
}

public sealed record TournamentListItemData
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    [JsonPropertyName("entry_fee")] public int EntryFee { get; set; }
    [JsonPropertyName("price_pool")] public int PricePool { get; set; }
    public int FirstRank { get; set; }
    public int SecondRank { get; set; }
    public int PlayerOnline { get; set; }
    public int StartTime { get; set; }
    public bool JoinTable { get; set; }
    public string CreatedAt { get; set; } = "";
    public int Time { get; set; }
}

public sealed record LeaderboardResultData
{
    public string WinnerOfMonth { get; set; } = "";
    public List<LeaderboardResult> List { get; set; } = [];
}

public sealed record LeaderboardResult
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    /// <summary>
    /// Read from the answer, not derived from the position in the list; a missing key gives 0.
    /// </summary>
    public int Rank { get; set; }
    public string Name { get; set; } = "";
    public string Mobile { get; set; } = "";
    public double Amount { get; set; }
}
