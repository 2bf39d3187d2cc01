namespace Zarvik.Client.Player.Statements;

/// <summary>The earnings report. Each period's answer is kept until the profile is hidden.</summary>
public sealed partial class ReportScreen(Shell shell) : Statement(shell)
{
    private static readonly string[] Filters = ["today", "weekly", "monthly"];

    private Dictionary<int, ReportListData> answers = [];

    /// <summary>0 is today, 1 this week and 2 this month.</summary>
    [ObservableProperty] public partial int Period { get; set; }

    /// <summary>The selected period's answer; null while there is none.</summary>
    [ObservableProperty] public partial ReportListData? Report { get; private set; }

    public void Forget() => (answers, Report) = ([], null);

    protected override void OnShown()
    {
        WhenLinkReturns(OnSelectFilter);
        if (Period == 0)
            OnSelectFilter();
        Period = 0;
    }

    partial void OnPeriodChanged(int value) => OnSelectFilter();

    private void OnSelectFilter()
    {
        var (asked, kept) = (Period, answers);
        Report = kept.GetValueOrDefault(asked);
        if (Report is not null || Filters.ElementAtOrDefault(asked) is not { } filterData)
            return;

        Log.Write("CALL EVENT");
        Loader.Show();
        Server.GetGameDetails<ReportListData>(0, filterData, isTournament: false, "report", answer =>
        {
            Loader.Hide();
            if (Succeeded(answer, LogPrefix))
                kept[asked] = answer;
            Report = answers.GetValueOrDefault(Period);
        });
    }
}
