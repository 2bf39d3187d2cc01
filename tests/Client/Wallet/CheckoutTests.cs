/*
 * Drives the web checkout from the store's payment buttons: the click makes an order and opens a
 * web view, a script redirects that view to the payment page, and the status chosen there comes
 * back to the wallet as a deposit result. Each test builds its own World, whose clock and backend
 * the client shares, so orders and balances do not carry over. Anything that changes how the
 * checkout loads, such as NextWebView, a scripted answer of the link or the script host, has to be
 * in place before the click that opens it.
 */
using Zarvik.Client.Ui;
using Zarvik.Client.Wallet.Checkout;
using Zarvik.Practice.Payments;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Wallet;

public sealed class CheckoutTests
{
    [AvaloniaFact]
    public void The_page_redirects_once_and_a_pending_payment_is_credited_only_when_it_clears()
    {
        using var world = new World();
        var client = StoreTests.InStore(world);
        client.Click("Pay Online");
        var view = client.WebView!;
        // Comparing the whole list proves the count as well as the text: a second redirect would
        // add an entry and fail here.
        Assert.Equal([$"Redirect('{world.Backend.Store.State.Orders[0].Token}')"], view.Scripts);
        Assert.True(view.Surface.IsEffectivelyVisible);

        // A pending choice closes the view at once, but the balance below is still 500 because
        // nothing has cleared yet.
        view.Choose(OrderStatus.Pending);
        Assert.Equal((DepositOutcome.Pending, true), (client.Manager.Wallet.DepositResult.Outcome, view.IsDisposed));
        client.Snap("deposit-pending");
        client.Click("Okay");
        Assert.Equal(500, client.Shell.Session.Card.Chips);

        // Its clearing must not close the checkout of a later order.
        client.Open(ScreenId.StoreScreen);
        // The second order is opened before the first one clears, so the credit (500 + 50 = 550)
        // arrives while another checkout is on the screen, which must stay there.
        client.Click("Paytm");
        world.Pass(Gateway.Clearing + 5.Seconds());
        Assert.Equal((550, true), (client.Shell.Session.Card.Chips, client.Shows(ScreenId.ShopScreen)));
    }

    [AvaloniaTheory]
    [InlineData(1, "hi", " चुकाएँ</button>", "भुगतान विफल रहा")]
    [InlineData(2, "mr", " भरा</button>", "पेमेंट अयशस्वी झाले")]
    public void The_payment_page_speaks_the_players_language(int chosen, string code, string pay, string failed)
    {
        using var world = new World();
        var client = StoreTests.InStore(world);
        client.Shell.Language.Choose(Language.All[chosen]);
        client.Click("Pay Online");
        var view = client.WebView!;
        Assert.All([$"<html lang=\"{code}\">", pay, "<dd>18 मार्च 2026, 12:00</dd>"], text => Assert.Contains(text, view.Page));

        // The address is kept so that the same page can be fetched again after the order has
        // failed, this time with a language set by the request.
        var paid = view.Address;
        view.Choose(OrderStatus.Failed);
        Assert.Contains(failed, TestWebView.Fetch(world, paid, language: code + "-IN"));
        // A request in a language outside the tested translations gets the English page, even
        // though the player had chosen another one.
        Assert.Contains("<h1>Failed</h1>", TestWebView.Fetch(world, paid, language: "ta"));
    }

    [Fact]
    public void A_session_value_cannot_become_script() =>
        Assert.Equal(@"Redirect('a\u0027);alert(1)//\\\n\u003C/script\u003E')", CheckoutPage.Redirect("a');alert(1)//\\\n</script>"));

    [AvaloniaTheory]
    [InlineData("https://down.example/pay", "Connection refused")]
    [InlineData("file:///etc/passwd", "not a web address")]
    [InlineData(World.Origin + "/", "timed out")]
    public void An_address_that_does_not_load_leaves_a_way_back(string address, string error)
    {
        using var world = new World();
        var client = StoreTests.InStore(world, settings => settings with { App = settings.App with { PackageId = "zov.erav.other" } });
        // Only the third row hangs; the first two fail by their address alone.
        client.NextWebView = (_, _) => new TestWebView(world) { Hangs = error == "timed out" };
        client.Link.Answer("PhonePeByCard", new PokerEventResponse { Status = Answer.Success, Result = address });
        client.Click("Pay Online");
        // Waiting for the loader to go covers a refusal at once as well as a time-out, which needs
        // the clock to move on.
        world.Until(() => !client.Shell.Loader.IsShown);

        Assert.Contains("Webview failed to load requested content. Error: " + error, client.Device.Log);
        client.Click("Back to the store");
        // Both the scripted answer and the hanging view have to be undone, or the second attempt
        // would fail as the first did.
        client.Link.Restore("PhonePeByCard");
        client.NextWebView = (_, _) => new TestWebView(world);
        client.Click("Pay Online");
        Assert.True(client.WebView!.Surface.IsEffectivelyVisible && client.Sees("127.0.0.1:5080"));

        client.Click("Close");
        // Single throws if a second screen is visible, so this also proves that the closed
        // checkout left nothing over the store.
        Assert.Same(client.Manager.Wallet.Store, client.Shell.Navigator.Visible.Single());
        Assert.True(client.WebView.IsDisposed);
    }

    [AvaloniaFact]
    public void A_script_that_fails_is_told_without_the_session()
    {
        using var world = new World();
        var client = StoreTests.InStore(world, settings => settings with { CheckoutScriptHost = "https://down.example" });
        client.Click("Paytm");

        Assert.True(client.Sees("The payment page did not open"));
        client.Snap("checkout-failed");
        Assert.Contains(client.Device.Log, line => line.StartsWith("Could not run javascript. Error: ", StringComparison.Ordinal));
        // The order exists before its script fails, so there is a real token to look for in the
        // log.
        Assert.DoesNotContain(client.Device.Log, line => line.Contains(world.Backend.Store.State.Orders[0].Token));
    }

    [AvaloniaFact]
    public void Without_a_web_engine_the_checkout_says_what_to_install_and_the_other_ways_to_pay_still_work()
    {
        using var world = new World();
        var client = StoreTests.InStore(world);
        // A factory that returns null plays the part of a computer without a web engine.
        client.NextWebView = (_, _) => null;
        client.Click("Pay Online");

        Assert.True(client.Sees("It needs WebKitGTK, which this computer does not have. Install it, or choose another way to pay."));
        Assert.False(client.Sees("Taking you to the payment page"));
        client.Snap("checkout-no-web-view");
        client.Click("Back to the store");
        client.Click("UPI");
        client.Click("UPI");
        world.Pass(Gateway.UpiApproval);
        Assert.Contains(client.Texts, text => text.StartsWith("Amount : ", StringComparison.Ordinal));
    }
}
