/*
 * Tests the withdrawal form from typing an amount to the money leaving the account. Terms come
 * from the server when the form opens, the TDS is asked for per amount, and a transfer goes out
 * only with the TDS that was on show. Most tests use the account of WalletScene: 500 of deposits
 * that can leave untaxed and 1000 of winnings taxed at 30 percent. The fee is taken from the
 * balance too and uses up the untaxed part. Several tests hold or cut the link at one step, to
 * prove that no transfer is sent twice and that the form can be used again.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Zarvik.Client.Wallet.Withdrawal;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Wallet;

public sealed class WithdrawalTests : WalletScene
{
    /// <summary>
    /// The fees all differ, so the one on show tells which tier and which mode was used.
    /// </summary>
    private static GetWithdrawData Terms => new()
    {
        IsChargeable = true,
        PaytmOption = true,
        MinAmount = 100,
        MaxAmount = 5000,
        ProcessingFee = 7,
        UpiCharges = new() { OneToThousand = 2.5, AboveThousand = 4 },
        BankCharges = new() { OneToThousand = 6, AboveThousand = 11 },
    };

    private WithdrawQuote Quote => Form.Quote;

    /// <summary>
    /// Puts the four figures of the form into one line to compare. A TDS that is not known yet
    /// shows as "…" and is left out of the total.
    /// </summary>
    private string Breakdown => $"{Quote.AmountText} + {Quote.FeeText} + {Quote.TdsText} = {Quote.TotalText}";

    /// <summary>
    /// The lower fee holds up to and including 100, and the higher one starts at 101. Above the
    /// maximum of 5000 the processing fee of 7 is shown and no TDS. Paytm uses the bank's fees, and
    /// only digits are kept of what is typed, so "1-0.1e" becomes 101.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("UPI", true, "100", "100 + 2.5 + 1.25 = 103.75")]
    [InlineData("UPI", true, "101", "101 + 4 + 1.25 = 106.25")]
    [InlineData("UPI", true, "5000", "5000 + 4 + 1.25 = 5005.25")]
    [InlineData("UPI", true, "5001", "5001 + 7 + … = 5008.00")]
    [InlineData("Bank", true, "100", "100 + 6 + 1.25 = 107.25")]
    [InlineData("Paytm", true, "1-0.1e", "101 + 11 + 1.25 = 113.25")]
    [InlineData("UPI", false, "500", "500 + 0 + 1.25 = 501.25")]
    [InlineData("UPI", true, "", "Rs. 0 + Rs. 0 + Rs. 0 = Rs. 0")]
    public void The_fee_tiers_and_the_total_show_while_typing(string mode, bool isChargeable, string typed, string expected)
    {
        Client.Link.Answer("GetWithdrawData", Reply.With(Terms with { IsChargeable = isChargeable }));
        Client.Link.Answer("calculateTdsAmount", Reply.With(new TdsAmountClass { TdsAmount = 1.25 }));
        Client.Open(ScreenId.RedeemScreen);

        Client.Click(mode);
        Client.Type("Enter amount", typed);
        // A pause in typing is enough to fetch the TDS, without Enter.
        World.Pass(1.Seconds());

        Assert.Equal(expected, Breakdown);
        Assert.True(Client.Sees(Quote.TotalText));
    }

    [AvaloniaFact]
    public void Figures_sent_as_text_are_shown_and_nothing_goes_out_below_one_rupee_when_the_server_names_no_minimum()
    {
        // The figures are quoted as text and minAmount is missing, so the lower bound falls back
        // to 1.
        Client.Link.Answer("GetWithdrawData", """
            {"status":"success","result":{"depositAmount":"999.5","winAmount":"5000","maxAmount":"5000",
            "UPIDetails":{"status":"success","upi":"asha@bank"}}}
            """);
        Client.Open(ScreenId.RedeemScreen);
        Assert.True(Client.Sees("Winnings 5000") && Client.Sees("999.5"));

        Client.Type("Enter amount", "0");
        Client.Click("Withdraw now");

        Client.Acknowledge("Amount will be in between 1 to 5000");
        Assert.Equal(0, Client.Link.Count("RequestTransfer"));
    }

    [AvaloniaFact]
    public void Each_mode_pays_out_exactly_what_the_form_showed()
    {
        Deposit(250);
        Account.Payouts.Bank =
            new BankDetails { Status = "success", AccountNumber = "XXXXXX7890", IfscCode = "ZRVK0001234", Remark = "Held by Asha" };
        OpenFormWithUpi();
        Assert.True(Client.Sees("Rs. 750 can be withdrawn without any TDS."));

        Pay("UPI", "100", "100 + 2 + 0.00 = 102.00", balance: 1648);
        Pay("Bank", "301", "301 + 10 + 0.00 = 311.00", balance: 1337);
        // The earlier payouts used 102 + 311 = 413 of the 750 untaxed, which leaves 337. The other
        // 563 are taxed: 30 percent is 168.90.
        Pay("Paytm", "900", "900 + 10 + 168.90 = 1078.90", balance: 258.1m);

        Assert.Equal((0, 258.1m, 50), (Account.Held(Purse.Deposit), Account.Held(Purse.Winnings), Account.Held(Purse.Bonus)));
        Assert.Contains("withdraw_request banktransfer 301", Client.Device.Events);
        // Only 258.10 is left, so the server has to refuse, and the balance must not move.
        Withdraw("300", "Insufficient Balance.");
        Assert.Equal(258.1m, Account.Balance());

        void Pay(string mode, string amount, string breakdown, decimal balance)
        {
            Client.Click(mode);
            if (mode == "Paytm")
                Client.Type("Paytm number", "9123456789");
            Client.Type("Enter amount", amount);
            Client.Press(PhysicalKey.Enter);
            Assert.Equal(breakdown, Breakdown);
            Client.Snap("withdraw-" + mode.ToLowerInvariant());

            Client.Click("Withdraw now");
            Client.Acknowledge($"Rs. {amount} is on its way");
            // The account on the server, the form and the player's card must all agree after each
            // payout.
            Assert.Equal((balance, balance.Plain(), balance.Plain()), (Account.Balance(), Form.Summary.Total, Client.Shell.Session.Card.ChipsText));
        }
    }

    [AvaloniaFact]
    public void Amounts_out_of_bounds_are_refused_whatever_their_size()
    {
        OpenFormWithUpi();
        // 4294967396 is 2 to the power of 32 plus 100, so cut to 32 bits it would pass as the
        // minimum of 100. The 400 nines are more than a double can hold.
        foreach (var amount in new[] { "99", "10001", "4294967396", new string('9', 400) })
        {
            Client.Type("Enter amount", amount);
            Client.Press(PhysicalKey.Enter);
            Client.Acknowledge("Amount will be in between 100 to 10000");
            Assert.Equal("", Quote.Amount);
        }

        Client.Type("Enter amount", "5");
        Client.Click("Withdraw now");
        Client.Acknowledge("Amount will be in between");
        // An amount out of bounds must be stopped in the client, before even its TDS is asked for.
        Assert.Equal(0, Client.Link.Count("calculateTdsAmount") + Client.Link.Count("RequestTransfer"));
    }

    [AvaloniaFact]
    public void The_test_switch_lowers_the_bound_to_one()
    {
        // The switch has to be set before the client signs in. It lowers only the minimum, from
        // 100 to 1, and the maximum stays at 10000.
        var tester = World.SignedIn(prepare: client => client.Device.RemoteConfig = new(IsFromRemote: true) { WithdrawTest = true });
        tester.Open(ScreenId.RedeemScreen);
        tester.Type("Enter amount", "10001");
        tester.Press(PhysicalKey.Enter);
        tester.Acknowledge("in between 1 to 10000");
        tester.Type("Enter amount", "1");
        tester.Press(PhysicalKey.Enter);
        Assert.Equal("1", tester.Link.Last("calculateTdsAmount")["amount"]);
    }

    [AvaloniaTheory]
    [InlineData("UPI", "", "Amount is empty")]
    [InlineData("UPI", "200", "Link your UPI id")]
    [InlineData("Paytm", "200", "Phone number is empty")]
    [InlineData("Bank", "200", "Add your bank account")]
    public void What_is_missing_is_told_for_five_seconds(string mode, string amount, string expected)
    {
        Client.Open(ScreenId.RedeemScreen);
        Client.Click(mode);
        // These hints are shown in the form itself, so no message box is expected.
        Withdraw(amount, message: null);

        Assert.Contains(expected, Client.Texts);
        World.Pass(5.Seconds());
        Assert.Equal(("", 0), (Form.Message, Client.Link.Count("RequestTransfer")));
    }

    [AvaloniaFact]
    public void The_tds_of_one_amount_never_goes_with_another()
    {
        OpenFormWithUpi();
        Client.Link.Hold("calculateTdsAmount");
        Client.Type("Enter amount", "1000");
        Client.Press(PhysicalKey.Enter);
        Client.Type("Enter amount", "900");
        // The answer for 1000 arrives when the form already says 900. It must be dropped, or the
        // player would see a TDS of 150 in place of 120.
        Client.Link.Release("calculateTdsAmount");
        Assert.Equal("900 + 5 + … = 905.00", Breakdown);

        Client.Click("Recalculate TDS");
        Assert.Equal("/calculate/tds", Client.Web.Requests[^1].Address.AbsolutePath);
        Assert.Equal("900 + 5 + 120.00 = 1025.00", Breakdown);

        Client.Link.Refuse("calculateTdsAmount", "No tax today.");
        Client.Type("Enter amount", "300");
        Client.Press(PhysicalKey.Enter);
        Client.Acknowledge("No tax today.");
        Assert.Equal("300 + 5 + … = 305.00", Breakdown);
        // Ends the refusal, so that the next request can be held and then answered properly.
        Client.Link.Restore("calculateTdsAmount");
        Client.Link.Hold("calculateTdsAmount");
        Client.Type("Enter amount", "1000");
        Client.Press(PhysicalKey.Enter);
        // The TDS is still on its way, so this click must not send a transfer the player has not
        // seen in full. It leaves a hint to check the TDS instead.
        Client.Click("Withdraw now");
        Client.Snap("withdraw-tds-first");
        Client.Link.Release("calculateTdsAmount");
        Assert.Equal((0, "1000 + 5 + 150.00 = 1155.00"), (Client.Link.Count("RequestTransfer"), Breakdown));
        Assert.Contains("Please check the TDS", Form.Message);

        Client.Click("Withdraw now");
        Assert.Equal("", Form.Message);
        var transfer = Assert.Single(Client.Link.Sent, emit => emit.Name == "RequestTransfer");
        // The second click sends the very TDS that was shown: (1000 - 500) × 30 percent = 150.00.
        Assert.Equal(("1000", "150.00", "upi", "asha@bank"), (transfer["amount"], transfer["tdsAmount"], transfer["transferMode"], transfer["vpa"]));
    }

    [AvaloniaFact]
    public void A_withdrawal_asked_for_before_its_tds_brings_it_also_where_forms_have_no_address()
    {
        Account.Payouts.Upi = new UpiDetails { Status = "success", Upi = "asha@bank" };
        var client = World.Launch(
            launched => launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, Account.Phone),
            given => given with { Api = given.Api with { Server = ServerChoice.Custom } });
        client.Type("Server address", World.Origin);
        client.Click("Connect");
        World.Until(() => client.Shell.Session.PlayerId == Account.Id && client.Shows(ScreenId.HomeScreen));
        client.Shell.Navigator.Close(ScreenId.PromoImagesPanel, ScreenId.Notice);
        client.Open(ScreenId.RedeemScreen);

        client.Type("Enter amount", "1000");
        // Enter was not pressed, so the first click only brings the TDS and the second one sends
        // the transfer.
        client.Click("Withdraw now");
        World.Settle();

        var quote = client.Manager.Wallet.Withdraw.Quote;
        Assert.Equal("150.00", quote.TdsText);
        Assert.Null(client.Message);
        client.Click("Withdraw now");
        Assert.Equal(1, client.Link.Count("RequestTransfer"));
    }

    [AvaloniaFact]
    public void The_server_takes_nothing_when_the_tds_shown_is_no_longer_right()
    {
        OpenFormWithUpi();
        Client.Type("Enter amount", "900");
        Client.Press(PhysicalKey.Enter);
        // The form shows 120 for 400 of taxed winnings. The new deposit leaves only 300 taxed, so
        // the right TDS is now 90 and the server refuses.
        Deposit(100);

        Client.Click("Withdraw now");

        Client.Acknowledge("The TDS on this amount has changed");
        Assert.Equal(1600, Account.Balance());
        // The refusal must not block the next withdrawal, which gets a fresh TDS.
        Withdraw("200");
    }

    [AvaloniaTheory]
    [InlineData(ScreenId.RedeemScreen, "GetWithdrawData", false)]
    [InlineData(ScreenId.RedeemScreen, "calculateTdsAmount", false)]
    [InlineData(ScreenId.RedeemScreen, "RequestTransfer", false)]
    [InlineData(ScreenId.RedeemScreen, "RequestTransfer", true)]
    [InlineData(ScreenId.WithdrawScreen, "RequestTransfer", true)]
    public void A_link_cut_at_any_step_repeats_no_transfer_and_leaves_the_form_usable(ScreenId screen, string step, bool reachesTheServer)
    {
        Account.Payouts.Upi = new UpiDetails { Status = "success", Upi = "asha@bank" };
        // Either the server carries the transfer out and just its answer is lost, or the request
        // never arrives. The client cannot tell the two apart.
        if (reachesTheServer)
            Client.Link.Tamper = frame => frame.Contains("on its way") ? [] : [frame];
        else
            Client.Link.Hold(step);
        Client.Open(screen);
        if (step == "calculateTdsAmount")
        {
            Client.Type("Enter amount", "200");
            World.Pass(1.Seconds());
        }
        else if (step != "GetWithdrawData")
            Withdraw("200", message: null);
        Assert.True(step == "calculateTdsAmount" ? Quote.TdsText == "…" : Client.Shell.Loader.IsShown);

        // The link drops before the hold is released, so the held request is lost rather than
        // delivered late.
        Client.Link.Drop();
        Client.Link.Release(step);
        Client.Link.Tamper = frame => [frame];
        World.Pass(3.Seconds());

        // If the transfer arrived, 200 and its fee of 5 are gone from the 1500, although the
        // client never got the answer.
        var balance = reachesTheServer ? 1295 : 1500;
        Assert.Equal(step == "RequestTransfer" ? 1 : 0, Client.Link.Count("RequestTransfer"));
        // A lost transfer is not sent again, since it may have been paid. The player is told to
        // check, while the other steps recover without a message.
        Client.Acknowledge(step == "RequestTransfer" ? "Please check your transactions" : null);
        Assert.Equal((balance.Plain(), "Rs. 0"), (Form.Summary.Total, Quote.TotalText));
        Withdraw("100");
        // The form works again: 100 and its fee of 2 leave the account, untaxed in each case.
        Assert.Equal(balance - 102, Account.Balance());
    }

    [AvaloniaTheory]
    [InlineData("GetWithdrawData", "The server did not answer. Please try again.")]
    [InlineData("RequestTransfer", "The server did not answer your withdrawal. Please check your transactions before you try again.")]
    public void A_server_that_never_answers_leaves_the_form_usable_with_a_message(string step, string message)
    {
        Account.Payouts.Upi = new UpiDetails { Status = "success", Upi = "asha@bank" };
        Client.Link.Hold(step);
        Client.Open(ScreenId.RedeemScreen);
        if (step == "RequestTransfer")
        {
            Client.Type("Enter amount", "200");
            Client.Press(PhysicalKey.Enter);
            Client.Click("Withdraw now");
        }

        Assert.True(Client.Shell.Loader.IsShown);
        // The client has to give up waiting by itself within this time, as the link stays up and
        // no drop ends the wait.
        World.Until(() => Client.Message is not null, 31.Seconds());
        Client.Snap("withdraw-unanswered-" + step);
        Client.Acknowledge(message);

        Assert.Equal((false, true, 1), (Client.Shell.Loader.IsShown, Form.CanWithdraw, Client.Link.Count(step)));
        Assert.Equal(1500, Account.Balance());
    }

    [AvaloniaFact]
    public void An_operator_can_reject_a_payout_on_its_way_and_its_money_comes_back()
    {
        OpenFormWithUpi();
        Withdraw("900");
        // Of the 900, 400 are taxed, which makes 120, and the fee is 5.
        Assert.Equal(1500 - 905 - 120, Account.Balance());

        var fields = new Dictionary<string, string> { ["phone"] = Account.Phone };
        Assert.Equal(200, World.Server.Site.Serve(new("POST", "/payouts/reject", fields, new Dictionary<string, byte[]>())).Status);

        // Fee and TDS come back as well, and the deposits return to 500, so the untaxed part is
        // whole again.
        Assert.Equal((1500, 500), (Account.Balance(), Account.Held(Purse.Deposit)));
        Client.Open(ScreenId.WithdrawalHistory);
        Assert.True(Client.Sees("Rejected"));
        Client.Snap("withdrawals-rejected");
    }

    [AvaloniaFact]
    public void A_transfer_asked_for_while_the_link_is_down_goes_out_once()
    {
        OpenFormWithUpi();
        Client.Type("Enter amount", "200");
        Client.Press(PhysicalKey.Enter);
        // The link is already down at the click, so the transfer has not gone out and may wait for
        // the reconnection. One cut off after sending is not repeated.
        Client.Link.Drop();

        Client.Click("Withdraw now");
        World.Pass(3.Seconds());

        Client.Acknowledge("Rs. 200 is on its way");
        Assert.Equal((1, 1295, "1295"), (Client.Link.Count("RequestTransfer"), Account.Balance(), Form.Summary.Total));
    }

    [AvaloniaFact]
    public void Alone_the_form_sends_an_unverified_player_to_the_pan_page_and_closes_to_home()
    {
        Account.IsPanVerified = false;
        // Home is closed first, to prove below that leaving the form opens it again and does not
        // end on an empty screen.
        Client.Shell.Navigator.Close(ScreenId.HomeScreen);
        Client.Open(ScreenId.WithdrawScreen);
        Client.Snap("withdraw-alone");
        Client.Click("How withdrawals work");
        World.Pass(0.3.Seconds());
        Client.Snap("withdraw-notice");
        Client.Click("Close");

        Client.Click("Paytm");
        Client.Type("Paytm number", "9123456789");
        Withdraw("200", message: null);
        // Aadhaar is verified and PAN is not, so the player is sent to the PAN page and nothing is
        // withdrawn.
        Assert.True(Client.Manager.Wallet.Kyc.PanScreen is { IsShown: true, IsAadhaarVerified: true, KycStatus: false });
        Assert.Equal(1500, Account.Balance());

        Client.Click("Back");
        Client.Click("Back");
        Assert.False(Client.Shows(ScreenId.WithdrawScreen));
        Assert.True(Client.Shows(ScreenId.HomeScreen));
    }

    [AvaloniaFact]
    public void Only_the_offered_modes_show_and_the_default_is_chosen()
    {
        // Without UPI the form must start on the server's default, even though nothing was
        // clicked.
        Client.Link.Answer("GetWithdrawData", Reply.With(Terms with { UpiOption = false, DefaultOption = "paytm" }));
        Client.Open(ScreenId.RedeemScreen);

        Assert.Empty(Client.FindAll("UPI"));
        Assert.Equal((true, false), (((RadioButton)Client.Find("Paytm")).IsChecked, ((RadioButton)Client.Find("Bank")).IsChecked));
    }

    [AvaloniaFact]
    public void The_next_player_never_sees_the_last_ones_balance_or_accounts()
    {
        OpenFormWithUpi();
        Client.Click("Back");
        Client.Shell.CommitLogin(World.Server.Players.Describe(World.NewAccount("Ravi")));
        // The refusal keeps the new player's own figures from arriving, so anything left from the
        // last player would stay in view.
        Client.Link.Refuse("GetWithdrawData", "Later.");

        Client.Open(ScreenId.RedeemScreen);

        Client.Acknowledge("Later.");
        Assert.False(Client.Sees("asha@bank") || Client.Sees("1500"));
    }
}
