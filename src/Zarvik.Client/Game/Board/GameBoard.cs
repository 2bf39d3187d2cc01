using Zarvik.Client.App.Device;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board;

public enum BoardKind
{
    Local,
    Online,

    /// <summary>The online board's copy for result pictures: it is silent and writes the players' names on their yards.</summary>
    Mirror,
}

/// <summary>
/// The board with its four seats. It decides nothing: it shows what it is told, and everything on it moves within the lifetime given.
/// Its view is square and scales to any size; the seats have views of their own, which the screen places around it.
/// </summary>
public sealed class GameBoard : ViewModel
{
    private readonly SoundManager? sound;

    public GameBoard(Shell shell, Lifetime lifetime, BoardKind kind)
    {
        (Kind, Lifetime, Log) = (kind, lifetime.Child(), shell.Log);
        sound = IsMirror ? null : shell.Sound;
        Countdown = new StartCountdown(this);
        Seats = [.. Enumerable.Range(0, Corners.Count).Select(position => new Seat(this, position))];
        Parts = [.. Seats.Select(seat => seat.Part)];
        Pawns = [.. Parts.SelectMany(part => part.AllPawns)];
    }

    /// <summary>By screen position, clockwise from the bottom left.</summary>
    public IReadOnlyList<Seat> Seats { get; }

    public IReadOnlyList<PartOfBoard> Parts { get; }
    public StartCountdown Countdown { get; }
    public bool IsMirror => Kind == BoardKind.Mirror;

    /// <summary>Every pawn stands where it was last told to be.</summary>
    public bool IsSettled => Pawns.All(pawn => !pawn.IsMoving);

    internal IReadOnlyList<Pawn> Pawns { get; }
    internal BoardKind Kind { get; }
    internal Lifetime Lifetime { get; }
    internal DebugLog Log { get; }

    /// <summary>Stops every motion and empties every seat: nothing of the last game is left.</summary>
    public void ResetBoard()
    {
        Lifetime.Cancel();
        Countdown.Stop();
        foreach (var seat in Seats)
            seat.Clear();
    }

    /// <summary>Turns a colour's quarter to a screen position; the quarter that lay there takes its place.</summary>
    public void SetPartAtPosition(int colorIndex, int position)
    {
        if (Parts.FirstOrDefault(part => part.ColorIndex == colorIndex) is { } former)
            (former.ColorIndex, Parts[position].ColorIndex) = (Parts[position].ColorIndex, colorIndex);
        else
            Log.Warning($"No quarter has the colour {colorIndex}");
    }

    /// <summary>Puts every moving pawn on its goal at once, as for a picture of the board.</summary>
    public void FinishMotions()
    {
        foreach (var pawn in Pawns)
            pawn.FinishMotion();
    }

    internal void Play(Clip clip) => sound?.Play(clip);

    internal void Vibrate() => sound?.Vibrate();

    internal void StopDiceSound() => sound?.DiceMovementSoundOff();

    /// <summary>Lays the pawns of a square side by side, the smaller the more they are, those offered in front.</summary>
    internal void ReAdjustPawns(PathElement? square)
    {
        var stack = Pawns.Where(pawn => square is not null && pawn.Square == square).OrderBy(pawn => pawn.IsHighlighted).ToList();
        for (var i = 0; i < stack.Count; i++)
            stack[i].Share(i, stack.Count);
    }
}
