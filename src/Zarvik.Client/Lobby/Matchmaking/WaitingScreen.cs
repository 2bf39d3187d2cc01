using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>A screen on which the player waits until the server starts the match or sends them back.</summary>
public abstract class WaitingScreen(Shell shell, GamePlayScreen match, Layer layer = Layer.Page) : Screen(shell, layer)
{
    protected GamePlayScreen Match => match;

    /// <summary>
    /// Showing the home screen anew also makes it look for a match that has started meanwhile. A countdown that came over a page of the
    /// player's own, such as the store, goes back to it instead.
    /// </summary>
    public void MoveToHome()
    {
        Leave();
        Navigator.Close(ScreenId.GamePlayScreen);
        if (!Navigator.Shown.Any(screen => screen.Layer == Layer.Page))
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

    // The wait closes what the way to it left open: the table list, which would come back as it was left, and the home screen, which is
    // shown anew with its refresh. What the player had open under a countdown stays.
    private void Leave()
    {
        Loader.Hide();
        Navigator.Close(ScreenId.PlayOnline, ScreenId.HomeScreen);
        Close();
    }
}
