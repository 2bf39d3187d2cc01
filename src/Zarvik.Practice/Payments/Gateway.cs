namespace Zarvik.Practice.Payments;

/// <summary>Plays every payment gateway: script, payment page, UPI app and bank. It tells the app how a payment ended.</summary>
public sealed class Gateway(Backend backend, OrderBook orders)
{
    public static readonly TimeSpan UpiApproval = 6.Seconds();
    public static readonly TimeSpan Clearing = 120.Seconds();

    private const string ScriptPath = "/js/ui/2.0.0/cashfree.prod.js";
    private const string PagePath = "/pay/";

    private readonly HashSet<Order> visited = [];

    public void Map()
    {
        backend.Site.Get(ScriptPath, _ => SiteReply.Text("text/javascript", GatewayPages.Script(backend.Site.Origin + PagePath)));
        backend.Site.Get(PagePath, request => Serve(request, order => visited.Add(order)));
        backend.Site.Post(PagePath, request => Serve(request, order => Choose(order, request.Text("outcome"))));
        backend.Hub.Identified += playerId => Announce(LatestOf(playerId));
        orders.All.FindAll(order => order.Status == OrderStatus.Pending).ForEach(ClearLater);
    }

    public string PageOf(Order order) => backend.Site.Origin + PagePath + order.Token;

    /// <summary>A UPI link leads to the payment page. If nobody opens it, it is approved by itself, unless a later order has replaced it.</summary>
    public string UpiLinkOf(Order order)
    {
        backend.Loop.After(UpiApproval, () =>
        {
            if (!visited.Remove(order) && order == LatestOf(order.PlayerId))
                Settle(order, OrderStatus.Paid);
        });
        return PageOf(order);
    }

    /// <summary>Pushes a result that the app has not confirmed. Only the player's latest order may close a checkout.</summary>
    public void Announce(Order? order)
    {
        if (order is not { Status: not OrderStatus.Open, IsConfirmed: false } || order != LatestOf(order.PlayerId))
            return;

        var (status, message) = order.Status switch
        {
            OrderStatus.Paid => (Answer.Success, "Payment successful"),
            OrderStatus.Failed => (Answer.Fail, "Payment failed"),
            _ => ("process", "Payment pending"),
        };
        backend.Hub.Send(order.PlayerId, Broadcasts.ClosePaymentPage, new TransactionData
        {
            Message = message,
            Time = Backend.Format(order.CreatedAt),
            TransactionId = order.Id,
            Amount = (double)order.Price,
            Status = status,
            IsFirstDeposit = backend.Store.Find(order.PlayerId)?.IsFirstDeposit() ?? false,
        });
    }

    private Order? LatestOf(string playerId) => orders.All.FindLast(order => order.PlayerId == playerId && order.Gateway != OrderBook.AppStore);

    private SiteReply Serve(SiteRequest request, Action<Order> act)
    {
        if (orders.WithToken(request.Name) is not { Gateway: not OrderBook.AppStore } order)
            return SiteReply.NotFound;

        act(order);
        return SiteReply.Text("text/html", GatewayPages.Payment(order, GatewayWords.For(request.Languages)));
    }

    private void Choose(Order order, string outcome)
    {
        if (Enum.TryParse<OrderStatus>(outcome, out var status) && status is OrderStatus.Paid or OrderStatus.Failed or OrderStatus.Pending)
            Settle(order, status);
    }

    private void Settle(Order order, OrderStatus status)
    {
        if (!orders.Settle(order, status))
            return;

        // Saved before it is told, so that no kill can undo a payment that the player has seen.
        backend.Store.Flush();
        Announce(order);
        if (status == OrderStatus.Pending)
            ClearLater(order);
    }

    private void ClearLater(Order order) => backend.Loop.After(Clearing, () => Settle(order, OrderStatus.Paid));
}
