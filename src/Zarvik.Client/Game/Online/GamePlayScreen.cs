using Zarvik.Client.Game.Results;

namespace Zarvik.Client.Game.Online;

/// <summary>The online match, also against the computer.</summary>
public sealed class GamePlayScreen : Screen
{
    public GamePlayScreen(Shell shell)
        : base(shell)
    {
        Room = new MatchRoom(shell, Lifetime);
        WinnerFinalScreen = Own(new WinnerScreen(shell, Room));
        Room.Left += GoHome;
    }

    public MatchRoom Room { get; }
    public WinnerScreen WinnerFinalScreen { get; }

    public void SetRoomDataAndPlay(GameStartDataResp room)
    {
        Log.Write("SetRoomDataAndPlay.." + WireJson.Write(room));
        Close();
        Room.Enter(room);
        Open();
        Room.Join();
    }

    public void ThrowToLobby()
    {
        Log.Write("Cancel Invoke");
        Close();
    }

    public void LeaveRoomDone() => Room.LeaveRoomDone();

    protected internal override void OnSocketReconnected() => Room.Rejoin();

    private void GoHome()
    {
        Shell.Game.ComingBackFromGame = true;
        Close();
        Navigator.Close(ScreenId.GameController);
        Navigator.Open(ScreenId.HomeScreen);
    }
}
