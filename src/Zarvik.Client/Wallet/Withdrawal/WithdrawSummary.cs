namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The withdrawal form's labels for the server's data. Without any, they claim no figure.</summary>
public sealed class WithdrawSummary(GetWithdrawData? known)
{
    public GetWithdrawData Data { get; } = known ?? new();

    public string DepositAmount => Figure(Data.DepositAmount);

    public string WinAmount => Figure(Data.WinAmount);

    public string Total => Figure(Data.DepositAmount + Data.WinAmount);

    public Phrase MinMax => known is null ? new Phrase("Amount") : new Phrase("Amount (Min {0} - Max {1})", Data.MinAmount.Plain(), Data.MaxAmount.Plain());

    public Phrase NonTaxableAmount => known is null ? new Phrase("") : new Phrase("Rs. {0} can be withdrawn without any TDS.", Data.NonTaxableAmount);

    public string TdsTitle => known is null ? "TDS" : $"TDS({Data.TdsPercentage.Plain()}%)";

    // Rounding drops the noise of binary fractions: 0.1 and 0.2 make 0.3.
    private string Figure(double amount) => known is null ? "–" : Math.Round(amount, 2).Plain();
}
