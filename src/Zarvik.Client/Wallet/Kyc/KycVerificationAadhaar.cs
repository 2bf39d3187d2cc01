/*
 * Takes an Aadhaar number, has the server send an OTP for it, and then sends both back to be
 * verified. Each showing starts with no OTP sent and no edit noted, and hiding empties the fields
 * and the charges, so SetDataOpen must supply the charges at each opening. Success reopens the hub
 * through the message's callback.
 */
namespace Zarvik.Client.Wallet.Kyc;

/// <summary>The Aadhaar OTP on a page of its own.</summary>
public sealed partial class KycVerificationAadhaar(Shell shell, AadhaarPanKycVerification hub) : Screen(shell)
{
    private bool isEdited;

    [ObservableProperty] public partial string AadhaarNumber { get; set; } = "";

    [ObservableProperty] public partial string AadhaarOtp { get; set; } = "";

    [ObservableProperty] public partial string AadhaarCharges { get; private set; } = "";

    [ObservableProperty] public partial bool IsOtpSent { get; private set; }

    public void SetDataOpen(string charges)
    {
        AadhaarCharges = charges;
        Open();
    }

    // A field that the player has not touched says nothing when the focus leaves it, so that the way back stays quiet.
    public void OnNumberEditingComplete()
    {
        if (isEdited)
            Shell.CheckAadhaar(AadhaarNumber);
    }

    public void OnSendAadhaarOtpButtonTap()
    {
        if (!Shell.CheckAadhaar(AadhaarNumber))
            return;

        Server.GenerateAadhaarOtp(AadhaarNumber, answer =>
        {
            Log.Write("GenerateAadhaarOTP  : " + answer.Packet);
            // Once an OTP has been sent, a later refused request leaves this true, so the earlier
            // OTP can still be entered.
            IsOtpSent |= answer.IsSuccess;
            MessagePanel.DisplayMessage(answer.Message);
        });
    }

    public void OnVerifyAadhaarOtpButtonTap() => Server.VerifyAadhaarOtp(AadhaarNumber, AadhaarOtp, answer =>
    {
        if (!Succeeded(answer, "VerifyAadhaarOTP  : "))
            return;

        MessagePanel.DisplayMessage(answer.Message, () =>
        {
            hub.SetDataOpen();
            Close();
        });
    });

    public void OnCloseButtonTap() => GoTo(ScreenId.AadhaarPanKycVerification);

    protected override void OnShown() => (IsOtpSent, isEdited) = (false, false);

    protected override void OnHidden() => AadhaarNumber = AadhaarOtp = AadhaarCharges = "";

    /// <summary>
    /// Only changes made while the page is shown count as edits.
    /// </summary>
    partial void OnAadhaarNumberChanged(string value) => isEdited |= IsShown;
}
