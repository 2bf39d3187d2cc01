/*
 * Holds what the server says at three points of a deposit: the plan on offer, the payment order
 * and the outcome. The records have no logic. System.Text.Json fills them by key, and the
 * attributes pin keys that a naming policy would not derive from the property name.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

/// <summary>A deposit plan.</summary>
public sealed record ShopDetailsData
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public string CoinDisplay { get; set; } = "";
    public int Coin { get; set; }
    public int Amount { get; set; }
    /// <summary>
    /// Text, unlike Coin and Amount, so parse it before any arithmetic. The key is matched as
    /// "depositeAmount", with the extra e.
    /// </summary>
    [JsonPropertyName("depositeAmount")] public string DepositAmount { get; set; } = "";
    [JsonPropertyName("GST")] public string Gst { get; set; } = "";
    public string Discount { get; set; } = "";
    public bool IsExtraBonus { get; set; }
}

/// <summary>A payment order.</summary>
public sealed record ShopResultData
{
    public string Url { get; set; } = "";
    public string UpiUrl { get; set; } = "";
    /// <summary>
    /// Secrets masks this key by its exact spelling, as it does orderToken, paymentLink, upiPayload
    /// and upiUrl, so a renamed key needs the same change there.
    /// </summary>
    [JsonPropertyName("action_url")] public string ActionUrl { get; set; } = "";
    public string Status { get; set; } = "";
    public string OrderToken { get; set; } = "";
    public string PaymentLink { get; set; } = "";
    public string UpiPayload { get; set; } = "";
    public string Message { get; set; } = "";
}

/// <summary>How a deposit ended: "success", "process" or "fail".</summary>
public sealed record TransactionData
{
    public string Message { get; set; } = "";
    public string Time { get; set; } = "";
    public string TransactionId { get; set; } = "";
    public double Amount { get; set; }
    public string Status { get; set; } = "";
    public bool IsFirstDeposit { get; set; }
}
