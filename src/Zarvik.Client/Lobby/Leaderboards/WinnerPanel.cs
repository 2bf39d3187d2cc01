namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>Who has won the most today, this month and ever.</summary>
public sealed class WinnerPanel(Shell shell) : RankingPanel(shell)
{
    public Ranking Ranking { get; } = new(shell);

    protected override void Select(int tab)
    {
        Ranking.List.Clear();
        Ranking.Ask("win", tab switch { 1 => "monthly", 2 => "all", _ => "daily" }, "LeaderBoard  : ", (answer, _) => Ranking.Take(answer));
    }

    protected override void OnHidden() => Ranking.List.Clear();
}
