/*
 * Shows the progress of a Google sign-in as one changing line of text. Showing the page prepares
 * Firebase, the button starts the sign-in, and GoogleSignIn then calls back with stages and, on
 * success, the user. The result goes to the status line and the log, and no login is committed.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Account.Google;

/// <summary>A diagnostic page that runs the Google and Firebase sign-in and tells each step. It sends nothing to the server.</summary>
public sealed partial class GmailLogin(Shell shell, GoogleSignIn google) : Screen(shell)
{
    [ObservableProperty] public partial string Status { get; private set; } = "";

    public void OnGmailBtn()
    {
        Status = "Button Clicked..";
        Lifetime.NextFrame(() => Status = "OnGmailLogin Method..");
        // One second here and two in google.Start put the sign-in about three seconds after the
        // press.
        After(1.Seconds(), () =>
        {
            Status = "SignInWithGoogle process started..";
            google.Start(2.Seconds(), OnStage, OnSignedIn);
        });
    }

    protected override void OnShown()
    {
        Log.Write("webClientId : " + Shell.Settings.WebClientId);
        Status = "Loader Open..";
        // Called two seconds after Prepare, whether or not the Firebase check has passed.
        google.Prepare(() => Status = "Loader close..");
    }

    private void OnStage(GoogleStage stage)
    {
        if (stage == GoogleStage.Cancelled)
            Log.Write("gmail login Cancelled call");
        google.ShowEnding(stage, silent: true);
        // FirebaseFailed has no text of its own, so the previous one stays.
        Status = stage switch
        {
            GoogleStage.Starting => "OnSignIn..",
            GoogleStage.Answered => "OnAuthenticationFinished..",
            GoogleStage.Authenticated => "Firebase Siging started....",
            GoogleStage.Cancelled => "gmail login Cancelled call..",
            GoogleStage.CannotStart or GoogleStage.Failed => "Login process failed, please try again..",
            _ => Status,
        };
    }

    private void OnSignedIn(FirebaseUser user)
    {
        Log.Write($"User signed in successfully: {user.DisplayName} ({user.UserId}) {user.PhoneNumber} {user.Email} {user.PhotoUrl}");
        Status = "checkMobileNumberSocket....";
    }
}
