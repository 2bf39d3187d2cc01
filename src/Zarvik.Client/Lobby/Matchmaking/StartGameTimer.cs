using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The small waiting screen: one line that counts down to the match.</summary>
public sealed partial class StartGameTimer(Shell shell, GamePlayScreen match) : WaitingScreen(shell, match)
{
    [ObservableProperty] public partial string Timer { get; private set; } = "";

    protected override void OnShown()
    {
        base.OnShown();
        Listen(Broadcasts.StartTimer, OnStartTimer, "ResponseOfstartTimer Response: ");
    }

    protected override void OnHidden() => Timer = "";

    private void OnStartTimer(StartTimerData start)
    {
        Loader.Hide();
        Timer = $"Game will start in {start.Timer.Plain()} Seconds";
    }
}
