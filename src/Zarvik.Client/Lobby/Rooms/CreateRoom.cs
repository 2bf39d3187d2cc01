/*
 * Shows who is in a private room and lets its creator start the match. EnableCreateRoomAndSetData
 * stores the board id before opening; OnShown then empties the places, starts listening and only
 * after that subscribes, so no early broadcast is missed. Each broadcast of details fills the
 * lobby anew. The screen gives way to the match when the start is broadcast, or to the home screen
 * once the server confirms that the player has left.
 */
using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Rooms;

/// <summary>A private room's lobby: its code, who has come, and the creator's start button.</summary>
public sealed partial class CreateRoom(Shell shell, GamePlayScreen match) : Screen(shell)
{
    private string privateRoomBoardId = "";

    public PrivateJoiner Creator { get; } = new(shell.Pictures);

    public IReadOnlyList<PrivateJoiner> PrivatePlayers { get; } = [new(shell.Pictures), new(shell.Pictures), new(shell.Pictures)];

    [ObservableProperty] public partial string RoomCode { get; private set; } = "";

    [ObservableProperty] public partial bool IsCreator { get; private set; }

    [ObservableProperty] public partial bool IsBackShown { get; private set; }

    [ObservableProperty] public partial bool CanStart { get; private set; }

    public void EnableCreateRoomAndSetData(string boardId)
    {
        privateRoomBoardId = boardId;
        Open();
    }

    /// <summary>
    /// A successful answer changes nothing here; the match opens through the PrivateGameStart
    /// broadcast.
    /// </summary>
    public void StartGame() => Server.StartGame(privateRoomBoardId, answer => Succeeded(answer));

    public void Cancel() => MessagePanel.DisplayConfirmationMessage("Are you sure you want Exit?", yes =>
    {
        if (yes)
            LeavePrivateRoomDone();
    });

    public void LeavePrivateRoomDone()
    {
        // The match may have begun behind the question.
        if (!IsShown)
            return;

        Server.LeavePrivateRoom(privateRoomBoardId, answer =>
        {
            if (answer.IsSuccess && IsShown)
                GoTo(ScreenId.HomeScreen);
        });
    }

    public void ShareButtonTap() => Shell.Sharing.Share(new ShareRequest(
        $"Hey, I play Ludo with friends @ Zarvik Ludo app. Come and join my Private Room! My Room code : {RoomCode} {Shell.Settings.Api.BaseUrl}",
        Subject: AppInfo.ProductName));

    protected internal override void OnSocketReconnected() => ReconnectPrivateCall();

    protected override void OnShown()
    {
        // Without a board id there is no room to subscribe to, so the player goes to the code
        // entry.
        if (privateRoomBoardId == "")
        {
            GoTo(ScreenId.JoinRoom);
            return;
        }

        (RoomCode, IsCreator, IsBackShown, CanStart) = ("", false, false, false);
        foreach (var place in PrivatePlayers.Append(Creator))
            place.ResetData();

        Listen(Broadcasts.PrivateRoomDetails, OnPrivateRoomDetails, "OnPrivateRoomDetails Broadcast: ");
        Listen(Broadcasts.LeavePrivateRoom, closed => SendAway(closed.Message), "ResponseOfLeavePrivateRoom Response: ");
        Listen(Broadcasts.PrivateGameStart, OnGameStart, "gameStart Response: ");
        Loader.Show();
        Server.SubscribePrivateRoom(privateRoomBoardId, answer =>
        {
            Loader.Hide();
            // No details will come, and without them the lobby has no way out.
            IsBackShown |= !answer.IsSuccess && !IsCreator;
        });
    }

    private void ReconnectPrivateCall() => Server.ReconnectPrivateDashboard(privateRoomBoardId, answer =>
    {
        // Success needs no step here: the lobby keeps what it shows until the next details come.
        if (!answer.IsSuccess && IsShown)
            SendAway(answer.Message);
    });

    private void OnPrivateRoomDetails(OnPrivateRoomDetailsData room)
    {
        // Details without a board id are taken as this room's; those that name another room are
        // dropped.
        if (room.BoardId != "" && room.BoardId != privateRoomBoardId)
            return;

        RoomCode = room.Passcode;
        // With no joiners the code is still updated, but the places and buttons stay as they were.
        if (room.Joiners is not [var first, .. var others])
            return;

        Creator.SetData(first);
        foreach (var (index, place) in PrivatePlayers.Index())
        {
            // With three joiners, the first has the creator's place, the next two fill the first
            // two places here, and the third is emptied.
            if (others.ElementAtOrDefault(index) is { } joiner && joiner.Id != room.CreatorId)
                place.SetData(joiner);
            else
                place.ResetData();
        }

        IsCreator = room.CreatorId == Session.PlayerId;
        (IsBackShown, CanStart) = (!IsCreator, others.Count > 0);
    }

    private void SendAway(string reason)
    {
        Loader.Hide();
        // The room is left by the message's callback, which does nothing if a match has replaced
        // the lobby by then.
        MessagePanel.DisplayMessage(reason, LeavePrivateRoomDone);
    }

    private void OnGameStart(GameStartDataResp room)
    {
        Loader.Hide();
        match.SetRoomDataAndPlay(room);
        Navigator.Close(ScreenId.CreateRoom, ScreenId.PlayOnline);
    }
}
