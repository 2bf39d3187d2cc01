using Zarvik.Client.Account.SignIn;

namespace Zarvik.Client.Account.Start;

/// <summary>Where the splash screen sends the player once maintenance is over.</summary>
public sealed class AutomaticLogin(Shell shell, LoginScreen login)
{
    private const string NoNumber = "error";

    public void Run()
    {
        var me = shell.Session.SavedLoginData;
        var number = shell.Preferences.Text(PreferenceKey.LoginPhone, missing: NoNumber);
        // A start that met maintenance has committed nobody, so a stored number is what says that a player signed in here.
        if (me.IsWalletEnable && (shell.Game.IsRegisteredPlayer || number != NoNumber))
        {
            shell.Log.Write("In Else => " + number);
            LogIn(number);
            return;
        }

        me.IsVerified = false;
        if (me.IsWalletEnable)
        {
            login.Otp.Reset();
            Leave(ScreenId.HomeScreen);
        }
        else if (shell.Preferences.Number(PreferenceKey.UserLogin) != 0)
        {
            shell.Log.Write("else");
            LogIn(number);
        }
        else
        {
            OpenLogin();
        }
    }

    private void LogIn(string number)
    {
        if (number == NoNumber)
            OpenLogin();
        else
            login.CallCheckMobileNumberSocket(number);
    }

    private void OpenLogin()
    {
        shell.Log.Write("In Login open");
        Leave(ScreenId.LoginScreen);
    }

    private void Leave(ScreenId next)
    {
        shell.Navigator.Open(next);
        shell.Navigator.Close(ScreenId.SplashScreen);
    }
}
