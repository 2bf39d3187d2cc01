using System.Globalization;

namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The amount to withdraw and what it costs: the fee by the server's tiers, and its TDS for this very amount.</summary>
public sealed partial class WithdrawQuote(Shell shell, Lifetime typing) : ObservableObject
{
    private const string Nothing = "Rs. 0";
    private const string Unknown = "…";
    private const string TdsLog = "GetTDSAmount_API Response : ";
    private static readonly TimeSpan TypingPause = 0.6.Seconds();

    private GetWithdrawData terms = new();
    private bool usesUpiTiers;
    private double fee;
    private double? tds;
    private bool isTdsAsked;

    // Counts the changes of the amount, so that an answer can tell whether it is still wanted.
    private int edition;

    [ObservableProperty] public partial string Amount { get; set; } = "";

    [ObservableProperty] public partial string AmountText { get; private set; } = Nothing;

    [ObservableProperty] public partial string FeeText { get; private set; } = Nothing;

    [ObservableProperty] public partial string TdsText { get; private set; } = Nothing;

    [ObservableProperty] public partial string TotalText { get; private set; } = Nothing;

    private double Value => double.TryParse(Amount, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    // Nothing can be withdrawn below one rupee, even when the server leaves out its minimum.
    private int LowerBound => shell.RemoteConfig.WithdrawTestMode ? 1 : Math.Max(1, terms.MinAmount);

    private bool IsWithinBounds => Amount != "" && Value >= LowerBound && Value <= terms.MaxAmount;

    public void TakeTerms(GetWithdrawData data) => (terms, fee) = (data, data.ProcessingFee);

    public void StartOver(bool isUpi) => (usesUpiTiers, Amount) = (isUpi, "");

    public void AmountValueEndEdit()
    {
        if (Amount != "" && CheckBounds() && !isTdsAsked)
            AskTds();
    }

    /// <summary>Asks for the TDS again, by form post.</summary>
    public void GetTdsAmount()
    {
        var asked = edition;
        shell.Loader.Show("Wait while,\nwe calculate withdraw amount");
        shell.Forms.CalculateTds(Amount, post =>
        {
            if (shell.AnswerOf(post, TdsLog) is { } answer)
                TakeTds(answer, asked);
        });
    }

    /// <summary>Asks for the TDS on the link, which every server answers, unless that question is under way.</summary>
    public void BringTds()
    {
        if (!isTdsAsked)
            AskTds();
    }

    /// <summary>Whether the amount is within the limits; when not, tells the player and clears it.</summary>
    public bool CheckBounds()
    {
        if (IsWithinBounds)
            return true;

        Amount = "";
        shell.MessagePanel.DisplayMessage(new Phrase("Amount will be in between {0} to {1}", LowerBound.Plain(), terms.MaxAmount.Plain()));
        return false;
    }

    /// <summary>Whether the TDS of the present amount is shown, so that the total is the one to be taken.</summary>
    public bool IsQuoted => tds is not null;

    private static string Exact(double amount) => amount.ToString("F2", CultureInfo.InvariantCulture);

    partial void OnAmountChanged(string value)
    {
        (edition, tds, isTdsAsked) = (edition + 1, null, false);
        typing.Cancel();
        if (IsWithinBounds)
            typing.After(TypingPause, AmountValueEndEdit);
        AmountValueChanged();
    }

    private void AmountValueChanged()
    {
        if (Amount == "")
        {
            AmountText = FeeText = TdsText = TotalText = Nothing;
            return;
        }

        var tiers = usesUpiTiers ? terms.UpiCharges : terms.BankCharges;
        fee = !terms.IsChargeable ? 0 : Value <= terms.MinAmount ? tiers.OneToThousand : Value <= terms.MaxAmount ? tiers.AboveThousand : fee;
        (AmountText, FeeText) = (Value.Plain(), fee.Plain());
        TdsText = tds is { } known ? Exact(known) : Unknown;
        TotalText = Exact(Value + fee + (tds ?? 0));
    }

    private void AskTds()
    {
        var asked = edition;
        isTdsAsked = true;
        shell.Server.CalculateTdsAmount(Amount, answer => TakeTds(answer, asked));
    }

    private void TakeTds(PokerEventResponse<TdsAmountClass> answer, int asked)
    {
        shell.Log.Write(TdsLog + answer.Packet);
        if (asked != edition)
            return;

        if (answer is not { IsSuccess: true, HasResult: true, Result.TdsAmount: >= 0 })
        {
            isTdsAsked = false;
            shell.MessagePanel.DisplayMessage(answer.IsSuccess ? Answer.Unreadable : answer.Message);
            return;
        }

        tds = Math.Round(answer.Result.TdsAmount, 2, MidpointRounding.AwayFromZero);
        AmountValueChanged();
    }
}
