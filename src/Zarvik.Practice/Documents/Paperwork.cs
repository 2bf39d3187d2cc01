/*
 * Turns a player's withdrawals and purchases into PDF statements and answers with their addresses.
 * ReportTds serves both the hub and a web form, and Invoice serves the hub. Each checks the
 * period, picks the account's entries, refuses when there are none and passes a Statement to
 * Publish. Publish keeps the PDFs in memory on one shelf for each account, so the addresses stop
 * working when the server restarts.
 */
using System.Globalization;
using Zarvik.Practice.Withdrawals;

namespace Zarvik.Practice.Documents;

/// <summary>Makes TDS reports and purchase invoices, and serves each player's from a folder whose name only they are told.</summary>
public sealed class Paperwork(Backend backend)
{
    /// <summary>
    /// Keyed by account id. A shelf's folder is named at the first publication and then stays the
    /// same, so earlier addresses keep working.
    /// </summary>
    private readonly Dictionary<string, (string Folder, Dictionary<string, byte[]> Files)> shelves = [];

    public void Map()
    {
        backend.Hub.On("GenerateTdsReport", request => ReportTds(request.Account, request.Text("financialYear"), request.Number("month")));
        // A month that cannot be read becomes -1, which MonthName refuses. A fallback of 0 would
        // give a report on the whole year instead.
        backend.Site.PrivateForm("/generate-tds-report", (form, account) =>
            ReportTds(account, form.Text("year"), int.TryParse(form.Text("month"), CultureInfo.InvariantCulture, out var month) ? month : -1));
        backend.Hub.On("createPurchaseInvoice", request => Invoice(request.Account, request.Number("year"), request.Number("month")));
    }

    /// <summary>
    /// Also serves as the range check for both documents. Invoice therefore refuses month 0, while
    /// ReportTds handles 0 before it calls this.
    /// </summary>
    private static string MonthName(int month) =>
        month is >= 1 and <= 12 ? CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month) : throw new Refusal("Please select a month.");

    private static string Day(DateTimeOffset time) => Backend.Format(time, "dd MMM yyyy");

    /// <summary>
    /// The price includes the tax, so the first two amounts add up to the third: a price of 120
    /// with 20 of GST gives 100, 20 and 120.
    /// </summary>
    private static StatementLine LineOf(Order order) =>
        new(Day(order.CreatedAt), order.Id, [order.Price - Order.GstIn(order.Price), Order.GstIn(order.Price), order.Price]);

    /// <summary>The month 0 stands for the whole year.</summary>
    private Answer ReportTds(Account account, string year, int month)
    {
        // The text must match one of three names exactly. In May 2025 these are "2025-26",
        // "2024-25" and "2023-24".
        if (!FinancialYear.Recent(backend.Now).Any(recent => recent.Name == year))
            throw new Refusal("Please select Financial year.");

        var period = month == 0 ? year : $"{year} {MonthName(month)}";
        // The month lies within the financial year, so month 2 of "2025-26" means February 2026.
        var payouts = account.Payouts.Made.FindAll(made =>
            FinancialYear.Of(made.At).Name == year && (month == 0 || Backend.InIndia(made.At).Month == month));
        if (payouts.Count == 0)
            throw new Refusal("You made no withdrawal in this period.");

        var statement = new Statement(
            "TDS Report",
            [("Player", account.Name), ("PAN", account.Pan), ("Period", "Financial year " + period), ("Issued", Day(backend.Now))],
            ["Withdrawn", "Fee", $"TDS ({Tariff.TdsPercentage}%)"],
            [.. payouts.Select(payout => new StatementLine(Day(payout.At), payout.Id, [payout.Amount, payout.Fee, payout.Tds]))]);
        return Reply.With(new TdsReport { Url = Publish(account, "TDS " + period, statement) });
    }

    private Answer Invoice(Account account, int year, int month)
    {
        var period = string.Create(CultureInfo.InvariantCulture, $"{MonthName(month)} {year}");
        // Here the year is a calendar year, unlike in ReportTds. Both sides are written in the
        // invariant culture, as in "March 2026", and the order's date is first moved to Indian
        // time. A year without orders ends in the refusal below.
        var orders = backend.Store.State.Orders.FindAll(order =>
            order.PlayerId == account.Id && order.Status == OrderStatus.Paid && Backend.Format(order.CreatedAt, "MMMM yyyy") == period);
        if (orders.Count == 0)
            throw new Refusal("You made no purchase in this month.");

        var statement = new Statement(
            "Purchase Invoice",
            [("Billed to", account.Name), ("Mobile", account.MaskedPhone()), ("Period", period), ("Issued", Day(backend.Now))],
            ["Before tax", "GST", "Paid"],
            [.. orders.Select(LineOf)]);
        return Reply.With(new PurchaseInvoiceReportData { PurchaseInvoiceReport = Publish(account, "Invoice " + period, statement) });
    }

    private string Publish(Account account, string title, Statement statement)
    {
        if (!shelves.TryGetValue(account.Id, out var shelf))
        {
            shelves[account.Id] = shelf = ($"/documents/{Guid.NewGuid():N}/", []);
            // The route is registered once for each account. Its handler looks in the shelf at
            // each request, so files added later need no route of their own.
            backend.Site.Get(shelf.Folder, request =>
                shelf.Files.TryGetValue(request.Name, out var pdf) ? new("application/pdf", pdf) : SiteReply.NotFound);
        }

        // The title decides the file name: "TDS 2025-26 March" becomes "TDS-2025-26-March.pdf".
        // Asking again for the same period replaces the PDF under the same address.
        var name = title.Replace(' ', '-') + ".pdf";
        shelf.Files[name] = statement.ToPdf();
        return backend.Site.Origin + shelf.Folder + name;
    }
}
