/*
 * Takes a mobile number and consent to the terms, has a one-time code sent, and marks the player
 * as verified once the server accepts it. StartSocialRegisterProcess requests the code and starts
 * the code step; VerifyOtp, which that step is given, checks the code and leads to Continue. The
 * target set by Open decides where the player goes next.
 */
using Zarvik.Client.App.Login;

namespace Zarvik.Client.Wallet.Verification;

/// <summary>Where a player was heading when they were asked to verify their number.</summary>
public enum AfterVerification
{
    Home,
    Store,
    Withdrawal,
}

/// <summary>Verifies the player's mobile number before a deposit or a withdrawal.</summary>
public sealed partial class RegisterSocialPopup : Screen
{
    private AfterVerification target;

    public RegisterSocialPopup(Shell shell)
        : base(shell, Layer.Popup)
    {
        Otp = new OtpStep(shell, Lifetime, VerifyOtp, OtpManner.Masked | OtpManner.TerseClock | OtpManner.DimmedResend);
        Terms = new TermsConsent(shell, "Please accept Terms & Condition and Privacy Policy.");
        Terms.Box.PropertyChanged += (_, _) => Log.Write("isOn = " + Terms.Box.IsGiven);
    }

    [ObservableProperty] public partial string PhoneNumber { get; set; } = "";

    public OtpStep Otp { get; }

    public TermsConsent Terms { get; }

    public void Open(AfterVerification next)
    {
        target = next;
        Open();
    }

    public void StartSocialRegisterProcess()
    {
        // The number is checked first; the terms are looked at only once it passes.
        if (!Shell.CheckQuotedNumber(PhoneNumber) || !Terms.Box.Check())
            return;

        Otp.Request(PhoneNumber, "registerDataSocket Response: ", answer =>
        {
            if (!Succeeded(answer))
                return;

            Log.Write("EnabledOTPScreen");
            Otp.Start();
        });
    }

    public void OnCloseButtonClick() => GoTo(ScreenId.HomeScreen);

    protected override void OnShown()
    {
        PhoneNumber = "";
        Otp.Reset();
    }

    private void VerifyOtp() => Otp.Verify(OtpStep.ForNumber(PhoneNumber), answer =>
    {
        if (!answer.IsSuccess)
        {
            Otp.Refuse(answer.Message);
            return;
        }

        // This must be set before Continue: StoreScreen sends an unverified player straight back
        // to this pop-up.
        Me.IsVerified = true;
        MessagePanel.DisplayMessage(answer.Message, Continue);
    });

    private void Continue()
    {
        // Over a table list the way leads to the store, even if the pop-up was opened for a
        // withdrawal.
        var next = Navigator.IsShown(ScreenId.PlayOnline) ? AfterVerification.Store : target;
        if (next == AfterVerification.Home)
        {
            GoTo(ScreenId.HomeScreen);
            return;
        }

        GoTo(next == AfterVerification.Store ? ScreenId.StoreScreen : ScreenId.WithdrawScreen);
        // Both possible starting screens are closed once the next one has been opened.
        Navigator.Close(ScreenId.PlayOnline, ScreenId.HomeScreen);
    }
}
