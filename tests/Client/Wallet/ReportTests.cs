/*
 * Tests how reports and invoices are downloaded: what the pop-ups ask for, which file a link is
 * saved to and what is left after a failure. Two tests go through the pop-ups, with withdrawals or
 * purchases made first, while the others script the web replies and start from a link through
 * Fetch. Both ways end in ExpectEnd, which wants the loader gone before it looks at the message.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Zarvik.Client.Wallet.Reports;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Client.Wallet;

public sealed class ReportTests : WalletScene
{
    private const string Failed = "Something went wrong please try later";

    private string Downloads => Client.Shell.Device.Folders.Downloads;

    /// <summary>
    /// Subfolders are searched too, since reports go into folders such as TDSReports, and a partial
    /// file left there would be counted as well. Without the check, GetFiles would throw before the
    /// first download has made the folder.
    /// </summary>
    private string[] Saved => Directory.Exists(Downloads) ? Directory.GetFiles(Downloads, "*", SearchOption.AllDirectories) : [];

    [AvaloniaFact]
    public void Both_tds_pop_ups_save_a_report_and_share_their_choices()
    {
        OpenFormWithUpi();
        Withdraw("500");
        Withdraw("301");

        Client.Click("TDS certificate");
        Download("Please select Financial year.");
        Choose("Financial year", 1);
        Download("You made no withdrawal in this period.");
        Choose("Financial year", 0);
        Client.Snap("tds-certificate");
        // The first withdrawal uses up the 500 of untaxed deposits, so the 301 is all winnings,
        // and 30 percent of it is 90.30.
        Assert.Contains("(90.30)", DownloadInto("TDSReports", "TDS-2025-26.pdf"));
        Assert.Equal("0", Client.Link.Last("GenerateTdsReport")["month"]);
        Client.Click("Close");

        Client.Click("Monthly TDS report");
        Download("Please select Financial year.");
        // Only the month is picked here: the year 2025-26 comes over from the certificate pop-up,
        // as the file name shows.
        Choose("Month", 2);
        Client.Snap("tds-monthly");
        Assert.Contains("(XXXXXX234F)", DownloadInto("TDSReports", "TDS-2025-26-March.pdf"));
        // One more request follows the one that carries the choices, hence the last but one.
        Assert.EndsWith("&month=3&year=2025-26", Client.Web.Requests[^2].Body);
        Client.Web.Script = _ => throw new HttpRequestException("Refused");
        Download("ConnectionError");
        Client.Click("Close");

        Client.Click("TDS certificate");
        Download("Please select Financial year.");
        Choose("Financial year", 0);
        // The web script still throws, but this pop-up words the failure differently from the
        // monthly one.
        Download(Failed);
        // The month picked in the other pop-up is sent along until it is cleared, and then 0
        // stands for the whole year.
        Assert.Equal("3", Client.Link.Last("GenerateTdsReport")["month"]);
        Client.Click("Clear the month");
        Download(Failed);
        Assert.Equal("0", Client.Link.Last("GenerateTdsReport")["month"]);
    }

    [AvaloniaFact]
    public void The_invoice_needs_a_month_and_a_year_with_purchases()
    {
        Deposit(128);
        Deposit(256);
        Client.Open(ScreenId.PurchaseHistory);
        Client.Snap("purchase-history");

        Client.Click("Monthly invoice");
        Choose("Month", 1);
        Download(message: null);
        Choose("Year", 0);
        Download("You made no purchase in this month.");

        // An open list lies outside its pop-up, and must still take the keyboard.
        Client.Click("Month");
        Client.Press(PhysicalKey.ArrowDown);
        Client.Press(PhysicalKey.Enter);
        Client.Press(PhysicalKey.Tab);
        Client.Press(PhysicalKey.Tab);
        Assert.True(Client.Find("Download").IsFocused);
        Client.Snap("invoice");
        var invoice = DownloadInto("PurchaseCoins", "Invoice-March-2026.pdf");

        // The purchases of 128 and 256 make 384, which splits into 300 and 28 percent of it, 84.
        Assert.All(["(300.00)", "(84.00)", "(384.00)"], total => Assert.Contains(total, invoice));
        Client.Click("Close");
        Client.Click("Monthly invoice");
        Assert.False(Client.Find("Download").IsEffectivelyEnabled);
    }

    [AvaloniaTheory]
    [InlineData("/reports/")]
    [InlineData("/reports/..")]
    [InlineData(@"/reports/..\..\preferences.json")]
    [InlineData("/reports/C:report.pdf")]
    [InlineData("/reports/a|b.pdf")]
    [InlineData("/?name=tds.pdf")]
    public void A_link_without_a_plain_file_name_saves_nothing(string path)
    {
        Client.Web.Script = _ => SiteReply.Text("text/plain", "anything");
        Fetch(World.Origin + path, Failed);
        Assert.Empty(Saved);
    }

    /// <summary>
    /// The query and fragment are cut off, a device name counts even with an extension or a
    /// trailing space, and %3F stays encoded because Windows allows no question mark in a file
    /// name.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("/reports/tds.pdf?signature=a/b&name=x.pdf", "tds.pdf")]
    [InlineData("/reports/CON", "_CON")]
    [InlineData("/reports/nul.pdf#page=2", "_nul.pdf")]
    [InlineData("/reports/Com1 .tar.gz", "_Com1 .tar.gz")]
    [InlineData("/reports/report%3F.pdf", "report%3F.pdf")]
    public void A_report_is_named_by_the_path_of_its_link_and_never_by_a_name_that_windows_keeps_for_a_device(string path, string name)
    {
        Client.Web.Script = _ => SiteReply.Text("text/plain", "report");
        Fetch(World.Origin + path, "report saved : " + Path.Combine(Downloads, "TDSReports", name));
        Assert.Equal("report", File.ReadAllText(Assert.Single(Saved)));
    }

    [AvaloniaFact]
    public void A_failed_download_keeps_the_earlier_report_and_a_good_one_replaces_it()
    {
        const string Link = World.Origin + "/reports/tds.pdf";
        Client.Web.Script = _ => SiteReply.Text("text/plain", "first");
        Fetch(Link, "report saved");

        // The reply breaks off at 20,000 of its 50,000 characters, so a download that wrote
        // straight over the old report would have damaged it.
        Client.Web.BreaksAfter = 20_000;
        Client.Web.Script = _ => SiteReply.Text("text/plain", new string('x', 50_000));
        Fetch(Link, Failed);
        Client.Web.BreaksAfter = null;
        Client.Web.Script = _ => SiteReply.NotFound;
        Fetch(Link, Failed);
        Assert.Equal("first", File.ReadAllText(Assert.Single(Saved)));

        Client.Web.Script = _ => SiteReply.Text("text/plain", "second");
        Fetch(Link, "report saved");
        Assert.Equal("second", File.ReadAllText(Assert.Single(Saved)));
    }

    [AvaloniaFact]
    public void A_folder_that_cannot_be_made_fails_the_download()
    {
        // A file with the folder's own name keeps the folder from being created.
        File.WriteAllText(Downloads, "a file is in the way");
        Client.Web.Script = _ => SiteReply.Text("text/plain", "report");
        Fetch(World.Origin + "/reports/tds.pdf", Failed);
    }

    private void Choose(string list, int index)
    {
        var box = (ComboBox)Client.Find(list);
        // The list must be open first, as its items have no containers to click until then.
        Client.Click(box);
        Client.Click(box.ContainerFromIndex(index)!);
    }

    private void Download(string? message)
    {
        Client.Click("Download");
        ExpectEnd(message);
    }

    private string DownloadInto(string folder, string name)
    {
        var path = Path.Combine(Downloads, folder, name);
        Client.Click("Download");
        Client.Snap("report-saved");
        ExpectEnd("report saved : " + path);
        return File.ReadAllText(path);
    }

    private void Fetch(string link, string message)
    {
        // Starts below the pop-ups, so a test can hand over links that the server would not give.
        ReportDownload.OfTdsReport(Client.Shell).Start(link);
        World.Settle();
        ExpectEnd(message);
    }

    private void ExpectEnd(string? message)
    {
        Assert.False(Client.Shell.Loader.IsShown);
        Client.Acknowledge(message);
    }
}
