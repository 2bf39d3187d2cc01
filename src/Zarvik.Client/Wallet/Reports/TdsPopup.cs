/*
 * Lets the player pick a financial year, and a month where one is needed, then requests the report
 * and downloads it. GetTdsReport checks the choices, shows the loader and leaves the sending to
 * the subclass's Request; the answer returns through OnReport, which hides the loader and starts
 * the download. Year belongs to each pop-up but is kept in step through the shared TdsPeriod,
 * while the month lives in that period itself.
 */
namespace Zarvik.Client.Wallet.Reports;

/// <summary>Asks the server for a TDS report and downloads it.</summary>
public abstract partial class TdsPopup : ReportPopup
{
    protected const string ReportLog = "TDSReport_API Response : ";

    protected TdsPopup(Shell shell, TdsPeriod period, string title, string hint)
        : base(shell)
    {
        (Period, Title, Hint) = (period, title, hint);
        // Setting Year runs OnYearChanged, which raises this event again; the loop ends because
        // the generated setter does nothing for an equal value.
        period.YearChosen += year => Year = year;
    }

    public override Type ViewOwner => typeof(TdsPopup);

    public TdsPeriod Period { get; }
    public string Title { get; }
    public string Hint { get; }

    [ObservableProperty] public partial string? Year { get; set; }

    public virtual bool NeedsMonth => false;

    public void ForgetMonth() => Period.MonthIndex = -1;

    public void GetTdsReport()
    {
        if (Year is null || (NeedsMonth && Period.MonthIndex < 0))
        {
            MessagePanel.DisplayMessage("Please select Financial year.");
            return;
        }

        Loader.Show("Please wait...");
        Request(Year);
    }

    protected abstract void Request(string year);

    protected void OnReport(PokerEventResponse<TdsReport> answer)
    {
        Loader.Hide();
        if (Succeeded(answer, ReportLog))
            ReportDownload.OfTdsReport(Shell).Start(answer.Result.Url);
    }

    partial void OnYearChanged(string? value)
    {
        // Clearing a year stays local: YearlyTdsPopup does so when hidden, and the other pop-up
        // keeps its choice.
        if (value is not null)
            Period.Choose(value);
    }
}

/// <summary>The withdrawal form's report of one month, asked for by form post.</summary>
public sealed class MonthlyTdsPopup(Shell shell, TdsPeriod period)
    : TdsPopup(shell, period, "Monthly TDS report", "Choose a financial year and a month.")
{
    public override bool NeedsMonth => true;

    protected override void Request(string year)
    {
        // The form counts months from 1, so January goes from 0 to 1 and December from 11 to 12.
        var month = Period.MonthIndex + 1;
        Log.Write($"{year} -- {month.Plain()}");
        Shell.Forms.GenerateTdsReport(month, year, post =>
        {
            if (Shell.AnswerOf(post, ReportLog) is { } answer)
                OnReport(answer);
        });
    }
}

/// <summary>The redeem hub's certificate of a financial year.</summary>
public sealed class YearlyTdsPopup(Shell shell, TdsPeriod period)
    : TdsPopup(shell, period, "TDS certificate", "Choose a financial year. Without a month you get the whole year.")
{
    /// <summary>
    /// The index goes out as it stands, -1 when no month was chosen.
    /// </summary>
    protected override void Request(string year) => Server.GenerateTdsReport(Period.MonthIndex, year, year, OnReport);

    protected override void OnHidden() => Year = null;
}
