using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Online;

/// <summary>The server's countdown before the first turn, which ends in the board's start animation.</summary>
public sealed partial class MatchStart(Shell shell, MatchRoom room, StartCountdown gameStartAnim, Lifetime lifetime) : ViewModel
{
    private const int BoardNumberLength = 10;
    private static readonly TimeSpan LongestSilence = 15.Seconds();

    private readonly Lifetime waiting = lifetime.Child();
    private readonly Lifetime stalling = lifetime.Child();

    /// <summary>False until the room is joined, and again while the countdown runs.</summary>
    public bool IsGameStarted { get; set; }

    public IReadOnlyList<RedTriangles> Triangles { get; } = [new(0.Seconds()), new(0.2.Seconds()), new(0.4.Seconds())];

    [ObservableProperty] public partial string WaitingText { get; private set; } = "";

    [ObservableProperty] public partial string BoardNumberRef { get; private set; } = "";

    public void Reset() => (IsGameStarted, WaitingText, BoardNumberRef) = (false, "", "");

    public void OnGameStartTimerReceived(GameStartTimerData data)
    {
        IsGameStarted = false;
        if (data.Timer == 3)
            BoardNumberRef = $"[{data.BoardNumber[..Math.Min(data.BoardNumber.Length, BoardNumberLength)]}]";

        if (data.BoardId == shell.Session.BoardId)
        {
            WaitingText = data.Timer > 2 ? data.Message : "";
            if (data.Timer == 2)
                gameStartAnim.Play(from: 2);
        }

        // A countdown whose end was lost with the link would keep the player from ever leaving.
        stalling.Cancel();
        stalling.After(LongestSilence, StopGameStartAnim);
        if (data.Timer == 0)
            StopAfter(1.5.Seconds());
    }

    public void OnGameStarted(BoardNotice notice)
    {
        if (!room.Accepts(notice))
            return;

        StopGameStartAnim();
        shell.Navigator.Close(ScreenId.StartGameTimer);
    }

    /// <summary>A turn ends the countdown too, for a player who missed its end.</summary>
    public void OnTurn()
    {
        if (!IsGameStarted || WaitingText != "")
            StopAfter(0.25.Seconds());
    }

    partial void OnWaitingTextChanged(string oldValue, string newValue)
    {
        if (newValue == "")
        {
            waiting.Cancel();
        }
        else if (oldValue == "")
        {
            foreach (var triangle in Triangles)
                triangle.Start(waiting);
        }
    }

    private void StopAfter(TimeSpan delay)
    {
        WaitingText = "";
        lifetime.After(delay, StopGameStartAnim);
    }

    private void StopGameStartAnim()
    {
        (IsGameStarted, WaitingText) = (true, "");
        stalling.Cancel();
        gameStartAnim.Stop();
    }
}
