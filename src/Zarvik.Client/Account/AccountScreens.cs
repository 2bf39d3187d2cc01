/*
 * Builds the account screens in one pass, registers them with the navigator and joins them to the
 * lobby and the shell through events. Construction runs from shared helpers to the screens that
 * take them: the Google sign-in and the login ending go into the kit, and the kit into the login
 * screens. The splash screen comes late because it takes several of the earlier ones.
 */
using Zarvik.Client.Account.Google;
using Zarvik.Client.Account.Older;
using Zarvik.Client.Account.SignIn;
using Zarvik.Client.Account.Start;
using Zarvik.Client.Lobby;

namespace Zarvik.Client.Account;

/// <summary>The screens of the account floor.</summary>
public sealed class AccountScreens
{
    public AccountScreens(Shell shell, LobbyScreens lobby)
    {
        var navigator = shell.Navigator;
        // Practice settings get a chooser of made-up accounts. Otherwise a sign-in attempt throws
        // NotSupportedException, which GoogleSignIn reports as CannotStart.
        Google = new GoogleSignIn(shell, shell.Settings.IsPractice ? new PracticeChooser(shell) : new UnavailableGoogle());
        var ending = new LoginEnding(shell, lobby.Home, lobby.HandOff);
        var kit = new LoginKit(ending, Google, new StatePicker(shell), new WelcomeOffer(shell.Log), new SupportBox(shell));
        Linking = new GoogleLoginScript(shell, Google, ending);

        var registerPanel = navigator.Register(new RegisterPanel(shell));
        navigator.Register(new RegisterPopup(shell));
        navigator.Register(new LoginPopup(shell, kit));
        navigator.Register(new OtpScreen(shell, ending));
        navigator.Register(new OtpPopup(shell, ending));
        navigator.Register(new GmailLogin(shell, Google));
        Welcome = navigator.Register(new WelcomePopup(shell, kit, Linking, [lobby.Home, lobby.FakeHome]));

        var login = navigator.Register(new LoginScreen(shell, kit, registerPanel));
        var loginPopup = navigator.Register(new LoginPopupScreen(shell, kit, Linking));
        var location = navigator.Register(new LocationPanel(shell, kit.Support));
        var automaticLogin = new AutomaticLogin(shell, login);
        Splash = navigator.Register(new SplashScreen(shell, kit, Linking, lobby.FakeHome, loginPopup, location, automaticLogin));
        var maintenance = navigator.Register(new MaintenancePanel(shell, Splash, kit.Support));

        // Subscribed last, since the handlers belong to screens built above. Nothing here
        // unsubscribes, so the publishers keep these screens reachable for as long as they live
        // themselves.
        lobby.Home.ClaimWanted += loginPopup.ClaimNowAndOpen;
        lobby.Home.ShownUnverified += Welcome.ComeWithHome;
        lobby.FakeHome.ShownUnverified += Welcome.ComeWithHome;
        shell.Central.MaintenanceStarted += maintenance.OpenPanel;
        shell.Central.MaintenanceOverOnSplash += Splash.RePosition;
        shell.Background.MaintenanceStatusReceived += maintenance.OpenPanel;
    }

    public GoogleSignIn Google { get; }
    public GoogleLoginScript Linking { get; }

    public SplashScreen Splash { get; }
    public WelcomePopup Welcome { get; }
}
