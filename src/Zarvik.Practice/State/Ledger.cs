/*
 * Moves play money by adding signed entries to an account, from which Account.Held sums each purse
 * afresh. Credit, Debit and TakeEntryFee all end in Post, which stamps the time and tells the
 * store of the change. Checks come before posting, so a refused payment leaves the entries as they
 * were.
 */
namespace Zarvik.Practice.State;

/// <summary>The only way money moves. A balance is never stored: it is the sum of the entries.</summary>
public sealed class Ledger(Store store, TimeProvider clock)
{
    public const string InsufficientBalance = "Insufficient Balance.";

    private const decimal BonusShareOfFee = 0.1m;

    public static bool CanPay(Account account, decimal fee) => account.Balance() + BonusPart(account, fee) >= fee;

    public void Credit(Account account, Purse purse, EntryKind kind, decimal amount, string message, string reference = "")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(amount, 0);
        Post(account, purse, kind, amount, message, reference);
    }

    public void Debit(Account account, Purse purse, EntryKind kind, decimal amount, string message, string reference = "")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(amount, 0);
        if (account.Held(purse) < amount)
            throw new Refusal(InsufficientBalance);
        Post(account, purse, kind, -amount, message, reference);
    }

    /// <summary>Takes a tenth of the fee from the bonus, then from deposits, then from winnings.</summary>
    public void TakeEntryFee(Account account, decimal fee, string reference)
    {
        // This covers all three parts at once; without it a debit could be refused after earlier
        // ones were already posted.
        if (!CanPay(account, fee))
            throw new Refusal(InsufficientBalance);

        var bonus = BonusPart(account, fee);
        var deposit = Math.Min(account.Held(Purse.Deposit), fee - bonus);
        foreach (var (purse, part) in new[] { (Purse.Bonus, bonus), (Purse.Deposit, deposit), (Purse.Winnings, fee - bonus - deposit) })
            Debit(account, purse, EntryKind.EntryFee, part, "Entry fee", reference);
    }

    /// <summary>
    /// With 1.20 of bonus, 10 of deposits and a fee of 25, the bonus pays min(1.20, 2.50) = 1.20,
    /// deposits 10 and winnings the other 13.80.
    /// </summary>
    private static decimal BonusPart(Account account, decimal fee) => Math.Min(account.Held(Purse.Bonus), Math.Round(fee * BonusShareOfFee, 2));

    private void Post(Account account, Purse purse, EntryKind kind, decimal amount, string message, string reference)
    {
        // A part of 0, as from an empty bonus purse, leaves no entry.
        if (amount == 0)
            return;

        account.Entries.Add(new LedgerEntry(clock.GetUtcNow(), purse, kind, amount, message, reference));
        store.Changed();
    }
}
