/*
 * Tests buying chips in the store, from picking a plan to the result screen and the new balance.
 * Each test makes its own World, signs a client in and clicks a payment choice; the payment is
 * then settled through TestWebView, through the client's own web view or by letting time pass.
 * Holding, refusing, tampering with or dropping the client's link puts failures at a chosen step.
 * The checks then compare the screens, the chips, the server's orders and the requests sent. A new
 * player starts with 500 chips, so a paid plan of 50 gives 550.
 */
using Zarvik.Client.Wallet.Checkout;
using Zarvik.Practice.Payments;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Wallet;

public sealed class StoreTests
{
    private const string Own = AppInfo.OwnPackageId;
    /// <summary>
    /// Any package id but the app's own will do: it moves UPI and Pay Online from the Cashfree
    /// requests to the PhonePe ones.
    /// </summary>
    private const string Other = "zov.erav.other";

    [AvaloniaTheory]
    [InlineData(Own, "UPI", "CashfreeUpi", "500")]
    [InlineData(Other, "UPI", "PhonePeByUPI", "500")]
    [InlineData(Own, "Pay Online", "CashfreeByCard", "500")]
    [InlineData(Other, "Pay Online", "PhonePeByCard", "500")]
    [InlineData(Other, "Paytm", "DepositByPaytm", "500")]
    [InlineData(Other, "Net Banking", "CashfreeCreateOrder", "500")]
    public void Every_gateway_ends_in_a_result_that_agrees_with_the_balance(string packageId, string choice, string request, string amount)
    {
        using var world = new World();
        var client = world.SignedIn(settings: settings => settings with { App = settings.App with { PackageId = packageId } });
        client.Open(ScreenId.StoreScreen);
        client.Click("₹500");
        client.Click(choice);
        Assert.Equal(amount, client.Link.Last(request)["amount"]);

        // The payment page is either in the app's web view or a link handed to the device,
        // depending on the gateway, and Single also proves that just one link was opened.
        TestWebView.Choose(world, client.WebView?.Address ?? client.Device.OpenedLinks.Single(), OrderStatus.Paid);

        Assert.Contains("Amount : 500.00", client.Texts);
        Assert.False(client.Shows(ScreenId.StoreScreen) || client.Shows(ScreenId.ShopScreen) || client.Shell.Session.SavedLoginData.IsFirstDeposit);
        client.Click("Okay");
        Assert.Equal((1000, 100), (client.Shell.Session.Card.Chips, client.Shell.Session.Card.BonusChips));
        var order = Assert.Single(world.Backend.Store.State.Orders);
        // The result must be confirmed to the server once, with the id of the order that was paid.
        Assert.Equal(order.Id, Assert.Single(client.Link.Sent, emit => emit.Name == "UpdateDepositStatus")["transactionId"]);
        // The order's token must not end up in the device's log.
        Assert.DoesNotContain(client.Device.Log, line => line.Contains(order.Token));
    }

    [AvaloniaFact]
    public void The_bonus_of_a_first_deposit_goes_with_it_and_a_UPI_link_that_nobody_opens_settles_by_itself()
    {
        using var world = new World();
        var client = InStore(world);
        var store = client.Manager.Wallet.Store;
        Assert.Equal([200, 500, 1000, 2000], store.Cards.Where(card => card.HasExtraBonus).Select(card => card.Data.Coin));
        client.Click("₹2000");
        client.Snap("store");

        client.Click("UPI");
        // The second tap makes a second order. Nobody opens either link, yet once the approval
        // time has passed one order is paid and the other stays open, so the player is charged for
        // a single plan.
        client.Click("UPI");
        client.Snap("store-awaiting-upi");
        world.Pass(Gateway.UpiApproval);
        Assert.Equal([OrderStatus.Open, OrderStatus.Paid], world.Backend.Store.State.Orders.Select(order => order.Status));
        Assert.Contains("Amount : 2,000.00", client.Texts);
        client.Snap("deposit-paid");
        client.Click("Okay");

        client.Open(ScreenId.StoreScreen);
        // The 200 plan had its extra bonus only until the first deposit; the other three keep
        // theirs.
        Assert.Equal([500, 1000, 2000], store.Cards.Where(card => card.HasExtraBonus).Select(card => card.Data.Coin));
        Assert.Equal(50, store.Selected?.Coin);
    }

    [AvaloniaTheory]
    [InlineData("UPI app")]
    [InlineData("Card or bank")]
    public void The_sheet_waits_for_its_own_order_and_pays_once(string choice)
    {
        using var world = new World();
        var client = InStore(world);
        // With the answer held back, the sheet is open while its order does not exist yet, so a
        // tap on a payment choice must open nothing.
        client.Link.Hold("CashfreeCreateOrder");
        client.Click("Pay ₹50");
        world.Pass(1.Seconds());
        client.Click(choice);
        world.Pass(1.Seconds());
        Assert.True(client.Device.OpenedLinks is [] && client.WebView is null);
        client.Click("Close");
        world.Pass(1.Seconds());

        client.Click("Pay ₹1000");
        world.Pass(1.Seconds());
        // The late failure belongs to the closed sheet of the 50 plan and must not disturb the
        // sheet of the 1000 plan. Null leaves that second order to the server's normal answer.
        client.Link.Answer("CashfreeCreateOrder", emit => emit["amount"] == "50" ? """{"status":"fail","message":"Too late"}""" : null);
        client.Link.Release("CashfreeCreateOrder");
        Assert.Equal((true, false), (client.Sees("Your order is ready"), client.Sees("Please wait...")));
        client.Snap("store-sheet");
        client.Click(choice);
        // A double tap must not pay twice: one link or page is opened, and the balance becomes 500
        // + 1000 = 1500.
        client.Click(choice);
        world.Pass(0.3.Seconds());

        Assert.False(client.Shows(ScreenId.StoreScreen));
        TestWebView.Choose(world, client.WebView?.Address ?? client.Device.OpenedLinks.Single(), OrderStatus.Paid);
        world.Until(() => client.Shell.Session.Card.Chips == 1500);
    }

    [AvaloniaFact]
    public void A_player_back_from_an_unfinished_payment_finds_the_plan_they_chose()
    {
        using var world = new World();
        var client = InStore(world);
        var store = client.Manager.Wallet.Store;
        client.Click("₹2000");
        client.Click("Pay Online");
        world.Until(() => client.Shows(ScreenId.ShopScreen));

        client.Click("Close");
        world.Settle();
        // Closing the checkout brings back the store with the chosen plan, whereas leaving the
        // store and opening it anew resets the choice to the plan of 50.
        Assert.Equal((true, 2000), (client.Shows(ScreenId.StoreScreen), store.Selected?.Coin));

        client.Click("Back");
        client.Open(ScreenId.StoreScreen);
        Assert.Equal(50, store.Selected?.Coin);
    }

    [AvaloniaFact]
    public void A_card_order_that_fails_after_its_sheet_was_closed_still_says_so()
    {
        using var world = new World();
        var client = InStore(world);
        client.Link.Hold("CashfreeCreateOrder");
        client.Click("Pay ₹50");
        world.Pass(1.Seconds());
        // No other sheet takes the place of this one, so the failure has to come as a message; the
        // sheet itself must not open again.
        client.Click("Close");
        world.Pass(1.Seconds());

        client.Link.Answer("CashfreeCreateOrder", """{"status":"fail","message":"Too late"}""");
        client.Link.Release("CashfreeCreateOrder");

        client.Acknowledge("Too late");
        Assert.True(client.Shows(ScreenId.StoreScreen) && !client.Manager.Wallet.Store.PaymentOptions.IsShown);
    }

    [AvaloniaFact]
    public void Quick_UPI_hands_the_order_to_the_UPI_app_and_leaves_the_store()
    {
        using var world = new World();
        var client = InStore(world);
        client.Click("Quick UPI");

        TestWebView.Choose(world, client.Device.OpenedLinks.Single(), OrderStatus.Paid);

        // The store is left as soon as the UPI app has the order, so the balance is what tells
        // that the payment went through. No result screen follows on this way.
        world.Until(() => client.Shell.Session.Card.Chips == 550);
        Assert.False(client.Shows(ScreenId.StoreScreen) || client.Shows(ScreenId.TransactionComplete));
    }

    /// <summary>
    /// The device cannot open the link, and in half of the cases it cannot tell so either. The app
    /// must move to its own checkout in both.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, "Quick UPI")]
    [InlineData(true, "Pay ₹50", "UPI app")]
    [InlineData(false, "Quick UPI")]
    [InlineData(false, "Pay ₹50", "UPI app")]
    public void Without_a_UPI_app_or_word_of_one_the_same_order_is_paid_in_the_checkout(bool isOutcomeKnown, params string[] choices)
    {
        using var world = new World();
        var client = InStore(world);
        (client.Device.CanOpenLinks, client.Device.IsLinkOutcomeKnown) = (false, isOutcomeKnown);
        foreach (var choice in choices)
        {
            client.Click(choice);
            world.Pass(1.Seconds());
        }

        client.WebView!.Choose(OrderStatus.Paid);
        Assert.Contains("Amount : 50.00", client.Texts);
        // Falling back to the checkout must reuse the order already made; a second one could be
        // paid as well.
        Assert.Single(world.Backend.Store.State.Orders);
    }

    [AvaloniaTheory]
    [InlineData("UPI", "CashfreeUpi")]
    [InlineData("Paytm", "DepositByPaytm")]
    [InlineData("Quick UPI", "CashfreeCreateOrder")]
    [InlineData("Pay ₹100", "CashfreeCreateOrder")]
    public void A_refused_or_lost_order_leaves_the_store_usable(string choice, string request)
    {
        using var world = new World();
        var client = InStore(world);
        client.Link.Refuse(request, "Not today.");
        client.Click(choice);
        Assert.Equal("Not today.", client.Message);
        client.Click("Ok");
        world.Pass(1.Seconds());

        // The first attempt was refused by the server, and this one is lost with the link before
        // any answer.
        client.Link.Hold(request);
        client.Click(choice);
        client.Link.Drop();
        world.Pass(3.Seconds());

        // One request was refused and one was lost. A third would mean that the lost order was
        // sent again by itself, without the player asking.
        Assert.Equal(2, client.Link.Count(request));
        Assert.Same(client.Manager.Wallet.Store, client.Shell.Navigator.Visible.Single());
        client.Click("Pay Online");
        Assert.True(client.Shows(ScreenId.ShopScreen));
    }

    [AvaloniaTheory]
    [InlineData("UPI")]
    [InlineData("Paytm")]
    public void A_payment_that_ends_while_the_link_is_down_is_shown_once_it_is_back(string choice)
    {
        using var world = new World();
        var client = InStore(world);
        client.Click(choice);
        // Keeps the client from reconnecting, so that the payment ends while the app cannot hear
        // of it.
        client.Link.IsReachable = false;
        client.Link.Drop();
        TestWebView.Choose(world, client.WebView?.Address ?? client.Device.OpenedLinks.Single(), OrderStatus.Paid);
        world.Pass(10.Seconds());
        Assert.False(client.WebView?.Surface.IsEffectivelyVisible ?? false, "The page would hide the reconnection's loader.");

        // The confirmation is lost as well, so the server tells the result a second time.
        client.Link.Hold("UpdateDepositStatus");
        client.Link.IsReachable = true;
        world.Until(() => client.Shows(ScreenId.TransactionComplete));
        client.Link.Drop();
        world.Pass(3.Seconds());
        client.Click("Okay");

        // The 50 is added to the balance once and a single confirmation is counted, although the
        // link was cut twice.
        Assert.Equal((550, 1), (client.Shell.Session.Card.Chips, client.Link.Count("UpdateDepositStatus")));
    }

    [AvaloniaFact]
    public void A_missed_result_is_asked_for_when_the_app_comes_back()
    {
        using var world = new World();
        var client = InStore(world);
        client.Click("UPI");
        // Swallows the frame that carries the result, so the order has failed on the server while
        // the store still waits for it.
        client.Link.Tamper = frame => frame.Contains("ClosePaymentPage") ? [] : [frame];
        TestWebView.Choose(world, client.Device.OpenedLinks.Single(), OrderStatus.Failed);
        client.Link.Tamper = frame => [frame];
        Assert.True(client.Shows(ScreenId.StoreScreen));

        client.Device.ComeToFront();
        world.Settle();

        Assert.Equal(DepositOutcome.Failed, client.Manager.Wallet.DepositResult.Outcome);
        client.Snap("deposit-failed");
        client.Device.ComeToFront();
        // The first return to the front asked for the status and got the result. With nothing left
        // open, the second must not ask again.
        Assert.Equal(1, client.Link.Count("CheckDepositStatus"));
    }

    [AvaloniaFact]
    public void Plans_are_asked_for_again_when_lost_kept_when_the_same_and_nothing_is_ordered_without_one()
    {
        using var world = new World();
        var client = world.SignedIn();
        var store = client.Manager.Wallet.Store;
        client.Link.Hold("GetShopDetails");
        client.Open(ScreenId.StoreScreen);
        // The request is held when the link drops, so its answer can never come, and loading ends
        // only if the plans are asked for again.
        client.Link.Drop();
        client.Link.Release("GetShopDetails");
        world.Until(() => !store.IsLoading);
        var cards = store.Cards;
        client.Click("Back");
        client.Open(ScreenId.StoreScreen);
        // The same instance shows that an unchanged answer does not rebuild the cards.
        Assert.Same(cards, store.Cards);

        // Holding the plans keeps the store in the state between two players, where cards left
        // from the last one would show.
        client.Link.Hold("GetShopDetails");
        client.Click("Back");
        client.Shell.CommitLogin(world.Server.Players.Describe(world.NewAccount("Ravi")));
        client.Open(ScreenId.StoreScreen);
        Assert.True(store is { Cards: [], Selected: null, IsLoading: true }, "The next player is offered the bonuses of the last.");
        client.Link.Release("GetShopDetails");

        client.Link.Answer("GetShopDetails", """{"status":"success","result":[]}""");
        client.Click("Back");
        client.Open(ScreenId.StoreScreen);
        // The handlers are called directly, so that the guard inside them is tested whether or not
        // the buttons can be clicked.
        store.OnUpiButtonTap();
        store.OnNetBankingButtonTap();

        Assert.True(client.Sees("No plans are on offer just now."));
        Assert.DoesNotContain(client.Link.Names, name => name.StartsWith("Cashfree", StringComparison.Ordinal));
    }

    [AvaloniaFact]
    public void A_result_of_unknown_status_is_pending_and_never_the_one_before()
    {
        using var world = new World();
        var client = world.SignedIn();
        // The unknown status comes second on purpose: if it were ignored, the Paid of the first
        // round would still be there.
        foreach (var (status, outcome) in new[] { ("success", DepositOutcome.Paid), ("held", DepositOutcome.Pending) })
        {
            client.Open(ScreenId.StoreScreen);
            client.Link.Push(
                Broadcasts.ClosePaymentPage, new TransactionData { Status = status, Amount = 1234567.5, Time = "now", TransactionId = "T1" });

            Assert.Equal(outcome, client.Manager.Wallet.DepositResult.Outcome);
            // Except leaves the expected texts that are not on the screen, so an empty rest means
            // that each was found.
            Assert.Empty(new[] { "Amount : 1,234,567.50", "Date Time : \nnow", "Transaction ID : \nT1" }.Except(client.Texts));
            client.Click("Okay");
        }
    }

    [AvaloniaFact]
    public void Over_the_table_list_the_store_returns_to_it_and_a_result_sets_it_up_afresh()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Manager.Lobby.Home.Menu.OpenTwoPlayers();
        client.Open(ScreenId.StoreScreen);
        client.Click("Back");
        Assert.Same(client.Shell.Navigator[ScreenId.PlayOnline], client.Shell.Navigator.Visible.Single());
        // Counted after the return with Back, so the one extra listing below can only come from
        // the payment's result.
        var listings = client.Link.Count("getAllTable");

        client.Open(ScreenId.StoreScreen);
        client.Click("Paytm");
        client.WebView!.Choose(OrderStatus.Paid);
        client.Click("Okay");

        Assert.Same(client.Shell.Navigator[ScreenId.PlayOnline], client.Shell.Navigator.Visible.Single());
        Assert.Equal(listings + 1, client.Link.Count("getAllTable"));
    }

    /// <summary>
    /// Signs a player in and opens the store, where the plan of 50 is selected by default. The
    /// caller owns the world and must dispose it.
    /// </summary>
    internal static TestClient InStore(World world, Func<ClientSettings, ClientSettings>? settings = null)
    {
        var client = world.SignedIn(settings: settings);
        client.Open(ScreenId.StoreScreen);
        return client;
    }
}
