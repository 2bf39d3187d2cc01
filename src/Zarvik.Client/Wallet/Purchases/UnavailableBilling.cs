/*
 * Refuses each purchase at once: Buy calls failed with PurchasingUnavailable before returning, and
 * never calls bought.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Wallet.Purchases;

/// <summary>A desktop has no app store.</summary>
public sealed class UnavailableBilling : IBilling
{
    public bool IsAvailable => false;

    public void Buy(CoinProduct product, Action<Purchase> bought, Action<PurchaseFailure> failed) => failed(PurchaseFailure.PurchasingUnavailable);
}
