/*
 * Shows who the player is with their statistics, and leads to the win lists and the reports.
 * CallEvent is the way in: it asks the server for statistics at every call and remembers in
 * previousEventCallPlayerId whose are held. Wins are fetched per table size on the first tap and
 * kept in winningHistories, while the two statement screens passed to the constructor display the
 * details. OnHidden drops the wins and the report answers, so these last for one visit, but the
 * statistics outlive it.
 */
using System.Globalization;
using CommunityToolkit.Mvvm.Input;
using Zarvik.Client.Player.Statements;

namespace Zarvik.Client.Player.Profile;

/// <summary>The player's own page: who they are, their statistics, and the way to their statements.</summary>
public sealed partial class PlayerProfile(Shell shell, GameHistoryScreen history, ReportScreen report) : ProfilePage(shell)
{
    private const int LongestEmail = 20;

    private string previousEventCallPlayerId = "";
    private Dictionary<int, List<GameHistoryData>> winningHistories = [];

    public Picture ProfilePic => Session.Card.Picture;

    [ObservableProperty] public partial PlayerProfileInfo Statistics { get; private set; } = new();

    [ObservableProperty] public partial string PlayerName { get; private set; } = "";

    [ObservableProperty] public partial string PlayerEmail { get; private set; } = "";

    [ObservableProperty] public partial string PlayerMobile { get; private set; } = "";

    /// <summary>Opens the profile: at once for the player whose statistics it holds, else when they arrive.</summary>
    public void CallEvent()
    {
        // The id is captured because the session may have changed player by the time the answer
        // arrives; the callback then drops it.
        var askedFor = Me.PlayerId;
        var waits = previousEventCallPlayerId != askedFor;
        if (waits)
        {
            Loader.Show();
        }
        else
        {
            Log.Error("CallEvnet..");
            Open();
        }

        Server.PlayerProfileInfo(answer =>
        {
            Loader.Hide();
            if (askedFor != Me.PlayerId)
                return;

            // A first opening happens even if the answer failed, with the saved name and empty
            // statistics. The id is recorded on success alone, so after a failure the next call
            // waits behind the loader again.
            if (waits)
                Open();
            if (Succeeded(answer, "PlayerProfileInfo  : "))
                (previousEventCallPlayerId, Statistics, PlayerName) = (askedFor, answer.Result, ShownName.Of(answer.Result.Username));
        });
    }

    public void CloseWindow() => Close();

    public void OpenEditProfile() => GoTo(ScreenId.UpdateProfile);

    /// <summary>
    /// Sends the avatar chosen on this page; the saved name goes along because Save always needs
    /// one.
    /// </summary>
    public void SelectButtonTap() => Save(Me.Username, announcesSuccess: false);

    public void Open2PlayerWinningResult() => OpenWinningResult(2);

    public void Open3PlayerWinningResult() => OpenWinningResult(3);

    public void Open4PlayerWinningResult() => OpenWinningResult(4);

    public void OpenReportResult() => report.Open();

    public void OpenTdsScreen() => Navigator.Open(ScreenId.TdsDetails);

    public void OpenReferNEarn() => Navigator.Open(ScreenId.ReferAndEarn);

    public void OpenTournamentWins() => MessagePanel.DisplayMessage("Coming Soon ! ");

    protected override void OnShown()
    {
        base.OnShown();
        if (previousEventCallPlayerId != Me.PlayerId)
            (previousEventCallPlayerId, Statistics) = ("", new PlayerProfileInfo());
        (PlayerName, PlayerMobile) = (ShownName.Of(Me.Username), Me.Phno);
        // An address of 25 characters is shown as its first 20 and three dots; one of exactly 20
        // is shown whole.
        PlayerEmail = Me.Email.Length > LongestEmail ? Me.Email[..LongestEmail] + "..." : Me.Email;
    }

    protected override void OnHidden()
    {
        winningHistories = [];
        report.Forget();
    }

    [RelayCommand]
    private void FollowUs(string id) => Shell.Links.FollowUs(int.Parse(id, CultureInfo.InvariantCulture));

    private void OpenWinningResult(int players)
    {
        // The dictionary doubles as a token for the visit: OnHidden replaces it, so the reference
        // comparison in the callback fails for a request made before the page was hidden.
        var kept = winningHistories;
        if (kept.TryGetValue(players, out var wins))
        {
            history.OpenGameHistory(players, tournamentGame: false, wins);
            return;
        }

        Loader.Show();
        Server.GetGameDetails<PokerEventListResponse<GameHistoryData>>(players, "", isTournament: false, "", answer =>
        {
            Loader.Hide();
            // An answer that outlived its visit to the profile opens nothing.
            if (Succeeded(answer, Statement.LogPrefix) && kept == winningHistories)
                history.OpenGameHistory(players, tournamentGame: false, kept[players] = answer.Result);
        });
    }
}
