/*
 * Builds the lobby's screens once, in the constructor, and registers them with the shell's
 * navigator. Screens reach each other through constructor arguments, so the order of the
 * statements is the order of their dependencies. The properties expose the screens and helpers
 * that other code needs to reach; the rest are only registered.
 */
using Zarvik.Client.Game;
using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Lobby.Leaderboards;
using Zarvik.Client.Lobby.Matchmaking;
using Zarvik.Client.Lobby.Promotions;
using Zarvik.Client.Lobby.Rooms;
using Zarvik.Client.Lobby.Tables;
using Zarvik.Client.Lobby.Tournaments;
using Zarvik.Client.Player;
using Zarvik.Client.Wallet;

namespace Zarvik.Client.Lobby;

/// <summary>The screens of the lobby floor.</summary>
public sealed class LobbyScreens
{
    public LobbyScreens(Shell shell, GameScreens game, PlayerScreens player, WalletScreens wallet)
    {
        var navigator = shell.Navigator;

        // Comes first because the table list, the running game and the home screen's construction
        // depend on it; read any earlier, the property would still be null.
        Searching = navigator.Register(new SearchingPanel(shell, game.GamePlayScreen));
        PlayOnline = navigator.Register(new PlayOnline(shell, Searching, game.LocalGameScreen));
        navigator.Register(PlayOnline.InsufficientBalancePopup);
        navigator.Register(PlayOnline.UnlockTablePopup);
        navigator.Register(new StartGameTimer(shell, game.GamePlayScreen));

        var destinations = new HomeDestinations(player, wallet, PlayOnline);
        // One instance serves both home screens, so its events have to be routed to the right one
        // below.
        var banners = new InfiniteScrollbar(shell);
        Home = navigator.Register(new HomeScreen(shell, destinations, banners, new RunningGame(shell, game.GamePlayScreen, Searching)));
        FakeHome = navigator.Register(new FakeHomeScreen(shell, destinations, banners));
        // Which home is shown is read when the event fires, not now; when the real home is hidden,
        // the other one's menu opens support.
        banners.SupportWanted += () => (Home.IsShown ? Home.Menu : FakeHome.Menu).OpenSupportScreen();
        // Closes the welcome panel on both homes, whichever is showing.
        shell.MessagePanel.Dismissed += () => Home.IsWelcomePanelOpen = FakeHome.IsWelcomePanelOpen = false;
        HandOff = new PostLoginHandOff(shell, Home, navigator.Register(new Notice(shell)), navigator.Register(new PromoImagesPanel(shell)));
        navigator.Register(new LeaderBoard(shell));

        // Kept in a property because the join screen on the next line takes it.
        PrivateRoom = navigator.Register(new CreateRoom(shell, game.GamePlayScreen));
        navigator.Register(new JoinRoom(shell, PrivateRoom));

        var prizes = navigator.Register(new PrizeDistribution(shell));
        var countdown = navigator.Register(new TournamentTimer(shell, game.GamePlayScreen));
        TournamentList = navigator.Register(new TournamentList(shell, prizes, game.LocalGameScreen, player.Profile.CallEvent));
        TournamentBroadcasts = new TournamentBroadcasts(shell, countdown, game.GamePlayScreen);
    }

    public PlayOnline PlayOnline { get; }
    public SearchingPanel Searching { get; }

    public HomeScreen Home { get; }
    public FakeHomeScreen FakeHome { get; }
    public PostLoginHandOff HandOff { get; }

    public CreateRoom PrivateRoom { get; }
    public TournamentList TournamentList { get; }
    public TournamentBroadcasts TournamentBroadcasts { get; }
}
