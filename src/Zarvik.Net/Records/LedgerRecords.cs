/*
 * Models a player's money statements: withdrawals, purchases and general transactions, and two
 * report answers that carry a single text. Dates stay as text, so an odd format does not fail the
 * parse but has to be handled where it is shown or sorted. A transaction nests its extra lines as
 * MoreDetail pairs of key and value.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record GetUserWithdrawListData
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public string TransactionId { get; set; } = "";
    public string CreatedAt { get; set; } = "";
    /// <summary>
    /// Kept apart from BankStatus, so one may change while the other does not. Camel casing would
    /// look for adminStatus, hence the pinned lower-case key.
    /// </summary>
    [JsonPropertyName("adminstatus")] public string AdminStatus { get; set; } = "";
    [JsonPropertyName("bankstatus")] public string BankStatus { get; set; } = "";
    public double Amount { get; set; }
}

public sealed record GetPurchaseListData
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public string OrderId { get; set; } = "";
    public string CreatedAt { get; set; } = "";
    public string Status { get; set; } = "";
    [JsonPropertyName("bankstatus")] public string BankStatus { get; set; } = "";
    public double Amount { get; set; }
    public double Price { get; set; }
}

public sealed record PlayerTransactionsData
{
    public string Date { get; set; } = "";
    public string Month { get; set; } = "";
    public string Time { get; set; } = "";
    /// <summary>
    /// Text here, while the withdrawal and purchase lists carry Amount as a double.
    /// </summary>
    public string TrAmount { get; set; } = "";
    public string Type { get; set; } = "";
    public string Message { get; set; } = "";
    public string TransactionType { get; set; } = "";
    public string TransactionSupportUrl { get; set; } = "";
    public List<MoreDetail> MoreDetails { get; set; } = [];
}

public sealed record MoreDetail
{
    public int Id { get; set; }
    public string Key { get; set; } = "";
    public string Value { get; set; } = "";
}

public sealed record TdsReport
{
    /// <summary>
    /// C# forbids a member with the name of its enclosing type, so the key "tdsReport" cannot have
    /// a property TdsReport and is bound to Url.
    /// </summary>
    [JsonPropertyName("tdsReport")] public string Url { get; set; } = "";
}

public sealed record PurchaseInvoiceReportData
{
    public string PurchaseInvoiceReport { get; set; } = "";
}
