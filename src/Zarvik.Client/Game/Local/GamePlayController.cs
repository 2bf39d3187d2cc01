/*
 * Runs the local game as a loop of callbacks between the rules and the board. A turn starts by
 * lighting a seat and letting its die roll; the roll's end asks the rules what can move, a pawn is
 * moved by itself or by a tap, and the walk's end starts the next turn or raises the result. The
 * rules are always asked before the board plays their answer, so they already stand at the next
 * turn while a pawn still walks.
 */
using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Board;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Local;

/// <summary>The turn loop of the game on one device: it takes each tap to the rules, and plays their answer on the board.</summary>
public sealed partial class GamePlayController : ObservableObject
{
    private readonly GameBoard board;
    private readonly LocalDice dice;
    private readonly Lifetime lifetime;
    private readonly SoundManager sound;

    /// <summary>
    /// Subscribes once to the board's dice and pawns, which serve every game played on this screen;
    /// a new game replaces only the rules object.
    /// </summary>
    public GamePlayController(GameBoard board, LocalDice dice, Lifetime lifetime, SoundManager sound)
    {
        (this.board, this.dice, this.lifetime, this.sound) = (board, dice, lifetime, sound);
        foreach (var seat in board.Seats)
            seat.Die.Tapped += () => RollDice(seat);
        foreach (var pawn in board.Pawns)
            pawn.Tapped += MovePawn;
    }

    /// <summary>Raised with every seat in play, in the order of their ranks.</summary>
    public event Action<IReadOnlyList<Seat>>? GameCompleted;

    /// <summary>The game being played; it is ahead of the board while a pawn moves.</summary>
    public LudoGame? Game { get; private set; }

    /// <summary>The seat that is lit up.</summary>
    [ObservableProperty] public partial Seat? CurrentPlayer { get; private set; }

    /// <summary>What that seat is asked to do, in English.</summary>
    [ObservableProperty] public partial string Prompt { get; private set; } = "";

    /// <summary>
    /// Guards every step that needs a game: after EndGame it throws instead of playing on without
    /// rules.
    /// </summary>
    private LudoGame Running => Game ?? throw new InvalidOperationException("No game is running.");

    public void SetupGame(IReadOnlyList<Seat> seats)
    {
        Game = new LudoGame(seats.Select(seat => seat.Position));
        board.Countdown.Play();
        // The first turn waits for the full length of the countdown, so the die is not offered
        // while the numbers still show.
        lifetime.After(StartCountdown.Length, () => StartTurn("Roll the die. A six brings a token out."));
    }

    public void EndGame()
    {
        HighlightPlayer(null);
        Game = null;
    }

    private Seat SeatOf(Side side) => board.Seats[side.Corner];

    private void StartTurn(string prompt)
    {
        var seat = SeatOf(Running.Current);
        // Only a change of seat resets the die; a seat that rolls again keeps its last value in
        // view. The test must come before HighlightPlayer, which overwrites CurrentPlayer.
        if (seat != CurrentPlayer)
            seat.Die.SetDiceValueToDefault();
        HighlightPlayer(seat);
        (seat.ShowsArrow, seat.Die.CanRoll, Prompt) = (true, true, prompt);
        sound.Play(Clip.OpponentTurn);
    }

    /// <summary>
    /// Passing null matches no seat, and so puts out every highlight.
    /// </summary>
    private void HighlightPlayer(Seat? current)
    {
        CurrentPlayer = current;
        foreach (var seat in board.Seats)
        {
            seat.IsHighlighted = seat == current;
            seat.Part.HighlightBoard(seat == current);
        }
    }

    private void RollDice(Seat seat)
    {
        var value = dice.Draw();
        (seat.ShowsArrow, Prompt) = (false, "Rolling…");
        // The value is drawn before the die turns, but the rules hear of it only when the
        // animation ends.
        seat.Die.RollDice(value, () => OnDiceResult(Running.Roll(value)));
    }

    private void OnDiceResult(Roll roll)
    {
        var pawns = SeatOf(roll.Side).Part.Pawns;
        if (roll.Automatic is { } token)
        {
            MovePawn(pawns[token]);
        }
        else if (roll.Movable.Count == 0)
        {
            // With nothing to move, the turn goes to whichever side the rules now hold as current.
            StartTurn("Your turn. Roll the die.");
        }
        else
        {
            Prompt = "Choose a token to move.";
            foreach (var movable in roll.Movable)
                pawns[movable].HighlightPawn();
        }
    }

    private void MovePawn(Pawn pawn)
    {
        var move = Running.Move(pawn.Index);
        Prompt = "Moving…";
        pawn.Part.DeactivatePawns();
        // The board gets a start and a number of steps: a move from 5 to 9 is 4 steps.
        pawn.MovePawn(move.From, move.To - move.From, () => OnPawnCompletesThePath(move));
    }

    private void OnPawnCompletesThePath(Move move)
    {
        var part = SeatOf(move.Side).Part;
        foreach (var capture in move.Captures)
            SeatOf(capture.Side).Part.Pawns[capture.Token].Kill();
        if (move.ReachesHome)
            part.AddPawnInHome();
        // The rules have already counted this side, so the second to finish gets rank 2.
        if (move.Side.HasFinished)
            part.Rank = Running.Finishers.Count;

        if (Running.IsOver)
        {
            HighlightPlayer(null);
            GameCompleted?.Invoke([.. Running.Ranking.Select(SeatOf)]);
        }
        else
        {
            // The rules chose the next side during the move; if it is the same one, the player has
            // earned another roll.
            StartTurn(Running.Current == move.Side ? "Roll again!" : "Your turn. Roll the die.");
        }
    }
}
