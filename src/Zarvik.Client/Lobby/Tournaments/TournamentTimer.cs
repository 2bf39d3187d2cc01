using Zarvik.Client.Game.Online;
using Zarvik.Client.Lobby.Matchmaking;

namespace Zarvik.Client.Lobby.Tournaments;

/// <summary>The countdown before a tournament match. It covers whatever the player was doing.</summary>
public sealed partial class TournamentTimer(Shell shell, GamePlayScreen match) : WaitingScreen(shell, match, Layer.Blocker)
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

    protected internal override void OnSocketReconnected()
    {
        if (CanLeave)
            MoveToHome();
    }

    protected override void OnHidden() => (Timer, CanLeave) = ("", true);
}
