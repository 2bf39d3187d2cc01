/*
 * Covers the full login screen, where a player gets in with a phone number and OTP, with Google,
 * or with a login stored on the device. Sending the number can lead to loginByMobileNumberSocket
 * and getOtp, while Google leads to checkMobileNumberSocket and, for a new address, to
 * registerDataSocket. Tests replace, hold or cut these exchanges on the link and then check that
 * the screen recovers. Successful logins end in ArrivesHome with the phone number of the expected
 * account.
 */
using Zarvik.Practice.State;
using static Zarvik.Tests.Client.Accounts.LoginSteps;

namespace Zarvik.Tests.Client.Accounts;

public sealed class LoginScreenTests
{
    private const string Terms = "I accept the terms and the privacy policy";
    private const string Google = "Sign in with Google";

    [AvaloniaFact]
    public void A_new_player_registers_with_a_state_and_a_referral_code_that_pays_its_owner()
    {
        using var world = new World();
        var friend = world.NewAccount();
        var client = world.Guest(ScreenId.LoginScreen);
        client.Snap("login-screen");
        // This screen's button has another caption than the pop-up's "Get OTP", so it is named at
        // each call.
        client.EnterNumber(button: "Continue");
        client.EnterOtp();
        client.Reads("Please Select State.");

        client.ChooseState("Assam");
        client.EnterOtp();
        client.Reads("Games for money are not allowed in your state.");
        // The selector shows the current choice as its caption, so after the first choice it is
        // found under "Assam" and no longer under "Select State".
        client.ChooseState("Kerala", caption: "Assam");
        client.Click("Have a referral code?");
        client.Type("Referral code", "NOBODY");
        client.EnterOtp();
        client.Reads("Nobody has this referral code.");
        client.Type("Referral code", friend.ReferralCode);
        client.Snap("login-screen-register");
        client.EnterOtp();

        world.ArrivesHome(client);
        // The OTP is entered four times, and the missing state, the barred state and the unknown
        // code each refuse it once. A count of 1 shows that the OTP first sent stays good
        // throughout.
        Assert.Equal(("Kerala", 1), (client.Link.Last("verifyOTP")["state"], client.Link.Count("getOtp")));
        // Single fails on no entry as well as on two, so the owner of the code must be paid 25
        // exactly once.
        Assert.Equal(25, Assert.Single(friend.Entries, entry => entry.Kind == EntryKind.Referral).Amount);
    }

    [AvaloniaFact]
    public void A_second_list_of_states_replaces_the_first()
    {
        using var world = new World();
        var client = world.Guest(ScreenId.LoginScreen);
        // Both submissions of the number get this list. Goa would be found twice below if the
        // second list were added to the first.
        client.Link.Answer("loginByMobileNumberSocket", Answer("registerPlayer", """{"states":["Goa","Bihar"]}"""));
        client.EnterNumber(button: "Continue");
        client.Click("Change");
        client.EnterNumber(button: "Continue");

        client.Click("Select State");
        Assert.Equal((1, 0), (client.FindAll("Goa").Count, client.FindAll("Assam").Count));
        client.Type("Search", "xyz");
        Assert.True(client.Sees("No state has that name."));
    }

    [AvaloniaFact]
    public void A_known_number_needs_an_OTP_but_no_state_and_only_once_on_a_device()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.Guest(ScreenId.LoginScreen);
        client.EnterNumber(account.Phone, "Continue");
        client.EnterOtp();
        world.ArrivesHome(client, account.Phone);

        world.Pass(0.5.Seconds());
        // Closing the screens does not log the player out, so the reopened screen offers the
        // stored number. The getOtp count then stays at 1, from the first login.
        client.Shell.Navigator.CloseAll();
        client.Open(ScreenId.LoginScreen);
        world.Until(() => !client.Shell.Loader.IsShown);
        client.Snap("login-screen-stored");
        client.Click("Continue as " + account.Phone);

        world.ArrivesHome(client, account.Phone);
        Assert.Equal(1, client.Link.Count("getOtp"));
        Assert.Contains("af_login " + account.Phone, client.Device.Events);
    }

    [AvaloniaFact]
    public void Unticked_terms_block_every_way_in()
    {
        using var world = new World();
        var client = world.Guest(ScreenId.LoginScreen);
        // The box starts ticked, so this click clears it.
        client.Click(Terms);

        client.Click(Google);
        client.Reads("Please accept the terms & conditions and privacy policy");
        client.EnterNumber(button: "Continue");
        client.Reads("Please accept Terms & Condition and Privacy Policy ");
        // The number is still in its box, so Continue works without typing it again. The terms are
        // then cleared at the OTP step, which must check them for itself.
        client.Click(Terms);
        client.Click("Continue");
        client.Click(Terms);
        client.EnterOtp();
        client.Reads("Please accept Terms & Condition and Privacy Policy ");
    }

    /// <summary>
    /// Two of the results carry player data, an id or a verified name, beside a refusing status.
    /// The status must win: the session's player id stays empty.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("loginByMobileNumberSocket", "fail", """{"playerId":"p"}""")]
    [InlineData("loginByMobileNumberSocket", "maintenance", "{}")]
    [InlineData("loginByMobileNumberSocket", "forceUpdate", "{}")]
    [InlineData("loginByMobileNumberSocket", "anything", "{}")]
    [InlineData("getOtp", "fail", "{}")]
    [InlineData("checkMobileNumberSocket", "socialFail", """{"name":"Asha","isVerified":true}""")]
    [InlineData("checkMobileNumberSocket", "maintenance", "{}")]
    [InlineData("checkMobileNumberSocket", "anything", "{}")]
    public void A_refusal_is_shown_over_a_screen_that_can_still_be_used(string request, string status, string result)
    {
        using var world = new World();
        var client = world.Guest(ScreenId.LoginScreen);
        client.Link.Answer(request, Answer(status, result));

        // Google is the way to checkMobileNumberSocket; entering the number covers both other
        // requests.
        if (request == "checkMobileNumberSocket")
            world.SignInWithGoogle(client, Google);
        else
            client.EnterNumber(button: "Continue");
        world.Until(() => !client.Shell.Loader.IsShown);

        client.Reads("Said the server.");
        Assert.Equal("", client.Shell.Session.PlayerId);
        // Continue must be there exactly once after a refusal, except after forceUpdate, which
        // does not leave the screen usable.
        Assert.Equal(status != "forceUpdate", client.FindAll("Continue").Count == 1);
    }

    [AvaloniaFact]
    public void A_cut_between_the_number_and_its_OTP_leaves_the_number_ready_to_be_sent_again()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.Guest(ScreenId.LoginScreen);
        // Holding getOtp before the number is sent makes the cut fall between the accepted number
        // and its OTP.
        client.Link.Hold("getOtp");
        client.EnterNumber(account.Phone, "Continue");
        client.Link.Drop();
        client.Link.Release("getOtp");
        world.Until(() => !client.Shell.Loader.IsShown);

        // The number is not typed again, so the screen must have kept it through the cut.
        client.Click("Continue");
        client.EnterOtp();

        world.ArrivesHome(client, account.Phone);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_known_Google_account_logs_in_after_an_OTP_if_its_number_is_not_verified(bool isVerified)
    {
        using var world = new World();
        var account = world.NewAccount();
        (account.Email, account.IsVerified) = (GoogleEmail, isVerified);
        var client = world.Guest(ScreenId.LoginScreen);

        world.SignInWithGoogle(client, Google);
        // An account with a verified number goes straight home; otherwise the OTP step comes in
        // between. The number itself is not typed in either case.
        if (!isVerified)
            client.EnterOtp();

        world.ArrivesHome(client, account.Phone);
    }

    [AvaloniaFact]
    public void A_new_Google_account_registers_with_a_number_and_is_restored_by_its_address()
    {
        using var world = new World();
        var client = world.Guest(ScreenId.LoginScreen);
        world.SignInWithGoogle(client, Google);

        client.EnterNumber("12345", "Register");
        client.Reads("Phone 12345 Number is quit small");
        client.Snap("register-google");
        client.EnterNumber(button: "Register");
        // The first eleven keys are fixed in name and order; any that follow are left open.
        Assert.Equal(
            ["email", "token", "name", "phno", "reference_refferal_code", "phnoCode", "deviceToken", "deviceType", "country",
                "loginType", "deviceId"],
            client.Link.Last("registerDataSocket").Keys.Take(11));
        // Five of the 30 seconds have gone, so 25 remain. This screen writes one space before the
        // time, where the pop-up writes two.
        world.Pass(5.Seconds());
        Assert.Contains("Resend OTP in 00:25", client.Texts);
        client.Snap("otp-screen");
        client.EnterOtp();

        world.ArrivesHome(client);
        // The relaunched client takes no login step, so it can reach home only by a stored login.
        world.ArrivesHome(world.Relaunch(client));
    }
}
