using Zarvik.Client.App.Login;

namespace Zarvik.Client.Wallet.Kyc;

/// <summary>The KYC hub: what the server knows of the player's Aadhaar and PAN, and their entry in place.</summary>
public sealed partial class AadhaarPanKycVerification : Screen
{
    private const int LongestOtp = 6;

    private MainKycVerificationStatus data = new();
    private string aadhaarSent = "";
    private Action? onward;

    public AadhaarPanKycVerification(Shell shell)
        : base(shell)
    {
        AadhaarScreen = new KycVerificationAadhaar(shell, this);
        PanScreen = new KycVerificationScreen(shell, this);
        Mobile = new MobileCheck(shell, Lifetime, SetDataOpen);
        Terms = new TermsConsent(shell);
    }

    /// <summary>Raised by the claim button, with the mobile number typed here, to start the Google linking.</summary>
    public event Action<string>? GmailLoginRequested;

    public KycVerificationAadhaar AadhaarScreen { get; }
    public KycVerificationScreen PanScreen { get; }
    public MobileCheck Mobile { get; }
    public TermsConsent Terms { get; }
    public KycRow Aadhaar { get; } = new();
    public KycRow Pan { get; } = new();

    [ObservableProperty] public partial string GovtRule { get; private set; } = "";

    [ObservableProperty] public partial bool IsComplete { get; private set; }

    /// <summary>The state has been asked for, and nothing can be typed until it is in.</summary>
    [ObservableProperty] public partial bool IsLocked { get; private set; }

    [ObservableProperty] public partial bool IsOtpShown { get; private set; }

    /// <summary>The number the server has checked, shown in place of the check; empty while there is none.</summary>
    [ObservableProperty] public partial string VerifiedPhone { get; private set; } = "";

    [ObservableProperty] public partial bool IsGoogleLinked { get; private set; }

    public StatusTag Verified { get; } = new("Verified", Tone.Good);

    [ObservableProperty] public partial string AadhaarOtp { get; set; } = "";

    /// <summary>The way into identity verification: asks the server for the state and opens the hub with it.</summary>
    public void SetDataOpen()
    {
        var askedFor = Session.PlayerId;
        IsLocked = true;
        Server.NewKycStatus(answer =>
        {
            Log.Write("NewKycStatus  : " + answer.Packet);
            IsLocked = false;
            if (askedFor == Session.PlayerId)
                OnStatus(answer);
        });
    }

    /// <summary>The same way in, on the way to <paramref name="feature"/>, which the hub leads on to once both documents are verified.</summary>
    public void SetDataOpen(Action? feature)
    {
        onward = feature;
        SetDataOpen();
    }

    public void OnCloseButtonTap()
    {
        var next = IsComplete ? onward : null;
        onward = null;
        Close();
        next?.Invoke();
    }

    public void OnSendAadhaarOtpButtonTap()
    {
        var number = Aadhaar.Number = Aadhaar.Number.Trim();
        if (!Shell.CheckAadhaar(number))
            return;

        Loader.Show("Please wait...");
        Server.GenerateAadhaarOtp(number, answer =>
        {
            Loader.Hide();
            if (Succeeded(answer, "GenerateAadhaarOTP  : ") && IsShown)
                (aadhaarSent, IsOtpShown, Aadhaar.Name) = (number, true, "OTP Sent");
        });
    }

    public void OnVerifyAadhaarOtpButtonTap()
    {
        if (AadhaarOtp.Length is 0 or > LongestOtp)
        {
            MessagePanel.DisplayMessage("OTP should be 6 numbers long");
            return;
        }

        Loader.Show("Please wait...");
        Server.VerifyAadhaarOtp(aadhaarSent, AadhaarOtp, OnOtpAnswer);
    }

    public void VerifyPanCard() => Shell.SubmitPan(Pan.Number = Pan.Number.Trim(), () =>
    {
        SetDataOpen();
        PanScreen.KycStatus = true;
    });

    public void VerifyAadhaarButtonTap()
    {
        AadhaarScreen.SetDataOpen(data.AadhaarCharges);
        Close();
    }

    public void VerifyPanButtonTap()
    {
        PanScreen.Open();
        PanScreen.ShowInfoKyc(data.PanCharges != "", data.PanCharges);
        (PanScreen.IsAadhaarVerified, PanScreen.KycStatus) = (data.IsAadhaarVerified, data.IsPanVerified);
        Close();
    }

    public void ClaimNowButtonTap()
    {
        if (Terms.Box.Check())
            GmailLoginRequested?.Invoke(VerifiedPhone != "" ? VerifiedPhone : Mobile.PhoneNumber);
    }

    protected override void OnShown()
    {
        Mobile.KeepFor(Session.PlayerId);
        Fill();
        WhenLinkReturns(() =>
        {
            if (IsLocked)
                SetDataOpen();
        });
    }

    // The mobile check stays as it was, for the Aadhaar page's way back; with its clock stopped a later showing may resend at once.
    protected override void OnHidden()
    {
        HideOtp();
        Mobile.Otp.Clock.Stop(canResend: Mobile.Otp.IsActive);
    }

    private void OnStatus(PokerEventResponse<MainKycVerificationStatus> answer)
    {
        if (answer.Status is not (Answer.Success or "kycFail" or "kycPending"))
        {
            MessagePanel.DisplayMessage(answer.Message);
            return;
        }

        data = answer.Result;
        // A page that was opened over the hub must not keep it out of sight.
        if (!Navigator.Visible.Contains(this))
            Close();
        Fill();
        Open();
        if (answer.Status == "kycPending")
            Shell.HelpMessagePanel.DisplayMessageOnly(answer.Message);
    }

    private void Fill()
    {
        (GovtRule, Aadhaar.Charges, Pan.Charges) = (data.GovtRule, data.AadhaarCharges, data.PanCharges);
        Aadhaar.Fill(data.IsAadhaarVerified, data.AadhaarNumber, data.AadhaarName);
        Pan.Fill(data.IsPanVerified, data.PanNumber, data.PanName, isUnlocked: data.IsAadhaarVerified);
        IsComplete = data.IsAadhaarVerified && data.IsPanVerified;
        (VerifiedPhone, IsGoogleLinked) = (data.IsPhnoVerified ? data.PhnoNo : "", data.IsGmailLogin);
        if (Aadhaar.IsSubmitted)
            HideOtp();
    }

    private void OnOtpAnswer(Answer answer)
    {
        Log.Write("VerifyAadhaarOTP  : " + answer.Packet);
        Loader.Hide();
        if (answer.Status == "banstate")
        {
            Shell.HelpMessagePanel.DisplayMessageOnly(answer.Message);
            Aadhaar.Name = "";
            HideOtp();
        }
        else if (Succeeded(answer))
        {
            AadhaarOtp = "";
            SetDataOpen();
        }
    }

    private void HideOtp() => (IsOtpShown, AadhaarOtp, aadhaarSent) = (false, "", "");
}
