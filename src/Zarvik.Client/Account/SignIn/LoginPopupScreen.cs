/*
 * Walks a player through three steps in one pop-up: number, OTP and claim. A finished number
 * requests an OTP, a good OTP commits the login, and the pop-up then stays open to offer the
 * Google linking that claims the bonus. Already verified players start at the claim. Step,
 * PhoneNumber and IsNumberEditable change together, and hiding the pop-up puts them back to the
 * number step.
 */
using Zarvik.Client.Account.Google;
using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.SignIn;

public enum LoginStep
{
    Number,
    Otp,
    Claim,
}

/// <summary>The login of the home screens: a number, its OTP, and then the Google button that claims the bonus.</summary>
public sealed partial class LoginPopupScreen : Screen
{
    private readonly LoginKit kit;
    private readonly GoogleLoginScript linking;

    public LoginPopupScreen(Shell shell, LoginKit kit, GoogleLoginScript linking)
        : base(shell, Layer.Popup)
    {
        (this.kit, this.linking) = (kit, linking);
        Otp = new OtpStep(shell, Lifetime, VerifyOtp);
        Consents =
        [
            new(shell, "I am not from a restricted state", "Please accept I am not from Restricted States ", shell.Links.OpenRestrictedStates),
            new(shell, "I accept the Terms & Conditions", "Please accept Terms & Condition", shell.Links.OpenTerms),
            new(shell, "I accept the Privacy Policy", "Please accept Privacy Policy ", shell.Links.OpenPrivacyPolicy),
            new(shell, "I am 18 or older", "Please accept i am 18+ or above "),
        ];
    }

    [ObservableProperty] public partial LoginStep Step { get; private set; }

    [ObservableProperty] public partial string PhoneNumber { get; set; } = "";

    [ObservableProperty] public partial bool IsNumberEditable { get; private set; } = true;

    [ObservableProperty] public partial bool IsWalletMode { get; private set; } = true;

    public OtpStep Otp { get; }

    /// <summary>In the order in which they are checked.</summary>
    public IReadOnlyList<Consent> Consents { get; }

    public WelcomeOffer Offer => kit.Offer;

    public SupportBox Support => kit.Support;

    public void SetDataAndOpen(CheckVersionResult version) => OpenWith(version, version.IsWalletEnable);

    public void SetDataAndOpen(PlayerDetails player) => OpenWith(player, player.IsWalletEnable);

    public void ClaimNowAndOpen()
    {
        Open();

        // Without a player or a stored number there is nothing to link, and the claim state would be a dead end.
        if (Session.PlayerId + Session.LoginPhone != "")
            OfferClaim();
    }

    public void OnNumberEditingComplete()
    {
        // The step is tested first, so that leaving the number input again while an OTP is awaited
        // requests no second one.
        if (Step == LoginStep.Number && Shell.CheckMobileNumber(PhoneNumber))
            Otp.Request(PhoneNumber, "Response_GetOTP_Register Response: ", answer => OnAnswer(answer, isOtpRequest: true));
    }

    /// <summary>Asks for an OTP for a number that was verified before, and lets the player change it.</summary>
    public void OnVerifyUserButtonClick()
    {
        Log.Write("strPhone == " + PhoneNumber);
        Otp.Request(PhoneNumber, "Response_GetOTP_Verify Response: ", answer =>
        {
            if (!Succeeded(answer))
                return;

            Log.Write($"response.result == {answer.Result.PlayerId} {answer.Result.Username}");
            AwaitOtp(answer.Result);
            // AwaitOtp locks the number, so the unlocking has to follow it.
            IsNumberEditable = true;
        });
    }

    public void ChangeMobileNumber()
    {
        (Step, PhoneNumber, IsNumberEditable) = (LoginStep.Number, "", true);
        Otp.Reset();
    }

    public void ClaimNowButtonTap()
    {
        if (CheckConsents())
            linking.OnGmailLogin();
    }

    protected override void OnShown()
    {
        foreach (var consent in Consents)
            consent.IsGiven = true;
        // Without a player there is no profile to ask, and the wallet mode keeps the value it had.
        if (Session.PlayerId != "")
            IsWalletMode = Me.IsWalletEnable;
        if (Me.IsVerified)
            OfferClaim();
    }

    protected override void OnHidden() => ChangeMobileNumber();

    private void OpenWith(ISupportContacts contacts, bool isWalletMode)
    {
        // OnShown sets the wallet mode from the current player, so the caller's value is applied
        // after opening or it could be overwritten.
        Open();
        Support.Take(contacts);
        IsWalletMode = isWalletMode;
    }

    private void OfferClaim()
    {
        // The player's own number wins and the stored login number fills in when there is none. It
        // is locked, because the claim concerns an account that already exists.
        Otp.Reset();
        (Step, PhoneNumber, IsNumberEditable, IsWalletMode) = (LoginStep.Claim, Me.Phno.Or(Session.LoginPhone), false, Me.IsWalletEnable);
    }

    /// <summary>
    /// Consents count in wallet mode only. All stops at the first one that is missing, so the
    /// player is told about one at a time.
    /// </summary>
    private bool CheckConsents() => !IsWalletMode || Consents.All(consent => consent.Check());

    private void VerifyOtp()
    {
        if (Otp.CheckLength() && CheckConsents())
            Otp.Verify(OtpStep.ForNumber(PhoneNumber), answer => OnAnswer(answer, isOtpRequest: false));
    }

    /// <summary>
    /// Serves both the request for an OTP and its verification. A successful request only moves on
    /// to the OTP step, while a successful verification is a login and goes through Route to
    /// Commit. A wrong OTP is shown at the OTP input, which a failed request has no use for, hence
    /// the null.
    /// </summary>
    private void OnAnswer(EventResponse<PlayerDetails> answer, bool isOtpRequest)
    {
        if (answer.IsSuccess && isOtpRequest)
            AwaitOtp(answer.Result);
        else
            kit.Ending.Route(answer, Commit, linking.HandleFailedResponse, isOtpRequest ? null : refused => Otp.Refuse(refused.Message), isSuccessOnly: true);
    }

    private void AwaitOtp(PlayerDetails player)
    {
        // The answer may arrive after the pop-up was closed and reset. Going on would save a
        // player and start the OTP step behind a hidden pop-up.
        if (!IsShown)
            return;

        Session.SavedLoginData = player;
        (Step, IsNumberEditable) = (LoginStep.Otp, false);
        Otp.Start();
    }

    private void Commit(PlayerDetails player)
    {
        Shell.Preferences.Set(PreferenceKey.LoginPhone, player.Phno);
        kit.Ending.Commit(player, HandOffFlow.LoginPopupScreen);
        // OnHidden has already returned a closed pop-up to the number step; offering the claim
        // then would make it reopen at the wrong step.
        if (IsShown)
            OfferClaim();
    }
}
