using Zarvik.Client.Account.Google;
using Zarvik.Client.Account.SignIn;
using Zarvik.Client.App.Device;
using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.Start;

/// <summary>The first screen of every start: checks the version, restores the stored login and sends the player on their way.</summary>
public sealed partial class SplashScreen(
    Shell shell, LoginKit kit, GoogleLoginScript linking, FakeHomeScreen guestHome, LoginPopupScreen loginPopup, LocationPanel location,
    AutomaticLogin automaticLogin) : Screen(shell)
{
    private const string NotAnswering = "The server is not answering.\nTrying again...";

    private CheckVersionResult version = new();
    private IDisposable? askingAgain;
    private bool isRouted;
    private string lastWords = "";

    [ObservableProperty] public partial bool IsBusy { get; private set; }

    [ObservableProperty] public partial bool IsSupportShown { get; set; }

    [ObservableProperty] public partial string MaintenanceMessage { get; private set; } = "";

    /// <summary>Why the start is taking long, while it asks again.</summary>
    [ObservableProperty] public partial string Trouble { get; private set; } = "";

    public SupportBox Support => kit.Support;

    public string AppVersion => "v" + Shell.Settings.App.Version;

    /// <summary>Maintenance is over: the start goes on.</summary>
    public void RePosition()
    {
        if (MaintenanceMessage != "" && MessagePanel.Shows(MaintenanceMessage))
            MessagePanel.Close();

        (IsBusy, IsSupportShown, MaintenanceMessage) = (!isRouted, false, "");
        After(3.5.Seconds(), () =>
        {
            // Only a start that has not found its road by then has something to resume.
            if (!isRouted)
                automaticLogin.Run();
        });
    }

    protected internal override void OnReconnected()
    {
        if (!isRouted)
            After(0.5.Seconds(), CheckPlayerRegistration);
    }

    protected override void OnShown()
    {
        if (!Shell.Preferences.Has(PreferenceKey.Language))
            Shell.Preferences.Set(PreferenceKey.Language, 0);
        Navigator.Changed -= KeepLastWords;
        (IsBusy, IsSupportShown, MaintenanceMessage, Trouble, isRouted) = (true, false, "", "", false);
        After(10.Seconds(), () => IsSupportShown = true);
        After(1.Seconds(), CheckPlayerRegistration);
    }

    private void CheckPlayerRegistration()
    {
        Log.Write($"{PreferenceKey.LoginPhone}: {Session.LoginPhone}, {PreferenceKey.LoginEmail}: {Session.LoginEmail}");
        Server.CheckVersion(OnVersion);
    }

    // After a reconnection each question may be under way twice; the first answer that decides the road is the one that counts. A
    // question that got no answer is no road: the start asks again, from the version, one question at a time.
    private bool IsAwaited(Answer answer, string log)
    {
        Log.Write(log + answer.Packet);
        if (!IsShown || isRouted)
            return false;

        // A link that has stopped says so on its own notice; the caption would only say that the game tries again when it does not.
        Trouble = !answer.IsUnanswered || Shell.Loader.IsStopped ? ""
            : answer.Message == Answer.Unanswered ? NotAnswering : answer.Message;
        if (!answer.IsUnanswered)
            return true;

        askingAgain?.Dispose();
        askingAgain = After(1.Seconds(), CheckPlayerRegistration);
        return false;
    }

    private void OnVersion(EventResponse<CheckVersionResult> answer)
    {
        if (!IsAwaited(answer, "ResposeOfCheckVersion: "))
            return;

        if (!answer.IsSuccess)
        {
            Close();
            MessagePanel.DisplayMessageOnly(answer.Message.Or(Answer.Unreadable), canDismiss: false);
            EndWith(answer);
            return;
        }

        version = answer.Result;
        (Me.IsWalletEnable, Me.DefaultCashForNewPlayer) = (version.IsWalletEnable, version.BonusAmount);
        var urls = Session.Urls;
        (urls.PrivacyPolicy, urls.TermsConditions) = (version.PrivacyPolicy, version.TermsConditions);
        urls.RestrictedStates = version.RestrictedStates;
        Support.Take(version);
        kit.Offer.Set(version.BonusAmount, version.PopText, version.PopButton);
        if (Session.LoginPhone + Session.LoginEmail == "")
        {
            OpenAsGuest();
            return;
        }

        Server.GetNewPlayerRegistrationInfo(OnRegistration);
        Shell.Sound.Play(Clip.WelcomeToLudoZarvik);
    }

    private void OnRegistration(EventResponse<PlayerDetails> answer)
    {
        if (!IsAwaited(answer, "PlayerRegistrationCheck: "))
            return;

        Loader.Hide();
        isRouted = answer.Status != LoginStatus.Maintenance;
        IsBusy = false;
        switch (answer.Status)
        {
            case LoginStatus.Maintenance:
                MessagePanel.DisplayMessage(answer.Message);
                (IsSupportShown, MaintenanceMessage) = (true, answer.Message);
                Support.Take(answer.Result);
                break;
            case LoginStatus.ForceUpdate:
                Shell.ShowForcedUpdate(answer);
                break;
            case LoginStatus.Unverified:
                ForgetPlayer();
                break;
            case var status when status == Answer.Fail || answer.Result.PlayerId == "":
                linking.HandleFailedResponse(answer);
                EndWith(answer);
                break;
            case LoginStatus.Verified:
                Session.SetPlayerDetails(answer.Result);
                GoTo(ScreenId.HomeScreen);
                loginPopup.SetDataAndOpen(answer.Result);
                break;
            default:
                Restore(answer.Result, answer.Message);
                break;
        }
    }

    // No screen lies behind the message that ends a start, so it comes back whenever the window would be empty.
    private void EndWith(Answer answer)
    {
        lastWords = answer.Message.Or(Answer.Unreadable);
        Navigator.Changed += KeepLastWords;
    }

    private void KeepLastWords() => Shell.Run.NextFrame(() =>
    {
        if (Navigator.Shown.Count == 0)
            MessagePanel.DisplayMessageOnly(lastWords, canDismiss: false);
    });

    private void ForgetPlayer()
    {
        Session.ClearIdentity();
        Log.Write("In Login open");
        Session.IsLogOut = true;
        Me.IsWalletEnable = version.IsWalletEnable;
        kit.Google.OnSignOut();
        OpenAsGuest();
    }

    private void OpenAsGuest()
    {
        guestHome.SetDataAndOpen(version);
        loginPopup.SetDataAndOpen(version);
        Close();
    }

    private void Restore(PlayerDetails player, string message)
    {
        Shell.CommitLogin(player);
        if (!player.IsRegistered)
            kit.States.SetStates(player.States);
        var urls = Session.Urls;
        (urls.PrivacyPolicy, urls.TermsConditions) = (player.PrivacyPolicy, player.TermsConditions);
        urls.RegisterAndGetRewardText = player.RegisterAndGetRewardText;
        Support.Take(player);
        kit.Offer.Set(player.DefaultCashForNewPlayer, player.PopText, player.PopButton);

        if (player.IsRestricted)
        {
            location.OpenPanel(message);
        }
        else if (player.IsRegistered)
        {
            (IsBusy, MaintenanceMessage) = (true, "");
            kit.Ending.HandOff(player, HandOffFlow.Splash, Lifetime);
        }
        else
        {
            guestHome.SetDataAndOpen(player);
            Close();
        }
    }
}
