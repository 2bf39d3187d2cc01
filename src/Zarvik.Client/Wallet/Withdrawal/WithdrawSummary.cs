namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The withdrawal form's labels for the server's data. Without any, they claim no figure.</summary>
public sealed class WithdrawSummary(GetWithdrawData? known)
{
    public GetWithdrawData Data { get; } = known ?? new();

    public string DepositAmount => Figure(Data.DepositAmount);

    public string WinAmount => Figure(Data.WinAmount);

    public string Total => Figure(Data.DepositAmount + Data.WinAmount);

    public string MinMax => known is null ? "Amount" : $"Amount (Min {Data.MinAmount.Plain()} - Max {Data.MaxAmount.Plain()})";

    public string NonTaxableAmount => known is null ? "" : $"Rs. {Data.NonTaxableAmount} can be withdrawn without any TDS.";

    public string TdsTitle => known is null ? "TDS" : $"TDS({Data.TdsPercentage.Plain()}%)";

    // Rounding drops the noise of binary fractions: 0.1 and 0.2 make 0.3.
    private string Figure(double amount) => known is null ? "–" : Math.Round(amount, 2).Plain();
}
