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
        // A deposit still under way has not failed.
        var status = new StatusTag(purchase.Status, StatusTag.ToneOf(purchase.Status) ?? Tone.Bad);
        return new HistoryRow("Receipt", Phrase.Verbatim(purchase.Price.Plain()), purchase.CreatedAt, purchase.Amount, status);
    }
}
