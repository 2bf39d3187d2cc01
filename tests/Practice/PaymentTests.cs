/*
 * Checks deposits at the practice gateway from the request to the saved order, and the choice of
 * language for the payment page. The first test asks for payment pages, sends outcomes to them
 * through TestWebView and then compares balance, history and store. The others check which
 * requests are refused and how the Accept-Language header is read.
 */
using Microsoft.AspNetCore.Http;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.Payments;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Practice;

public sealed class PaymentTests
{
    [AvaloniaFact]
    public void An_order_ends_once_and_only_one_of_them_is_the_first_deposit()
    {
        using var world = new World();
        var account = world.NewAccount();
        var server = world.SignedIn(account).Shell.Server;
        List<string> pages = [];
        for (var order = 0; order < 5; order++)
            server.RequestPhonePeByCardUrl(200, answer => pages.Add(answer.Result));
        world.Settle();

        // One row per order, paired with its page. The first final outcome stands: a later Failed
        // does not undo Paid, nor the reverse. Pending may still end either way, and 9 is no known
        // outcome, so the last order does not end.
        OrderStatus[][] presses =
        [
            [OrderStatus.Paid, OrderStatus.Paid, OrderStatus.Failed],
            [OrderStatus.Failed, OrderStatus.Paid],
            [OrderStatus.Pending, OrderStatus.Open, OrderStatus.Paid],
            [OrderStatus.Pending, OrderStatus.Failed],
            [(OrderStatus)9],
        ];
        foreach (var (page, outcomes) in pages.Zip(presses))
            Array.ForEach(outcomes, outcome => TestWebView.Fetch(world, page, outcome));
        // Gives pending orders the time they need to clear before the money is counted.
        world.Pass(Gateway.Clearing);

        Assert.Equal((900, 70), (account.Balance(), account.Held(Purse.Bonus)));
        List<GetPurchaseListData> history = [];
        server.GetUserPurchaseHistory(answer => history = answer.Result);
        world.Settle();
        // Newest first: the fourth order down to the first. The fifth never ended and is not
        // listed.
        Assert.Equal([("Failed", 200), ("Success", 200), ("Failed", 200), ("Success", 200)], history.Select(row => (row.Status, row.Amount)));

        // A new Store on the same folder reads the saved state, so this compares what was written
        // with what is in memory.
        var saved = new Store(world.Backend.Store.Folder, world.Loop, new DebugLog(null)).State.Orders;
        Assert.Equal(
            world.Backend.Store.State.Orders.Select(order => (order.Token, order.Status)), saved.Select(order => (order.Token, order.Status)));
    }

    [AvaloniaFact]
    public void Amounts_off_the_plans_and_the_orders_of_others_are_refused()
    {
        using var world = new World();
        var (owner, stranger) = (world.SignedIn().Shell.Server, world.SignedIn(world.NewAccount("Ravi")).Shell.Server);
        List<string> messages = [];
        owner.RequestPaytmUrl(1, "plan-2000", answer => messages.Add(answer.Message));
        owner.PhonePeByUpi(-50, answer => messages.Add(answer.Message));
        // The order of 50 is accepted, and its id is known only in the answer, so the stranger's
        // request has to be made from inside it.
        owner.PhonePeByUpi(50, order => stranger.UpdateDepositStatus(order.TransactionId, answer => messages.Add(answer.Message)));
        world.Settle();

        Assert.Equal(["This plan is not on offer.", "This plan is not on offer.", "This order is not known."], messages);
    }

    /// <summary>
    /// The weight decides and not the position: ta is not spoken and hi at 0.9 beats mr at 0.8.
    /// Case and region are ignored, and an entry with an unreadable weight is passed over, leaving
    /// English.
    /// </summary>
    [Theory]
    [InlineData("ta-IN, mr;q=0.8, hi;q=0.9, en;q=0.5", "hi")]
    [InlineData("MR-in", "mr")]
    [InlineData("fr, de;q=0.5", "en")]
    [InlineData("", "en")]
    [InlineData("hi;q=x, ;;", "en")]
    public async Task The_payment_page_takes_the_most_wanted_language_it_speaks(string header, string code)
    {
        var http = new DefaultHttpContext().Request;
        (http.Method, http.Path, http.Headers.AcceptLanguage) = ("GET", "/pay/x", header);

        var request = await SiteRequest.ReadAsync(http);

        Assert.Equal(code, GatewayWords.For(request.Languages).Code);
    }
}
