/*
 * Switches between two month rankings that live as long as the panel, so each keeps its rows while
 * the other is shown.
 */
using Avalonia.Media;

namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>Who has earned the most by referrals, this month and the last.</summary>
public sealed partial class ReferralPanel(Shell shell) : RankingPanel(shell)
{
    private readonly MonthPanel currentMonth = new(shell, "current", "GetWithdrawData  : ");
    private readonly MonthPanel lastMonth = new(shell, "last", "LeaderBoard  : ");

    [ObservableProperty] public partial MonthPanel? Month { get; private set; }

    public IImage Banner => field ??= Banners.Of(Shell.Settings.App.AppType).ToImage();

    protected override void Select(int tab)
    {
        // Set before the refresh, so the rows already held show while the answer is awaited.
        Month = tab == 1 ? lastMonth : currentMonth;
        Month.Refresh();
    }
}
