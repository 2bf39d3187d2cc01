/*
 * Holds the buyer's callbacks from Buy until the player confirms or the sheet is hidden.
 * Confirming asks the practice server for a receipt and reports the outcome; hiding without
 * confirming reports a cancellation.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Wallet.Purchases;

/// <summary>Stands in for the app store's purchase sheet, with receipts from the practice server.</summary>
public sealed partial class PracticePurchaseSheet(Shell shell) : Screen(shell, Layer.Popup), IBilling
{
    private (Action<Purchase> Bought, Action<PurchaseFailure> Failed)? buyer;

    [ObservableProperty] public partial CoinProduct Product { get; private set; } = CoinProduct.All[0];

    public bool IsAvailable => true;

    void IBilling.Buy(CoinProduct product, Action<Purchase> bought, Action<PurchaseFailure> failed)
    {
        (Product, buyer) = (product, (bought, failed));
        Open();
    }

    public void Confirm()
    {
        // A second tap finds no buyer and does nothing.
        if (buyer is not var (bought, failed))
            return;

        // Must come before Close, or OnHidden would report a cancellation for a purchase under
        // way.
        buyer = null;
        Close();
        Loader.Show();
        // Copied because another Buy could change Product before the answer comes.
        var productId = Product.Id;
        Shell.Forms.BuyPracticeProduct(productId, transfer =>
        {
            Loader.Hide();
            if (transfer.Value is { IsSuccess: true } sale)
                bought(new Purchase(productId, sale.Result, sale.TransactionId));
            else
                failed(PurchaseFailure.PaymentDeclined);
        });
    }

    protected override void OnHidden()
    {
        buyer?.Failed(PurchaseFailure.UserCancelled);
        buyer = null;
    }
}
