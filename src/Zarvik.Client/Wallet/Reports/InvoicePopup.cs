/*
 * Lets the player pick a month and year, asks the server for that invoice, and starts the download
 * from the returned report. Hiding clears both choices.
 */
namespace Zarvik.Client.Wallet.Reports;

/// <summary>Downloads the invoice of one month's purchases.</summary>
public sealed partial class InvoicePopup(Shell shell) : ReportPopup(shell)
{
    private const int YearsOffered = 3;

    [ObservableProperty] public partial IReadOnlyList<int> Years { get; private set; } = [];

    [ObservableProperty, NotifyPropertyChangedFor(nameof(IsChosen))]
    public partial int MonthIndex { get; set; } = -1;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(IsChosen))]
    public partial int YearIndex { get; set; } = -1;

    /// <summary>
    /// Both indexes count from 0, and -1 means nothing is chosen.
    /// </summary>
    public bool IsChosen => MonthIndex >= 0 && YearIndex >= 0;

    public void InvoiceSubmitButtonTap()
    {
        if (!IsChosen)
            return;

        Loader.Show("Please wait while downloading...");
        // The server gets months from 1, so index 0 is sent as 1.
        Server.CreatePurchaseInvoice(MonthIndex + 1, Years[YearIndex], answer =>
        {
            Loader.Hide();
            if (Succeeded(answer, "createPurchaseInvoice  : "))
                ReportDownload.OfInvoice(Shell).Start(answer.Result.PurchaseInvoiceReport);
        });
    }

    /// <summary>
    /// Newest first and worked out at each showing: in 2030 it gives 2030, 2029, 2028.
    /// </summary>
    protected override void OnShown() => Years = [.. Enumerable.Range(0, YearsOffered).Select(back => Shell.Clock.GetLocalNow().Year - back)];

    protected override void OnHidden() => MonthIndex = YearIndex = -1;
}
