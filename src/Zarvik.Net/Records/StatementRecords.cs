/*
 * Holds a player's own accounts: games played, referral earnings, tax deducted and a report by
 * day. The report has two levels, ReportDay entries and one ReportTotal. The totals are read from
 * the answer and not summed here, so nothing in these records makes them agree with the days.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record GameHistoryData
{
    public string Date { get; set; } = "";
    public double Amount { get; set; }
    /// <summary>
    /// Text here, while Win in ReportDay is a double.
    /// </summary>
    public string Win { get; set; } = "";
    public double Coins { get; set; }
    public string Name { get; set; } = "";
}

public sealed record ReferResultItemData
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public int TotalPlayed { get; set; }
    public double TotalEarn { get; set; }
    public string CreatedAt { get; set; } = "";
    public string Username { get; set; } = "";
}

public sealed record TdsResult
{
    public string PancardNumber { get; set; } = "";
    public string TdsAmount { get; set; } = "";
}

/// <summary>
/// Extends Answer and declares Result beside Total, so it describes the whole response and not just
/// the value under its result key.
/// </summary>
public sealed record ReportListData : Answer
{
    public List<ReportDay> Result { get; set; } = [];
    public ReportTotal Total { get; set; } = new();
}

public sealed record ReportDay
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public string Date { get; set; } = "";
    public int Purchase { get; set; }
    public double Bet { get; set; }
    public double Win { get; set; }
    /// <summary>
    /// The key is "reffer", and "totalReffer" in ReportTotal; both spellings have to stay as they
    /// are to match.
    /// </summary>
    [JsonPropertyName("reffer")] public int Refer { get; set; }
    public int Bonus { get; set; }
}

public sealed record ReportTotal
{
    public int TotalPurchase { get; set; }
    [JsonPropertyName("totalReffer")] public int TotalRefer { get; set; }
    public int TotalBonus { get; set; }
    public double TotalWin { get; set; }
    public double TotalBet { get; set; }
}
