/*
 * Plays the part of the Google accounts service with a dialog. SignIn opens it and returns a task
 * that stays pending until an account is chosen, an email typed in or the dialog cancelled. The
 * made-up user id doubles as the id token, which SignInWithCredential compares with the account
 * still signed in. That account is kept until SignOut or Disconnect, and meanwhile SignIn answers
 * at once without the dialog.
 */
using CommunityToolkit.Mvvm.Input;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Account.Google;

/// <summary>A made-up account, whose photo the practice server serves where Google would.</summary>
public sealed record PracticeAccount(string Name, string Email, string PhotoUrl, Picture Picture);

/// <summary>Stands in for Google while the practice server is in use: made-up accounts, one of which stays signed in until sign-out.</summary>
public sealed partial class PracticeChooser(Shell shell) : Screen(shell, Layer.Dialog), IGoogleAccounts
{
    private const string PhotoFolder = "/google/photos/";

    /// <summary>
    /// A completed source cannot be reused, so each opening by SignIn gets a new one.
    /// </summary>
    private TaskCompletionSource<string> choice = new();
    private FirebaseUser? signedIn;

    /// <summary>
    /// Built on first read, as Account starts a photo download for each entry.
    /// </summary>
    public IReadOnlyList<PracticeAccount> Accounts => field ??=
    [
        Account("Priya Sharma", "priya.sharma@example.com", "photo-priya.png"),
        Account("Rahul Verma", "rahul.verma@example.com", "photo-rahul.png"),
        Account("Sneha Patil", "sneha.patil@example.com", "photo-sneha.png"),
    ];

    [ObservableProperty] public partial string OtherEmail { get; set; } = "";

    public void UseOther()
    {
        // The check must come first: without an '@' IndexOf gives -1 and the slice throws. With
        // '@' at index 5 the name is the first five characters.
        if (Utility.VerifyEmail(OtherEmail))
            SignInAs(OtherEmail[..OtherEmail.IndexOf('@')], OtherEmail, photoUrl: "");
        else
            MessagePanel.DisplayMessage("Please Enter Valid Email address");
    }

    public void Cancel()
    {
        Close();
        choice.TrySetCanceled();
    }

    Task<string> IGoogleAccounts.CheckDependencies() => Task.FromResult(Cloud.Available);

    Task<string> IGoogleAccounts.SignIn(string webClientId)
    {
        if (signedIn is not null)
            return Task.FromResult(signedIn.UserId);

        (choice, OtherEmail) = (new(), "");
        Open();
        return choice.Task;
    }

    Task<FirebaseUser> IGoogleAccounts.SignInWithCredential(string idToken) => signedIn?.UserId == idToken
        ? Task.FromResult(signedIn)
        : Task.FromException<FirebaseUser>(new InvalidOperationException("The account is no longer signed in."));

    void IGoogleAccounts.SignOut() => signedIn = null;

    void IGoogleAccounts.Disconnect() => signedIn = null;

    [RelayCommand]
    private void Choose(PracticeAccount account) => SignInAs(account.Name, account.Email, account.PhotoUrl);

    private PracticeAccount Account(string name, string email, string photo)
    {
        var url = Shell.Settings.Api.PictureHost + PhotoFolder + photo;
        var picture = new Picture();
        Shell.Pictures.DownloadImage(url, picture, Pictures.PortraitBox);
        return new(name, email, url, picture);
    }

    private void SignInAs(string name, string email, string photoUrl)
    {
        signedIn = new FirebaseUser(name, "practice-" + email, "", email, photoUrl);
        Close();
        // signedIn is set before the task completes, so the token handed out already matches it.
        choice.TrySetResult(signedIn.UserId);
    }
}
