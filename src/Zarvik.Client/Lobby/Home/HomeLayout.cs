using CommunityToolkit.Mvvm.Input;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Lobby.Home;

/// <summary>What the home screen and the guest home screen have in common: the layout, the online counts and the contact links.</summary>
public abstract partial class HomeLayout : Screen
{
    private readonly Lifetime counting;

    protected HomeLayout(Shell shell, HomeDestinations destinations, InfiniteScrollbar banners)
        : base(shell)
    {
        Menu = new HomeMenu(shell, this, destinations);
        Referral = new ReferralPanel(shell, this);
        Winners = new WinnersTicker(shell, this);
        Banners = banners;
        counting = Lifetime.Child();
    }

    /// <summary>Raised at each showing for a player who has not verified a number, whom the welcome offer is for.</summary>
    public event Action<HomeLayout>? ShownUnverified;

    public override Type ViewOwner => typeof(HomeLayout);

    public HomeMenu Menu { get; }
    public ReferralPanel Referral { get; }
    public WinnersTicker Winners { get; }
    public InfiniteScrollbar Banners { get; }

    public AssetOfGame Player => Session;

    public abstract bool IsGuest { get; }

    public bool IsSignedIn => !IsGuest && Me.IsGmailLogin;

    /// <summary>Whether the login pop-up that this screen opened is still there.</summary>
    public bool IsWelcomePanelOpen
    {
        get => field && Navigator.IsShown(ScreenId.LoginPopupScreen);
        set;
    }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(CanContact), nameof(CanBuyCoins))]
    public partial bool IsWalletMode { get; private set; } = true;

    [ObservableProperty] public partial HomeDataItem Online { get; private set; } = new();

    /// <summary>How far the welcome confetti has fallen, from 0 to 1; at either end there is none.</summary>
    [ObservableProperty] public partial double WelcomeParticle { get; protected set; }

    public bool CanContact => IsWalletMode || !IsGuest;

    public bool CanBuyCoins => !IsWalletMode && !IsGuest;

    public void OpenLogInPanel()
    {
        if (IsWelcomePanelOpen)
            return;

        ShowLoginPopup();
        IsWelcomePanelOpen = true;
    }

    /// <summary>Runs the feature for a signed-in player and asks anybody else to log in.</summary>
    public void Gate(Action feature)
    {
        if (IsSignedIn)
            feature();
        else
            OpenLogInPanel();
    }

    public void RefreshTable() => Server.OnlineUserList(answer =>
    {
        if (answer.IsSuccess)
            Online = answer.Result;
    });

    public void OpenWhatsapp() => Shell.Links.OpenWhatsapp(isLoggedIn: true);

    public void OpenYoutube() => Shell.Links.OpenYoutube(isLoggedIn: true);

    public void OpenTelegram() => Shell.Links.OpenTelegram(isLoggedIn: true);

    public void CallCustomerCare() => Shell.Links.CallCustomerCare(isLoggedIn: true);

    public abstract void OnShareButtonTap();

    protected abstract void ShowLoginPopup();

    protected void StartCounting()
    {
        RefreshTable();
        counting.Cancel();
        counting.Every(5.Seconds(), RefreshTable);
    }

    protected void ReadWalletMode() => IsWalletMode = Me.IsWalletEnable;

    protected void OfferWelcome()
    {
        if (!Me.IsVerified)
            ShownUnverified?.Invoke(this);
    }

    [RelayCommand]
    private void FollowUs(string id) => Shell.Links.FollowUs(id[0] - '0');
}
