using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The home layout before a login: the links work, and every feature asks the guest to log in.</summary>
public sealed class FakeHomeScreen(Shell shell, HomeDestinations destinations, InfiniteScrollbar banners) : HomeLayout(shell, destinations, banners)
{
    public override bool IsGuest => true;

    /// <summary>Opens with the support contacts of a version answer or a player record.</summary>
    public void SetDataAndOpen(ISupportContacts contacts)
    {
        Open();
        Session.TakeContacts(contacts);
    }

    public override void OnShareButtonTap() => Shell.Sharing.ShareWinnings();

    protected override void ShowLoginPopup() => Navigator.Open(ScreenId.LoginPopupScreen);

    protected override void OnShown()
    {
        After(0.1.Seconds(), OpenLogInPanel);
        Shell.Background.CheckServerMaintenanceStatus();
        ReadWalletMode();
        Session.IsKycButtonShown = IsWalletMode;
        Shell.Sound.PlayBgSound();
        StartCounting();
        OfferWelcome();
    }
}
