/*
 * Offers the coin products and passes a purchase from billing to the relay, which reports it to
 * the server. A failed purchase is only logged.
 */
using Zarvik.Client.App.Device;
using Zarvik.Client.Wallet.Store;

namespace Zarvik.Client.Wallet.Purchases;

/// <summary>One row of the coin shop; its level is the size of its picture.</summary>
public sealed record CoinOffer(IapManager Shop, CoinProduct Product, int Level)
{
    public void Buy() => Shop.Buy(Product);
}

/// <summary>The coin shop, which sells through the app store.</summary>
public sealed class IapManager(Shell shell, IBilling billing) : Screen(shell)
{
    /// <summary>
    /// Made together with the shop, so reports kept from an earlier run resume without a new
    /// purchase.
    /// </summary>
    private readonly PurchaseRelay relay = new(shell);

    /// <summary>
    /// Level is the product's position in CoinProduct.All, counted from 0.
    /// </summary>
    public IEnumerable<CoinOffer> Offers => CoinProduct.All.Select((product, level) => new CoinOffer(this, product, level));

    public TopPlayerInfo Player => Session.Card;

    public bool IsAvailable => billing.IsAvailable;

    public void CloseButtonTap()
    {
        Close();
        Shell.ReturnToLobby();
    }

    public void Buy(CoinProduct product) => billing.Buy(product, OnPurchaseSuccess, reason => Log.Write($"reason = {reason} {product.Id}"));

    public void OnPurchaseSuccess(Purchase purchase)
    {
        Log.Write("product.definition " + purchase.ProductId);
        var product = CoinProduct.WithId(purchase.ProductId);
        if (product is not null)
            Log.Write("id is " + product.Id);
        // An unknown product is still reported, with 0 coins, so its receipt and transaction id
        // reach the server.
        relay.OnIapSuccess(product?.Coins ?? 0, purchase.Receipt, purchase.TransactionId);
    }
}
