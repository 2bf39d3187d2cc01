/*
 * Checks the pop-up that offers a welcome bonus: when it appears, what it demands before an OTP
 * counts, and how it hands over to Google linking and the KYC hub. The long first test walks a new
 * player through the whole path; the others start at one point of it, with a signed-in client or a
 * scripted answer. Several depend on the pop-up's return about ten seconds after it is closed, so
 * the times passed are part of what they check.
 */
using static Zarvik.Tests.Client.Accounts.LoginSteps;

namespace Zarvik.Tests.Client.Accounts;

public sealed class WelcomePopupTests
{
    [AvaloniaFact]
    public void A_new_player_who_closes_the_login_pop_up_is_offered_the_bonus_and_goes_through_to_the_KYC_hub()
    {
        using var world = new World();
        var client = world.Guest();
        Assert.True(client.Shows(ScreenId.FakeHomeScreen) && !client.Shows(ScreenId.WelcomePopup));
        client.Click("Close");
        world.Pass(1.Seconds());
        Assert.True(client.Shows(ScreenId.WelcomePopup));
        client.Snap("welcome");
        (string, string)[] refusals =
            [("", "Please Enter Phone Number."), ("912345678", "Phone 912345678 Number is quit small"), (Number, "Please Select State.")];
        // The three refusals follow the order of the checks: no number, nine digits, then a full
        // number without a state.
        foreach (var (number, message) in refusals)
        {
            client.EnterNumber(number);
            client.Reads(message);
        }

        client.Click("Select State");
        client.Snap("state-picker");
        client.Click("Assam");
        // One OTP request in all, after three refusals and the choice of a state.
        Assert.Equal(1, client.Link.Count("getOtp"));
        // The box starts ticked here, unlike the login pop-up's: this click clears it, which
        // provokes the refusal, and the second click ticks it again.
        client.Click("I accept the terms and the privacy policy");
        client.EnterOtp("");
        client.Reads("Please accept Terms & Condition and Privacy Policy ");
        client.Click("I accept the terms and the privacy policy");
        client.EnterOtp();
        client.Reads("Games for money are not allowed in your state.");

        client.Click("Change");
        // The picker's button now carries the chosen state, so it has to be found by the caption
        // "Assam".
        client.ChooseState("Goa", caption: "Assam");
        client.Click("Have a referral code?");
        client.Snap("welcome-otp");
        client.EnterOtp();
        Assert.Equal("Goa", client.Link.Last("verifyOTP")["state"]);
        world.SignInWithGoogle(client, "CLAIM NOW");

        world.ArrivesHome(client);
        Assert.True(client.Shows(ScreenId.AadhaarPanKycVerification));
        // Eleven seconds exceeds the pop-up's usual ten-second return, so it must be gone for good
        // once the bonus is claimed.
        world.Pass(11.Seconds());
        Assert.False(client.Shows(ScreenId.WelcomePopup));
    }

    [AvaloniaFact]
    public void The_KYC_hubs_button_links_Google_without_showing_the_pop_up()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        // The link to Google is removed after the sign-in and before the hub opens, so that the
        // hub has something to offer.
        account.IsGoogleLinked = false;
        client.Manager.Wallet.Kyc.SetDataOpen();
        world.Settle();

        world.SignInWithGoogle(client, "Link Google");

        world.ArrivesHome(client, account.Phone);
        // The KYC status is asked for twice in all by the end of the linking.
        Assert.Equal((GoogleEmail, 2), (account.Email, client.Link.Count("NewKycStatus")));
    }

    [AvaloniaFact]
    public void Without_a_bonus_it_shows_the_servers_own_words()
    {
        using var world = new World();
        world.Backend.Switches.WelcomeBonus = 0;
        var client = world.Guest(ScreenId.WelcomePopup);

        Assert.True(client.Sees("PLAY NOW") && !client.Sees("as Bonus"));
        client.Snap("welcome-plain");
    }

    [AvaloniaTheory]
    [InlineData(null, true)]
    [InlineData(ScreenId.HomeScreen, false)]
    public void Once_closed_it_comes_back_but_only_over_a_home_screen(ScreenId? left, bool returns)
    {
        // The two waits bracket the return: 9.9 seconds after closing it must still be away, at
        // 10.1 it must be back, but only if the home screen is still open.
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.WelcomePopup);
        world.Pass(0.5.Seconds());
        client.Click("Close");
        if (left is { } screen)
            client.Shell.Navigator.Close(screen);

        world.Pass(9.9.Seconds());
        Assert.False(client.Shows(ScreenId.WelcomePopup));
        world.Pass(0.2.Seconds());
        Assert.Equal(returns, client.Shows(ScreenId.WelcomePopup));
    }

    [AvaloniaTheory]
    [InlineData("""{"name":"Asha","isVerified":true}""", true)]
    [InlineData("""{"name":"Asha"}""", false)]
    [InlineData("{}", false)]
    public void A_refused_linking_shows_the_pop_up_only_to_a_verified_player(string result, bool isShown)
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Answer("gmailLogin", Answer("socialFail", result));

        // The number is handed in directly and must appear in the request. The scripted refusal
        // then shows its message in all rows, while the pop-up needs isVerified to be true.
        client.Manager.Account.Welcome.OnGmailLogin("9000000001");
        world.Until(() => client.Sees(GoogleName));
        client.Click(GoogleName);
        world.Until(() => client.Message == "Said the server.");

        Assert.Equal((isShown, "9000000001"), (client.Shows(ScreenId.WelcomePopup), client.Link.Last("gmailLogin")["phno"]));
    }
}
