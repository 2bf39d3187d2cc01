/*
 * Links UPI ids and bank accounts for payouts and checks what the withdrawal form makes of them.
 * WalletScene supplies the world, the account, the client, the form and Withdraw; the helpers here
 * fill in a link form and acknowledge its notice, or play the operator who decides how links are
 * checked. A link ends up verified, pending or failed, shown as the badge of its block, and only a
 * verified one lets a withdrawal through.
 */
namespace Zarvik.Tests.Client.Wallet;

public sealed class PayoutLinkTests : WalletScene
{
    /// <summary>
    /// Its last four digits, 7890, are what the screen may show after the mask.
    /// </summary>
    private const string Number = "501234567890";
    /// <summary>
    /// The refused code in the bank test differs from this one only in the fifth character, which
    /// has to be a zero.
    /// </summary>
    private const string Ifsc = "ZRVK0001234";

    [AvaloniaFact]
    public void A_upi_id_is_retried_until_verified_and_then_stays()
    {
        Client.Click("Wallet");
        Client.Click("Link UPI");
        Assert.True(Client.Sees("Linking is free"));
        Client.Snap("link-upi");
        // The first id has no bank part and is refused as invalid; the second is well formed, and
        // it is the bank that does not know it.
        VerifyUpi("asha", "Invalid UPI id");
        VerifyUpi("fail@bank", "The bank does not know");
        Client.Click("Close");
        Assert.Contains("Retry", Client.Texts);
        Client.Snap("withdraw-upi-failed");
        Withdraw("200", message: null);
        Assert.Equal("Link your UPI id", Form.Message);

        // A failed id can be clicked to try again and comes back in the field, while the verified
        // one below only explains that it cannot be changed.
        Client.Click("fail@bank");
        Assert.Equal("fail@bank", Form.Upi.TypedId);
        VerifyUpi("asha@bank", "Your UPI id is verified.");
        Client.Click("asha@bank");
        Assert.Equal("You can't change verified UPI", Client.Shell.HelpMessagePanel.CurrentMessage);
        Client.Click("Close");
        Withdraw("200");
    }

    /// <summary>
    /// Details in an answer are not enough to change the block: the limitexceeded row carries
    /// new@bank and the old id still stays. Of these answers only the pending one replaces it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("""{"status":"pending","message":"Told.","UPIDetails":{"status":"pending","upi":"new@bank"}}""", "new@bank", "Pending")]
    [InlineData("""{"status":"limitexceeded","message":"Told.","UPIDetails":{"status":"success","upi":"new@bank"}}""", "old@bank", "Retry")]
    [InlineData("""{"status":"fail","message":"Told."}""", "old@bank", "Retry")]
    public void The_linked_block_follows_only_an_answer_that_describes_an_id(string answer, string shown, string badge)
    {
        // The failed id is on the account before the screen opens, so that the block has something
        // to keep.
        Account.Payouts.Upi = new UpiDetails { Status = "fail", Upi = "old@bank" };
        Client.Link.Answer("VerifyUPI", answer);
        Client.Open(ScreenId.RedeemScreen);

        Client.Click("old@bank");
        VerifyUpi("new@bank", "Told.");

        Assert.Equal((shown, badge), (Form.Upi.Block.Account, Form.Upi.Block.Badge?.Text));
    }

    [AvaloniaFact]
    public void A_bank_account_is_checked_verified_and_never_shown_or_kept_whole()
    {
        Client.Open(ScreenId.RedeemScreen);
        Client.Click("Bank");
        Client.Click("Add account");
        // Each call gets one check further: number, confirmation, match, code, then the form of
        // the code. The zero count below shows that none of these refusals reached the server.
        VerifyBank("", "", "", "Please enter account number");
        VerifyBank(Number, "", "", "Please enter confirm account number");
        VerifyBank(Number, "501234567891", "", "does not match");
        VerifyBank(Number, Number, "", "Please enter IFSC code");
        VerifyBank(Number, Number, "ZRVK1001234", "Please enter valid IFSC code");
        Client.Snap("link-bank");
        Assert.Equal(0, Client.Link.Count("VerifyBankAccount"));
        VerifyBank("12345", "12345", Ifsc, "The bank does not know");
        VerifyBank(Number, Number, Ifsc, "Your bank account is verified.");

        Assert.Contains("XXXXXXXX7890", Client.Texts);
        Assert.False(Client.Sees(Number));
        Withdraw("200");
        // The request itself must carry the whole number, although the screen shows it masked.
        Assert.Equal(Number, Client.Link.Last("RequestTransfer")["bankAccount"]);
        Withdraw("200");
        // Searched after the withdrawals, so that whatever they saved or logged is covered too.
        Assert.DoesNotContain(Number, File.ReadAllText(Path.Combine(World.Backend.Store.Folder, "state.json")) + string.Concat(Client.Device.Log));
    }

    [AvaloniaFact]
    public void Links_that_the_bank_checks_by_hand_wait_pending_until_the_check_is_done()
    {
        // The switch to checks by hand has to come before the links are made, or they would be
        // verified at once.
        Operate("/links/review");
        Client.Open(ScreenId.RedeemScreen);
        Client.Click("Link UPI");
        VerifyUpi("asha@bank", "The bank is checking your UPI id.");
        Client.Click("Close");
        Client.Click("Bank");
        Client.Click("Add account");
        VerifyBank(Number, Number, Ifsc, "The bank is checking your bank account.");
        Client.Click("Close");
        Assert.Equal(("Pending", "Pending"), (Form.Upi.Block.Badge?.Text, Form.Bank.Block.Badge?.Text));

        // Leaving and opening the wallet again shows that a pending link still blocks the
        // withdrawal after the form is reloaded.
        Client.Click("Back");
        Client.Click("Wallet");
        Client.Snap("withdraw-upi-pending");
        Withdraw("200", "Please link and verify your UPI id first.");

        Operate("/links/done");
        Client.Click("Back");
        Client.Click("Wallet");
        Assert.Equal(("Verified", "Verified"), (Form.Upi.Block.Badge?.Text, Form.Bank.Block.Badge?.Text));
        Withdraw("200");
    }

    [AvaloniaFact]
    public void Five_failures_use_up_the_day()
    {
        Client.Open(ScreenId.RedeemScreen);
        Client.Click("Link UPI");
        for (var attempt = 0; attempt < 5; attempt++)
            VerifyUpi("fail@bank", "The bank does not know");
        // The sixth attempt uses an id that would pass, so it is the number of failures that stops
        // it, not the id.
        VerifyUpi("asha@bank", "Too many attempts");
    }

    [AvaloniaFact]
    public void A_verification_whose_answer_was_lost_shows_after_the_reconnection()
    {
        Client.Open(ScreenId.RedeemScreen);
        Client.Click("Link UPI");
        // An empty list drops the frame and other frames pass unchanged, so the server has
        // verified the id while the client has not heard of it. The reconnection below has to
        // bring the news.
        Client.Link.Tamper = frame => frame.Contains("id is verified") ? [] : [frame];
        VerifyUpi("asha@bank", message: null);

        Client.Link.Drop();
        World.Pass(3.Seconds());

        Client.Click("Close");
        Assert.Contains("Verified", Client.Texts);
        Withdraw("200");
    }

    /// <summary>
    /// Posts to the site as the operator, with the player's phone as the only form field, and
    /// settles so that the change has taken effect before the test goes on.
    /// </summary>
    private void Operate(string path)
    {
        var reply = World.Server.Site.Serve(new("POST", path, new Dictionary<string, string> { ["phone"] = Account.Phone }, new Dictionary<string, byte[]>()));
        Assert.Equal(200, reply.Status);
        World.Settle();
    }

    private void VerifyUpi(string id, string? message)
    {
        Client.Type("UPI id", id);
        Client.Click("Verify UPI id");
        Client.Acknowledge(message);
    }

    /// <summary>
    /// The fields are filled anew on each call, empty text included, so nothing typed by an earlier
    /// call helps a later one to pass.
    /// </summary>
    private void VerifyBank(string number, string confirmation, string ifsc, string message)
    {
        Client.Type("Account number", number);
        Client.Type("Confirm account number", confirmation);
        Client.Type("IFSC code", ifsc);
        Client.Click("Verify account");
        Client.Acknowledge(message);
    }
}
