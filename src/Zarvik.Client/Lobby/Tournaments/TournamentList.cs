/*
 * Shows the tournaments of the chosen tab and keeps them current by polling the server. Opening
 * the screen or changing the tab goes through ResetSelectedGameButtons, which restarts the refresh
 * schedule, empties the list and asks at once. Answers come back to the callback in Request, which
 * drops those for another tab, and Fill then updates or rebuilds the rows. Between answers a
 * quarter-second timer makes the rows count down.
 */
using System.Collections.ObjectModel;
using Zarvik.Client.Game.Local;

namespace Zarvik.Client.Lobby.Tournaments;

/// <summary>The scheduled tournaments in three tabs, refreshed every five seconds.</summary>
public sealed partial class TournamentList : Screen
{
    private const int LateJoinSeconds = 10;
    private static readonly string[] TabNames = ["all", "1v1", "2winner"];

    private readonly PrizeDistribution distribution;
    private readonly GameController localGame;
    private readonly Action openProfile;
    private readonly Lifetime refreshing;
    /// <summary>
    /// True once the player has been told that the server is silent. The next real answer clears
    /// it, so a new silence is reported again.
    /// </summary>
    private bool isToldOfSilence;
    private int answers;

    public TournamentList(Shell shell, PrizeDistribution distribution, GameController localGame, Action openProfile)
        : base(shell)
    {
        this.distribution = Own(distribution);
        (this.localGame, this.openProfile) = (localGame, openProfile);
        refreshing = Lifetime.Child();
    }

    public ObservableCollection<TmntListItem> Items { get; } = [];

    public TopPlayerInfo PlayerInfo => Session.Card;

    [ObservableProperty] public partial int SelectedGames { get; set; }

    [ObservableProperty] public partial bool IsLoading { get; private set; }

    /// <summary>Whether the late-join note is shown.</summary>
    [ObservableProperty] public partial bool TournamentMessage { get; private set; }

    public void RefreshTable()
    {
        Items.Clear();
        IsLoading = true;
        Request();
    }

    public void GoHome() => GoTo(ScreenId.HomeScreen);

    public void OpenStoreScreen() => GoTo(ScreenId.StoreScreen);

    public void OpenProfilePanel() => openProfile();

    public void OpenGame()
    {
        Close();
        Shell.Game.GamesType = GamesType.Tournament;
        localGame.OpenWarmUp();
    }

    public void JoinTournament(TmntListItem row) => Server.JoinTournament(row.Data.Id, answer =>
    {
        if (!Succeeded(answer, "JoinTournament  : "))
            return;

        row.IsJoined = true;
        // The answer can come after the screen was hidden, when OnHidden has already cleared the
        // note, hence the IsShown test. The |= keeps a note raised by an earlier join.
        TournamentMessage |= IsShown && row.TotalSeconds <= LateJoinSeconds;
    });

    protected override void OnShown()
    {
        Navigator.Close(ScreenId.HomeScreen);
        Session.Card.SetPlayerData();
        // Setting a property to the value it already has raises no change, so the reset is called
        // directly when the first tab is already selected. From another tab, the assignment below
        // triggers it.
        if (SelectedGames == 0)
            ResetSelectedGameButtons();
        SelectedGames = 0;
        Every(0.25.Seconds(), () =>
        {
            foreach (var row in Items)
                row.Tick();
        });
    }

    protected override void OnHidden() => TournamentMessage = false;

    partial void OnSelectedGamesChanged(int value) => ResetSelectedGameButtons();

    private void ResetSelectedGameButtons()
    {
        // Without the cancel, each tab change would add another five-second schedule beside the
        // old one.
        refreshing.Cancel();
        refreshing.Every(5.Seconds(), Request);
        RefreshTable();
    }

    private void Request()
    {
        var tab = SelectedGames;
        if (TabNames.ElementAtOrDefault(tab) is not { } name)
            return;

        // Remembered to tell whether another request was answered while this one waited: sent at 4
        // and timed out at 5, it reports nothing.
        var answersBefore = answers;
        Server.GetTournamentsData(name, answer =>
        {
            Log.Write("OnGetTournamentsDataReceived : " + answer.Packet);
            // A late answer must not fill another tab with its rows.
            if (tab != SelectedGames)
                return;

            // The refresh asks again every few seconds: a silent server is told of once, and a list that never came is still awaited.
            if (answer is { IsUnanswered: true, Message: Answer.Unanswered })
            {
                if (isToldOfSilence || answers != answersBefore)
                    return;

                isToldOfSilence = true;
                MessagePanel.DisplayMessage(answer.Message, onOk: null);
                return;
            }

            (IsLoading, isToldOfSilence) = (false, false);
            answers++;
            if (answer.IsSuccess)
                Fill([.. answer.Result.DistinctBy(tournament => tournament.Id)]);
            else
                MessagePanel.DisplayMessage(answer.Message, onOk: null);
        });
    }

    private void Fill(List<TournamentListItemData> tournaments)
    {
        // Ids are unique on both sides, as Request removes duplicates, so an equal count with each
        // id found means the same set. Showing 1, 2, 3 and receiving 3, 1, 2 updates the rows in
        // place and in their old order; receiving 1, 2, 4 rebuilds the list.
        var rows = Items.ToDictionary(row => row.Data.Id);
        if (rows.Count == tournaments.Count && tournaments.TrueForAll(tournament => rows.ContainsKey(tournament.Id)))
        {
            tournaments.ForEach(tournament => rows[tournament.Id].SetData(tournament));
            return;
        }

        Items.Clear();
        foreach (var tournament in tournaments)
        {
            Items.Add(new TmntListItem(Shell.Clock, this, distribution));
            Items[^1].SetData(tournament);
        }
    }
}
