namespace Zarvik.Client.App.Device;

public sealed record FirebaseUser(string DisplayName, string UserId, string PhoneNumber, string Email, string PhotoUrl);

/// <summary>Google sign-in and Firebase authentication. Tasks may end on any thread, and may fail or be cancelled.</summary>
public interface IGoogleAccounts
{
    /// <summary>"Available", or what stands in the way of Firebase.</summary>
    Task<string> CheckDependencies();

    /// <summary>Lets the player choose an account and gives its id token. Throws <see cref="NotSupportedException"/> when it cannot start.</summary>
    Task<string> SignIn(string webClientId);

    Task<FirebaseUser> SignInWithCredential(string idToken);

    void SignOut();

    /// <summary>Signs out and takes back the app's access to the account.</summary>
    void Disconnect();
}
