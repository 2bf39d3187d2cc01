/*
 * Shows wins that the profile has already fetched, and keeps the table size and tournament flag of
 * that query so that they can be fetched afresh.
 */
namespace Zarvik.Client.Player.Statements;

/// <summary>The games won at tables of one size.</summary>
public sealed partial class GameHistoryScreen(Shell shell) : Statement(shell)
{
    private int gameType;
    private bool isTournament;

    [ObservableProperty] public partial string Title { get; private set; } = "";

    public AnswerList<GameHistoryData> List { get; } = new(shell);

    public void OpenGameHistory(int type, bool tournamentGame, IEnumerable<GameHistoryData> wins)
    {
        (gameType, isTournament, Title) = (type, tournamentGame, type.Plain() + " Player Wins");
        List.Show(wins);
        Open();
    }

    /// <summary>
    /// Repeats the last opened query; clearing first keeps old rows from standing there while the
    /// answer is awaited.
    /// </summary>
    public void Refresh()
    {
        List.Clear();
        List.Fill(onAnswer => Server.GetGameDetails(gameType, "", isTournament, "", onAnswer), LogPrefix);
    }
}
