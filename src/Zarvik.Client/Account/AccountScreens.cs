namespace Zarvik.Client.Account;

/// <summary>The screens of the account floor.</summary>
public sealed class AccountScreens
{
    public AccountScreens(Shell shell)
    {
        Splash = shell.Navigator.Register(new SplashScreen(shell));
    }

    public SplashScreen Splash { get; }
}
