using Avalonia.Input;

namespace Zarvik.Tests.Client.Accounts;

/// <summary>The steps that every login is made of, as a player takes them.</summary>
public static class LoginSteps
{
    public const string Number = "9123456780";
    public const string GoogleName = "Priya Sharma";
    public const string GoogleEmail = "priya.sharma@example.com";

    /// <summary>A client without a stored login, at the login pop-up or with another screen in its place.</summary>
    public static TestClient Guest(this World world, ScreenId? opened = null, Func<ClientSettings, ClientSettings>? settings = null)
    {
        var client = world.Launch(settings: given => (settings?.Invoke(given) ?? given) with { OpenAtStart = opened });
        world.Until(() => client.Shows(opened ?? ScreenId.LoginPopupScreen) && !client.Shell.Loader.IsShown);
        world.Pass(0.5.Seconds());
        return client;
    }

    public static void EnterNumber(this TestClient client, string number = Number, string button = "Get OTP")
    {
        client.Type("Mobile number", number);
        client.Click(button);
    }

    public static void EnterOtp(this TestClient client, string otp = "1234")
    {
        client.Type("Enter OTP", otp);
        client.Click("Verify OTP");
    }

    public static void ChooseState(this TestClient client, string state, string caption = "Select State")
    {
        client.Click(caption);
        client.Type("Search", state[1..].ToUpperInvariant());
        client.Click(state);
    }

    public static void OpenChooser(this World world, TestClient client, string button)
    {
        client.Click(button);
        world.Until(() => client.Sees("Choose a practice account"));
    }

    /// <summary>A guest who has given the number and the OTP, and pressed Enter on the claim that follows.</summary>
    public static TestClient AtChooserByKeys(this World world)
    {
        var client = world.Guest();
        client.EnterNumber();
        client.EnterOtp();
        client.Press(PhysicalKey.Enter);
        world.Until(() => client.Sees("Choose a practice account"));
        return client;
    }

    public static void SignInWithGoogle(this World world, TestClient client, string button = "Claim with Google")
    {
        world.OpenChooser(client, button);
        client.Click(GoogleName);
        world.Pass(0.1.Seconds());
    }

    /// <summary>Asserts the message and answers it.</summary>
    public static void Reads(this TestClient client, string message)
    {
        Assert.Equal(message, client.Message);
        client.Click("Ok");
    }

    /// <summary>Waits for the home screen, with the player's money on it and nothing of the login left.</summary>
    public static void ArrivesHome(this World world, TestClient client, string number = Number)
    {
        ScreenId[] login =
        [
            ScreenId.SplashScreen, ScreenId.FakeHomeScreen, ScreenId.LoginScreen, ScreenId.WelcomePopup, ScreenId.OtpScreen, ScreenId.OtpPopup,
            ScreenId.RegisterPanel, ScreenId.RegisterPopup, ScreenId.LoginPopup,
        ];
        world.Until(() => client.Shows(ScreenId.HomeScreen) && !client.Shell.Navigator.IsShown(login) && !client.Shell.Loader.IsShown);
        Assert.Equal(world.Server.Players.WithPhone(number)!.Id, client.Shell.Session.PlayerId);
        Assert.Equal("500", client.Shell.Session.Card.ChipsText);
    }

    public static string Answer(string status, string result = "{}") =>
        $$"""{"status":"{{status}}","message":"Said the server.","result":{{result}}}""";
}
