/*
 * Logs in by number on a full page, and can do the same while the splash screen still covers it.
 * CallCheckMobileNumberSocket asks the server about a number, and OnLoginByNumber either requests
 * an OTP, for a known or a new player, or lets LoginEnding finish or refuse the login. OnOtpSent
 * opens the OTP step and VerifyOtp completes it. The Google button takes its own path through
 * GoogleLogin. When the splash screen is up and the player has to act, StepOutOfSplash brings this
 * page forward first.
 */
using Zarvik.Client.Account.Older;
using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.SignIn;

/// <summary>The full-screen login by number, which also logs a stored number in from behind the splash screen.</summary>
public sealed partial class LoginScreen : Screen
{
    private readonly LoginKit kit;
    private readonly GoogleLogin google;

    public LoginScreen(Shell shell, LoginKit kit, RegisterPanel registerPanel)
        : base(shell)
    {
        this.kit = kit;
        google = new GoogleLogin(shell, kit, registerPanel);
        Own(kit.States);
        Otp = new OtpStep(shell, Lifetime, VerifyOtp);
        Terms = new TermsConsent(shell);
    }

    [ObservableProperty] public partial string PhoneNumber { get; set; } = "";

    /// <summary>The number of the last login on this device, offered for one tap.</summary>
    [ObservableProperty] public partial string StoredNumber { get; private set; } = "";

    /// <summary>The OTP step is that of a new player, with a state and a referral code.</summary>
    [ObservableProperty] public partial bool IsRegistering { get; private set; }

    [ObservableProperty] public partial bool IsWalletMode { get; private set; }

    [ObservableProperty] public partial double TermsScale { get; private set; } = 1;

    public OtpStep Otp { get; }
    public TermsConsent Terms { get; }
    public ReferralInput Referral { get; } = new();

    public StatePicker States => kit.States;

    public SupportBox Support => kit.Support;

    public void OnNumberEditingComplete()
    {
        if (Shell.CheckMobileNumber(PhoneNumber) && Terms.Box.Check())
            CallCheckMobileNumberSocket(PhoneNumber);
    }

    public void OnNumberAddComplete()
    {
        PhoneNumber = StoredNumber;
        Loader.Show();
        // The number is read when the delay ends, not when the player taps, so a change to the
        // input in between is what gets sent.
        After(1.1.Seconds(), () => CallCheckMobileNumberSocket(PhoneNumber));
    }

    /// <summary>
    /// The number travels as an argument through the whole exchange instead of being read from
    /// PhoneNumber, which is empty in a login from the splash screen and is cleared whenever the
    /// page is shown.
    /// </summary>
    public void CallCheckMobileNumberSocket(string number)
    {
        Shell.ShowLoaderUnlessOnSplash();
        Server.CheckLoginByMobileNumber(isLogin: true, number, answer => OnLoginByNumber(answer, number));
    }

    public void ChangeMobileNumber()
    {
        (PhoneNumber, IsRegistering) = ("", false);
        Otp.Reset();
    }

    public void OnClickStateSelectionDropDown() => States.Ask();

    public void SocialLogin()
    {
        // Google sign-in waits for the consent. When it is missing, closing the message draws the
        // eye to the terms line.
        if (Terms.Box.IsGiven)
            google.Start();
        else
            MessagePanel.DisplayMessage("Please accept the terms & conditions and privacy policy", PointAtTerms);
    }

    public void OnDisconnect() => kit.Google.OnDisconnect();

    protected internal override void OnReconnected() => Log.Write("LoginScreen error.. ");

    protected override void OnShown()
    {
        Shell.Sound.StopBgSound();
        Support.Take(Me);
        // Each showing starts over at an empty number, which is why code that opens the page must
        // fill in its values afterwards.
        ChangeMobileNumber();
        (IsWalletMode, StoredNumber, TermsScale) = (Me.IsWalletEnable, Shell.Preferences.Text(PreferenceKey.PlayerNumber), 1);
        Loader.Show();
        // The loader shown above stays until Google sign-in reports that it is ready.
        kit.Google.Prepare(ready: Loader.Hide);
    }

    protected override void OnHidden() => Otp.Reset();

    /// <summary>
    /// Grows the line by a tenth: halfway the scale is 1 + 0.1 * 0.5 = 1.05, at the end 1.1. The
    /// next showing sets it back to 1.
    /// </summary>
    private void PointAtTerms() => Lifetime.Tween(0.5.Seconds(), progress => TermsScale = 1 + (0.1 * progress));

    private void OnLoginByNumber(EventResponse<PlayerDetails> answer, string number)
    {
        Log.Write("ResponseForMobileNumberLogin Response: " + answer.Packet);
        Loader.Hide();
        // Two statuses need an OTP and are handled here. A new player also gets the states and
        // support contacts from this answer, before the OTP step that uses them. Any other status
        // goes to Route, where both kinds of failure end in NotLoggedIn.
        if (answer.Status == LoginStatus.Verified)
        {
            Log.Write("strPhone == " + number);
            Otp.Request(number, "Response_GetOTP_Verify Response: ", sent => OnOtpSent(sent, number, isRegistering: false));
        }
        else if (answer.Status == LoginStatus.RegisterPlayer)
        {
            Log.Write("strPhone -- " + number);
            States.SetStates(answer.Result.States);
            Support.Take(answer.Result);
            Otp.Request(number, "Response_GetOTP_Register Response: ", sent => OnOtpSent(sent, number, isRegistering: true));
        }
        else
        {
            kit.Ending.Route(answer, player => CommitByNumber(player, number), refused: NotLoggedIn, other: NotLoggedIn);
        }
    }

    private void NotLoggedIn(EventResponse<PlayerDetails> answer)
    {
        kit.Ending.ShowRefusal(answer);
        StepOutOfSplash();
    }

    // An automatic login that needs the player's help cannot stay hidden.
    private void StepOutOfSplash()
    {
        if (!Navigator.IsShown(ScreenId.SplashScreen))
            return;

        Open();
        Navigator.Close(ScreenId.SplashScreen);
    }

    private void OnOtpSent(EventResponse<PlayerDetails> answer, string number, bool isRegistering)
    {
        // This must come before the number and the registering flag are set, since opening the
        // page clears both. It also makes IsShown true for a login from the splash screen, so the
        // check below drops only answers for a page that the player has left.
        StepOutOfSplash();
        if (!Succeeded(answer) || !IsShown)
            return;

        if (!isRegistering)
            Log.Write($"response.result == {answer.Result.PlayerId} {answer.Result.Username}");
        Session.SavedLoginData = answer.Result;
        (PhoneNumber, IsRegistering) = (number, isRegistering);
        Otp.Start();
    }

    private void VerifyOtp()
    {
        // A state is demanded of new players only; for a known one States.Check is not run and
        // shows no message.
        if (!Terms.Box.Check() || (IsRegistering && !States.Check()))
            return;

        // The referral field is sent for known players too, with an empty code when none was
        // typed.
        Otp.Verify([.. OtpStep.ForNumber(PhoneNumber), Referral.Field], answer =>
        {
            if (!LoginEnding.IsLogin(answer))
            {
                Otp.Refuse(answer.Message);
                return;
            }

            Shell.Preferences.Set(PreferenceKey.LoginPhone, answer.Result.Phno);
            kit.Ending.Commit(answer.Result, HandOffFlow.LoginScreen);
            kit.Ending.OpenHome();
            Close();
        });
    }

    /// <summary>
    /// Ends a login that the server accepted without an OTP. It stores the number that was asked
    /// about, where VerifyOtp stores the one in the server's answer.
    /// </summary>
    private void CommitByNumber(PlayerDetails player, string number)
    {
        Shell.Preferences.Set(PreferenceKey.LoginPhone, number);
        Shell.Analytics.Login(player.Phno);
        Shell.Analytics.Signup(player.Phno);
        Log.Write("is register => " + player.IsRegistered);
        Log.Write("is promoImages => " + player.PromoImages.Count.Plain());
        Log.Write("is noticeStatus => " + player.NoticeStatus);
        Log.Write("is noticeText => " + player.NoticeText);
        kit.Ending.Enter(player, HandOffFlow.LoginScreen);
    }
}
