/*
 * Serves the shop's requests: it lists the plans, opens orders, reports and confirms their
 * results, and gives a player's history. Each way to pay goes through Open, which checks the
 * account and the plan before the order book makes an order; they differ in the method noted and
 * in whether a token, a page or a link is returned. Settling is left to Gateway, which pushes the
 * result to the app until UpdateDepositStatus has marked the order as confirmed.
 */
namespace Zarvik.Practice.Payments;

/// <summary>The plans, the orders of every gateway, their status and their history.</summary>
public sealed class Deposits(Backend backend, OrderBook orders, Gateway gateway)
{
    public void Map()
    {
        var hub = backend.Hub;
        hub.On("GetShopDetails", request => Reply.With(Plan.All.Select(plan => plan.Describe(request.Account)).ToList()));
        hub.On("CashfreeCreateOrder", CreateOrder);
        hub.On("CashfreeUpi", ByUpi);
        hub.On("PhonePeByUPI", ByUpi);
        hub.On("CashfreeByCard", request => Reply.Text(Open(request, "Card").Token));
        hub.On("DepositByPaytm", request => Reply.Text(Open(request, "Paytm").Token));
        hub.On("PhonePeByCard", request => Reply.Text(gateway.PageOf(Open(request, "Card"))));
        hub.OnWithoutToken("CheckDepositStatus", Check);
        hub.OnWithoutToken("UpdateDepositStatus", Confirm);
        hub.On("getUserPurchaseHistory", History);
    }

    private static GetPurchaseListData Describe(Order order) => new()
    {
        Id = order.Id,
        OrderId = order.Id,
        CreatedAt = Backend.Format(order.CreatedAt),
        Status = order.Status == OrderStatus.Paid ? "Success" : order.Status.ToString(),
        Amount = (double)order.Price,
        Price = (double)order.Price,
    };

    private Order Open(Request request, string method)
    {
        var account = request.Account;
        if (!account.IsVerified)
            throw new Refusal("Please verify your mobile number first.");

        // The app names a plan by its price, with its id where it has one; the bonus is never paid for.
        var (id, amount) = (request.Text("id"), request.Number("amount"));
        // The price must match a plan, and an id that is given must belong to that same plan;
        // otherwise plan stays null and the request is refused before any order exists. The order
        // takes its price from the plan.
        var plan = Plan.All.FirstOrDefault(offer => amount == offer.Price && (id == "" || id == offer.Id));
        return orders.Open(account, method, plan?.Price ?? throw new Refusal("This plan is not on offer."));
    }

    private Answer ByUpi(Request request)
    {
        var order = Open(request, "UPI");
        // Asking for the link also starts the timer that can settle the order as paid, so ask for
        // it once per order.
        return Reply.Text(gateway.UpiLinkOf(order), order.Id);
    }

    // The player has yet to choose a way to pay, so this order's UPI link must not settle by itself.
    private Answer CreateOrder(Request request)
    {
        var order = Open(request, "UPI, card or bank");
        return Reply.With(new ShopResultData { PaymentLink = order.Token, UpiPayload = gateway.PageOf(order) });
    }

    private Answer Check(Request request)
    {
        // The reply carries no status; the result comes as a separate push. Nothing is pushed for
        // an order that is open, already confirmed or replaced by a later one.
        gateway.Announce(Named(request));
        return Reply.Done();
    }

    private Answer Confirm(Request request)
    {
        // Changes no status and moves no money; it only keeps Announce from pushing this result
        // again, for instance when the player next connects.
        Named(request).IsConfirmed = true;
        backend.Store.Changed();
        return Reply.Done();
    }

    /// <summary>
    /// Reversed so that the latest order comes first; orders still open are left out.
    /// </summary>
    private Answer History(Request request) => Reply.With(orders.All
        .Where(order => order.PlayerId == request.Account.Id && order.Status != OrderStatus.Open).Reverse().Select(Describe).ToList());

    /// <summary>
    /// Another player's order is refused in the same words as an unknown one.
    /// </summary>
    private Order Named(Request request) =>
        orders.All.Find(order => order.Id == request.Text("transactionId") && order.PlayerId == request.Account.Id)
        ?? throw new Refusal("This order is not known.");
}
