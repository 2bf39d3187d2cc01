/*
 * Shows a line of text that each start-timer broadcast replaces, while the base waiting screen
 * provides the rest of the wait.
 */
using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The small waiting screen: one line that counts down to the match.</summary>
public sealed partial class StartGameTimer(Shell shell, GamePlayScreen match) : WaitingScreen(shell, match)
{
    [ObservableProperty] public partial Phrase? Timer { get; private set; }

    protected override void OnShown()
    {
        base.OnShown();
        Listen(Broadcasts.StartTimer, OnStartTimer, "ResponseOfstartTimer Response: ");
    }

    /// <summary>
    /// Cleared so that the next showing does not begin with the last match's count.
    /// </summary>
    protected override void OnHidden() => Timer = null;

    private void OnStartTimer(StartTimerData start)
    {
        Loader.Hide();
        Timer = new Phrase("Game will start in {0} Seconds", start.Timer.Plain());
    }
}
