/*
 * Checks how the client starts: the version question, the registration question for a stored
 * number, and the screen each answer, silence, lost link or maintenance period leads to. Most
 * tests go through Restoring, which stores a phone number and scripts the link before the start
 * begins, then lets 1.5 seconds pass. Accounts and server switches must therefore be set up before
 * that call. Screens turns what is showing into one string, lowest layer first, so a single
 * comparison covers both the screens and their stacking. Time moves only when a test passes it or
 * waits for a condition.
 */
using Zarvik.Client.App.Device;
using Zarvik.Practice.Accounts;
using static Zarvik.Tests.Client.Accounts.LoginSteps;

namespace Zarvik.Tests.Client.Accounts;

public sealed class SplashTests
{
    private const string Registration = "NewPlayerRegistration";

    [AvaloniaFact]
    public void A_guest_meets_the_login_pop_up_and_nothing_is_restored()
    {
        // Launch is used directly here, so no phone number is stored. That is why no registration
        // question may be sent and the welcome clip must stay unplayed.
        using var world = new World();
        var client = world.Launch();
        client.Snap("splash");
        world.Pass(1.Seconds());

        Assert.Equal("FakeHomeScreen LoginPopupScreen", Screens(client));
        Assert.Equal(0, client.Link.Count(Registration));
        Assert.DoesNotContain(Clip.WelcomeToLudoZarvik, client.Device.Played);
    }

    [AvaloniaTheory]
    [InlineData("fail", """{"playerId":"p"}""", "MessagePanel")]
    [InlineData("maintenance", "{}", "SplashScreen MessagePanel")]
    [InlineData("forceUpdate", "{}", "SplashScreen MessagePanel")]
    [InlineData("verified", """{"playerId":"p","isVerified":true}""", "HomeScreen LoginPopupScreen")]
    [InlineData("unverified", "{}", "FakeHomeScreen LoginPopupScreen")]
    [InlineData("success", """{"playerId":"p","isRegistered":true,"isRestricted":true}""", "SplashScreen LocationPanel")]
    [InlineData("success", """{"playerId":"p"}""", "FakeHomeScreen LoginPopupScreen")]
    [InlineData("anything", """{"playerId":"p","isRegistered":true,"isGmailLogin":true}""", "HomeScreen")]
    [InlineData("anything", """{"isRegistered":true}""", "MessagePanel")]
    [InlineData("success", "7", "MessagePanel")]
    public void Each_registration_answer_leads_to_its_screen(string status, string result, string screens)
    {
        // Status and result work together. "success" without isRegistered ends at the login pop-up
        // over the fake home, while an unknown status with a player id and isRegistered goes home.
        // Without the player id, or with a result that is no object, such as 7, a message ends the
        // start.
        using var world = new World();
        var client = Restoring(world, link =>
        {
            link.Answer(Registration, Answer(status, result));
            // Holding this later question keeps a start that reached home from moving on, so the
            // screen list stays the one in the table.
            link.Hold("checkRunningGame");
        });

        Assert.Equal(screens, Screens(client));
        Assert.Equal(screens.Contains("MessagePanel") ? "Said the server." : null, client.Message);
        // Only "unverified" clears the stored number; each other row, refusals included, must keep
        // it.
        Assert.Equal(status == "unverified", client.Shell.Session.LoginPhone == "");
        Assert.Contains(Clip.WelcomeToLudoZarvik, client.Device.Played);
    }

    [AvaloniaTheory]
    [InlineData("CheckVersion")]
    [InlineData(Registration)]
    public void A_server_that_never_answers_is_asked_again_from_the_version_until_it_does(string question)
    {
        using var world = new World();
        world.NewAccount();
        var client = Restoring(world, link => link.Hold(question));

        // The start is still on the splash screen when the notice shows. The next wait then proves
        // that it asks again without a click.
        world.Until(() => client.Sees("The server is not answering."), 20.Seconds());
        Assert.True(client.Shows(ScreenId.SplashScreen));
        client.Snap("splash-not-answering");
        world.Until(() => client.Link.Count(question) == 2, 20.Seconds());
        // Two version questions are expected in both rows. When registration is the silent one, a
        // count of 2 shows that the retry went back to the version instead of repeating only the
        // registration.
        Assert.Equal(2, client.Link.Count("CheckVersion"));

        client.Link.Release(question);
        world.Until(() => !client.Shows(ScreenId.SplashScreen));
        // Only the lowest layer is compared, because pop-ups may lie above the home screen.
        Assert.Equal("HomeScreen", Screens(client).Split(' ')[0]);
        Assert.False(client.Sees("The server is not answering."));
    }

    [AvaloniaFact]
    public void A_link_that_the_server_ended_is_told_by_its_notice_alone_and_trying_again_goes_on_with_the_start()
    {
        using var world = new World();
        world.NewAccount();
        var client = Restoring(world, link => link.Hold("CheckVersion"));
        client.Link.Inject("41");

        // Forty seconds is twice the longest wait allowed for the "not answering" notice in the
        // silent server test, so a timeout still running after the link ended would show up here.
        world.Pass(40.Seconds());
        Assert.Equal((true, true), (client.Shell.Loader.IsStopped, client.Shows(ScreenId.SplashScreen)));
        Assert.False(client.Sees("The server is not answering."));
        client.Snap("splash-server-closed");

        // The hold is lifted before the click, so that the version question of the new try can be
        // answered.
        client.Link.Release("CheckVersion");
        client.Click("Try again");
        world.Until(() => !client.Shows(ScreenId.SplashScreen));
        Assert.Equal("HomeScreen", Screens(client).Split(' ')[0]);
    }

    [AvaloniaFact]
    public void A_refused_version_ends_the_start_without_a_way_on()
    {
        // The message must offer neither Ok nor Close, since a refused version leaves nothing to
        // go on with.
        using var world = new World();
        var client = Restoring(world, link => link.Refuse("CheckVersion", "This version is too old."));

        Assert.Equal(("MessagePanel", "This version is too old."), (Screens(client), client.Message));
        Assert.Empty(client.FindAll("Ok").Concat(client.FindAll("Close")));
        client.Snap("version-refused");
    }

    [AvaloniaTheory]
    [InlineData("""{"apkUrl":"https://a.example/","updatedAPKLink":"https://b.example/"}""", "https://a.example/")]
    [InlineData("""{"updatedAPKLink":"https://b.example/"}""", "https://b.example/")]
    [InlineData("{}", "https://store.zarvik.example/store/apps/details?id=zov.erav.zarvik")]
    public void A_forced_update_opens_its_link_and_stays(string result, string link)
    {
        // The link is chosen in order: apkUrl, then updatedAPKLink, then a fixed store page when
        // the result names neither. The message must remain after the click, so the player cannot
        // get past the update.
        using var world = new World();
        var client = Restoring(world, server => server.Answer(Registration, Answer("forceUpdate", result)));

        client.Click("Ok");

        Assert.Equal([link], client.Device.OpenedLinks);
        Assert.NotNull(client.Message);
    }

    [AvaloniaFact]
    public void A_forced_update_whose_link_nothing_opens_stays_and_shows_the_link()
    {
        using var world = new World();
        var client = Restoring(world, server => server.Answer(Registration, Answer("forceUpdate", """{"apkUrl":"https://a.example/"}""")));
        // The device refuses links from here on, yet OpenedLinks still records each attempt, which
        // is what the count of 2 below relies on.
        client.Device.CanOpenLinks = false;

        client.Click("Ok");
        // The first failed attempt adds the notice and the link to the message. The second must
        // try again without adding them twice, which the exact text comparison below would reveal.
        world.Until(() => client.Message != "Said the server.");
        client.Click("Ok");
        world.Pass(1.Seconds());

        Assert.Equal("SplashScreen MessagePanel", Screens(client));
        Assert.Equal("Said the server.\n\n" + Links.Unopened + "\nhttps://a.example/", client.Message);
        Assert.Equal(2, client.Device.OpenedLinks.Count);
        client.Snap("update-link-unopened");
    }

    [AvaloniaFact]
    public void The_message_that_ends_a_start_stays_after_its_OK()
    {
        // A "fail" answer ends the start, so its message must still stand a moment after it was
        // read, with no button left to close it. A forced update differs in keeping its Ok.
        using var world = new World();
        var client = Restoring(world, link => link.Answer(Registration, Answer("fail")));

        client.Reads("Said the server.");
        world.Pass(0.1.Seconds());

        Assert.Equal("Said the server.", client.Message);
        Assert.Empty(client.FindAll("Ok").Concat(client.FindAll("Close")));
    }

    [AvaloniaFact]
    public void A_forced_logout_that_names_nobody_leaves_the_stored_login()
    {
        using var world = new World();
        // Registration is held so that no answer can change the stored login; whatever happens to
        // it comes from the pushed logout alone.
        var client = Restoring(world, link => link.Hold(Registration));

        client.Link.Push("forceLogOut", "{}");

        Assert.Equal(Number, client.Shell.Session.LoginPhone);
    }

    [AvaloniaFact]
    public void Outside_wallet_mode_a_Google_player_meets_the_full_screen_login_when_maintenance_ends()
    {
        using var world = new World();
        world.Backend.Switches.IsWalletEnabled = false;
        var account = world.NewAccount();
        // The account gets the address of the test's Google identity, so signing in with Google
        // finds this account instead of a new player.
        account.Email = GoogleEmail;
        var client = world.Guest(ScreenId.LoginScreen);
        world.SignInWithGoogle(client, "Sign in with Google");
        world.ArrivesHome(client, account.Phone);

        world.Server.Maintenance.Begin();
        // Relaunch returns another client, and the variable must be replaced: the checks below
        // concern the new run, which meets maintenance from its start.
        client = world.Relaunch(client);
        world.Until(() => client.Message == Maintenance.Closed);
        world.Server.Maintenance.End();
        world.Pass(6.Seconds());

        Assert.Equal("LoginScreen", Screens(client));
        // The number was not typed in this run, so the button shows that the full-screen login
        // still offers the remembered account.
        client.Click("Continue as " + account.Phone);
        world.ArrivesHome(client, account.Phone);
    }

    [AvaloniaFact]
    public void A_restricted_player_sees_only_the_notice()
    {
        using var world = new World();
        // The restriction is set before Restoring, which stores this account's number, so the
        // start asks about a restricted player.
        world.NewAccount().IsRestricted = true;
        var client = Restoring(world);

        Assert.True(client.Sees(LinkPages.Restricted));
        client.Snap("location-notice");
    }

    [AvaloniaFact]
    public void Without_a_server_the_player_sees_whom_to_ask_and_the_start_goes_on_by_itself()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = Restoring(world, link => link.IsReachable = false);
        // Only 1.5 seconds have passed, too early for the offer of help. It must be there after
        // ten more.
        Assert.False(client.Sees("Need help?"));

        world.Pass(10.Seconds());
        Assert.True(client.Sees("Trying to reconnect with server") && client.Sees("+910000000000"));
        client.Snap("splash-unreachable");

        client.Link.IsReachable = true;
        world.ArrivesHome(client, account.Phone);
        world.Pass(2.Seconds());
        // The wait of two more seconds would let a repeated announcement through. One is expected,
        // however often the link was tried before.
        Assert.Equal(1, client.Link.Count("updateUserSocketId"));
    }

    [AvaloniaTheory]
    [InlineData("CheckVersion")]
    [InlineData(Registration)]
    public void An_answer_lost_with_the_link_is_asked_for_again(string request)
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = Restoring(world, link => link.Hold(request));

        // The link drops while the answer is still held, and only then is the hold lifted. The
        // start can reach home only by asking again over the new link.
        client.Link.Drop();
        client.Link.Release(request);

        world.ArrivesHome(client, account.Phone);
    }

    [AvaloniaFact]
    public void A_start_during_maintenance_waits_and_then_logs_the_stored_number_in()
    {
        using var world = new World();
        var account = world.NewAccount();
        // Registering the test device with the account lets the stored number log in without an
        // OTP.
        account.Devices.Add("test-device");
        world.Server.Maintenance.Begin();
        var client = Restoring(world);
        client.Reads(Maintenance.Closed);
        client.Snap("splash-maintenance");
        client.Click("Call support");
        Assert.Equal(["tel://00910000012345"], client.Device.OpenedLinks);

        world.Server.Maintenance.End();
        // The login does not follow the end of maintenance at once: after 3.4 seconds the splash
        // is still alone and nothing has been sent. The count of one afterwards rules out a second
        // login.
        world.Pass(3.4.Seconds());
        Assert.Equal("SplashScreen", Screens(client));
        Assert.Equal(0, client.Link.Count("loginByMobileNumberSocket"));

        world.ArrivesHome(client, account.Phone);
        Assert.Equal(1, client.Link.Count("loginByMobileNumberSocket"));
        Assert.False(client.Shows(ScreenId.WelcomePopup));
    }

    [AvaloniaTheory]
    [InlineData(true, 0, true, "HomeScreen")]
    [InlineData(false, 1, true, "HomeScreen")]
    [InlineData(false, 1, false, "LoginScreen")]
    [InlineData(false, 0, true, "LoginScreen")]
    public void After_maintenance_a_stored_number_logs_in_by_itself_or_the_full_screen_login_opens(
        bool wallet, int userLogin, bool knownDevice, string screen)
    {
        // With the wallet on, a stored number on a known device is enough. With it off, UserLogin
        // must also be 1, so 0 opens the full-screen login. A device the account does not know
        // leads there too, whatever UserLogin says.
        using var world = new World();
        var account = world.NewAccount();
        account.Devices.Add(knownDevice ? "test-device" : "another");
        world.Backend.Switches.IsWalletEnabled = wallet;
        world.Server.Maintenance.Begin();
        var client = Restoring(world);
        // The preference is set after the launch but before maintenance ends, which is when the
        // choice between the two ways is made.
        client.Shell.Preferences.Set(PreferenceKey.UserLogin, userLogin);
        client.Click("Ok");

        world.Server.Maintenance.End();
        world.Pass(6.Seconds());

        Assert.StartsWith(screen, Screens(client));
        // An unknown device needs an OTP but no typed number, because the stored one is already in
        // use.
        if (!knownDevice)
        {
            client.EnterOtp();
            world.ArrivesHome(client, account.Phone);
        }
    }

    [AvaloniaFact]
    public void The_overlay_covers_a_running_app_until_the_end_is_announced_or_found_after_a_reconnection()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.Settings);
        // With home closed, only the settings are left of the running app, so the overlay must not
        // depend on the home screen.
        client.Shell.Navigator.Close(ScreenId.HomeScreen);
        world.Server.Maintenance.Announce();
        world.Settle();
        client.Reads(Maintenance.Soon);

        world.Server.Maintenance.Begin();
        world.Until(() => client.Sees(Maintenance.Closed));
        client.Snap("maintenance");
        world.Server.Maintenance.End();
        world.Until(() => !client.Shows(ScreenId.MaintenancePanel));

        world.Server.Maintenance.Begin();
        world.Until(() => client.Shows(ScreenId.MaintenancePanel));
        // The link is cut before maintenance ends, so the announcement cannot arrive and the
        // client has to learn of the end after reconnecting.
        client.Link.Drop();
        world.Server.Maintenance.End();
        world.Until(() => !client.Shows(ScreenId.MaintenancePanel));
    }

    /// <summary>
    /// Sorting by layer makes the string independent of the order in which screens were opened.
    /// </summary>
    private static string Screens(TestClient client) =>
        string.Join(' ', client.Shell.Navigator.Shown.OrderBy(screen => screen.Layer).Select(screen => screen.GetType().Name));

    /// <summary>
    /// Stores the number of the first account, or Number when there is none, and runs the script on
    /// the link before the start goes on. A start with an account thus restores a player the server
    /// knows.
    /// </summary>
    private static TestClient Restoring(World world, Action<TestLink>? script = null)
    {
        var client = world.Launch(launched =>
        {
            launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, world.Backend.Store.State.Accounts.FirstOrDefault()?.Phone ?? Number);
            script?.Invoke(launched.Link);
        });
        world.Pass(1.5.Seconds());
        return client;
    }
}
