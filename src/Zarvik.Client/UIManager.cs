/*
 * Builds all the floors on one shell, connects their events and runs the app from Start to Stop.
 * The constructor only makes and wires things; Start then loads the saved data, starts the
 * services and enters LoadMain, which connects and either opens the server panel or resets the
 * shell for play. The panel's Submitted event leads back into LoadMain. Stop signs out, closes the
 * screens and hands back the task of the closing link.
 */
using Zarvik.Client.Account;
using Zarvik.Client.App.Developer;
using Zarvik.Client.Game;
using Zarvik.Client.Lobby;
using Zarvik.Client.Player;
using Zarvik.Client.Wallet;
using Zarvik.Net.SocketIo;

namespace Zarvik.Client;

/// <summary>The roof: makes the screens, floor by floor, wires what a floor cannot call itself, and starts the app.</summary>
public sealed class UIManager
{
    public UIManager(Shell shell)
    {
        Shell = shell;
        Stage = new Stage(shell.Navigator);
        ButtonSounds.Attach(Stage, shell.Sound);
        LogViewer = new LogViewer(shell);
        shell.Navigator.Register(new LinkDiagnostics(shell));
        shell.Navigator.Register(new HomePanel(shell)).Submitted += LoadMain;

        // The order follows the constructor arguments: the wallet needs the player floor, the
        // lobby needs the three before it, and the account floor needs the lobby.
        Game = new GameScreens(shell);
        Player = new PlayerScreens(shell);
        Wallet = new WalletScreens(shell, Player);
        Lobby = new LobbyScreens(shell, Game, Player, Wallet);
        Account = new AccountScreens(shell, Lobby);

        Game.GamePlayScreen.WinnerFinalScreen.RematchAccepted += Lobby.Searching.RejoinGame;
        Player.Settings.LoggedOut += Account.Google.OnSignOut;
        Wallet.Kyc.GmailLoginRequested += Account.Welcome.OnGmailLogin;
        // A function instead of a value, so that the number is read from the wallet's screen when
        // it is asked for, not now while that screen is new.
        Account.Welcome.KycNumber = () => Wallet.Kyc.Mobile.PhoneNumber;
        Account.Welcome.Linked += Wallet.Kyc.SetDataOpen;
    }

    public Shell Shell { get; }
    public Stage Stage { get; }
    public LogViewer LogViewer { get; }

    public GameScreens Game { get; }
    public PlayerScreens Player { get; }
    public WalletScreens Wallet { get; }
    public LobbyScreens Lobby { get; }
    public AccountScreens Account { get; }

    public void Start()
    {
        SaveLoad.LoadGame(Shell.Device.Folders.Data, Shell.Log, Shell.Device.DiskFaults);
        Shell.Sound.Start();
        Shell.Attribution.Start();
        Shell.RemoteConfig.Start();
        Shell.Central.Start();
        new Reconnection(Shell).Start();
        new NotificationManager(Shell).Start();
        new DynamicLink(Shell).Start();
        Account.Linking.Start();

        // Subscribed before LoadMain connects, so that the first connection is not missed. The
        // handler passes true, so this route can subscribe to the broadcasts but not unsubscribe.
        if (Shell.Settings.OpenAtStart is ScreenId.TournamentList or ScreenId.TournamentTimer)
            Shell.Link.SocketConnectionInitialization += () => OnConnected(true);

        LoadMain();
        new DiskNotice(Shell).Start();
        Shell.Background.Start();
        if (Shell.Settings.OpenAtStart is { } wanted)
            new StartScreenOpener(Shell, wanted).Start();
    }

    /// <summary>The connection-state hook. The app's own connection reports to it only in a run that opens the tournaments.</summary>
    public void OnConnected(bool connected)
    {
        if (connected)
            Lobby.TournamentBroadcasts.Subscribe();
        else
            Lobby.TournamentBroadcasts.Unsubscribe();
    }

    /// <summary>Ends the run. The task ends when everything emitted has left.</summary>
    public Task Stop()
    {
        // Signing out comes first, while the screens are still open and the link has not been
        // closed.
        Account.Google.OnSignOut();
        Shell.Navigator.CloseAll();
        Shell.Run.End();
        return Shell.Link.Close();
    }

    private void LoadMain()
    {
        Shell.Link.ConnectToSocket();
        // A link still in its initial state after the attempt has nothing to connect to. The panel
        // opens and the steps below wait for a later pass, after the player has submitted it.
        if (Shell.Link.State == SocketState.Initial)
        {
            // The custom server has no usable address yet.
            Shell.Navigator.Open(ScreenId.HomePanel);
            return;
        }

        Shell.Reset(isFirstTime: true);
        if (Shell.Game.ComingBackFromGame)
            Shell.Navigator.Open(ScreenId.HomeScreen);
        // Cleared once it has been acted on, so that another pass through LoadMain does not open
        // the home screen for the same return.
        Shell.Game.ComingBackFromGame = false;
    }
}
