/*
 * Follows a coin purchase from the shop's sheet to the PurchaseCoinsFromPlaystore report and the
 * credit on the server's account. The client reports a paid purchase over the link and repeats the
 * report until an answer arrives, while the server credits a receipt once and answers a repeat as
 * it did the first time. The tests cut the link at different moments, then compare the number of
 * reports sent with the balance, which starts at 500. Most of them let more time pass at the end,
 * so that a surplus report would show.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Tests.Client.Wallet;

public sealed class CoinShopTests
{
    [AvaloniaFact]
    public void A_purchase_waits_for_the_link_and_its_receipt_is_good_once()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.IapManager);
        client.Snap("coin-shop");
        client.Click("Buy 50 coins");
        client.Click("Cancel");
        // A cancelled sheet must leave no order behind on the server.
        Assert.Empty(world.Backend.Store.State.Orders);

        client.Click("Buy 30 coins");
        client.Snap("coin-shop-sheet");
        client.Click("Buy");
        // Reachability goes first: if the link were dropped while the server could still be
        // reached, the client could reconnect at once and the report would not have to wait.
        client.Link.IsReachable = false;
        client.Link.Drop();
        world.Pass(5.Seconds());
        client.Link.IsReachable = true;
        world.Until(() => client.Message is not null);

        Assert.Equal(("30 coins were added to your wallet.", 530), (client.Message, client.Shell.Session.Card.Chips));
        // Assert.Single proves that one report was sent and returns it, which gives the replays
        // below a genuine receipt and transaction id.
        var report = Assert.Single(client.Link.Sent, emit => emit.Name == "PurchaseCoinsFromPlaystore");
        Assert.DoesNotContain(client.Device.Log, line => line.Contains(report["receipt"]));

        // The buyer's own report again is answered as the first was, and credits nothing more.
        (string Product, string Receipt, string Coins, string Message)[] replays =
        [
            ("zov.erav.zarvik.coin30", report["receipt"], "30", "30 coins were added to your wallet."),
            ("zov.erav.zarvik.coin50", report["receipt"], "50", "This purchase could not be verified."),
            ("zov.erav.zarvik.coin30", "forged", "30", "This purchase could not be verified."),
            ("zov.erav.zarvik.coin60", report["receipt"], "0", "This purchase could not be verified."),
        ];
        // Receipt and product must belong together. The first pair repeats the genuine purchase
        // and gets its message again; the genuine receipt with coin50 and the forged receipt with
        // coin30 are both refused. The client reports coin60 with 0 coins, and that is refused
        // too.
        foreach (var (product, receipt, coins, message) in replays)
        {
            // Calling the handler directly skips the sheet, which is the way to pair a product
            // with a receipt that was not issued for it.
            client.Manager.Wallet.CoinShop.OnPurchaseSuccess(new Purchase(product, receipt, report["transactionID"]));
            // The message of the previous round is still set, so waiting for a message would end
            // too early; a second passes instead.
            world.Pass(1.Seconds());
            Assert.Equal((coins, message), (client.Link.Last("PurchaseCoinsFromPlaystore")["coins"], client.Message));
        }

        Assert.Equal(530, world.Backend.Store.State.Accounts[0].Balance());

        // A receipt stays with the account that used it first: the second player is refused and
        // keeps 500.
        var other = world.SignedIn();
        other.Manager.Wallet.CoinShop.OnPurchaseSuccess(new Purchase("zov.erav.zarvik.coin30", report["receipt"], report["transactionID"]));
        world.Until(() => other.Message is not null);
        Assert.Equal("This purchase could not be verified.", other.Message);
        Assert.Equal((530, 500), (world.Backend.Store.State.Accounts[0].Balance(), world.Backend.Store.State.Accounts[1].Balance()));
    }

    [AvaloniaFact]
    public void A_report_whose_answer_is_lost_with_the_link_goes_again_and_reads_as_the_first()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.IapManager);
        // With half a second of lag the server has credited the account while its answer is still
        // on the way, and the drop below loses that answer.
        client.Link.Lag = () => 0.5.Seconds();
        client.Click("Buy 30 coins");
        client.Click("Buy");
        world.Until(() => world.Backend.Store.State.Accounts[0].Balance() == 530);
        client.Link.Drop();
        client.Link.Lag = () => TimeSpan.Zero;
        world.Until(() => client.Message is not null);
        world.Pass(10.Seconds());

        // Two reports but one credit: the repeat was recognised, and its answer reads like the
        // first.
        Assert.Equal(("30 coins were added to your wallet.", 2), (client.Message, client.Link.Count("PurchaseCoinsFromPlaystore")));
        Assert.Equal((530, 530), (world.Backend.Store.State.Accounts[0].Balance(), client.Shell.Session.Card.Chips));
    }

    [AvaloniaFact]
    public void A_report_that_is_lost_with_the_link_is_sent_again_until_it_is_answered()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.IapManager);
        client.Link.Hold("PurchaseCoinsFromPlaystore");
        client.Click("Buy 20 coins");
        client.Click("Buy");
        world.Pass(2.Seconds());
        // The drop comes before the release, so the held exchange is lost with the old link and
        // only the report sent after the reconnection is answered.
        client.Link.Drop();
        client.Link.Release("PurchaseCoinsFromPlaystore");
        world.Until(() => client.Message is not null);
        // Another reconnection after the answer must not bring a third report.
        client.Link.Drop();
        world.Pass(10.Seconds());

        Assert.Equal((520, 2), (client.Shell.Session.Card.Chips, client.Link.Count("PurchaseCoinsFromPlaystore")));
    }

    [AvaloniaFact]
    public void A_report_waits_quietly_for_the_link_and_goes_once_when_it_is_back()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.IapManager);
        client.Link.IsReachable = false;
        client.Link.Drop();
        client.Click("Buy 30 coins");
        client.Click("Buy");
        world.Pass(60.Seconds());
        // A minute without a link sends nothing and writes the waiting line to the log once, not
        // once for each try.
        Assert.Equal((0, 1), (client.Link.Count("PurchaseCoinsFromPlaystore"), client.Device.Log.Count(line => line.Contains("In While"))));

        client.Link.IsReachable = true;
        world.Until(() => client.Message is not null);
        client.Link.Drop();
        world.Pass(10.Seconds());

        Assert.Equal(("30 coins were added to your wallet.", 1), (client.Message, client.Link.Count("PurchaseCoinsFromPlaystore")));
        Assert.Equal(530, world.Backend.Store.State.Accounts[0].Balance());
    }

    [AvaloniaFact]
    public void A_paid_purchase_that_a_quit_cut_short_is_reported_at_the_next_start()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.IapManager);
        client.Link.IsReachable = false;
        client.Link.Drop();
        client.Click("Buy 20 coins");
        client.Click("Buy");
        world.Pass(3.Seconds());
        Assert.Equal(0, client.Link.Count("PurchaseCoinsFromPlaystore"));

        // The relaunched client reports without another click, so the paid purchase must have been
        // kept on the device across the quit.
        client = world.Relaunch(client);
        world.Until(() => client.Message == "20 coins were added to your wallet.");
        Assert.Equal(520, world.Backend.Store.State.Accounts[0].Balance());

        // The second relaunch shows that an answered purchase is no longer kept: this client sends
        // no report.
        client = world.Relaunch(client);
        world.Pass(5.Seconds());
        Assert.Equal(0, client.Link.Count("PurchaseCoinsFromPlaystore"));
    }

    [AvaloniaFact]
    public void With_another_server_nothing_can_be_bought()
    {
        using var world = new World();
        // The addresses still lead to the test's own server, so the choice of Staging alone is
        // what makes purchasing unavailable.
        var staging = new LudoApi(ServerChoice.Staging, World.Origin, World.Origin, World.Origin);
        var client = world.SignedIn(settings: settings => settings with { Api = staging });
        client.Open(ScreenId.IapManager);
        client.Click("Buy 10 coins");

        Assert.True(client.Sees("Store purchases are not available"));
        Assert.Contains("reason = PurchasingUnavailable zov.erav.zarvik.coin10", client.Device.Log);
    }
}
