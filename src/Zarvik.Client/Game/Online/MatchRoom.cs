namespace Zarvik.Client.Game.Online;

/// <summary>The player's stay in a room: joining it until the server answers, rejoining after a reconnection, and leaving it once.</summary>
public sealed partial class MatchRoom : ObservableObject
{
    public const string ComputerNamespace = "computer";

    private readonly Shell shell;
    private readonly Lifetime whileShown;
    private readonly Lifetime recallJoin;
    private bool isLeaving;
    private string? leavingQuestion;
    private bool isJoinSettled;

    public MatchRoom(Shell shell, Lifetime whileShown) => (this.shell, this.whileShown, recallJoin) = (shell, whileShown, whileShown.Child());

    /// <summary>"JoinGame" was answered, whatever the answer.</summary>
    public event Action? Joined;

    public event Action? Left;

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(IsComputer))]
    public partial GameStartDataResp CurrentRoomData { get; private set; } = new();

    public bool IsComputer => CurrentRoomData.NameSpace == ComputerNamespace;

    /// <summary>"LeaveRoom" is on its way.</summary>
    public bool IsLeaving => isLeaving;

    /// <summary>The board filter: a record that names no board passes.</summary>
    public bool Accepts(string boardId) => boardId == "" || boardId == CurrentRoomData.BoardId;

    /// <summary>A player list passes only with this very board: one that names none is no list of this board, and would empty it.</summary>
    public bool AcceptsList(string boardId) => boardId != "" && boardId == CurrentRoomData.BoardId;

    /// <summary>A notice passes only without the key or with this very board.</summary>
    public bool Accepts(BoardNotice notice) => notice.BoardId is null || notice.BoardId == CurrentRoomData.BoardId;

    public void Enter(GameStartDataResp room)
    {
        (CurrentRoomData, isLeaving) = (room, false);
        shell.Session.BoardId = room.BoardId;
        shell.Link.SetSocketNamespace(room.NameSpace);
    }

    public void Join()
    {
        isJoinSettled = false;
        shell.Log.Write("Reached Before Join Game");
        SendJoinGame();
        recallJoin.Every(3.Seconds(), () =>
        {
            if (!shell.Link.SocketConnected)
                return;

            shell.Log.Write("RecallJoinGame : False");
            SendJoinGame();
        });
    }

    public void Rejoin() => shell.Server.GetReconnectGame(InThisRoom<Answer>(answer =>
    {
        shell.Log.Write("ReconnectJoinRoomresponse  : " + answer.Packet);
        if (!answer.IsSuccess)
            shell.MessagePanel.DisplayMessage(answer.Message, LeaveRoomDone);
    }));

    /// <summary>Whether the question of <see cref="ConfirmLeaving"/> is up.</summary>
    public bool IsAskingToLeave => leavingQuestion is { } asked && shell.MessagePanel.Shows(asked);

    /// <summary>Asks the question and leaves on "Yes".</summary>
    public void ConfirmLeaving(string question) => shell.MessagePanel.DisplayConfirmationMessage(leavingQuestion = question, InThisRoom<bool>(yes =>
    {
        if (yes)
            LeaveRoomDone();
    }));

    /// <summary>Sends "LeaveRoom", unless it is on its way or the room was left.</summary>
    public void LeaveRoomDone()
    {
        if (isLeaving || !whileShown.IsRunning)
            return;

        isLeaving = true;
        shell.Server.LeaveRoom(InThisRoom<Answer>(answer =>
        {
            isLeaving = false;
            if (!answer.IsSuccess)
                return;

            shell.Log.Write("LeaveRoom  : " + answer.Packet);
            Left?.Invoke();
        }));
    }

    /// <summary>Guards a handler against a late answer about a room that has been left.</summary>
    public Action<T> InThisRoom<T>(Action<T> handler)
    {
        var boardId = CurrentRoomData.BoardId;
        return answer =>
        {
            if (whileShown.IsRunning && boardId == CurrentRoomData.BoardId)
                handler(answer);
        };
    }

    private void SendJoinGame()
    {
        var link = shell.Link.SocketConnected ? shell.Link.Connections : -1;
        shell.Server.JoinGame(CurrentRoomData.BoardId, CurrentRoomData.TableId, CurrentRoomData.TournamentId,
            InThisRoom<Answer>(answer => JoinGameResponse(answer, heldLink: link == shell.Link.Connections && shell.Link.SocketConnected)));
    }

    // A join lost with the link is repeated until one is answered; one that a link which held all along never answered means a server
    // that will not, and the player is let go. Once a join is settled, the earlier ones that run out of time change nothing.
    private void JoinGameResponse(Answer answer, bool heldLink)
    {
        if (isJoinSettled && answer.IsUnanswered)
            return;

        if (answer.IsUnanswered && answer.Message == Answer.Unanswered)
        {
            if (heldLink)
                GiveUpJoining(answer.Message);
            return;
        }

        isJoinSettled = true;
        shell.Loader.Hide();
        recallJoin.Cancel();
        shell.Log.Write("JoinGameresponse : " + answer.Packet);
        shell.Log.Write("Joined Room..");
        Joined?.Invoke();
        if (!answer.IsSuccess)
            ConfirmLeaving(answer.Message);
    }

    // The server that never answered the join will not answer the leave either: it is asked once, and the player goes back at once.
    private void GiveUpJoining(string message)
    {
        isJoinSettled = true;
        recallJoin.Cancel();
        shell.Loader.Hide();
        var goBack = InThisRoom<bool>(_ =>
        {
            shell.Server.LeaveRoom(_ => { });
            Left?.Invoke();
        });
        shell.MessagePanel.DisplayMessage(message, () => goBack(true));
    }

    /// <summary>To be called when the link is back: an answer lost with it never arrives, and the player would wait for it for ever.</summary>
    public void RepeatLostLeave()
    {
        if (!isLeaving || shell.Link.GameSocket.IsWaiting("LeaveRoom"))
            return;

        isLeaving = false;
        LeaveRoomDone();
    }
}
