/*
 * Takes a Google user to the server and acts on its verdict. Start signs in with Google, then
 * sends the user's details; LoginEnding routes the answer to Commit or to OnRefused. OnRefused
 * picks the next screen from two facts in the answer, whether the account has a name and whether
 * it is verified.
 */
using Zarvik.Client.Account.Google;
using Zarvik.Client.Account.Older;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.SignIn;

/// <summary>The full-screen login's Google button: a known account logs in, any other goes on to registration or to an OTP.</summary>
public sealed class GoogleLogin(Shell shell, LoginKit kit, RegisterPanel registerPanel)
{
    public void Start()
    {
        shell.Loader.Show();
        kit.Google.Start(4.Seconds(), OnStage, user => shell.Server.CheckMobileNumberSocket(
            user.DisplayName, user.PhoneNumber, user.Email, user.UserId, user.PhotoUrl, isGmail: true, isLogin: true, answer =>
            {
                shell.Log.Write("ResponseOfSocialSocket Response: " + answer.Packet);
                shell.Loader.Hide();
                kit.Ending.Route(answer, Commit, refused => OnRefused(refused, user.Email, user.UserId));
            }));
    }

    /// <summary>
    /// Stages without a line of their own are not logged, yet each stage still reaches ShowEnding.
    /// </summary>
    private void OnStage(GoogleStage stage)
    {
        var line = stage switch
        {
            GoogleStage.Starting => "Calling SignIn2..",
            GoogleStage.Answered => "Test task.OnAuthenticationFinished : ",
            GoogleStage.Failed => "Test task.IsFaulted",
            GoogleStage.Cancelled => "gmail login Canceledt call",
            _ => null,
        };
        if (line is not null)
            shell.Log.Write(line);
        kit.Google.ShowEnding(stage);
    }

    /// <summary>
    /// An empty name means an unknown account and opens the registration; a name without
    /// verification goes to the OTP page, with the player saved first for it. A verified account
    /// was truly refused, so the login is opened again after the close above.
    /// </summary>
    private void OnRefused(EventResponse<PlayerDetails> answer, string email, string userId)
    {
        shell.Log.Write("Login Failed");
        shell.Navigator.Close(ScreenId.LoginScreen, ScreenId.SplashScreen);
        if (answer.Result.Name == "")
        {
            shell.Attribution.OnRegisterEvent(email);
            registerPanel.OpenSocialRegisterPanel(email, userId);
        }
        else if (!answer.Result.IsVerified)
        {
            shell.Session.SavedLoginData = answer.Result;
            shell.Navigator.Open(ScreenId.OtpScreen);
        }
        else
        {
            kit.Ending.ShowRefusal(answer);
            shell.Navigator.Open(ScreenId.LoginScreen);
            // Signing out lets the next attempt start with a choice of account instead of the
            // refused one.
            kit.Google.OnSignOut();
        }
    }

    private void Commit(PlayerDetails player)
    {
        shell.Log.Write("ResponseOfSocialSocket : Success");
        kit.Ending.Commit(player, HandOffFlow.LoginScreen);
        shell.Attribution.OnLoginEvent(player.Email);
        kit.Ending.OpenHome();
        shell.Navigator.Close(ScreenId.LoginScreen);
    }
}
