using Zarvik.Client.Account.Google;
using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Home;

namespace Zarvik.Client.Account.SignIn;

/// <summary>Offers the welcome bonus for a number with its state, its OTP and a Google account. Once closed, it comes back after a while.</summary>
public sealed partial class WelcomePopup : Screen
{
    private static readonly TimeSpan ArrivalDelay = 1.Seconds();

    private readonly LoginKit kit;
    private readonly GoogleLoginScript linking;
    private readonly IReadOnlyList<HomeLayout> homes;
    private readonly Lifetime returning;
    private HomeLayout? holder;

    public WelcomePopup(Shell shell, LoginKit kit, GoogleLoginScript linking, IReadOnlyList<HomeLayout> homes)
        : base(shell, Layer.Popup)
    {
        (this.kit, this.linking, this.homes, returning) = (kit, linking, homes, shell.Run.Child());
        Own(kit.States);
        Otp = new OtpStep(shell, Lifetime, VerifyOtp, OtpManner.Masked);
        Terms = new TermsConsent(shell);
        Log.Write("webClientId : " + shell.Settings.WebClientId);
        foreach (var home in homes)
            home.PropertyChanged += (_, change) => LeaveWith(home, change.PropertyName);
    }

    /// <summary>Raised at the end of a successful linking, to show the state of the player's KYC.</summary>
    public event Action? Linked;

    [ObservableProperty] public partial LoginStep Step { get; private set; }

    [ObservableProperty] public partial string PhoneNumber { get; set; } = "";

    [ObservableProperty] public partial string RewardAmount { get; private set; } = "";

    [ObservableProperty] public partial bool IsCashBonus { get; private set; }

    [ObservableProperty] public partial double Scale { get; private set; } = 1;

    /// <summary>Reads the number typed on the KYC hub, which the linking carries.</summary>
    public Func<string> KycNumber { get; set; } = () => "";

    public OtpStep Otp { get; }
    public TermsConsent Terms { get; }
    public ReferralInput Referral { get; } = new();

    public StatePicker States => kit.States;

    public WelcomeOffer Offer => kit.Offer;

    private bool IsInTheWay => homes.Any(home => home.IsWelcomePanelOpen) || Navigator.IsShown(ScreenId.RegisterSocialPopup);

    public void OnClickStateSelectionDropDown() => States.Ask(chosen: () =>
    {
        if (PhoneNumber != "")
            StartSocialRegisterProcess();
    });

    public void StartSocialRegisterProcess()
    {
        if (PhoneNumber == "")
            MessagePanel.DisplayMessage("Please Enter Phone Number.");
        else if (Shell.CheckQuotedNumber(PhoneNumber) && States.Check())
            Otp.Request(PhoneNumber, "registerDataSocket Response: ", OnOtpSent);
    }

    public void ChangeMobileNumber()
    {
        Otp.Reset();
        Step = LoginStep.Number;
    }

    public void ClaimNow() => OnGmailLogin(KycNumber());

    public void OnGmailLogin(string phone) => linking.Link(phone, OnLinkingRefused, linked: () =>
    {
        CloseWelcomeOpenHome();
        Step = LoginStep.Number;
        Linked?.Invoke();
    });

    /// <summary>
    /// The home screens hold the offer for a player without a verified number: it comes up over the one that raised it once nothing
    /// else lies over it, such as the login pop-up that a home screen opens a moment after it is shown.
    /// </summary>
    public void ComeWithHome(HomeLayout holder)
    {
        returning.Cancel();
        returning.After(ArrivalDelay, () => Arrive(holder, evenVerified: false));
    }

    public void OnCloseButtonClick()
    {
        CloseWelcomeOpenHome();
        Log.Write("called..False");
        Referral.Code = "";
        returning.After(10.Seconds(), Return);
    }

    protected override void OnShown()
    {
        (RewardAmount, IsCashBonus, Scale) = (Me.DefaultCashForNewPlayer.Plain(), Me.IsWalletEnable, 1);
        Log.Write("GOOGLE  screen enable " + IsCashBonus);
        kit.Google.OnSignOut();
        if (!IsInTheWay)
            Lifetime.Tween(0.35.Seconds(), progress => Scale = progress);
        kit.Google.Prepare();
    }

    // With the clock stopped the wait would never end, so a later showing may resend at once.
    protected override void OnHidden() => Otp.Clock.Stop(canResend: Otp.IsActive);

    private void Arrive(HomeLayout holder, bool evenVerified)
    {
        if (IsShown || (Me.IsVerified && !evenVerified) || !holder.IsShown)
            return;

        if (!IsInTheWay && Navigator.Visible.SequenceEqual([holder]))
        {
            Open();
            this.holder = holder;
        }
        else
        {
            returning.After(ArrivalDelay, () => Arrive(holder, evenVerified));
        }
    }

    private void LeaveWith(HomeLayout home, string? change)
    {
        if (change == nameof(IsShown) && !home.IsShown && home == holder)
            CloseWelcomeOpenHome();
    }

    // It belongs to the home screens, so it waits for one of them and never comes up over a match.
    private void Return()
    {
        if (IsInTheWay)
            return;

        if (homes.FirstOrDefault(home => home.IsShown) is { } shown)
            Arrive(shown, evenVerified: true);
        else
            returning.After(10.Seconds(), Return);
    }

    private void CloseWelcomeOpenHome()
    {
        holder = null;
        returning.Cancel();
        Close();
    }

    private void OnOtpSent(EventResponse<PlayerDetails> answer)
    {
        if (!answer.IsSuccess)
        {
            kit.Ending.ShowRefusal(answer);
            return;
        }

        Session.SavedLoginData = answer.Result;
        Log.Write("EnabledOTPScreen");
        Step = LoginStep.Otp;
        Otp.Start();
    }

    private void VerifyOtp()
    {
        if (Terms.Box.Check())
            Otp.Verify([("userId", Me.Id), .. OtpStep.ForNumber(PhoneNumber), Referral.Field], OnVerified);
    }

    private void OnVerified(EventResponse<PlayerDetails> answer)
    {
        if (!answer.IsSuccess)
        {
            Otp.Refuse(answer.Message);
            return;
        }

        Me.IsVerified = true;
        Otp.Reset();
        Step = LoginStep.Claim;
    }

    private void OnLinkingRefused(EventResponse<PlayerDetails> answer)
    {
        Log.Write("Login Failed");
        CloseWelcomeOpenHome();
        kit.Ending.ShowRefusal(answer);
        if (answer.Result is { Name: not "", IsVerified: true })
        {
            Open();
            Navigator.Close(ScreenId.SplashScreen);
        }
        else if (answer.Result.Name != "")
        {
            Session.SavedLoginData = answer.Result;
        }

        // Or the next attempt would be made, unasked, with the account that was just refused.
        kit.Google.OnSignOut();
    }
}
