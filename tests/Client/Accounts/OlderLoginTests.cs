/*
 * Drives the registration forms, the OTP screens and the login pop-up through a test client,
 * checking what the player reads, what is sent and which screen is left showing. Each test builds
 * its own World, so accounts and scripted answers are not shared between tests. The usual path is
 * a guest on a chosen screen, typed fields, a button, an OTP and arrival at home. Scripted answers
 * have to be set before the click that sends the request.
 */
using Zarvik.Client.Account.Older;
using static Zarvik.Tests.Client.Accounts.LoginSteps;

namespace Zarvik.Tests.Client.Accounts;

public sealed class OlderLoginTests
{
    private const string Terms = "I accept the terms and the privacy policy";

    [AvaloniaTheory]
    [InlineData(ScreenId.RegisterPanel, "register-panel")]
    [InlineData(ScreenId.RegisterPopup, "register-popup")]
    public void A_form_is_checked_in_order_and_leads_home_by_way_of_its_OTP(ScreenId form, string picture)
    {
        // The account made here exists only so that its number is already taken when the form
        // tries it.
        using var world = new World();
        var taken = world.NewAccount().Phone;
        var client = world.Guest(form);
        client.Snap(picture);
        (string Field, string Text, string Message)[] steps =
        [
            ("Your name", "", "Please Enter Your Name"),
            ("Your name", "Mira", "Please Enter Valid Email address"),
            ("E-mail address", "mira@example.com", "Phone  Number is quit small"),
            ("Mobile number", taken, "This number belongs to another player."),
        ];
        // Each row fills one field and leaves the earlier ones filled, so the message belongs to
        // the next check that fails. With "Mira" typed and the e-mail still blank, for example,
        // the e-mail message appears. Reordering the rows breaks the test.
        foreach (var (field, text, message) in steps)
        {
            client.Type(field, text);
            client.Click("Register");
            client.Reads(message);
        }

        client.EnterNumber(button: "Register");
        client.EnterOtp("12");
        client.Reads("That OTP is not right. Please try again.");
        client.EnterOtp();

        world.ArrivesHome(client);
        Assert.Equal("Mira", client.Shell.Session.Card.Username);
        // The keys are compared as a sequence, so their order in the request counts as well as
        // their names.
        Assert.Equal(["otp", "userId", "deviceId", "osName", "appVersion", "authToken", "state", "appType"], client.Link.Last("verifyOTP").Keys);
    }

    [AvaloniaFact]
    public void A_form_opened_for_a_number_does_not_ask_for_it()
    {
        // The panel is opened through its own method, which takes the number. The form then has no
        // number field, yet the request must still carry that number, and must have no token key.
        using var world = new World();
        var client = world.Guest(ScreenId.LoginScreen);
        ((RegisterPanel)client.Shell.Navigator[ScreenId.RegisterPanel]).OpenRegisterPanel(Number);
        Assert.Empty(client.FindAll("Mobile number"));

        client.Type("Your name", "Mira");
        client.Type("E-mail address", "mira@example.com");
        client.Click("Register");

        var sent = client.Link.Last("registerDataSocket");
        Assert.Equal((Number, "normal", false), (sent["phno"], sent["loginType"], sent.Keys.Contains("token")));
    }

    [AvaloniaTheory]
    [InlineData(ScreenId.OtpScreen)]
    [InlineData(ScreenId.OtpPopup)]
    public void An_unregistered_player_goes_home_after_the_OTP(ScreenId screen)
    {
        using var world = new World();
        var client = world.Guest(screen);
        // The answer has a player id but no isRegistered, and the client must still go home and
        // close the OTP screen.
        client.Link.Answer("verifyOTP", Answer("success", """{"playerId":"p","isGmailLogin":true}"""));

        client.EnterOtp();

        Assert.Equal((true, false), (client.Shows(ScreenId.HomeScreen), client.Shows(screen)));
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_login_pop_up_sends_what_was_typed_and_registers_a_new_number(bool isKnown)
    {
        // A known number must cause no registration request, only a message to confirm before the
        // OTP. An unknown one must be registered exactly once, without that message.
        using var world = new World();
        var number = isKnown ? world.NewAccount().Phone : Number;
        var client = world.Guest(ScreenId.LoginPopup);
        client.Shell.Session.Urls.RegisterAndGetRewardText = "Register and get Rs. 50 as a bonus!";
        // Nine digits are refused like a missing number. The checks run in the order number,
        // e-mail, terms, and each refusal is cleared before the next is provoked.
        client.EnterNumber("912345678", "Continue");
        client.Reads("Please Enter Phone number");
        client.EnterNumber(number, "Continue");
        client.Reads("Please Enter Email address");
        client.Type("E-mail address", "mira@example.com");
        client.Click("Continue");
        client.Reads("Please accept Term and Condition and Privacy Policy to move forward.");
        client.Click(Terms);
        client.Snap("older-login");

        client.Click("Continue");
        var sent = client.Link.Last("checkMobileNumberSocket");
        // No name was typed: the expected "mira" equals the part of the e-mail address before the
        // @.
        Assert.Equal(("mira", "mira@example.com", number), (sent["name"], sent["email"], sent["phno"]));
        Assert.Equal(isKnown ? 0 : 1, client.Link.Count("registerDataSocket"));
        if (isKnown)
            client.Click("Ok");
        client.Snap("otp-popup");
        client.EnterOtp();

        world.ArrivesHome(client, number);
    }

    [AvaloniaTheory]
    [InlineData("fail", """{"name":"Asha","isVerified":true}""")]
    [InlineData("maintenance", "{}")]
    [InlineData("forceUpdate", "{}")]
    [InlineData("anything", "{}")]
    public void A_refusal_leaves_the_login_pop_up_open(string status, string result)
    {
        // The status decides the outcome: even a result with isVerified set keeps the pop-up open
        // when the status is "fail".
        using var world = new World();
        var client = world.Guest(ScreenId.LoginPopup);
        client.Link.Answer("checkMobileNumberSocket", Answer(status, result));
        client.Type("E-mail address", "mira@example.com");
        client.Click(Terms);

        client.EnterNumber(button: "Continue");

        Assert.Equal(("Said the server.", true, ""), (client.Message, client.Shows(ScreenId.LoginPopup), client.Shell.Session.PlayerId));
    }
}
