namespace Zarvik.Client.App.Device;

public enum PurchaseFailure
{
    PurchasingUnavailable,
    UserCancelled,
    PaymentDeclined,
}

/// <summary>A completed purchase, with the store's proof of it.</summary>
public sealed record Purchase(string ProductId, string Receipt, string TransactionId);

/// <summary>The app store's purchase service.</summary>
public interface IBilling
{
    bool IsAvailable { get; }

    /// <summary>Sells a product; exactly one of the handlers is called, on the UI thread.</summary>
    void Buy(CoinProduct product, Action<Purchase> bought, Action<PurchaseFailure> failed);
}
