using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>A screen on which the player waits until the server starts the match or sends them back.</summary>
public abstract class WaitingScreen(Shell shell, GamePlayScreen match, Layer layer = Layer.Page) : Screen(shell, layer)
{
    protected GamePlayScreen Match => match;

    /// <summary>Showing the home screen anew also makes it look for a match that has started meanwhile.</summary>
    public void MoveToHome()
    {
        Leave();
        Navigator.Open(ScreenId.HomeScreen);
    }

    protected override void OnShown()
    {
        Listen(Broadcasts.BackToLobby, back => SendHome(back.Message), "ResponseOfbackToLobby Response: ");
        Listen(Broadcasts.GameStart, OnGameStart, "gameStart Response: ");
    }

    protected virtual void OnGameStart(GameStartDataResp room) => Play(room);

    protected void Play(GameStartDataResp room)
    {
        Leave();
        MessagePanel.Close();
        match.SetRoomDataAndPlay(room);
    }

    protected void SendHome(string message)
    {
        Loader.Hide();
        MessagePanel.DisplayMessage(message, MoveToHome);
    }

    // A page that stayed open under the wait could not be opened again, or would come back as it was left.
    private void Leave()
    {
        Loader.Hide();
        Navigator.ClosePagesAndPopups();
        Close();
    }
}
