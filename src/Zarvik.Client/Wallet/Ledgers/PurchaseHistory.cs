using Zarvik.Client.Wallet.Reports;

namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>The player's deposits and coin purchases, with their monthly invoice.</summary>
public sealed class PurchaseHistory : HistoryScreen
{
    private readonly InvoicePopup invoicePopup;

    public PurchaseHistory(Shell shell)
        : base(shell) => invoicePopup = Own(new InvoicePopup(shell));

    public void InvoiceButtonTap() => invoicePopup.Open();

    protected override void OnShown() => Fetch<GetPurchaseListData>(Server.GetUserPurchaseHistory, "getUserPurchaseHistory  : ", RowOf);

    private static HistoryRow RowOf(GetPurchaseListData purchase)
    {
        var status = new StatusTag(purchase.Status, purchase.Status is "Success" or "success" ? Tone.Good : Tone.Bad);
        return new HistoryRow("Receipt", new Phrase("Price ₹{0}", purchase.Price.Plain()), purchase.CreatedAt, purchase.Amount, status);
    }
}
