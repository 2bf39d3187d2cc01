using Zarvik.Client.Game;
using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Lobby.Promotions;
using Zarvik.Client.Lobby.Rooms;
using Zarvik.Client.Lobby.Tournaments;
using Zarvik.Client.Wallet;

namespace Zarvik.Client.Lobby;

/// <summary>The screens of the lobby floor.</summary>
public sealed class LobbyScreens
{
    public LobbyScreens(Shell shell, GameScreens game, WalletScreens wallet)
    {
        var navigator = shell.Navigator;

        var destinations = new HomeDestinations(wallet);
        var banners = new InfiniteScrollbar(shell);
        Home = navigator.Register(new HomeScreen(shell, destinations, banners, new RunningGame(shell, game.GamePlayScreen)));
        FakeHome = navigator.Register(new FakeHomeScreen(shell, destinations, banners));
        banners.SupportWanted += () => (Home.IsShown ? Home.Menu : FakeHome.Menu).OpenSupportScreen();
        shell.MessagePanel.Dismissed += () => Home.IsWelcomePanelOpen = FakeHome.IsWelcomePanelOpen = false;
        HandOff = new PostLoginHandOff(shell, Home, navigator.Register(new Notice(shell)), navigator.Register(new PromoImagesPanel(shell)));

        PrivateRoom = navigator.Register(new CreateRoom(shell, game.GamePlayScreen));
        navigator.Register(new JoinRoom(shell, PrivateRoom));

        TournamentList = navigator.Register(new TournamentList(shell, navigator.Register(new PrizeDistribution(shell)), Home.Menu.OpenProfilePanel));
        TournamentBroadcasts = new TournamentBroadcasts(shell, navigator.Register(new TournamentTimer(shell, game.GamePlayScreen)), game.GamePlayScreen);
    }

    public HomeScreen Home { get; }
    public FakeHomeScreen FakeHome { get; }
    public PostLoginHandOff HandOff { get; }

    public CreateRoom PrivateRoom { get; }
    public TournamentList TournamentList { get; }
    public TournamentBroadcasts TournamentBroadcasts { get; }
}
