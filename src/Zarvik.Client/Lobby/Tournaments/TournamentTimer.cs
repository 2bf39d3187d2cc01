using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Tournaments;

/// <summary>The countdown before a tournament match. It covers whatever the player was doing.</summary>
public sealed partial class TournamentTimer(Shell shell, GamePlayScreen match) : Screen(shell, Layer.Blocker)
{
    private const int PatienceSeconds = 5;
    private const int LongestCountdown = 3600;

    private IDisposable? patience;

    [ObservableProperty] public partial string Timer { get; private set; } = "";

    /// <summary>Whether the player may leave: no countdown is running, or its end was lost with the link.</summary>
    [ObservableProperty] public partial bool CanLeave { get; private set; } = true;

    public void SetTimerForTournament(StartTimerData data)
    {
        (Timer, CanLeave) = (data.Timer.Plain(), false);
        Open();
        patience?.Dispose();
        patience = After(TimeSpan.FromSeconds(Math.Clamp(data.Timer, 0, LongestCountdown) + PatienceSeconds), () => CanLeave = true);
    }

    public void GoHome()
    {
        // Showing the home screen anew makes it look for a match that has started meanwhile.
        Navigator.Close(ScreenId.HomeScreen, ScreenId.GamePlayScreen);
        GoTo(ScreenId.HomeScreen);
    }

    protected internal override void OnSocketReconnected()
    {
        if (CanLeave)
            GoHome();
    }

    protected override void OnShown()
    {
        Listen(Broadcasts.BackToLobby, OnBackToLobby);
        Listen(Broadcasts.GameStart, OnGameStart, "gameStart Response: ");
    }

    protected override void OnHidden() => (Timer, CanLeave) = ("", true);

    private void OnBackToLobby(ServerMessage reason)
    {
        Loader.Hide();
        MessagePanel.DisplayMessage(reason.Message, GoHome);
    }

    private void OnGameStart(GameStartDataResp room)
    {
        Loader.Hide();
        // Whatever lay under the countdown must not lie over the board or wait behind it.
        Navigator.CloseAll();
        match.SetRoomDataAndPlay(room);
    }
}
