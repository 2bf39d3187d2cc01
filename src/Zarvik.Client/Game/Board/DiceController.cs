using Zarvik.Client.App.Device;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board;

/// <summary>A seat's die. It only shows rolls: their values come from the server or from the local game.</summary>
public sealed partial class DiceController : ObservableObject
{
    private const int LocalCycles = 2;
    private const int ServerCycles = 6;
    private static readonly TimeSpan Cycle = 0.25.Seconds();

    private readonly Lifetime rolling;
    private string previousDiceKey = "";
    private bool isDiceRolling;

    internal DiceController(Seat seat) => (Seat, rolling) = (seat, seat.Board.Lifetime.Child());

    public event Action? Tapped;

    /// <summary>The die was tapped while it may not be rolled.</summary>
    public event Action? CoverTapped;

    [ObservableProperty] public partial bool CanRoll { get; set; }

    /// <summary>1 to 6, or 0 for the face shown before a roll.</summary>
    [ObservableProperty] public partial int Face { get; private set; }

    /// <summary>How many turns the tumbling die has made; 0 at rest.</summary>
    [ObservableProperty] public partial double Tumble { get; private set; }

    internal Seat Seat { get; }

    public void Tap()
    {
        if (CanRoll)
            Seat.Board.Play(Clip.DiceClick);
        (CanRoll ? Tapped : CoverTapped)?.Invoke();
    }

    /// <summary>A roll of the local game: tumbles briefly and comes to rest on the value.</summary>
    public void RollDice(int value, Action landed)
    {
        CanRoll = false;
        SetDiceResult(value);
        Animate(LocalCycles, landed);
    }

    /// <summary>A roll of the server, whose value comes later. A repeated key is ignored.</summary>
    public void StartRollingRoutine(string diceKey)
    {
        var log = Seat.Board.Log;
        if (diceKey != "" && diceKey == previousDiceKey)
        {
            log.Write("Roll dice duplicate event call & handled");
            return;
        }

        log.Write("XXXX previousDiceKey: " + previousDiceKey);
        log.Write("XXXX diceKey: " + diceKey);
        previousDiceKey = diceKey;
        if (isDiceRolling)
            return;

        Animate(ServerCycles, landed: null);
        isDiceRolling = true;
    }

    public void StopRollingRoutine()
    {
        rolling.Cancel();
        if (Tumble > 0)
            Seat.Board.StopDiceSound();
        (isDiceRolling, Tumble) = (false, 0);
    }

    /// <summary>Sets the face, on which a die that still tumbles will rest. A value that is no face shows the six.</summary>
    public void SetDiceResult(int value) => (Face, isDiceRolling) = (value is >= 1 and <= LudoGame.Six ? value : LudoGame.Six, false);

    public void SetDiceValueToDefault() => Face = 0;

    internal void Clear()
    {
        StopRollingRoutine();
        (CanRoll, Face, previousDiceKey) = (false, 0, "");
    }

    private void Animate(int cycles, Action? landed)
    {
        StopRollingRoutine();
        Seat.Board.Play(Clip.DiceMovement);
        rolling.Tween(cycles * Cycle, t => Tumble = cycles * (1 - Math.Pow(1 - t, 1.6)), () =>
        {
            StopRollingRoutine();
            landed?.Invoke();
        });
    }
}
