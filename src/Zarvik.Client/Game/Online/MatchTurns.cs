using Zarvik.Client.App.Device;

namespace Zarvik.Client.Game.Online;

/// <summary>Passes the turn from seat to seat as the server announces it, and tells a player who taps out of turn.</summary>
public sealed partial class MatchTurns : ObservableObject
{
    private readonly Shell shell;
    private readonly MatchRoom room;
    private readonly OnlineBoard board;
    private readonly Lifetime lifetime;
    private readonly Lifetime scolding;
    private readonly List<SeatTurn> seats;
    private string currentPlayerId = "";

    public MatchTurns(Shell shell, MatchRoom room, OnlineBoard board, Lifetime lifetime)
    {
        (this.shell, this.room, this.board, this.lifetime, scolding) = (shell, room, board, lifetime, lifetime.Child());
        Options = new RollOptions(shell);
        seats = [.. board.GamePlayers.Select(player => new SeatTurn(shell, player, Options, lifetime))];
        seats.ForEach(seat => seat.TappedOutOfTurn += ShowNotYourTurnPopup);
    }

    public RollOptions Options { get; }

    [ObservableProperty] public partial bool IsNotYourTurnShown { get; private set; }

    public SeatTurn? Of(string playerId) => board.GetPlayerFromId(playerId) is { } player ? seats[player.Seat.Position] : null;

    public void OnTurnTimer(TurnTimerData data, bool isPrizeTable)
    {
        if (Of(data.PlayerId) is not { } turn)
            return;

        foreach (var other in seats.Where(seat => seat != turn))
            other.EndTurn();

        // The server repeats the turn every second and keeps it after a six; the player hears only its beginning.
        if (turn.Seat.IsOwn && data.PlayerId != currentPlayerId)
            shell.Sound.Play(Clip.MyTurn);
        currentPlayerId = data.PlayerId;

        var isTimed = !room.IsComputer && data.Timer != 0;
        turn.ResetPlayerForTurn(showsRing: isTimed, mayRoll: !data.DiceRolled && (isTimed || room.IsComputer));
        if (isTimed && !data.DiceRolled && Options.IsAutoDice)
            turn.RollDice();
        turn.SetTimerValue(data.Timer, data.MaxTimer, isPrizeTable);
    }

    public void OnKeepCurrentPlayer(EndOfJourneyData data)
    {
        if (data.PlayerId == shell.Session.PlayerId)
            lifetime.After(0.8.Seconds(), shell.Sound.Vibrate);
    }

    /// <summary>Every seat but the one on turn goes dark: a player list in the middle of a turn leaves the turn as it was.</summary>
    public void StopTimers()
    {
        foreach (var seat in seats.Where(seat => seat != Of(currentPlayerId)))
            seat.StopTimer();
    }

    public void EndTurns()
    {
        currentPlayerId = "";
        seats.ForEach(seat => seat.EndTurn());
    }

    private void ShowNotYourTurnPopup()
    {
        scolding.Cancel();
        IsNotYourTurnShown = true;
        scolding.For(1.Seconds(), () => IsNotYourTurnShown = false);
    }
}
