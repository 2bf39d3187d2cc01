/*
 * Exercises identity verification: the hub with its Aadhaar, PAN, mobile and Google rows, and the
 * separate Aadhaar and PAN pages that lead back to it. The hub fills its rows from the server's
 * answer to NewKycStatus, so tests prepare the account or script that answer before they call
 * OpenHub. Most steps then go through Submit, which types into a field, clicks its button and
 * acknowledges the expected notice. Several tests change the server's account behind the client's
 * back, drop the link or change the player, to check that the rows catch up and that typed data
 * does not outlive its owner.
 */
using Avalonia.Input;
using Zarvik.Client.Wallet;
using Zarvik.Client.Wallet.Kyc;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Client.Wallet;

/// <summary>
/// xUnit creates a new instance for each test case, so the constructor gives every case, each
/// theory row included, its own world and a signed-in player, and Dispose ends that world.
/// </summary>
public sealed class KycTests : IDisposable
{
    /// <summary>
    /// It has the twelve digits that the form demands; masking leaves the last four, so it is shown
    /// as XXXXXXXX0123.
    /// </summary>
    private const string Aadhaar = "234567890123";

    private readonly World world = new();
    /// <summary>
    /// The server's own record of the player. A change made here reaches the client only when it
    /// next asks the server, which several tests rely on.
    /// </summary>
    private readonly Account account;
    private readonly TestClient client;

    public KycTests()
    {
        account = world.NewAccount();
        client = world.SignedIn(account);
    }

    private AadhaarPanKycVerification Hub => client.Manager.Wallet.Kyc;

    public void Dispose() => world.Dispose();

    [AvaloniaFact]
    public void Aadhaar_then_pan_are_verified_in_place_and_kept_masked()
    {
        OpenHub();
        client.Snap("kyc-hub");
        // Eleven digits, one too few. The next call sends the full number with spaces around it,
        // which are trimmed.
        Submit("Aadhaar number", "23456789012", "Send OTP", "Please put 12 digit Aadhar Number");
        Submit("Aadhaar number", $" {Aadhaar} ", "Send OTP");
        client.Snap("kyc-hub-otp");
        // Seven digits fail on length, six wrong digits fail as a wrong OTP, and the step stays
        // open for the right one after both.
        Submit("Aadhaar OTP", "1234567", "Verify Aadhaar", "OTP should be 6 numbers long");
        Submit("Aadhaar OTP", "654321", "Verify Aadhaar", "That OTP is not right");
        Submit("Aadhaar OTP", "123456", "Verify Aadhaar");
        // Ten characters are not enough: the accepted form is five letters, four digits and a
        // letter. The next call has that form in lower case after a space, and it goes out trimmed
        // and in capitals.
        Submit("PAN number", "abcde12345", "Verify PAN", "Enter valid PAN number.");
        Submit("PAN number", " abcde1234f", "Verify PAN");

        Assert.Equal("ABCDE1234F", client.Link.Last("VerifyPanCard")["pan_number"]);
        Assert.Equal(("Verified", "XXXXXXXX0123", "Verified"), (Hub.Aadhaar.Status.Text, Hub.Aadhaar.Number, Hub.Pan.Status.Text));
        Assert.True(client.Shell.Session.SavedLoginData.IsKycVerified);
        Assert.False(client.Sees("The law asks"));
        client.Snap("kyc-hub-verified");
        // The server's saved state and the device's log are read together, so a full number kept
        // in either one fails the test.
        var kept = File.ReadAllText(Path.Combine(world.Backend.Store.Folder, "state.json")) + string.Concat(client.Device.Log);
        Assert.DoesNotContain(Aadhaar, kept);
        Assert.DoesNotContain("ABCDE1234F", kept);

        // The documents keep the name that they were verified with.
        client.Shell.Server.UpdateProfile("Asha Rao", 1, "", isAvatar: true, _ => { });
        world.Settle();
        // Opening the hub again asks the server afresh, so the names compared below come from its
        // record after the rename and not from rows filled earlier.
        Hub.SetDataOpen();
        world.Settle();
        Assert.Equal(("Asha Rao", "Asha", "Asha"), (account.Name, Hub.Aadhaar.Name, Hub.Pan.Name));
    }

    /// <summary>
    /// A verified document reads Verified. One with only a name reads Pending, but a PAN name
    /// counts only once the Aadhaar is verified: the first row gives PAN the name Asha and still
    /// expects Not Verified, while the fourth expects Pending. An unverified PAN stays locked until
    /// the Aadhaar is done.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, "", false, "Asha", "Not Verified, open", "Not Verified, locked")]
    [InlineData(false, "Asha", false, "Asha", "Pending, locked A-1 Asha", "Not Verified, locked")]
    [InlineData(true, "Asha", false, "", "Verified, locked A-1 Asha", "Not Verified, open")]
    [InlineData(true, "Asha", false, "Asha", "Verified, locked A-1 Asha", "Pending, locked P-1 Asha")]
    [InlineData(false, "", true, "Asha", "Not Verified, open", "Verified, locked P-1 Asha")]
    public void The_rows_follow_the_servers_state(bool aadhaar, string aadhaarName, bool pan, string panName, string aadhaarRow, string panRow)
    {
        var state = new MainKycVerificationStatus { IsAadhaarVerified = aadhaar, AadhaarName = aadhaarName, IsPanVerified = pan, PanName = panName };
        // Both numbers are in every answer, so a row described without one shows that the hub
        // holds the number back until the document is pending or verified.
        client.Link.Answer("NewKycStatus", Reply.With(state with { AadhaarNumber = "A-1", PanNumber = "P-1" }));

        OpenHub();

        Assert.Equal((aadhaarRow, panRow), (Describe(Hub.Aadhaar, "Aadhaar number", "Send OTP"), Describe(Hub.Pan, "PAN number", "Verify PAN")));

        // Reads a row as the player sees it: the field decides between open and locked, the button
        // must be there exactly when the field is open, and the tone must fit the status. Trim
        // removes the blanks that an empty number and name leave.
        string Describe(KycRow row, string field, string button)
        {
            var isOpen = client.Find(field).IsEffectivelyEnabled;
            Assert.Equal(isOpen, client.FindAll(button).Count == 1);
            Assert.Equal(row.Status.Text switch { "Verified" => Tone.Good, "Pending" => Tone.Pending, _ => Tone.Bad }, row.Status.Tone);
            return $"{row.Status.Text}, {(isOpen ? "open" : "locked")} {row.Number} {row.Name}".Trim();
        }
    }

    /// <summary>
    /// kycFail and kycPending both open the hub, the second with a help message over it, while
    /// plain fail keeps it shut and shows the refusal's text.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("kycFail", true, false, null)]
    [InlineData("kycPending", true, true, null)]
    [InlineData("fail", false, false, "Later.")]
    public void The_status_word_decides_what_opens(string status, bool hub, bool help, string? message)
    {
        client.Link.Refuse("NewKycStatus", "Later.", status);
        OpenHub();
        Assert.Equal((hub, help, message), (Hub.IsShown, client.Shell.HelpMessagePanel.IsShown, client.Message));
    }

    [AvaloniaFact]
    public void Too_many_wrong_otps_end_the_step()
    {
        OpenHub();
        Submit("Aadhaar number", Aadhaar, "Send OTP");
        // Attempts 1 to 4 are told that the OTP is wrong; the fifth, after the loop, ends the step
        // with a help message, and the OTP field is gone once that is closed.
        for (var attempt = 1; attempt < 5; attempt++)
            Submit("Aadhaar OTP", "000000", "Verify Aadhaar", "not right");
        Submit("Aadhaar OTP", "000000", "Verify Aadhaar");

        Assert.StartsWith("Too many wrong OTPs", client.Shell.HelpMessagePanel.CurrentMessage);
        client.Click("Close");
        Assert.Empty(client.FindAll("Aadhaar OTP"));
    }

    [AvaloniaFact]
    public void The_aadhaar_page_leads_back_to_a_usable_hub_and_on_to_a_verified_one()
    {
        OpenHub();
        client.Click("Open Aadhaar form");
        client.Click("Back");
        Assert.True(client.Find("Aadhaar number").IsEffectivelyEnabled);

        client.Click("Open Aadhaar form");
        // The verify button stays disabled until an OTP has been sent.
        Assert.False(client.Find("Verify Aadhaar").IsEffectivelyEnabled);
        client.Type("Aadhaar number", "12345");
        // Tab moves the focus away, and leaving the field is enough to bring up the length notice
        // without a click on a button.
        client.Press(PhysicalKey.Tab);
        client.Acknowledge("Please put 12 digit Aadhar Number");
        Submit("Aadhaar number", Aadhaar, "Send OTP", "An OTP has been sent");
        client.Snap("kyc-aadhaar");
        Submit("Aadhaar OTP", "123456", "Verify Aadhaar", "Your Aadhaar is verified.");

        // Success closes the page by itself and uncovers the hub, where PAN can now be entered.
        Assert.False(client.Shows(ScreenId.KycVerificationAadhaar));
        Assert.True(Hub.IsShown && Hub.Pan.CanEnter);
    }

    [AvaloniaFact]
    public void The_pan_page_verifies_the_aadhaar_by_form_posts()
    {
        OpenHub();
        client.Click("Open PAN form");
        client.Snap("kyc-pan");
        Submit("PAN number", "ABCDE1234F", "Verify PAN", "Verify your Aadhaar first");
        Submit("Aadhaar number", "123", "Send OTP", "less then 12 characters");
        // The first script makes the form post fail as a web error; the script that returns null
        // lets posts reach the server again.
        client.Web.Script = _ => SiteReply.NotFound;
        Submit("Aadhaar number", Aadhaar, "Send OTP", "ProtocolError");
        client.Web.Script = _ => null;
        // The post names the player and the device. Once another device has been added to the
        // account, this window's post is refused, until its own id is added again below.
        account.Devices.Add("another-device");
        Submit("Aadhaar number", Aadhaar, "Send OTP", "Authentication failed.");
        account.Devices.Add(client.Device.DeviceId);
        client.Click("Send OTP");
        Submit("Aadhaar OTP", "123", "Verify Aadhaar", "less then 4 characters");
        Submit("Aadhaar OTP", "123456", "Verify Aadhaar");

        // The body is compared only up to deviceId=, so the test does not depend on the id's
        // value.
        Assert.StartsWith($"aadhaar_number={Aadhaar}&otp=123456&playerId={account.Id}&deviceId=", client.Web.Requests[^1].Body);
        Assert.False(client.Find("Send OTP").IsEffectivelyEnabled);
        Submit("PAN number", "ABCDE1234F", "Verify PAN");
        Assert.True(Hub.IsShown && Hub.IsComplete && !Hub.PanScreen.IsShown);

        // Logging another player in on the same window must empty the PAN page, or the next player
        // would find the previous one's numbers there.
        client.Shell.CommitLogin(world.Server.Players.Describe(world.NewAccount("Ravi")));
        client.Open(ScreenId.KycVerificationScreen);
        Assert.Equal(("", "", false), (Hub.PanScreen.AadhaarNumber, Hub.PanScreen.PanNumber, Hub.PanScreen.IsAadhaarDone));
    }

    [AvaloniaFact]
    public void A_state_lost_with_the_link_is_asked_for_again()
    {
        OpenHub();
        Submit("Aadhaar number", Aadhaar, "Send OTP");
        // The hold must precede the OTP, because a successful verification asks for the state
        // again; until that answer comes the fields stay disabled.
        client.Link.Hold("NewKycStatus");
        Submit("Aadhaar OTP", "123456", "Verify Aadhaar");
        Assert.False(client.Find("Aadhaar number").IsEffectivelyEnabled);

        client.Link.Drop();
        client.Link.Release("NewKycStatus");

        // Nothing is clicked after the drop: the hub has to repeat its question by itself once the
        // link is back, and then unlock.
        world.Until(() => Hub.Pan.CanEnter && !Hub.IsLocked);
    }

    [AvaloniaFact]
    public void A_player_who_missed_the_news_of_the_verification_is_not_kept_at_the_gate()
    {
        // Only the server's record changes, so the client still believes the player is unverified.
        // The first click on Wallet lets it learn the new state, and the second must go through to
        // the withdrawal.
        account.IsAadhaarVerified = account.IsPanVerified = true;

        client.Click("Wallet");
        client.Click("Back");
        client.Click("Wallet");

        Assert.True(client.Shows(ScreenId.RedeemScreen));
    }

    [AvaloniaFact]
    public void The_mobile_check_puts_a_new_number_on_the_account_and_the_claim_needs_consent()
    {
        var claims = new List<string>();
        // Collects the number passed along with each request to link Google, so that the end of
        // the test can count the requests.
        Hub.GmailLoginRequested += claims.Add;
        (account.IsVerified, account.IsGoogleLinked) = (false, false);
        OpenHub();
        Submit("Mobile number", "91234", "Check number", "Please put 10 digit mobile number");
        Submit("Mobile number", "9123456789", "Check number");
        world.Pass(1.Seconds());
        // One second after sending, 29 are left, so the wait for another OTP starts at 30 seconds.
        Assert.True(client.Sees("Resend OTP in  00:29"));
        client.Type("Enter OTP", "1234");
        client.Snap("kyc-hub-mobile");
        client.Press(PhysicalKey.Enter);

        Assert.Equal(("9123456789", "9123456789"), (account.Phone, client.Shell.Preferences.Text(PreferenceKey.LoginPhone)));
        Assert.Contains(Hub, client.Shell.Navigator.Visible);

        Assert.True(client.Sees("+91 9123456789") && !client.Sees("Check number"));
        client.Snap("kyc-hub-mobile-verified");
        // Consent is given at the start, so this first click withdraws it and the link is refused;
        // the second click restores it. The single entry in claims shows that the refused click
        // raised no request.
        client.Click("I accept the terms and the privacy policy");
        client.Click("Link Google");
        client.Acknowledge("Please accept Terms");
        client.Click("I accept the terms and the privacy policy");
        client.Click("Link Google");
        Assert.Equal(["9123456789"], claims);
    }

    [AvaloniaFact]
    public void A_number_verified_meanwhile_is_taken_without_an_otp_and_the_state_is_asked_again()
    {
        account.IsVerified = false;
        OpenHub();
        account.IsVerified = true;
        // Clearing what was sent leaves the hub's opening request out of the count below.
        client.Link.Sent.Clear();

        Submit("Mobile number", account.Phone, "Check number");
        world.Settle();

        Assert.Equal(2, client.Link.Count("NewKycStatus"));
        Assert.True(client.Shows(ScreenId.AadhaarPanKycVerification) && client.Sees("+91 " + account.Phone));
    }

    [AvaloniaFact]
    public void The_mobile_check_under_way_outlasts_a_visit_to_the_aadhaar_page()
    {
        (account.IsVerified, account.IsGoogleLinked) = (false, false);
        OpenHub();
        Submit("Mobile number", "9123456789", "Check number");
        client.Click("Open Aadhaar form");
        client.Click("Back");

        Assert.Equal("9123456789", Hub.Mobile.PhoneNumber);
        // After the return the OTP already sent is still good, although another one may be asked
        // for.
        Assert.True(client.Find("Resend OTP").IsEffectivelyEnabled);
        client.Type("Enter OTP", "1234");
        client.Press(PhysicalKey.Enter);
        Assert.Equal("9123456789", account.Phone);
    }

    [AvaloniaFact]
    public void The_mobile_check_under_way_is_not_handed_to_the_next_player_on_the_window()
    {
        (account.IsVerified, account.IsGoogleLinked) = (false, false);
        OpenHub();
        Submit("Mobile number", "9123456789", "Check number");
        client.Open(ScreenId.Settings);
        client.Click("Logout");
        world.Until(() => client.Sees("Log in and play"));
        var next = world.NewAccount("Ravi");
        client.EnterNumber(next.Phone);
        client.EnterOtp();
        world.ArrivesHome(client, next.Phone);
        client.Shell.Navigator.Close(ScreenId.PromoImagesPanel, ScreenId.Notice);

        // A new account counts as verified, so the flag is cleared to make the hub offer the
        // mobile check to this player.
        next.IsVerified = false;
        OpenHub();
        Assert.True(client.Sees("Check number"));
        Assert.Equal("", Hub.Mobile.PhoneNumber);
        Assert.False(Hub.Mobile.Otp.IsActive);
        // The number differs from the first player's, so a check left over from that player would
        // show up as the wrong phone on the account.
        Submit("Mobile number", "9123456700", "Check number");
        client.Type("Enter OTP", "1234");
        client.Press(PhysicalKey.Enter);
        Assert.Equal("9123456700", next.Phone);
    }

    /// <summary>
    /// The hub stands in for the store while verification is missing. Finishing it and clicking
    /// Continue goes on to the store; Back gives up that destination and returns home.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, "StoreScreen")]
    [InlineData(false, "HomeScreen")]
    public void Kyc_begun_on_the_way_to_the_store_leads_on_to_it_once_done(bool isDone, string screen)
    {
        client.Click("Store");
        world.Settle();
        Assert.True(client.Shows(ScreenId.AadhaarPanKycVerification));
        if (isDone)
        {
            Submit("Aadhaar number", Aadhaar, "Send OTP");
            Submit("Aadhaar OTP", "123456", "Verify Aadhaar");
            Submit("PAN number", "ABCDE1234F", "Verify PAN");
            client.Click("Continue");
        }
        else
        {
            client.Click("Back");
        }

        world.Settle();
        Assert.True(client.Shows(Enum.Parse<ScreenId>(screen)));
        Assert.False(client.Shows(ScreenId.AadhaarPanKycVerification));
    }

    [AvaloniaFact]
    public void A_checked_number_and_a_linked_account_are_shown_as_done()
    {
        // The account is used as it was created, with its number checked and Google linked, so
        // neither button may be offered.
        OpenHub();

        Assert.True(client.Sees("+91 " + account.Phone) && client.Sees("Google account linked"));
        Assert.False(client.Sees("Check number") || client.Sees("Link Google"));
    }

    private void OpenHub()
    {
        // Opens the hub directly, without the gates of the wallet or the store, and lets the
        // status answer arrive before the rows are read.
        Hub.SetDataOpen();
        world.Settle();
    }

    /// <summary>
    /// The message is a part of the expected notice. Callers leave it null where no notice is due
    /// or where they check the outcome themselves.
    /// </summary>
    private void Submit(string field, string text, string button, string? message = null)
    {
        client.Type(field, text);
        client.Click(button);
        client.Acknowledge(message);
    }
}
