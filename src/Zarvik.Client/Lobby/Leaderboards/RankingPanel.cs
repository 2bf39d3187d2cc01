namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>A panel of rankings under tabs. Showing it selects the first tab, and every selection asks the server.</summary>
public abstract partial class RankingPanel(Shell shell) : Screen(shell, Layer.Embedded)
{
    [ObservableProperty] public partial int SelectedGames { get; set; }

    protected abstract void Select(int tab);

    protected override void OnShown()
    {
        if (SelectedGames == 0)
            Select(0);
        SelectedGames = 0;
    }

    partial void OnSelectedGamesChanged(int value) => Select(value);
}
