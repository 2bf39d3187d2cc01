/*
 * Runs the Google sign-in, sends the resulting user with a phone number to the server and routes
 * the answer through LoginEnding. Start signs out the previous Google account and checks Firebase
 * again; until a check has passed, GoogleSignIn refuses the credential. A login answer is
 * committed and home opened, while a refusal goes to the handler the caller gave.
 */
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.Google;

/// <summary>Links a Google account to the player who has verified their number, and takes them home.</summary>
public sealed class GoogleLoginScript(Shell shell, GoogleSignIn google, LoginEnding ending)
{
    public void Start()
    {
        google.OnSignOut();
        google.Prepare();
    }

    /// <summary>The login pop-up's linking.</summary>
    public void OnGmailLogin() => Link(shell.Session.LoginPhone, HandleFailedResponse);

    /// <summary>Signs in and sends "gmailLogin".</summary>
    public void Link(string phone, Action<EventResponse<PlayerDetails>> refused, Action? linked = null)
    {
        shell.Loader.Show();
        // The loader covers the three-second delay, the sign-in and the server call. OnStage hides
        // it if the sign-in ends early, the answer's callback otherwise.
        google.Start(3.Seconds(), OnStage, user => shell.Server.VerifyGmail(phone, user.DisplayName, user.Email, user.PhotoUrl, user.UserId, answer =>
        {
            shell.Log.Write("ResponseOfSocialSocket Response: " + answer.Packet);
            shell.Loader.Hide();
            // Only Fail and SocialFail reach refused. Maintenance, a forced update or any other
            // answer without a player is shown by LoginEnding, and linked is not called.
            ending.Route(answer, _ =>
            {
                Commit(answer);
                linked?.Invoke();
            }, refused);
        }));
    }

    /// <summary>The common end of a refused login.</summary>
    public void HandleFailedResponse(EventResponse<PlayerDetails> answer)
    {
        shell.Log.Write("Login Failed");
        shell.Log.Write("Showing the failed Login message");
        ending.ShowRefusal(answer);
        shell.Navigator.Close(ScreenId.SplashScreen);
        google.OnSignOut();
    }

    private void OnStage(GoogleStage stage)
    {
        if (stage == GoogleStage.Cancelled)
            shell.Log.Write("gmail login Canceled call");
        // Failed hides the loader without a message; the other ending stages also show one.
        google.ShowEnding(stage, silent: stage == GoogleStage.Failed);
    }

    private void Commit(EventResponse<PlayerDetails> answer)
    {
        var email = answer.Result.Email;
        ending.Commit(answer.Result, HandOffFlow.GoogleLinking);
        shell.Analytics.Login(email);
        shell.Attribution.OnRegisterEvent(email);
        shell.Analytics.Signup(email);
        shell.Log.Write($"{PreferenceKey.LoginEmail}: {shell.Session.LoginEmail}");
        shell.Log.Write("Test: status:" + answer.Status);
        shell.Navigator.Close(ScreenId.LoginPopupScreen);
        // For a registered player ending.Commit starts the hand-off without calling OpenHome, so
        // it is called here.
        ending.OpenHome();
    }
}
