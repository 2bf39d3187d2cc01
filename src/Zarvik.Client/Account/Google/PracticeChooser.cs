using CommunityToolkit.Mvvm.Input;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Account.Google;

public sealed record PracticeAccount(string Name, string Email, Picture Picture);

/// <summary>Stands in for Google while the practice server is in use: made-up accounts, one of which stays signed in until sign-out.</summary>
public sealed partial class PracticeChooser(Shell shell) : Screen(shell, Layer.Dialog), IGoogleAccounts
{
    private TaskCompletionSource<string> choice = new();
    private FirebaseUser? signedIn;

    public IReadOnlyList<PracticeAccount> Accounts => field ??=
    [
        new("Priya Sharma", "priya.sharma@example.com", Shell.Pictures.Of("", 1)),
        new("Rahul Verma", "rahul.verma@example.com", Shell.Pictures.Of("", 0)),
        new("Sneha Patil", "sneha.patil@example.com", Shell.Pictures.Of("", 3)),
    ];

    [ObservableProperty] public partial string OtherEmail { get; set; } = "";

    public void UseOther()
    {
        if (Utility.VerifyEmail(OtherEmail))
            SignInAs(OtherEmail[..OtherEmail.IndexOf('@')], OtherEmail);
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
    private void Choose(PracticeAccount account) => SignInAs(account.Name, account.Email);

    private void SignInAs(string name, string email)
    {
        signedIn = new FirebaseUser(name, "practice-" + email, "", email, "");
        Close();
        choice.TrySetResult(signedIn.UserId);
    }
}
