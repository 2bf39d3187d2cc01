/*
 * Takes a withdrawal from the choice of a payout mode to the server's answer. Showing the form
 * asks for balances, limits and saved accounts, and Fill hands them to the summary, the quote,
 * both link pop-ups and the TDS period. A tap on withdraw passes three gates in order, nothing
 * missing, amount within bounds and TDS quoted, before RequestTransfer sends it. CanWithdraw holds
 * back a second tap meanwhile, and isTransferUnanswered lets a reconnect and a late answer settle
 * which of them tells the player of a loss.
 */
using Zarvik.Client.Wallet.Kyc;
using Zarvik.Client.Wallet.Reports;

namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The withdrawal form. It is drawn by the redeem hub, or by a page of its own when it is opened without the hub.</summary>
public sealed partial class WithdrawScreen : Screen
{
    private const string UpiMode = "upi";
    private const string PaytmMode = "paytm";
    private const string BankMode = "banktransfer";

    private readonly KycVerificationScreen panScreen;
    private readonly TdsPeriod period;
    private readonly WithdrawPage page;
    private readonly TdsPopup tdsPopup;
    /// <summary>
    /// The player whose data was last asked for. When another one opens the form, OnShown empties
    /// it first, so that the former player's figures do not show while the new ones load.
    /// </summary>
    private string previousEventCallPlayerId = "";
    private bool isTransferUnanswered;

    public WithdrawScreen(Shell shell, KycVerificationScreen panScreen, TdsPeriod period)
        : base(shell, Layer.Embedded)
    {
        (this.panScreen, this.period) = (panScreen, period);
        page = Own(new WithdrawPage(shell, this));
        tdsPopup = Own(new MonthlyTdsPopup(shell, period));
        Notice = Own(new WithdrawNotice(shell));
        // A successful link runs the callback, which selects the mode just linked and so clears
        // the amount and phone number.
        Upi = Own(new UpiLink(shell, UpiToggleButtonTap));
        Bank = Own(new BankLink(shell, BankToggleButtonTap));
        // The quote cancels its lifetime at each change of the amount, so it gets a child of its
        // own instead of the screen's.
        Quote = new WithdrawQuote(shell, Lifetime.Child());
    }

    public WithdrawQuote Quote { get; }
    public UpiLink Upi { get; }
    public BankLink Bank { get; }
    public WithdrawNotice Notice { get; }

    /// <summary>The balances, limits and options, once the server has told them for this player.</summary>
    [ObservableProperty] public partial WithdrawSummary Summary { get; private set; } = new(null);

    [ObservableProperty] public partial string PaymentType { get; private set; } = UpiMode;

    [ObservableProperty] public partial string PhoneNumber { get; set; } = "";

    /// <summary>The form's own error line.</summary>
    [ObservableProperty] public partial string Message { get; private set; } = "";

    [ObservableProperty] public partial bool CanWithdraw { get; private set; } = true;

    public void SetUpiAttention(bool show, string text) => Upi.Attention = show ? text : "";

    public void SetBankAttention(bool show, string text) => Bank.Attention = show ? text : "";

    public void UpiToggleButtonTap() => SwitchTo(UpiMode);

    public void PaytmToggleButtonTap() => SwitchTo(PaytmMode);

    public void BankToggleButtonTap() => SwitchTo(BankMode);

    public void OpenTdsPopup() => tdsPopup.Open();

    public void NoticeClick() => Notice.Open(WithdrawNotice.Rules);

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    public void WithdrawButtonTap()
    {
        if (!CanWithdraw)
            return;

        // WhatIsMissing comes first, so an empty amount is told in the form's own line and
        // CheckBounds only judges a typed one, which it clears when out of range.
        if (Tell(WhatIsMissing()) || !Quote.CheckBounds())
            return;

        // The player agrees to the total with its TDS, so a withdrawal asked for before the TDS is shown only brings it.
        if (!Quote.IsQuoted)
        {
            Quote.BringTds();
            Tell("Please check the TDS and the total, then withdraw.");
            return;
        }

        (Message, CanWithdraw) = ("", false);
        Loader.Show();
        RequestTransfer();
    }

    // Nobody knows whether an unanswered transfer was made, so it is never repeated: the fresh balance and the ledger tell.
    protected internal override void OnReconnected()
    {
        (Quote.Amount, CanWithdraw) = ("", true);
        if (isTransferUnanswered)
            MessagePanel.DisplayMessage("The connection was lost during your withdrawal. Please check your transactions before you try again.");
        // Lowered once the player is told, so that the transfer's callback does not tell the same
        // loss again.
        isTransferUnanswered = false;
        GetWithdrawData();
    }

    protected override void OnShown()
    {
        if (!Navigator.IsShown(ScreenId.RedeemScreen))
            page.Open();
        if (previousEventCallPlayerId != Session.PlayerId)
            Fill(null);

        (Message, CanWithdraw, isTransferUnanswered) = ("", true, false);
        SwitchTo(UpiMode);
        GetWithdrawData();
    }

    protected override void OnHidden() => SwitchTo(UpiMode);

    private void GetWithdrawData()
    {
        var askedFor = previousEventCallPlayerId = Session.PlayerId;
        Loader.Show();
        Server.GetWithdrawData(answer =>
        {
            Loader.Hide();
            // An answer for a player who has since changed is dropped before Succeeded looks at
            // it.
            if (askedFor != Session.PlayerId || !Succeeded(answer, "GetWithdrawData  : "))
                return;

            var data = answer.Result;
            Log.Write("min amount =>" + data.MinAmount.Plain());
            Log.Write("max amount =>" + data.MaxAmount.Plain());
            // A success without a result fills in null, so the summary shows "–" for the balances
            // and not zeros.
            Fill(answer.HasResult ? data : null);
            SwitchToOffered(data.DefaultOption switch { "bank" => BankMode, "paytm" => PaytmMode, _ => UpiMode });
        });
    }

    /// <summary>
    /// Null stands for nothing known. Summary.Data is then an empty GetWithdrawData, so the calls
    /// below still get an object to read.
    /// </summary>
    private void Fill(GetWithdrawData? known)
    {
        Summary = new WithdrawSummary(known);
        var data = Summary.Data;
        Quote.TakeTerms(data);
        Upi.TakeSaved(data.UpiDetails);
        Bank.TakeSaved(data.BankDetails);
        period.Offer(data.Years);
    }

    /// <summary>
    /// Selects the wanted mode if it is offered, else the first offered in the order UPI, bank,
    /// Paytm. With bank wanted and only Paytm offered, it selects Paytm. With none offered, Find
    /// gives a tuple whose Mode is null, and the wanted mode stands.
    /// </summary>
    private void SwitchToOffered(string wanted)
    {
        var data = Summary.Data;
        (string Mode, bool IsOffered)[] modes = [(UpiMode, data.UpiOption), (BankMode, data.BankAccountOption), (PaytmMode, data.PaytmOption)];
        SwitchTo(modes.Contains((wanted, true)) ? wanted : Array.Find(modes, mode => mode.IsOffered).Mode ?? wanted);
    }

    /// <summary>
    /// Clears the amount and phone number even when the mode stays the same. Paytm takes the bank's
    /// fee tiers, because the quote tells only UPI from the rest.
    /// </summary>
    private void SwitchTo(string mode)
    {
        (PaymentType, PhoneNumber) = (mode, "");
        Quote.StartOver(isUpi: mode == UpiMode);
    }

    /// <summary>Writes a line into the form for a while; false when there is nothing to tell.</summary>
    private bool Tell(string message)
    {
        // An empty text is written too, so a check that passes removes the previous complaint.
        Message = message;
        if (message != "")
            After(5.Seconds(), () => Message = "");
        return message != "";
    }

    /// <summary>
    /// The first arm matches whatever the mode is, so an empty amount is reported before a missing
    /// account.
    /// </summary>
    private string WhatIsMissing() => PaymentType switch
    {
        _ when Quote.Amount == "" => "Amount is empty",
        UpiMode when Upi.Id == "" => "Link your UPI id",
        PaytmMode when PhoneNumber == "" => "Phone number is empty",
        BankMode when !Bank.IsSaved => "Add your bank account",
        _ => "",
    };

    private void RequestTransfer()
    {
        // Copied because the form can be cleared before the answer comes, while the analytics need
        // what was sent.
        var (mode, amount) = (PaymentType, Quote.Amount);
        isTransferUnanswered = true;
        // The tap handler lets only a quoted amount through, so TdsText is a figure such as
        // "30.00" here, not the "…" of an unknown TDS.
        Server.RequestTransfer(mode, PhoneNumber, Upi.Id, Bank.AccountNumber, Bank.IfscCode, amount, Quote.TdsText, answer =>
        {
            Log.Write("RequestTransfer  : " + answer.Packet);
            // Read before EndWait lowers the flag, or a loss already told by OnReconnected could
            // not be recognised.
            var isToldOfLoss = !isTransferUnanswered;
            EndWait();
            if (answer is { IsUnanswered: true, Message: Answer.Unanswered })
            {
                if (!isToldOfLoss)
                    MessagePanel.DisplayMessage("The server did not answer your withdrawal. Please check your transactions before you try again.");
            }
            else if (answer.Status == "kycFail")
                OnKycFail(answer.Result);
            else if (Succeeded(answer))
                OnTransferred(mode, amount, answer.Message);
        });
    }

    private void EndWait()
    {
        (CanWithdraw, isTransferUnanswered) = (true, false);
        Loader.Hide();
    }

    private void OnTransferred(string mode, string amount, string message)
    {
        Shell.Analytics.WithdrawRequest(mode, amount);
        Shell.Background.GetProfileEventCall();
        SwitchToOffered(UpiMode);
        MessagePanel.DisplayMessage(message, GetWithdrawData);
    }

    private void OnKycFail(KycVerificationStatus status)
    {
        // The PAN screen gets both states before it opens, and it opens only while the PAN is
        // unverified.
        Log.Write("In KYC verification");
        (panScreen.IsAadhaarVerified, panScreen.KycStatus) = (status.IsAadhaarVerified, status.IsPanVerified);
        if (!status.IsPanVerified)
            panScreen.Open();
    }
}
