/*
 * Start runs a pass at once and then one every five seconds; a pass asks for the profile only
 * while a player is logged in, the link is up and none of the pausing screens is shown. OnProfile
 * copies chosen fields of the answer into the session's saved record and refreshes the card. The
 * maintenance query is no part of the pass: it runs when called and hands its result to the
 * event's subscribers.
 */
namespace Zarvik.Client.App;

/// <summary>Keeps the player's name, balance and switches fresh, and asks whether the server is in maintenance.</summary>
public sealed class BackgroundEventManager(Shell shell)
{
    private readonly LocationGate location = new(shell);

    /// <summary>The answer of a maintenance query, unless the full-screen login is shown.</summary>
    public event Action<ServerMaintenanceData>? MaintenanceStatusReceived;

    private AssetOfGame Session => shell.Session;

    public void Start()
    {
        Pass();
        shell.Run.Every(5.Seconds(), Pass);
        location.StartLocationService();
    }

    public void GetProfileEventCall()
    {
        // Remembers who is asked for, so that OnProfile can tell whether the player has changed by
        // the time the answer comes.
        var askedFor = Session.PlayerId;
        shell.Server.GetProfile(answer => OnProfile(answer, askedFor));
        if (Session.IsLocation && shell.Navigator.IsShown(ScreenId.GamePlayScreen, ScreenId.RedeemScreen, ScreenId.StoreScreen))
            location.StartLocationService();
    }

    public void CheckServerMaintenanceStatus()
    {
        shell.Log.Write("CheckServerMaitenanceStatus");
        shell.Server.GetServerMaintenanceStatus(answer =>
        {
            shell.Log.Write("CheckServerMaitenanceStatus response: " + answer.Packet);
            if (answer.HasResult && !shell.Navigator.IsShown(ScreenId.LoginScreen))
                MaintenanceStatusReceived?.Invoke(answer.Result);
        });
    }

    private void Pass()
    {
        var paused = shell.Navigator.IsShown(
            ScreenId.LoginScreen, ScreenId.SplashScreen, ScreenId.RegisterPanel, ScreenId.OtpScreen, ScreenId.MaintenancePanel, ScreenId.StoreScreen);
        // IsLogOut is checked besides the id, since the two are set separately.
        if (paused || Session.IsLogOut || !shell.Link.SocketConnected || Session.PlayerId == "")
            return;

        shell.Log.Write("Splash screen => False");
        GetProfileEventCall();
    }

    private void OnProfile(PokerEventResponse<PlayerDetails> answer, string askedFor)
    {
        // An answer for a player who has been logged out meanwhile must not show on the next one's card.
        if (shell.Navigator.IsShown(ScreenId.MaintenancePanel) || answer.Packet == "[null]" || askedFor != Session.PlayerId)
            return;

        shell.Log.Write("Background GetProfile  : " + answer.Packet);
        if (!answer.IsSuccess || !answer.HasResult)
        {
            shell.Log.Write("GetProfile fail");
            return;
        }

        // The session's own record is changed in place, so fields not copied here keep their
        // values from the login.
        var (fresh, saved) = (answer.Result, Session.SavedLoginData);
        if (shell.Log.IsEnabled)
            shell.Log.Write("Playerprofile response : " + WireJson.Write(fresh));
        (saved.Username, saved.Email, saved.TotalBalance, saved.Win) = (fresh.Username, fresh.Email, fresh.TotalBalance, fresh.Win);
        (_, saved.WhatsappContact, saved.WhatsappUrl) = Session.ContactsOf(fresh);
        // GetProfileEventCall reads this switch, so a new value counts from the next call on.
        Session.IsLocation = fresh.IsLocation;
        Session.Card.BonusChips = fresh.BonusAmount;
        // Changing the record in place does not run the SavedLoginData setter or its notification,
        // so the card is refreshed explicitly.
        Session.Card.SetPlayerData();
    }
}
