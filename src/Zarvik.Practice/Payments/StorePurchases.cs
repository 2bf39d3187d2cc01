namespace Zarvik.Practice.Payments;

/// <summary>
/// Plays the app store, which issues receipts, and credits each receipt once when the app reports it. A buyer's report of a receipt
/// that is already credited is answered as the first was: its answer may have been lost with the link, and the app then reports it again.
/// </summary>
public sealed class StorePurchases(Backend backend, OrderBook orders)
{
    public void Map()
    {
        backend.Site.Form(CoinProduct.PracticeRoute, Sell);
        backend.Hub.OnWithoutToken("PurchaseCoinsFromPlaystore", Redeem);
    }

    private Answer Sell(SiteRequest request, Account account)
    {
        var product = CoinProduct.WithId(request.Text("productId")) ?? throw new Refusal("This plan is not on offer.");
        var order = orders.Open(account, OrderBook.AppStore, product.Coins);
        return Reply.Text(order.Token, order.Id);
    }

    private Answer Redeem(Request request)
    {
        if (orders.WithToken(request.Text("receipt")) is not { Gateway: OrderBook.AppStore } order
            || (order.PlayerId, order.Id, order.Price) != (request.Text("playerId"), request.Text("transactionID"), request.Number("coins")))
        {
            throw new Refusal("This purchase could not be verified.");
        }

        return orders.Settle(order, OrderStatus.Paid) || order.Status == OrderStatus.Paid
            ? Reply.Done($"{request.Number("coins")} coins were added to your wallet.")
            : throw new Refusal("This purchase could not be verified.");
    }
}
