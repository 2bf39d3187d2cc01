/*
 * A second after it is shown, this screen asks for the version, then fetches the stored player's
 * registration, commits that login and opens the home screen.
 */
namespace Zarvik.Client.Account;

/// <summary>The first screen of every start: checks the version and restores the stored login.</summary>
public sealed class SplashScreen(Shell shell) : Screen(shell)
{
    public string AppVersion => "v" + Shell.Settings.App.Version;

    protected override void OnShown() => After(1.Seconds(), () => Server.CheckVersion(OnVersion));

    private void OnVersion(EventResponse<CheckVersionResult> answer)
    {
        // Joining the two means that either one alone is enough to ask for the player.
        if (Succeeded(answer, "ResposeOfCheckVersion: ") && Session.LoginPhone + Session.LoginEmail != "")
            Server.GetNewPlayerRegistrationInfo(OnRegistration);
    }

    private void OnRegistration(EventResponse<PlayerDetails> answer)
    {
        if (!Succeeded(answer, "PlayerRegistrationCheck: "))
            return;

        Shell.CommitLogin(answer.Result);
        GoTo(ScreenId.HomeScreen);
    }
}
