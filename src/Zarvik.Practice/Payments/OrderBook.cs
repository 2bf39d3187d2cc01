namespace Zarvik.Practice.Payments;

/// <summary>Makes orders, and is the only place where one ends: a paid or failed order never changes again.</summary>
public sealed class OrderBook(Backend backend)
{
    public const string AppStore = "App store";

    public List<Order> All => backend.Store.State.Orders;

    public Order? WithToken(string token) => All.Find(order => order.Token == token);

    public Order Open(Account account, string gateway, decimal price)
    {
        All.Add(new Order
        {
            Id = "LZ" + backend.NewId(12).ToUpperInvariant(),
            PlayerId = account.Id,
            CreatedAt = backend.Now,
            Gateway = gateway,
            Token = backend.NewId(40),
            Price = price,
        });
        backend.Store.Changed();
        return All[^1];
    }

    /// <summary>Moves an order on, crediting it when it is paid; false when there was nothing to change.</summary>
    public bool Settle(Order order, OrderStatus status)
    {
        if (order.Status is OrderStatus.Paid or OrderStatus.Failed || order.Status == status || backend.Store.Find(order.PlayerId) is not { } account)
            return false;

        (order.Status, order.IsConfirmed) = (status, false);
        if (status == OrderStatus.Paid)
            Credit(order, account);
        backend.Store.Changed();
        return true;
    }

    private void Credit(Order order, Account account)
    {
        if (order.Gateway == AppStore)
        {
            backend.Ledger.Credit(account, Purse.Deposit, EntryKind.Purchase, order.Price, "Coins purchased", order.Id);
            return;
        }

        // Reckoned now, not when ordered: of several open orders only one is the first deposit.
        var bonus = Plan.All.FirstOrDefault(plan => plan.Price == order.Price)?.BonusFor(account) ?? 0;
        backend.Ledger.Credit(account, Purse.Deposit, EntryKind.Deposit, order.Price, "Cash added", order.Id);
        backend.Ledger.Credit(account, Purse.Bonus, EntryKind.Bonus, bonus, "Deposit bonus", order.Id);
    }
}
