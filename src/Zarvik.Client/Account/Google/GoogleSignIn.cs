using Zarvik.Client.App.Device;

namespace Zarvik.Client.Account.Google;

/// <summary>How far a Google sign-in has come. The last four end it.</summary>
public enum GoogleStage
{
    Starting,
    Answered,
    Authenticated,
    CannotStart,
    Failed,
    Cancelled,
    FirebaseFailed,
}

/// <summary>The steps from a Google button to a Firebase user. Every result is brought to the UI thread, and the id token is never logged.</summary>
public sealed class GoogleSignIn(Shell shell, IGoogleAccounts accounts)
{
    private readonly Lifetime starting = shell.Run.Child();
    private bool isConfigured;
    private bool isFirebaseReady;

    /// <summary>Checks after a second that Firebase can be used, and calls <paramref name="ready"/> a second later.</summary>
    public void Prepare(Action? ready = null)
    {
        shell.Run.After(1.Seconds(), () => WhenEnded(accounts.CheckDependencies(), check =>
        {
            var status = check.IsCompletedSuccessfully ? check.Result : check.Status.ToString();
            isFirebaseReady = status == Cloud.Available;
            if (!isFirebaseReady)
                shell.Log.Error("Could not resolve all Firebase dependencies: " + status);
        }));
        shell.Run.After(2.Seconds(), () => ready?.Invoke());
    }

    public void Start(TimeSpan delay, Action<GoogleStage> report, Action<FirebaseUser> signedIn)
    {
        // A reconnection hides the loader, so the button can be pressed again during the delay.
        starting.Cancel();
        starting.After(delay, () => OnSignIn(report, signedIn));
    }

    /// <summary>Hides the loader when a stage has ended the sign-in, and says so unless it is to be <paramref name="silent"/>.</summary>
    public void ShowEnding(GoogleStage stage, bool silent = false)
    {
        if (stage < GoogleStage.CannotStart)
            return;

        shell.Loader.Hide();
        if (!silent)
            shell.MessagePanel.DisplayMessage("Login process failed, please try again");
    }

    public void OnSignOut() => accounts.SignOut();

    public void OnDisconnect()
    {
        shell.Loader.Hide();
        accounts.Disconnect();
    }

    private void OnSignIn(Action<GoogleStage> report, Action<FirebaseUser> signedIn)
    {
        if (!isConfigured)
            shell.Log.Write("AUTH Setting Google Default Configuration");
        isConfigured = true;
        report(GoogleStage.Starting);
        try
        {
            WhenEnded(accounts.SignIn(shell.Settings.WebClientId), result => OnAuthenticationFinished(result, report, signedIn));
        }
        catch (NotSupportedException error)
        {
            shell.Log.Write("Singin width google Exception:" + error.Message);
            report(GoogleStage.CannotStart);
        }
    }

    private void OnAuthenticationFinished(Task<string> result, Action<GoogleStage> report, Action<FirebaseUser> signedIn)
    {
        report(GoogleStage.Answered);
        if (result.Exception?.InnerException is { } failure)
        {
            shell.Log.Write("IsFaulted..");
            shell.Log.Write((failure.InnerException is null ? "Got Unexpected Exception?!?" : "Got Cancled?!?") + failure.Message);
            report(GoogleStage.Failed);
        }
        else if (result.IsCanceled)
        {
            report(GoogleStage.Cancelled);
        }
        else
        {
            report(GoogleStage.Authenticated);
            shell.Run.NextFrame(() => SignInWithGoogleOnFirebase(result.Result, report, signedIn));
        }
    }

    private void SignInWithGoogleOnFirebase(string idToken, Action<GoogleStage> report, Action<FirebaseUser> signedIn)
    {
        var signIn = isFirebaseReady
            ? accounts.SignInWithCredential(idToken)
            : Task.FromException<FirebaseUser>(new InvalidOperationException("Firebase is not ready."));
        WhenEnded(signIn, result =>
        {
            if (result.IsCompletedSuccessfully)
            {
                signedIn(result.Result);
                return;
            }

            shell.Log.Error(result.IsCanceled
                ? "SignInWithCredentialAsync was canceled."
                : "SignInWithCredentialAsync encountered an error: " + result.Exception!.GetBaseException().Message);
            report(GoogleStage.FirebaseFailed);
        });
    }

    private void WhenEnded<T>(Task<T> task, Action<Task<T>> then) =>
        task.ContinueWith(ended => shell.Loop.Post(() => then(ended)), TaskContinuationOptions.ExecuteSynchronously);
}
