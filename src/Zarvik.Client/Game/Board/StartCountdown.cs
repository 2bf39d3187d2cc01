using Zarvik.Client.App.Device;

namespace Zarvik.Client.Game.Board;

/// <summary>The start animation in the middle of the board: 3, 2, 1, go.</summary>
public sealed partial class StartCountdown : ViewModel
{
    public static readonly TimeSpan Length = 3.5.Seconds();

    private static readonly string[] Beats = ["3", "2", "1", "GO!"];

    private readonly GameBoard board;
    private readonly Lifetime counting;

    internal StartCountdown(GameBoard board) => (this.board, counting) = (board, board.Lifetime.Child());

    [ObservableProperty] public partial bool IsShown { get; private set; }

    [ObservableProperty] public partial string Beat { get; private set; } = "";

    [ObservableProperty] public partial double Size { get; private set; } = 1;

    /// <summary>Plays the animation from a count down to "GO!" with the game-start sound, and hides it at its end.</summary>
    /// <param name="from">The first number shown: the online match has already counted its first second in words.</param>
    public void Play(int from = 3)
    {
        Stop();
        IsShown = true;
        board.Play(Clip.GameStart);
        var first = Beats.Length - 1 - Math.Clamp(from, 0, Beats.Length - 1);
        counting.Tween(Length, t => Show(Math.Min(first + (t * Beats.Length), Beats.Length - 0.01)), Stop);
    }

    public void Stop()
    {
        counting.Cancel();
        IsShown = false;
    }

    // Each beat springs up a little beyond its size, and then holds still.
    private void Show(double beats)
    {
        var toGo = 1 - Math.Min(1, beats % 1 / 0.35);
        Beat = Beats[(int)beats];
        Size = 1 + (toGo * toGo * (1.6 - (2.1 * toGo)));
    }
}
