namespace Zarvik.Client.Game.Online;

/// <summary>The player's stay in a room: joining it until the server answers, rejoining after a reconnection, and leaving it once.</summary>
public sealed class MatchRoom(Shell shell, Lifetime whileShown)
{
    public const string ComputerNamespace = "computer";

    private readonly Lifetime recallJoin = whileShown.Child();
    private bool isLeaving;

    /// <summary>Raised with every answer to "JoinGame" or "ReconnectGame": the server sends the match afresh.</summary>
    public event Action? Joined;

    public event Action? Left;

    public GameStartDataResp CurrentRoomData { get; private set; } = new();

    public bool IsComputer => CurrentRoomData.NameSpace == ComputerNamespace;

    /// <summary>The board filter: a record that names no board passes.</summary>
    public bool Accepts(string boardId) => boardId == "" || boardId == CurrentRoomData.BoardId;

    /// <summary>A notice passes only without the key or with this very board.</summary>
    public bool Accepts(BoardNotice notice) => notice.BoardId is null || notice.BoardId == CurrentRoomData.BoardId;

    public void Enter(GameStartDataResp room)
    {
        CurrentRoomData = room;
        isLeaving = false;
        shell.Session.BoardId = room.BoardId;
        shell.Link.SetSocketNamespace(room.NameSpace);
    }

    public void Join()
    {
        shell.Log.Write("Reached Before Join Game");
        recallJoin.Every(3.Seconds(), () =>
        {
            if (!shell.Link.SocketConnected)
                return;

            shell.Log.Write("RecallJoinGame : False");
            SendJoinGame();
        });
        SendJoinGame();
    }

    /// <summary>After a reconnection. A "LeaveRoom" whose answer was lost with the link is sent again instead.</summary>
    public void Rejoin()
    {
        if (isLeaving)
            SendLeaveRoom();
        else
            shell.Server.GetReconnectGame(InThisRoom(ReconnectJoinRoomResponse));
    }

    public void LeaveRoomDone()
    {
        if (!isLeaving)
            SendLeaveRoom();
    }

    private void SendJoinGame() =>
        shell.Server.JoinGame(CurrentRoomData.BoardId, CurrentRoomData.TableId, CurrentRoomData.TournamentId, InThisRoom(JoinGameResponse));

    private void JoinGameResponse(Answer answer)
    {
        shell.Loader.Hide();
        recallJoin.Cancel();
        shell.Log.Write("JoinGameresponse : " + answer.Packet);
        shell.Log.Write("Joined Room..");
        Joined?.Invoke();
        if (!answer.IsSuccess)
            ConfirmLeaving(answer.Message);
    }

    /// <summary>Asks the question and leaves on "Yes".</summary>
    public void ConfirmLeaving(string question) => shell.MessagePanel.DisplayConfirmationMessage(question, yes =>
    {
        if (yes)
            LeaveRoomDone();
    });

    private void ReconnectJoinRoomResponse(Answer answer)
    {
        shell.Log.Write("ReconnectJoinRoomresponse  : " + answer.Packet);
        Joined?.Invoke();
        if (!answer.IsSuccess)
            shell.MessagePanel.DisplayMessage(answer.Message, LeaveRoomDone);
    }

    private void SendLeaveRoom()
    {
        isLeaving = true;
        shell.Server.LeaveRoom(InThisRoom(answer =>
        {
            isLeaving = false;
            if (!answer.IsSuccess)
                return;

            shell.Log.Write("LeaveRoom  : " + answer.Packet);
            Left?.Invoke();
        }));
    }

    // A late answer about an earlier room must not touch the next one.
    private Action<Answer> InThisRoom(Action<Answer> handler)
    {
        var room = CurrentRoomData;
        return answer =>
        {
            if (whileShown.IsRunning && ReferenceEquals(room, CurrentRoomData))
                handler(answer);
        };
    }
}
