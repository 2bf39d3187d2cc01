namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>A screen on which the player waits until the server starts the match or sends them back.</summary>
public abstract class WaitingScreen(Shell shell) : Screen(shell)
{
    /// <summary>Leaves nothing of the wait behind: a table list that stayed open would come back with its old table size.</summary>
    public void MoveToHome()
    {
        Navigator.Close(ScreenId.HomeScreen, ScreenId.PlayOnline, ScreenId.GamePlayScreen);
        GoTo(ScreenId.HomeScreen);
    }

    protected override void OnShown() => Listen(Broadcasts.BackToLobby, back => SendHome(back.Message), "ResponseOfbackToLobby Response: ");

    protected void SendHome(string message)
    {
        Loader.Hide();
        MessagePanel.DisplayMessage(Shell.Language.Translate(message), MoveToHome);
    }
}
