namespace Zarvik.Client.App.Developer;

/// <summary>Opens a screen that no button opens, once the start-up is over and, where the screen needs a player, one is signed in.</summary>
public sealed class StartScreenOpener(Shell shell, ScreenId wanted)
{
    private Navigator Navigator => shell.Navigator;

    private bool IsReady => wanted switch
    {
        ScreenId.HomePanel or ScreenId.LinkDiagnostics or ScreenId.SplashScreen => true,
        _ when Navigator.IsShown(ScreenId.SplashScreen) => false,
        ScreenId.LoginPopupScreen or ScreenId.GmailLogin or ScreenId.WelcomePopup or ScreenId.LoginScreen or ScreenId.OtpScreen
            or ScreenId.RegisterPanel or ScreenId.LoginPopup or ScreenId.OtpPopup or ScreenId.RegisterPopup or ScreenId.FakeHomeScreen
            or ScreenId.MaintenancePanel or ScreenId.LocationPanel or ScreenId.PrivacyPolicyOld => true,
        _ => shell.Session.SavedLoginData.IsGmailLogin && Navigator.IsShown(ScreenId.HomeScreen),
    };

    public void Start()
    {
        if (!IsReady)
        {
            shell.Run.After(0.2.Seconds(), Start);
            return;
        }

        // The home screens open their own pop-ups a moment after they appear.
        shell.Run.After(0.2.Seconds(), () =>
        {
            Navigator.Close(ScreenId.LoginPopupScreen, ScreenId.Notice, ScreenId.PromoImagesPanel);
            Navigator.Open(wanted);
        });
    }
}
