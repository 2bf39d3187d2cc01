/*
 * Verifies a player's Aadhaar by OTP and their PAN by a single request. The Aadhaar steps go
 * through Shell.Forms and move the page on by setting IsOtpSent and then IsAadhaarDone; the PAN
 * goes through the shared SubmitPan, whose success refreshes the hub and closes the page. Typed
 * values and progress outlive a closing, and are dropped when another player's id is found at the
 * next showing.
 */
namespace Zarvik.Client.Wallet.Kyc;

/// <summary>The PAN page. Its Aadhaar section reaches the server by form posts.</summary>
public sealed partial class KycVerificationScreen(Shell shell, AadhaarPanKycVerification hub) : Screen(shell)
{
    /// <summary>
    /// Three characters are refused before any request is made; four are sent.
    /// </summary>
    private const int ShortestOtp = 4;
    private const string GenerateLog = "GenerateAadhaarOTP Response : ";
    private const string VerifyLog = "VerifyAadhaarOTP Response : ";

    /// <summary>
    /// Id of the player whose input the fields hold, as of the last showing.
    /// </summary>
    private string typedBy = "";

    [ObservableProperty] public partial bool IsAadhaarVerified { get; set; }

    /// <summary>Whether the PAN is verified, as last heard.</summary>
    [ObservableProperty] public partial bool KycStatus { get; set; }

    [ObservableProperty] public partial string AadhaarNumber { get; set; } = "";

    [ObservableProperty] public partial string AadhaarOtp { get; set; } = "";

    [ObservableProperty] public partial string PanNumber { get; set; } = "";

    [ObservableProperty] public partial bool IsOtpSent { get; private set; }

    [ObservableProperty] public partial bool IsAadhaarDone { get; private set; }

    [ObservableProperty] public partial string ChargeInfo { get; private set; } = "";

    public void ShowInfoKyc(bool doShow, string textToShow) => ChargeInfo = doShow ? textToShow : "";

    public void GenerateAadhaarOtp()
    {
        if (AadhaarNumber.Length < KycSteps.AadhaarLength)
        {
            MessagePanel.DisplayMessage("Entered aadhaar number is less then 12 characters.\nEnter valid aadhaar number.");
            return;
        }

        Loader.Show();
        Shell.Forms.GenerateAadhaarOtp(AadhaarNumber, post =>
        {
            // A null from AnswerOf or a failed answer leaves the step as it was. Success also
            // empties the OTP field, so a code typed for an earlier request is not sent again.
            if (Shell.AnswerOf(post, GenerateLog) is { } answer && Succeeded(answer, GenerateLog))
                (IsOtpSent, AadhaarOtp) = (true, "");
        });
    }

    public void VerifyAadhaarOtp()
    {
        if (AadhaarOtp.Length < ShortestOtp)
        {
            MessagePanel.DisplayMessage("Entered OTP is less then 4 characters.\nEnter valid OPT.");
            return;
        }

        Loader.Show();
        Shell.Forms.VerifyAadhaarOtp(AadhaarNumber, AadhaarOtp, post =>
        {
            if (Shell.AnswerOf(post, VerifyLog) is { } answer && Succeeded(answer, VerifyLog))
                (IsAadhaarDone, IsAadhaarVerified, PanNumber) = (true, true, "");
        });
    }

    /// <summary>
    /// Runs only after SubmitPan's own check and a successful answer; any failure leaves the page
    /// open with the PAN still typed.
    /// </summary>
    public void VerifyPanCard() => Shell.SubmitPan(PanNumber, () =>
    {
        hub.SetDataOpen();
        KycStatus = true;
        Close();
    });

    // The inputs last between showings, but never into another player's session.
    protected override void OnShown()
    {
        if (typedBy == Session.PlayerId)
            return;

        typedBy = Session.PlayerId;
        AadhaarNumber = AadhaarOtp = PanNumber = "";
        IsOtpSent = IsAadhaarDone = false;
    }
}
