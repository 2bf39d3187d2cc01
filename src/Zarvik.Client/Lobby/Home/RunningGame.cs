/*
 * Asks the server for the player's running game and follows the answer: into a started match, back
 * to a waiting table, or out of a match that has ended. HomeScreen calls Check at each refresh for
 * a signed-in player.
 */
using Zarvik.Client.Game.Online;
using Zarvik.Client.Lobby.Matchmaking;

namespace Zarvik.Client.Lobby.Home;

/// <summary>Asks whether the player still sits in a match or at a table, and takes them back to it.</summary>
public sealed class RunningGame(Shell shell, GamePlayScreen match, SearchingPanel searching)
{
    private Navigator Navigator => shell.Navigator;

    public void Check()
    {
        // The login can change while the request is out, and an answer meant for the earlier
        // player is dropped.
        var askedFor = shell.Session.PlayerId;
        shell.Server.CheckRunningGame(answer =>
        {
            shell.Log.Write($"checkRunningGame response : {answer.Packet} ");
            if (askedFor != shell.Session.PlayerId)
                return;

            var room = answer.Result.GameStart;
            // Success is tested before the room is used. A started game with an empty board id
            // leads nowhere.
            if (!answer.IsSuccess)
                LeaveEndedMatch();
            else if (!room.GameStarted)
                ReturnToTable(room);
            else if (room.BoardId != "")
                AcceptCall(room);
        });
    }

    private void AcceptCall(GameStartDataResp room)
    {
        Navigator.ClosePagesAndPopups();
        shell.Loader.Show();
        match.SetRoomDataAndPlay(room);
    }

    private void ReturnToTable(GameStartDataResp room)
    {
        // The namespace is set before the search resumes on that connection.
        shell.Link.SetSocketNamespace(room.NameSpace);
        searching.Resume(room);
        Navigator.Close(ScreenId.HomeScreen);
    }

    private void LeaveEndedMatch()
    {
        // Without a match on screen there is nothing to leave, and the player stays put.
        if (!match.IsShown)
            return;

        shell.Log.Write("No Game Data Found, User has been thrown back to lobby.");
        match.ThrowToLobby();
        Navigator.Open(ScreenId.HomeScreen);
        shell.Loader.Hide();
        if (match.Room.IsAskingToLeave)
            shell.MessagePanel.Close();
    }
}
