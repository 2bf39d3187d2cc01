/*
 * Takes a guest through the login pop-up: phone number, consents and OTP, then the Google claim
 * while wallet mode is on. The steps come from LoginSteps, and StepsBefore brings a client to the
 * point just before a given request, so that one theory can cover several requests. The link is
 * used to count requests, to replace answers and to lose them. Tests of a completed login end in
 * ArrivesHome, which also checks the player's id and a balance of 500.
 */
using Avalonia.Input;
using static Zarvik.Tests.Client.Accounts.LoginSteps;

namespace Zarvik.Tests.Client.Accounts;

public sealed class LoginPopupTests
{
    [AvaloniaFact]
    public void The_checks_on_the_phone_come_in_their_order_and_send_nothing()
    {
        using var world = new World();
        var client = world.Guest();
        // Reads compares the whole message and closes it with Ok, so the next number meets a clear
        // pop-up. The second number has nine digits, one too few.
        foreach (var (number, message) in new[] { ("", "Not a valid number"), ("912345678", "Please put 10 digit mobile number") })
        {
            client.EnterNumber(number);
            client.Reads(message);
        }

        Assert.Equal(0, client.Link.Count("getOtp"));
        client.EnterNumber();
        (string Box, string Message)[] consents =
        [
            ("I am not from a restricted state", "Please accept I am not from Restricted States "),
            ("I accept the Terms & Conditions", "Please accept Terms & Condition"),
            ("I accept the Privacy Policy", "Please accept Privacy Policy "),
            ("I am 18 or older", "Please accept i am 18+ or above "),
        ];
        // The boxes start ticked, so one click on each clears them all.
        Array.ForEach(consents, consent => client.Click(consent.Box));
        // No consent is ticked at this point, so these messages also show that an empty or
        // overlong OTP is reported ahead of the consents.
        foreach (var otp in new[] { "", "12345" })
        {
            client.EnterOtp(otp);
            client.Reads("OTP should be 4 numbers long");
        }

        // Ticking the box just complained about lets the next attempt reach the next consent, so
        // the array must keep the order of the checks. No OTP is entered after the last tick,
        // which is why verifyOTP can still be counted as zero below.
        foreach (var (box, message) in consents)
        {
            client.EnterOtp("1");
            client.Reads(message);
            client.Click(box);
        }

        Assert.Equal(0, client.Link.Count("verifyOTP"));
    }

    [AvaloniaFact]
    public void Each_consent_links_to_a_page_that_the_server_has()
    {
        using var world = new World();
        var client = world.Guest();

        foreach (var (words, index) in new[] { "Telangana", "play money", "data folder" }.Select((words, index) => (words, index)))
        {
            client.Click("Read", index);
            // The path alone is taken from the opened link and handed straight to the site, so the
            // page is checked without a browser or a network request.
            var path = new Uri(client.Device.OpenedLinks[^1]).AbsolutePath;
            var page = world.Server.Site.Serve(new("GET", path, new Dictionary<string, string>(), new Dictionary<string, byte[]>()));
            Assert.Contains(words, System.Text.Encoding.UTF8.GetString(page.Body));
        }
    }

    [AvaloniaFact]
    public void The_clock_holds_the_resend_back_for_30_seconds_unless_an_OTP_was_refused()
    {
        using var world = new World();
        var client = world.Guest();
        client.EnterNumber();
        // The stored time has the layout that DateTime.ToBinary gives a local time: UTC ticks with
        // the top bit set. Text in another layout would fail here.
        Assert.Equal((world.Clock.GetUtcNow().UtcTicks | long.MinValue).Plain(), client.Shell.Preferences.Text(PreferenceKey.TickTime));

        world.Pass(1.Seconds());
        Assert.Contains("Resend OTP in  00:29", client.Texts);
        // With the second already passed this makes 29 of the 30, so the clock reads 00:01 and the
        // button is still missing. One more second brings it out.
        world.Pass(28.Seconds());
        Assert.Contains("Resend OTP in  00:01", client.Texts);
        Assert.Empty(client.FindAll("Resend OTP"));
        world.Pass(1.Seconds());
        Assert.Contains("Didn't Recived OTP Yet", client.Texts);

        client.Click("Resend OTP");
        client.Reads("An OTP has been sent to your number.");
        Assert.Empty(client.FindAll("Resend OTP"));
        // The resend has just started a new wait, so the button can be back at once only because
        // the refused OTP ended that wait and removed the stored time.
        client.EnterOtp("9999");
        client.Reads("That OTP is not right. Please try again.");
        Assert.Single(client.FindAll("Resend OTP"));
        Assert.False(client.Shell.Preferences.Has(PreferenceKey.TickTime));
    }

    [AvaloniaTheory]
    [InlineData("getOtp", "fail")]
    [InlineData("getOtp", "maintenance")]
    [InlineData("getOtp", "verified")]
    [InlineData("getOtp", "forceUpdate")]
    [InlineData("verifyOTP", "fail")]
    [InlineData("verifyOTP", "success")]
    [InlineData("verifyOTP", "forceUpdate")]
    [InlineData("gmailLogin", "socialFail")]
    [InlineData("gmailLogin", "maintenance")]
    [InlineData("gmailLogin", "anything")]
    [InlineData("gmailLogin", "forceUpdate")]
    public void An_answer_without_a_player_is_shown_and_the_step_can_be_taken_again(string request, string status)
    {
        using var world = new World();
        var client = world.Guest();
        // The earlier steps run here with the server's own answers; the step under test is
        // returned but not yet taken, which leaves room to set its answer first.
        var step = StepsBefore(world, client, request);
        client.Link.Answer(request, Answer(status));

        step();
        client.Reads("Said the server.");

        // Reads has already clicked Ok, so a message still present is one that cannot be
        // dismissed. That holds for forceUpdate and for no other status here.
        Assert.Equal(status == "forceUpdate", client.Message is not null);
        Assert.False(client.Shell.Loader.IsShown || client.Shell.Session.SavedLoginData.IsRegistered);
        Assert.True(client.Shows(ScreenId.LoginPopupScreen));
    }

    [AvaloniaTheory]
    [InlineData("getOtp")]
    [InlineData("verifyOTP")]
    [InlineData("gmailLogin")]
    public void A_step_whose_answer_was_lost_with_the_link_is_taken_again_and_pays_once(string request)
    {
        using var world = new World();
        var client = world.Guest();
        var step = StepsBefore(world, client, request);

        // Passing on no frames loses the answer while the link stays up, so the loader keeps
        // waiting. Frames must flow again before the link is dropped, or the repeated step would
        // be lost too.
        client.Link.Tamper = _ => [];
        step();
        Assert.True(client.Shell.Loader.IsShown);
        client.Link.Tamper = frame => [frame];
        client.Link.Drop();
        world.Until(() => !client.Shell.Loader.IsShown);

        // The account was already chosen before the cut, so a click on the claim is enough and the
        // chooser is not opened again. The other requests repeat their own step and then go on to
        // Google.
        if (request == "gmailLogin")
        {
            client.Click("Claim with Google");
        }
        else
        {
            step();
            if (request == "getOtp")
                client.EnterOtp();
            world.SignInWithGoogle(client);
        }

        world.Until(() => client.Shell.Session.SavedLoginData.IsGmailLogin);
        world.ArrivesHome(client);
    }

    [AvaloniaFact]
    public void A_known_player_logs_in_by_keyboard_and_typing_their_number_alone_gives_nothing_away()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.Guest();
        client.EnterNumber(account.Phone);
        client.Click("Close");
        world.Pass(6.Seconds());
        // The number belongs to an existing account, but without its OTP the card must show
        // neither name nor chips, even after 6 seconds.
        Assert.Equal(("", "0"), (client.Shell.Session.Card.Username, client.Shell.Session.Card.ChipsText));

        client.Open(ScreenId.LoginPopupScreen);
        Assert.False(client.Find("Claim with Google").IsEffectivelyEnabled);
        foreach (var text in new[] { account.Phone, "1234" })
        {
            // The text goes to whatever has the focus, so this passes only if the pop-up focuses
            // the number box and then moves on to the OTP box by itself.
            Avalonia.Headless.HeadlessWindowExtensions.KeyTextInput(client.Window, text);
            client.Press(PhysicalKey.Enter);
        }

        world.ArrivesHome(client, account.Phone);
        Assert.False(client.Shows(ScreenId.LoginPopupScreen));
        // The comparison covers the order of the keys as well as their names, so adding, dropping
        // or moving a field fails here.
        Assert.Equal(
            ["otp", "userId", "deviceId", "phnoCode", "phno", "osName", "appVersion", "authToken", "state", "appType"],
            client.Link.Last("verifyOTP").Keys);
    }

    [AvaloniaFact]
    public void A_player_who_left_before_Google_comes_back_to_the_claim_and_may_change_the_number()
    {
        using var world = new World();
        var client = world.Guest();
        client.EnterNumber("9000000001");
        client.EnterOtp();

        client = world.Relaunch(client);
        world.Until(() => client.Sees("One last step"));
        client.Click("Verify again");
        client.Click("Change");
        // The default number replaces 9000000001, and ArrivesHome looks the player up by it, so
        // the login must end on the new number.
        client.EnterNumber();
        client.EnterOtp();
        world.SignInWithGoogle(client);

        world.ArrivesHome(client);
    }

    [AvaloniaFact]
    public void Outside_wallet_mode_the_number_is_the_whole_login()
    {
        using var world = new World();
        // The switch is set before the client starts, so the pop-up is built without the claim and
        // the age consent.
        world.Backend.Switches.IsWalletEnabled = false;
        var client = world.Guest();
        Assert.Empty(client.FindAll("Claim with Google").Concat(client.FindAll("I am 18 or older")));

        client.EnterNumber();
        client.EnterOtp();

        world.ArrivesHome(client);
    }

    /// <summary>
    /// Takes the steps that come before the request and returns the one that sends it. For
    /// verifyOTP the number is entered now and the returned action enters the OTP; for getOtp
    /// nothing is done yet. Any other name leads to the Google step.
    /// </summary>
    private static Action StepsBefore(World world, TestClient client, string request)
    {
        if (request == "getOtp")
            return () => client.EnterNumber();

        client.EnterNumber();
        if (request == "verifyOTP")
            return () => client.EnterOtp();

        client.EnterOtp();
        return () => world.SignInWithGoogle(client);
    }
}
