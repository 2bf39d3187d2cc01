using System.Globalization;

namespace Zarvik.Practice.Withdrawals;

/// <summary>The limits, fees and tax of a withdrawal.</summary>
public static class Tariff
{
    public const int MinAmount = 100;
    public const int MaxAmount = 10_000;
    public const int TdsPercentage = 30;

    public static WithdrawCharges UpiCharges => new() { OneToThousand = 2, AboveThousand = 5 };

    public static WithdrawCharges BankCharges => new() { OneToThousand = 5, AboveThousand = 10 };

    /// <summary>The amount in a request's text, which is refused unless it is a whole number within the limits.</summary>
    public static int AmountIn(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount is >= MinAmount and <= MaxAmount
            ? amount
            : throw new Refusal($"Amount will be in between {MinAmount} to {MaxAmount}");

    // The app changes tier at the lower limit, whatever the tiers are called, and the fee taken must be the fee it shows.
    public static decimal Fee(WithdrawCharges tiers, int amount) => (decimal)(amount <= MinAmount ? tiers.OneToThousand : tiers.AboveThousand);

    /// <summary>
    /// What the deposit purse holds, which the wallet shows as deposits: paid in or given, and never taxed. Only winnings are, and a
    /// withdrawal takes them last.
    /// </summary>
    public static decimal TaxFree(Account account) => account.Held(Purse.Deposit);

    public static decimal Tds(Account account, int amount) => Math.Round(Math.Max(0, amount - TaxFree(account)) * TdsPercentage / 100, 2);

    /// <summary>An amount as the ledgers show it: 200, 2.5.</summary>
    public static string Plain(decimal amount) => amount.ToString("0.##", CultureInfo.InvariantCulture);
}
