/*
 * Answers the taps on the home layout's feature buttons by checking who the player is and then
 * opening a screen or showing a message. Most taps pass through home.Gate, which needs a signed-in
 * player; a few only turn guests away, and the in-app store checks nothing. Past the check, Leave
 * opens a page and closes home, while Cover opens one and leaves home as it is.
 */
namespace Zarvik.Client.Lobby.Home;

/// <summary>The feature buttons of the home layout. Nearly all of them ask a player who is not signed in to log in.</summary>
public sealed partial class HomeMenu(Shell shell, HomeLayout home, HomeDestinations to) : ObservableObject
{
    /// <summary>Set from the tap on the support button until its answer.</summary>
    [ObservableProperty] public partial bool SupportScreenStatus { get; set; }

    public WalletEntries Money { get; } = new(shell, home, to.Wallet);

    public void OpenProfilePanel() => home.Gate(to.Player.Profile.CallEvent);

    public void OpenInfoMessageForBonusWallet() =>
        home.Gate(() => shell.MessagePanel.DisplayRichMessage("<size=34>Note: 10% of Bet Amount Will be Deducted From Bonus Wallet.</size>"));

    public void OpenGoogleInAppStore() => Leave(ScreenId.IapManager);

    public void OpenNotice() => home.Gate(() => Cover(ScreenId.Notice, shell.Analytics.NoticeOpen));

    public void OpenPurchaseHistory() => home.Gate(() => Cover(ScreenId.PurchaseHistory, shell.Analytics.PurchaseHistoryOpen));

    public void OpenWithdrawalHistory() => home.Gate(() => Cover(ScreenId.WithdrawalHistory, shell.Analytics.WithdrawHistoryOpen));

    public void OpenLeaderBoard() => home.Gate(() => Cover(ScreenId.LeaderBoard, shell.Analytics.LeaderBoardOpen));

    /// <summary>
    /// UnlessGuest is looser than Gate: a player on the real home screen without a Gmail login gets
    /// through here, but Gate would ask them to log in.
    /// </summary>
    public void OpenSettings() => UnlessGuest(() =>
    {
        Leave(ScreenId.Settings);
        shell.Analytics.SettingOpen();
    });

    public void OpenTwoPlayers() => OpenPlayOnline(2);

    public void OpenThreePlayers() => OpenPlayOnline(3);

    public void OpenFourPlayers() => OpenPlayOnline(4);

    public void OpenPrivate() => home.Gate(() => shell.MessagePanel.DisplayMessage("Coming Soon !"));

    public void OpenTournament() => UnlessGuest(() => shell.MessagePanel.DisplayMessage("Coming Soon ! "));

    public void LocalMultiPlayer() => home.Gate(() => Leave(ScreenId.LocalGamePlayPanel));

    public void OpenWithComputer() => home.Gate(() => Leave(ScreenId.PlayWithComputer));

    public void OpenSupportScreen() => home.Gate(() =>
    {
        // One request at a time: further taps do nothing until the answer clears the flag.
        // HomeScreen clears it at each refresh too, so an answer lost with the connection does not
        // block the button for good.
        if (SupportScreenStatus)
            return;

        // A support address already held by the session is opened at once, without asking the
        // server.
        if (shell.Session.SupportUrl != "")
        {
            shell.Links.Open(shell.Session.SupportUrl);
            return;
        }

        SupportScreenStatus = true;
        shell.Server.GetSupportData(answer =>
        {
            SupportScreenStatus = false;
            to.Player.Support.Build(answer);
        });
    });

    public void OpenBlockList() => home.Gate(() =>
    {
        Leave(ScreenId.UserBlockScreen);
        shell.Analytics.BlockUserOpen();
    });

    private void OpenPlayOnline(int num) => home.Gate(() =>
    {
        // The number of players goes to the online screen before home closes.
        to.PlayOnline.OpenWindow(num);
        home.Close();
    });

    private void UnlessGuest(Action feature)
    {
        if (home.IsGuest)
            home.OpenLogInPanel();
        else
            feature();
    }

    private void Leave(ScreenId next)
    {
        shell.Navigator.Open(next);
        home.Close();
    }

    private void Cover(ScreenId next, Action analyticsEvent)
    {
        shell.Navigator.Open(next);
        analyticsEvent();
    }
}
