using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Online;

/// <summary>A seat's part in the turns: its die, arrow and ring, the pawns it offers, and the two requests of the player who sits there.</summary>
public sealed class SeatTurn
{
    private static readonly TimeSpan LeastBetweenRolls = 1.Seconds();

    private readonly Shell shell;
    private readonly LudoPlayer player;
    private readonly RollOptions options;
    private readonly Lifetime landing;
    private long? lastRollDiceRequest;

    public SeatTurn(Shell shell, LudoPlayer player, RollOptions options, Lifetime lifetime)
    {
        (this.shell, this.player, this.options, landing) = (shell, player, options, lifetime.Child());
        Seat.Die.Tapped += RollDice;
        Seat.Die.CoverTapped += RollDicePreventionMessage;
        foreach (var pawn in Seat.Part.AllPawns)
            pawn.Tapped += OnPawnClick;
    }

    public event Action? TappedOutOfTurn;

    public Seat Seat => player.Seat;

    /// <summary>The seat has the turn: it is lit, and its die waits unless it was rolled.</summary>
    public void ResetPlayerForTurn(bool showsRing, bool mayRoll)
    {
        Seat.IsHighlighted = true;
        Seat.TurnTimer.IsShown = showsRing;
        Seat.Part.HighlightBoard(true);
        EnableDice(mayRoll);
        if (mayRoll)
            Seat.Part.DeactivatePawns();
    }

    public void SetTimerValue(float timer, float maxTimer, bool isPrizeTable)
    {
        shell.Log.Write("timer .. " + timer.Plain());
        if (Seat.TurnTimer.IsShown)
            Seat.TurnTimer.SetTimerValue(timer, maxTimer);
        if (timer <= maxTimer / 6 && Seat.IsOwn && isPrizeTable)
            shell.Sound.Play(Clip.Attention);
    }

    /// <summary>The seat goes dark, ring, arrow and light, until the next turn broadcast; a pawn it offers stays offered.</summary>
    public void StopTimer()
    {
        EnableDice(false);
        Seat.TurnTimer.StopTimer();
        Seat.IsHighlighted = false;
        Seat.Part.HighlightBoard(false);
    }

    public void EndTurn()
    {
        StopTimer();
        Seat.Part.DeactivatePawns();
    }

    public void StartRolling(string diceKey) => Seat.Die.StartRollingRoutine(diceKey);

    public void SetDiceData(RollDiceDetails details)
    {
        EnableDice(false);
        Seat.Die.SetDiceResult(details.DiceValue);
        Seat.Part.HighlightBoard(true);
        foreach (var ready in details.ReadyToMove)
            player.PawnOf(ready.Id)?.HighlightPawn();

        landing.Cancel();
        landing.After(0.4.Seconds(), Seat.Die.StopRollingRoutine);
    }

    /// <summary>Rolls the own seat's die while it may be rolled; a tap, a key or the auto-roll that comes later does nothing.</summary>
    public void RollDice()
    {
        if (!Seat.IsOwn || !Seat.Die.CanRoll)
            return;

        EnableDice(false);
        if (lastRollDiceRequest is { } last && shell.Clock.GetElapsedTime(last) < LeastBetweenRolls)
            return;

        lastRollDiceRequest = shell.Clock.GetTimestamp();
        var diceKey = shell.Clock.GetUtcNow().ToUnixTimeSeconds().Plain();
        options.CheatingEndEdit();
        shell.Server.RollDice(shell.Session.BoardId, options.ForcedValue, diceKey, answer => shell.Log.Write("RollDice Response: " + answer.Packet));
    }

    private void EnableDice(bool mayRoll)
    {
        (Seat.Die.CanRoll, Seat.ShowsArrow) = (mayRoll && Seat.IsOwn, mayRoll);
        if (mayRoll)
            Seat.Die.SetDiceValueToDefault();
    }

    private void RollDicePreventionMessage()
    {
        // The second half of a double click lands here, during the player's very own turn.
        if (!Seat.IsOwn || Seat.IsHighlighted || Seat.Part.Pawns.Any(pawn => pawn.IsHighlighted))
            return;

        shell.Log.Write("It's not your turn!");
        TappedOutOfTurn?.Invoke();
    }

    // The pawns stay offered until the move comes back, so that a request lost with the link can be made again.
    private void OnPawnClick(Pawn pawn)
    {
        if (Seat.IsOwn)
            shell.Server.PlayerAction(shell.Session.PlayerId, pawn.Index, answer => shell.Log.Write("PlayerAction Response: " + answer.Packet));
        else
            TappedOutOfTurn?.Invoke();
    }
}
