using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Game.Results;

/// <summary>The end of a table match: the finisher, the final board, and the ways to share it or play again.</summary>
public sealed class WinnerScreen(Shell shell, MatchRoom room) : Screen(shell, Layer.Popup)
{
    /// <summary>The server has granted a rematch and the match screen is closed; the matchmaking screen takes over.</summary>
    public event Action<PlayAgainData>? RematchAccepted;

    public void PlayAgain() => Server.PlayAgain(room.CurrentRoomData.TableId, answer =>
    {
        Log.Write("PlayAgain  : " + answer.Packet);
        if (!answer.IsSuccess)
        {
            MessagePanel.DisplayMessage(answer.Message, room.LeaveRoomDone);
            return;
        }

        Shell.Analytics.Rematch();
        Navigator.Close(ScreenId.GamePlayScreen);
        RematchAccepted?.Invoke(answer.Result);
    });
}
