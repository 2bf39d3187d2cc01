/*
 * Runs the lobby for a player who is past the guest stage. OnShown greets once, starts watching
 * the navigator, refreshes everything and offers the welcome; OnHidden stops the watching and
 * resets the confetti. CheckFunctionOnEnable is the refresh that OnShown shares with
 * OnReconnected, so each step in it has to bear being repeated while the screen stays open.
 */
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The lobby's main screen and the way to every feature.</summary>
public sealed class HomeScreen(Shell shell, HomeDestinations destinations, InfiniteScrollbar banners, RunningGame runningGame)
    : HomeLayout(shell, destinations, banners)
{
    private bool wasShown;

    /// <summary>Asks for the login pop-up in its claim state.</summary>
    public event Action? ClaimWanted;

    public override bool IsGuest => false;

    /// <summary>The refresh: at every showing, and after every reconnection.</summary>
    public void CheckFunctionOnEnable()
    {
        Shell.Background.CheckServerMaintenanceStatus();
        Shell.Preferences.Set(PreferenceKey.UserLogin, 1);
        Session.Card.SetPlayerData();
        if (IsSignedIn)
            Server.UpdateUserSocketId(_ => Loader.Hide());
        Referral.Refresh();
        if (Me.IsWalletEnable)
            Winners.CallAndResetWinnerScroll();
        if (IsSignedIn)
            runningGame.Check();
        StartCounting();
        ReadWalletMode();
        // A support request whose answer never came would otherwise keep the button dead.
        Menu.SupportScreenStatus = false;
    }

    public void ShowWelcomeParticle() => After(1.Seconds(), () =>
    {
        // A value strictly between 0 and 1 means that a fall is under way, so a second call does
        // not start another over it.
        if (WelcomeParticle is 0 or 1)
            Lifetime.Tween(2.5.Seconds(), progress => WelcomeParticle = progress);
    });

    public override void OnShareButtonTap() => Referral.Share();

    protected internal override void OnReconnected() => CheckFunctionOnEnable();

    protected override void ShowLoginPopup()
    {
        // Raised before the pop-up opens, so that a listener can set the claim state first.
        ClaimWanted?.Invoke();
        Navigator.Open(ScreenId.LoginPopupScreen);
    }

    protected override void OnShown()
    {
        if (!wasShown)
            Greet();
        wasShown = true;

        Navigator.Changed += KeepLoginScreenAway;
        // Changed reports only later changes, so a login screen that is already there needs this
        // direct call.
        KeepLoginScreenAway();
        Session.IsKycButtonShown = Me.IsWalletEnable;
        CheckFunctionOnEnable();
        Shell.Sound.PlayBgSound();
        Log.Write("home screen enable");
        OfferWelcome();
    }

    protected override void OnHidden()
    {
        Navigator.Changed -= KeepLoginScreenAway;
        // A value left midway would make ShowWelcomeParticle skip the confetti at a later showing.
        WelcomeParticle = 0;
        Log.Write("On Disable called...");
    }

    private void Greet()
    {
        Log.Write("GameStaticData.isGmail : " + Me.IsGmailLogin);
        if (!Me.IsWalletEnable)
            Log.Write(Me.IsGmailLogin ? "Player is registered in Gmail!!!" : "Player is not registered in Gmail!!!");
        else if (!Me.IsGmailLogin)
            After(0.1.Seconds(), OpenLogInPanel);
    }

    private void KeepLoginScreenAway()
    {
        // This runs inside the navigator's own Changed event, so the closing waits for the next
        // frame.
        if (!Me.IsWalletEnable && Navigator.IsShown(ScreenId.LoginScreen))
            Lifetime.NextFrame(() => Navigator.Close(ScreenId.LoginScreen));
    }
}
