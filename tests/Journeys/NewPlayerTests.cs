/*
 * Takes one new player through number, code and Google claim to the home screen, then relaunches
 * the app and logs out. The relaunch must go home without a login, and the logout must lead back
 * to the very first step.
 */
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Journeys;

public sealed class NewPlayerTests
{
    [AvaloniaFact]
    public void A_new_player_logs_in_is_remembered_and_after_a_logout_starts_afresh()
    {
        using var world = new World();
        var client = world.Guest();
        client.Snap("login-number");
        client.EnterNumber();
        world.Pass(3.Seconds());
        client.Snap("login-otp");
        client.EnterOtp();
        client.Snap("login-claim");
        world.OpenChooser(client, "Claim with Google");
        client.Snap("google-chooser");
        client.Click(LoginSteps.GoogleName);

        world.Until(() => !client.Shows(ScreenId.LoginPopupScreen));
        world.ArrivesHome(client);
        Assert.True(client.Sees(world.Server.Players.WithPhone(LoginSteps.Number)!.ReferralCode));
        // The Google address is cut out of the sent events, so only their names and their order
        // are compared.
        Assert.Equal(
            ["af_login", "CompleteRegistration", "Signup"],
            client.Device.Events.Select(sent => sent.Replace(" " + LoginSteps.GoogleEmail, "")));

        var again = world.Relaunch(client);
        world.ArrivesHome(again);
        Assert.False(again.Shows(ScreenId.LoginPopupScreen));

        again.Manager.Player.Settings.Logout();
        world.Until(() => again.Sees("Log in and play"));
        // Another number is used, so this player too has to pass the claim step.
        again.EnterNumber("9000000001");
        again.EnterOtp();
        world.OpenChooser(again, "Claim with Google");
    }
}
