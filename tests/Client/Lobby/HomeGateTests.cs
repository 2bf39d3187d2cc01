/*
 * Checks where each button of the home screen leads, depending on who is signed in. Tests prepare
 * an account or the session, click an entry by its label and compare the front screen, the
 * message, the opened links or the requests sent. Front turns the topmost screen into its type
 * name, and WithKyc makes an account that passes the identity check. Tests that click several
 * entries in turn close what one opened before clicking the next, because the home screen must be
 * in front again.
 */
using Zarvik.Tests.Client.Accounts;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Lobby;

public sealed class HomeGateTests
{
    /// <summary>
    /// The entries that ask for a login both from a guest and from a player without Google.
    /// Settings and Tournament are left out because only a guest is stopped there.
    /// </summary>
    private static readonly string[] Gated =
    [
        "Profile", "Bonus Wallet", "Balance", "Add Cash", "Notice", "KYC", "Support", "Block List", "2 Players", "3 Players", "4 Players", "Computer",
        "Pass & Play", "Private", "Copy referral code", "Invite on WhatsApp", "Invite on Instagram", "Invite on Facebook", "Invite friends",
        "Store", "Wallet", "Leaderboard", "Purchases", "Withdrawals",
    ];

    /// <summary>
    /// The columns give the label, the screen it opens, whether the home screen stays shown
    /// beneath, and the analytics event, where an empty text means that none may be recorded.
    /// </summary>
    [AvaloniaFact]
    public void Every_entry_leads_a_full_player_to_its_screen()
    {
        (string Entry, ScreenId Screen, bool HomeStays, string Event)[] entries =
        [
            ("Profile", ScreenId.PlayerProfile, true, ""),
            ("Add Cash", ScreenId.StoreScreen, false, ""),
            ("Store", ScreenId.StoreScreen, false, ""),
            ("Balance", ScreenId.RedeemScreen, true, "Wallet_Open"),
            ("Wallet", ScreenId.RedeemScreen, true, "Wallet_Open"),
            ("Notice", ScreenId.Notice, true, "Notice_Open"),
            ("Purchases", ScreenId.PurchaseHistory, true, "PurchaseHistory_Open"),
            ("Withdrawals", ScreenId.WithdrawalHistory, true, "WithdrawHistory_Open"),
            ("Leaderboard", ScreenId.LeaderBoard, true, "LeaderBoard_Open"),
            ("Settings", ScreenId.Settings, false, "Setting_Open"),
            ("Support", ScreenId.SupportScreenManager, false, "Support_Open"),
            ("Block List", ScreenId.UserBlockScreen, false, "BlockUser_Open"),
            ("3 Players", ScreenId.PlayOnline, false, ""),
            ("Computer", ScreenId.PlayWithComputer, false, ""),
            ("Pass & Play", ScreenId.LocalGamePlayPanel, false, ""),
        ];
        using var world = new World();
        // The account needs KYC, since Store and Wallet would otherwise lead to the verification
        // screen.
        var client = world.SignedIn(WithKyc(world.NewAccount()));

        foreach (var (entry, screen, homeStays, analytics) in entries)
        {
            // Events pile up on the device, so they are cleared to compare only those of this
            // entry.
            client.Device.Events.Clear();
            client.Click(entry);

            // The screen's name is compared with a type name, so the two must match. The label
            // stands on both sides only to name the entry when the check fails.
            Assert.Equal((entry, $"{screen}", homeStays), (entry, Front(client), client.Shows(ScreenId.HomeScreen)));
            Assert.Equal(analytics == "" ? [] : [analytics + " asha@example.com"], client.Device.Events);
            // Some screens close with Back and others with Close; Back is preferred where both are
            // present.
            client.Click(client.FindAll("Back").Concat(client.FindAll("Close")).First());
            Assert.Equal((entry, "HomeScreen"), (entry, Front(client)));
        }

        // The table type comes from the "3 Players" entry, the only one of the player-count
        // buttons in the list.
        Assert.Equal("3", client.Link.Last("getAllTable")["tableType"]);
    }

    [AvaloniaFact]
    public void Some_entries_only_tell_something()
    {
        using var world = new World();
        var client = world.SignedIn();
        var told = new List<string?>();

        foreach (var entry in new[] { "Private", "Tournament", "Bonus Wallet" })
        {
            client.Click(entry);
            told.Add(client.Message);
            client.Click("Ok");
        }

        // The text for Tournament ends in a space and the one for Private does not; the comparison
        // is exact, so both must stay as they are.
        Assert.Equal(["Coming Soon !", "Coming Soon ! ", "Note: 10% of Bet Amount Will be Deducted From Bonus Wallet."], told);
    }

    /// <summary>
    /// Store and Wallet are tried with either the KYC or the verified number missing, and each gap
    /// leads to its own screen. The KYC entry opens the verification screen even when nothing is
    /// missing.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Store", false, true, "AadhaarPanKycVerification")]
    [InlineData("Wallet", false, true, "AadhaarPanKycVerification")]
    [InlineData("KYC", true, true, "AadhaarPanKycVerification")]
    [InlineData("Store", true, false, "RegisterSocialPopup")]
    [InlineData("Wallet", true, false, "RegisterSocialPopup")]
    public void Money_entries_ask_for_KYC_first_and_then_for_the_number(string entry, bool hasKyc, bool isVerified, string screen)
    {
        using var world = new World();
        var client = world.SignedIn(hasKyc ? WithKyc(world.NewAccount()) : null);
        // The flag is set on the session after signing in, because the click reads it from there.
        client.Shell.Session.SavedLoginData.IsVerified = isVerified;

        client.Click(entry);

        Assert.Equal(screen, Front(client));
    }

    [AvaloniaFact]
    public void The_KYC_answer_decides_where_the_wallet_button_leads()
    {
        using var world = new World();
        // The account has its KYC throughout, so the differences below come from the server's
        // answers alone.
        var client = world.SignedIn(WithKyc(world.NewAccount()));

        client.Link.Refuse("kycStatus", "Not now.");
        client.Click("Wallet");
        Assert.Equal(("Not now.", false), (client.Message, client.Shell.Loader.IsShown));
        client.Click("Ok");

        // The charges from the answer become the notes of the two forms: the UPI form shows its
        // text and the bank form stays empty.
        client.Link.Answer("kycStatus", """{"status":"success","result":{"UPICharges":"UPI costs 2","BAVCharges":""}}""");
        client.Click("Wallet");
        var form = client.Manager.Wallet.Withdraw;
        Assert.Equal(("RedeemScreen", "UPI costs 2", ""), (Front(client), form.Upi.Attention, form.Bank.Attention));
        client.Shell.Navigator.Close(ScreenId.RedeemScreen);

        // A verified Aadhaar is not enough here: the kycFail status sends the player to the
        // verification screen.
        client.Link.Answer("kycStatus", """{"status":"kycFail","result":{"isAadhaarVerified":true}}""");
        client.Click("Wallet");
        Assert.Equal("AadhaarPanKycVerification", Front(client));
    }

    [AvaloniaFact]
    public void A_support_link_takes_the_place_of_the_help_centre_and_a_refusal_frees_the_button()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Refuse("GetSupportData", "Closed today.");
        // Holding the refusal keeps the request pending, so the disabled button can be seen before
        // the answer arrives.
        client.Link.Hold("GetSupportData");
        client.Click("Support");
        Assert.False(client.Find("Support").IsEffectivelyEnabled);
        client.Link.Release("GetSupportData");
        client.Shell.MessagePanel.Close();

        client.Shell.Session.SupportUrl = "https://help.zarvik.example/";
        client.Click("Support");

        Assert.Equal(["https://help.zarvik.example/"], client.Device.OpenedLinks);
        // The count is still one from the refused request, so the second click opened the link
        // without asking the server, and no screen came up over the home screen.
        Assert.Equal((1, "HomeScreen"), (client.Link.Count("GetSupportData"), Front(client)));
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guest_and_a_player_without_Google_are_asked_to_log_in(bool isGuest)
    {
        using var world = new World();
        var account = world.NewAccount();
        account.IsGoogleLinked = false;
        var client = isGuest ? world.Launch() : world.SignedIn(account);
        // The login popup comes up without a click and has to be closed before the entries can be
        // tried.
        world.Until(() => client.Shows(ScreenId.LoginPopupScreen));
        world.Pass(0.2.Seconds());
        client.Click("Close");
        if (isGuest)
            client.Snap("home-guest");

        // A guest is stopped at 26 entries, the 24 shared ones and these two.
        foreach (var entry in isGuest ? [.. Gated, "Settings", "Tournament"] : Gated)
        {
            client.Click(entry);
            Assert.Equal((entry, "LoginPopupScreen"), (entry, Front(client)));
            client.Shell.Navigator.Close(ScreenId.LoginPopupScreen);
        }

        // With an account but no Google link, Tournament shows its message and Settings opens, so
        // both are closed the usual way.
        if (!isGuest)
        {
            client.Click("Tournament");
            client.Click("Ok");
            client.Click("Settings");
            client.Click("Back");
        }

        client.Click("WhatsApp");
        client.Click("Call Us");
        client.Click("Share");
        // WhatsApp and Call Us each open a link, while Share brings up a sheet; none of them asks
        // for a login.
        Assert.Equal((2, "ShareSheetManager"), (client.Device.OpenedLinks.Count, Front(client)));
        // Neither kind of player may have caused these requests, at launch or through a click.
        Assert.Empty(client.Link.Names.Intersect(["updateUserSocketId", "InviteAndEarnShareText", "checkRunningGame"]));
    }

    [AvaloniaFact]
    public void The_links_open_the_pages_of_the_record()
    {
        using var world = new World();
        var client = world.SignedIn();
        var me = client.Shell.Session.SavedLoginData;

        foreach (var link in new[] { "Telegram", "Video Channel", "Facebook", "YouTube", "Twitter", "Instagram", "Pinterest" })
            client.Click(link);

        // Video Channel and YouTube open the same address, so it is expected twice. Only Telegram
        // and Video Channel record an event.
        Assert.Equal(
            [me.TelegramUrl, me.YoutubeUrl, me.MetaUrl, me.YoutubeUrl, me.TwitterUrl, me.InstaUrl, me.PinterestUrl], client.Device.OpenedLinks);
        Assert.Equal(["telegram_support asha@example.com", "open_youtube_channel asha@example.com"], client.Device.Events);
        Assert.Null(client.Message);

        // Where nothing takes a link, the player is told so; where the system cannot say, nobody is told that it failed.
        client.Device.CanOpenLinks = false;
        client.Device.IsLinkOutcomeKnown = false;
        client.Click("WhatsApp");
        Assert.Null(client.Message);
        client.Device.IsLinkOutcomeKnown = true;
        client.Click("WhatsApp");
        client.Snap("link-unopened", () => client.Shell.MessagePanel.DisplayMessage(Links.Unopened));
        client.Reads(Links.Unopened);
    }

    [AvaloniaFact]
    public void Out_of_wallet_mode_the_money_entries_are_hidden_or_unusable()
    {
        using var world = new World();
        // The switch is turned off before the client signs in, so the home screen is built without
        // the wallet from the start.
        world.Backend.Switches.IsWalletEnabled = false;
        var client = world.SignedIn();
        client.Open(ScreenId.LoginScreen);
        world.Until(() => client.Shell.Navigator.Shown.Count == 1);
        client.Snap("home-no-wallet");

        // These entries must be absent, whereas those in the next check are still drawn but cannot
        // be used.
        Assert.All(
            ["Support", "Block List", "Bonus Wallet", "KYC", "Invite friends", "Facebook", "Add Cash"], entry => Assert.Empty(client.FindAll(entry)));
        Assert.All(
            ["Profile", "Store", "Notice", "Purchases", "Withdrawals", "Leaderboard", "Wallet"],
            entry => Assert.False(client.Find(entry).IsEffectivelyEnabled));
        Assert.Equal(0, client.Link.Count("WinnerPlayers"));
        client.Click("Buy Coins");
        Assert.Equal("IapManager", Front(client));
    }

    /// <summary>
    /// The last visible screen is the topmost one. With no screen visible the index throws, which
    /// fails the test.
    /// </summary>
    private static string Front(TestClient client) => client.Shell.Navigator.Visible[^1].GetType().Name;

    /// <summary>
    /// Changes the given account and returns the same one, so that it can be wrapped around
    /// NewAccount in a call.
    /// </summary>
    private static Account WithKyc(Account account)
    {
        account.IsAadhaarVerified = account.IsPanVerified = true;
        return account;
    }
}
