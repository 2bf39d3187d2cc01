/*
 * Supplies the withdrawal form: balances, limits, charges, the ways to be paid and the linked
 * accounts. GetWithdrawData is the main answer and nests the rest; UpiVerify and BankAccountVerify
 * later return one linked account with the same UpiDetails or BankDetails type. Their Status
 * decides whether an account is linked, so the nested records exist even when nothing is.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record GetWithdrawData
{
    public double DepositAmount { get; set; }
    public double WinAmount { get; set; }
    public double ProcessingFee { get; set; }
    public double TdsPercentage { get; set; }
    /// <summary>
    /// UPI and bank transfer are offered unless the server turns them off; Paytm has to be turned
    /// on.
    /// </summary>
    public bool UpiOption { get; set; } = true;
    public bool BankAccountOption { get; set; } = true;
    public bool PaytmOption { get; set; }
    /// <summary>
    /// Starts as an empty record, so test its Status and not null. The key is pinned because camel
    /// casing gives "upiDetails".
    /// </summary>
    [JsonPropertyName("UPIDetails")] public UpiDetails UpiDetails { get; set; } = new();
    [JsonPropertyName("BankDetails")] public BankDetails BankDetails { get; set; } = new();
    public string DefaultOption { get; set; } = "";
    public bool IsChargeable { get; set; }
    public int MinAmount { get; set; }
    /// <summary>
    /// A missing limit reads as 0, which cannot be told from a limit of 0 that was sent.
    /// </summary>
    public int MaxAmount { get; set; }
    /// <summary>
    /// An object with two rates, unlike the UpiCharges text of the KYC records.
    /// </summary>
    public WithdrawCharges UpiCharges { get; set; } = new();
    public WithdrawCharges BankCharges { get; set; } = new();
    public string NonTaxableAmount { get; set; } = "";
    public List<string> Years { get; set; } = [];
}

public sealed record WithdrawCharges
{
    /// <summary>
    /// Both rates fall back to 1 and not 0, so an answer without them still describes a charge.
    /// </summary>
    [JsonPropertyName("OneToThousand")] public double OneToThousand { get; set; } = 1;
    public double AboveThousand { get; set; } = 1;
}

/// <summary>A linked UPI id; without a status none is linked.</summary>
public sealed record UpiDetails
{
    public string Status { get; set; } = "";
    public string Upi { get; set; } = "";
    public string Remark { get; set; } = "";
}

/// <summary>A linked bank account; without a status none is linked.</summary>
public sealed record BankDetails
{
    public string Status { get; set; } = "";
    public string AccountNumber { get; set; } = "";
    public string IfscCode { get; set; } = "";
    public string Remark { get; set; } = "";
}

/// <summary>
/// Extends Answer, so the inherited fields sit at the same JSON level as "UPIDetails".
/// </summary>
public sealed record UpiVerify : Answer
{
    [JsonPropertyName("UPIDetails")] public UpiDetails UpiDetails { get; set; } = new();
}

public sealed record BankAccountVerify : Answer
{
    [JsonPropertyName("BankDetails")] public BankDetails BankDetails { get; set; } = new();
}

public sealed record TdsAmountClass
{
    public double TdsAmount { get; set; }
}
