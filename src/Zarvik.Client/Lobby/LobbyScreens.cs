using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Lobby;

/// <summary>The screens of the lobby floor.</summary>
public sealed class LobbyScreens
{
    public LobbyScreens(Shell shell)
    {
        var navigator = shell.Navigator;

        var destinations = new HomeDestinations();
        var banners = new InfiniteScrollbar(shell);
        Home = navigator.Register(new HomeScreen(shell, destinations, banners));
        FakeHome = navigator.Register(new FakeHomeScreen(shell, destinations, banners));
        banners.SupportWanted += () => (Home.IsShown ? Home.Menu : FakeHome.Menu).OpenSupportScreen();
        shell.MessagePanel.Dismissed += () => Home.IsWelcomePanelOpen = FakeHome.IsWelcomePanelOpen = false;
        HandOff = new PostLoginHandOff(shell, Home, navigator.Register(new Notice(shell)), navigator.Register(new PromoImagesPanel(shell)));
    }

    public HomeScreen Home { get; }
    public FakeHomeScreen FakeHome { get; }
    public PostLoginHandOff HandOff { get; }
}
