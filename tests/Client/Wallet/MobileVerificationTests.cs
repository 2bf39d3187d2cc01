/*
 * Checks the screen that stands before the store and the withdrawal until the player's mobile
 * number is verified. Unverified gives a signed-in player whose number counts as unchecked; the
 * tests then ask for a guarded screen, go through number, consent and OTP, and expect to be led on
 * to where they were heading.
 */
namespace Zarvik.Tests.Client.Wallet;

public sealed class MobileVerificationTests
{
    /// <summary>
    /// The consent starts out given, so the first click on it takes it away and the second gives it
    /// back.
    /// </summary>
    private const string Consent = "I accept the terms and the privacy policy";

    [AvaloniaFact]
    public void The_store_opens_only_after_the_number_is_verified()
    {
        using var world = new World();
        var (client, number) = Unverified(world);
        client.Open(ScreenId.StoreScreen);
        // The store must not even ask for its offers before the number is verified.
        Assert.Equal((false, 0), (client.Shows(ScreenId.StoreScreen), client.Link.Count("GetShopDetails")));
        client.Snap("verify-mobile");

        client.Type("Mobile number", "987654321");
        Refused("Get OTP", "Phone 987654321 Number is quit small");
        client.Type("Mobile number", number);
        client.Click(Consent);
        Refused("Get OTP", "Please accept Terms & Condition and Privacy Policy.");
        client.Click(Consent);
        client.Click("Get OTP");
        world.Pass(3.Seconds());
        // Three seconds have passed, so 27 of 30 are left; meanwhile neither the number nor a
        // resend is available.
        Assert.True(client.Sees("Resend OTP in 00:27"));
        Assert.False(client.Find("Mobile number").IsEffectivelyEnabled || client.Find("Resend OTP").IsEffectivelyEnabled);

        client.Type("Enter OTP", "12345");
        Refused("Verify OTP", "OTP should be 4 numbers long");
        // A single digit is told that the OTP is wrong, not that its length is, unlike the five
        // digits before it.
        client.Type("Enter OTP", "1");
        Refused("Verify OTP", "That OTP is not right. Please try again.");
        client.Click("Resend OTP");
        client.Click("Ok");
        client.Type("Enter OTP", "1234");
        client.Snap("verify-mobile-otp");
        client.Click("Verify OTP");
        client.Click("Ok");

        Assert.Same(client.Manager.Wallet.Store, client.Shell.Navigator.Visible.Single());
        client.Click("Paytm");
        Assert.True(client.Shows(ScreenId.ShopScreen));

        void Refused(string button, string message)
        {
            client.Click(button);
            client.Acknowledge(message);
        }
    }

    [AvaloniaTheory]
    [InlineData(false, ScreenId.WithdrawScreen)]
    [InlineData(true, ScreenId.StoreScreen)]
    public void On_the_way_to_a_withdrawal_it_leads_there_unless_the_table_list_is_shown(bool isOverTables, ScreenId expected)
    {
        using var world = new World();
        var (client, number) = Unverified(world);
        client.Click("Balance");
        client.Click("Close");
        // Closing the check and asking again must still lead to it, and still remember the
        // withdrawal as the destination.
        client.Click("Balance");
        if (isOverTables)
            client.Open(ScreenId.PlayOnline);

        client.Type("Mobile number", number);
        client.Click("Get OTP");
        client.Type("Enter OTP", "1234");
        client.Click("Verify OTP");
        client.Click("Ok");

        // The description of the client is the failure text, since the combined condition alone
        // would not tell which screen was up.
        Assert.True(client.Shows(expected) && !client.Shows(ScreenId.HomeScreen) && !client.Shows(ScreenId.PlayOnline), client.Describe());
        client.Click("Back");
        Assert.True(client.Shows(ScreenId.HomeScreen));
    }

    private static (TestClient Client, string Number) Unverified(World world)
    {
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        // The client is already signed in, so the flag is cleared on the server's account and in
        // the client's session alike; with only one cleared, the two would disagree.
        account.IsVerified = client.Shell.Session.SavedLoginData.IsVerified = false;
        return (client, account.Phone);
    }
}
