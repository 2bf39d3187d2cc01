/*
 * Presents the result of a table match and photographs the screen for sharing. SetData fills in
 * the result, opens the screen and only then starts the capture, so that the picture contains what
 * was just set. Capture leaves the file's path in sharingImagePath, where ShareButtonTap picks it
 * up. PlayAgain asks for a rematch and hands a granted one to RematchAccepted; if nothing else
 * ends the stay, the base class's timer leaves the room.
 */
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Game.Results;

/// <summary>The end of a table match: the finisher, the final board, and the ways to share it or play again.</summary>
public sealed partial class WinnerScreen(Shell shell, MatchRoom room, GameBoard miniBoard) : ResultPopup(shell, room, Layer.Page)
{
    private string shareText = "";
    private string sharingImagePath = "";

    /// <summary>The server has granted a rematch and the match screen is closed; the matchmaking screen takes over.</summary>
    public event Action<PlayAgainData>? RematchAccepted;

    public GameBoard MiniBoard => miniBoard;

    [ObservableProperty] public partial Winners Finisher { get; private set; } = new();

    [ObservableProperty] public partial string PlayerWon { get; private set; } = "";

    [ObservableProperty] public partial Picture? Picture { get; private set; }

    [ObservableProperty] public partial bool IsWin { get; private set; }

    [ObservableProperty] public partial bool CanShare { get; private set; }

    [ObservableProperty] public partial bool OffersRematch { get; private set; }

    [ObservableProperty] public partial bool CanPlayAgain { get; private set; }

    /// <summary>The controls step aside while the picture is taken.</summary>
    [ObservableProperty] public partial bool IsCapturing { get; private set; }

    public void SetData(Winners winData, string shareMessage, Picture picture)
    {
        (Finisher, PlayerWon, Picture, shareText) = (winData, winData.Amount.Plain(), picture, shareMessage);
        // Set before Open and the capture, since sharing and the celebration below both depend on
        // it.
        IsWin = winData.PlayerId == Me.PlayerId;
        CanShare = IsWin && Me.IsWalletEnable;
        OffersRematch = Room.CurrentRoomData is { TableId: not "", TournamentId: "" } && !Room.IsComputer;
        Open();
        if (IsWin)
            Celebrate(isWin: true);
        LoadGameBoard();
    }

    public void ShareButtonTap()
    {
        var link = Shell.Settings.AppStoreLink;
        var text = shareText == ""
            ? $"I Won {PlayerWon} From Ludo Zarvik, Use My Code {Me.ReferralCode} For Joining Bonus. Download App Click :- {link}"
            : $"{shareText}\n\nDownload App Click Now👇\n{link}";
        Shell.Sharing.Share(new ShareRequest(text, sharingImagePath));
    }

    public void PlayAgain()
    {
        // Blocks a second request while the first is under way. It is not set again on a refusal,
        // because dismissing that message leaves the room; OnShown sets it for the next match.
        CanPlayAgain = false;
        Server.PlayAgain(Room.CurrentRoomData.TableId, Room.InThisRoom<PokerEventResponse<PlayAgainData>>(answer =>
        {
            Log.Write("PlayAgain  : " + answer.Packet);
            if (!answer.IsSuccess)
            {
                MessagePanel.DisplayMessage(answer.Message, Room.LeaveRoomDone);
                return;
            }

            Shell.Analytics.Rematch();
            // The match screen closes before the event is raised, so that the listener can open
            // matchmaking in its place.
            Navigator.Close(ScreenId.GamePlayScreen);
            RematchAccepted?.Invoke(answer.Result);
        }));
    }

    protected override void OnShown()
    {
        // The base class starts the five-second stay here, so this call must remain.
        base.OnShown();
        CanPlayAgain = true;
    }

    protected override void OnTimeUp()
    {
        Log.Write("Leave Room And Get Back to Home");
        base.OnTimeUp();
    }

    private void LoadGameBoard()
    {
        // The last pawn may still be walking, and the picture must show where it ends.
        miniBoard.FinishMotions();
        (IsCapturing, sharingImagePath) = (true, "");
        // Waiting for the next frame lets the view hide its controls before the capture. They
        // return after a quarter of a second, whether or not the capture succeeded.
        Lifetime.NextFrame(Capture);
        After(0.25.Seconds(), () => IsCapturing = false);
    }

    private void Capture()
    {
        var path = Path.Combine(Shell.Device.Folders.Data, "share.png");
        try
        {
            AtomicFile.Write(path, Shell.Device.Desk.CaptureScreen());
            // Set only after the write has succeeded. A failed save is logged and leaves the path
            // as LoadGameBoard cleared it, so that a picture from an earlier match is not shared.
            sharingImagePath = path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error: " + error.Message);
        }
    }
}
