using Zarvik.Client.App.Device;

namespace Zarvik.Client.Account.Google;

/// <summary>What a real server gets on a desktop, which has no Google sign-in.</summary>
public sealed class UnavailableGoogle : IGoogleAccounts
{
    private const string Reason = "Google sign-in is not available on this device.";

    public Task<string> CheckDependencies() => Task.FromResult("Unavailable");

    public Task<string> SignIn(string webClientId) => throw new NotSupportedException(Reason);

    public Task<FirebaseUser> SignInWithCredential(string idToken) => Task.FromException<FirebaseUser>(new NotSupportedException(Reason));

    public void SignOut()
    {
    }

    public void Disconnect()
    {
    }
}
