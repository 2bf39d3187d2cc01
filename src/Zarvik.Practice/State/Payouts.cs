namespace Zarvik.Practice.State;

/// <summary>A player's withdrawals, and the places that they may go to.</summary>
public sealed class Payouts
{
    public UpiDetails Upi { get; set; } = new();

    /// <summary>The account number in it is masked.</summary>
    public BankDetails Bank { get; set; } = new();

    /// <summary>When each verification of a UPI id or a bank account failed.</summary>
    public List<DateTimeOffset> FailedLinks { get; init; } = [];

    /// <summary>An operator has the bank check new links by hand: a known one stays pending until the check is done.</summary>
    public bool IsCheckHeld { get; set; }

    public List<Payout> Made { get; init; } = [];
}

/// <summary>A withdrawal. Its id is the reference of its ledger entries; the fee and the TDS were taken on top of the amount.</summary>
public sealed record Payout(string Id, DateTimeOffset At, string Destination, decimal Amount, decimal Fee, decimal Tds)
{
    private static readonly TimeSpan BankTime = 30.Seconds();

    /// <summary>An operator turned it down, and what it took went back to the purses it came from.</summary>
    public bool IsRejected { get; set; }

    public bool IsConfirmed(DateTimeOffset now) => !IsRejected && now >= At + BankTime;
}
