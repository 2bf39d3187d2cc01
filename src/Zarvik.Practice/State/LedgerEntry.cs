namespace Zarvik.Practice.State;

public enum Purse
{
    Deposit,
    Winnings,
    Bonus,
}

public enum EntryKind
{
    Bonus,
    Referral,
    Deposit,
    Purchase,
    EntryFee,
    Prize,
    Withdrawal,
    WithdrawalFee,
    Tds,
}

/// <summary>One movement of play money: a credit is positive, a debit negative. The reference names its match, order or transfer.</summary>
public sealed record LedgerEntry(DateTimeOffset At, Purse Purse, EntryKind Kind, decimal Amount, string Message, string Reference);
