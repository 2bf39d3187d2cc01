using Zarvik.Client.Account;
using Zarvik.Client.Game;
using Zarvik.Client.Lobby;
using Zarvik.Client.Player;
using Zarvik.Client.Wallet;

namespace Zarvik.Client;

/// <summary>The roof: makes the screens, floor by floor, wires what a floor cannot call itself, and starts the app.</summary>
public sealed class UIManager
{
    public UIManager(Shell shell)
    {
        Shell = shell;
        Stage = new Stage(shell.Navigator);
        Game = new GameScreens(shell);
        Player = new PlayerScreens(shell);
        Wallet = new WalletScreens(shell);
        Lobby = new LobbyScreens(shell);
        Account = new AccountScreens(shell);
    }

    public Shell Shell { get; }
    public Stage Stage { get; }

    public GameScreens Game { get; }
    public PlayerScreens Player { get; }
    public WalletScreens Wallet { get; }
    public LobbyScreens Lobby { get; }
    public AccountScreens Account { get; }

    public void Start()
    {
        Shell.Sound.Start();
        Shell.Attribution.Start();
        Shell.RemoteConfig.Start();
        Shell.Central.Start();
        new Reconnection(Shell).Start();

        Shell.Link.ConnectToSocket();
        Shell.Reset(isFirstTime: true);
        Shell.Background.Start();
    }

    /// <summary>Ends the run. The task ends when everything emitted has left.</summary>
    public Task Stop()
    {
        Shell.Navigator.CloseAll();
        Shell.Run.End();
        return Shell.Link.Close();
    }
}
