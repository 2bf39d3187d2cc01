/*
 * Drives one match through its stages with timers on backend.Loop. Gather waits for the players,
 * Begin counts down or goes straight to Open, and NextTurn opens turn after turn until the match
 * is over and Close sends the results. Within a turn, Roll and Move change the game through
 * match.Journal, tell the players, and use Pause to hold the match in Motion until the next step.
 * Stage changes go through Enter, which cancels both timers, so a new timer must be set after it.
 */
using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

public enum MatchStage
{
    /// <summary>
    /// The first value, and so the stage of a new Turns before Enter has ever run.
    /// </summary>
    Gathering,
    Countdown,

    /// <summary>The player on turn may roll or move.</summary>
    Turn,

    /// <summary>A play is being shown; nobody may act.</summary>
    Motion,
    /// <summary>
    /// Reached at the end of a match and also through Stop, so CatchUp asks match.IsOver before it
    /// sends a result.
    /// </summary>
    Closed,
}

/// <summary>Runs a match in time: the countdown, the turn clock, the pauses for motion, and the bots' turns.</summary>
public sealed class Turns(Match match, Backend backend)
{
    public const int TurnSeconds = 20;
    public const int MostSkips = 3;

    private const int CountdownSeconds = 3;
    private const int LeastSecondsToMove = 8;

    /// <summary>
    /// Kept in memory only: after a restart of the server the players have to arrive again before
    /// the match goes on.
    /// </summary>
    private readonly HashSet<string> arrived = [];
    private IDisposable? next;
    private IDisposable? clock;
    private int secondsLeft;

    public MatchStage Stage { get; private set; }

    private Announcer All => match.Feed.ToAll;

    internal bool HasArrived(Seat seat) => arrived.Contains(seat.PlayerId);

    /// <summary>Gives the players a while to reach the match screen, then begins without those who have not.</summary>
    internal void Gather() => next ??= backend.Loop.After(Pace.Gathering, Begin);

    /// <summary>Brings a player's screen up to date, however often they ask.</summary>
    internal void Arrive(Seat seat)
    {
        arrived.Add(seat.PlayerId);
        match.Feed.To(seat).Seats();

        // The turn follows the answer: a screen is in its room only once it has that.
        backend.Loop.Post(() => CatchUp(seat));
    }

    internal void Roll(Seat seat, int? forced)
    {
        RequireTurn(seat);
        if (match.Game.Pending is not null)
            throw new Refusal("Move a token first.");

        // A forced value wins and leaves the loaded dice untouched; then comes the next loaded
        // die, then chance. The upper bound of Next is exclusive, hence the + 1.
        var roll = match.Journal.Roll(forced ?? (match.LoadedDice.TryDequeue(out var loaded) ? loaded : backend.Random.Next(1, LudoGame.Six + 1)));
        All.About(seat, Broadcasts.RollingDice, backend.NewId(10));
        All.Rolled(roll);
        if (roll.Movable.Count == 0)
        {
            // With nothing to move, no call of Move will follow, so the roll itself has to lead on
            // to the next turn.
            Pause(Pace.AfterRoll, NextTurn);
            return;
        }

        // A late roll still leaves time to choose: with 3 seconds left the clock goes up to 8,
        // with 15 it stays at 15.
        secondsLeft = Math.Max(secondsLeft, LeastSecondsToMove);
        ActUnasked();
    }

    internal void Move(Seat seat, int token)
    {
        RequireTurn(seat);
        if (match.Game.Pending is not { } roll || !roll.Movable.Contains(token))
            throw new Refusal("This token cannot move.");

        var move = match.Journal.Move(token);
        match.Settle();
        All.Moved(move, roll.Value);
        // The game has already changed; only the showing waits. A walk from 5 to 9 takes 0.1 + 4 ×
        // 0.15 = 0.7 seconds before Land runs.
        Pause(Pace.Walk(move), () => Land(seat, move));
    }

    /// <summary>Takes a player who is still in the race off the board; of one who has finished, the others only hear that they left.</summary>
    internal void Remove(Seat seat)
    {
        if (match.IsOver || !match.SideOf(seat).IsPlaying)
        {
            if (!match.IsOver && match.SideOf(seat).HasFinished)
            {
                seat.HasWalkedOut = true;
                All.Left(seat);
            }

            return;
        }

        // Read before the side is removed, because match.Current may name another seat afterwards.
        var wasOnTurn = match.Current == seat;
        match.Journal.Remove(seat.Corner);
        match.Settle();
        All.Left(seat);
        // In Motion a pause that ends in NextTurn is already running, and a new one would cancel
        // it. Before the first turn, a removal needs a pause only if it ends the match.
        if (Stage != MatchStage.Motion && (match.IsOver || (wasOnTurn && Stage == MatchStage.Turn)))
            Pause(Pace.AfterSkip, NextTurn);
    }

    internal void Restart()
    {
        // In the earlier stages the first turn is still to come by itself, and a closed match must
        // stay closed.
        if (Stage is MatchStage.Turn or MatchStage.Motion)
            NextTurn();
    }

    internal void Stop() => Enter(MatchStage.Closed);

    private void CatchUp(Seat seat)
    {
        var feed = match.Feed.To(seat);
        if (Stage == MatchStage.Gathering)
        {
            // Only humans who still hold their seat are waited for. The last of them to arrive
            // starts the match at once, and the Enter that follows cancels the gathering timer, so
            // Begin does not run twice.
            if (match.Humans.Where(match.Holds).All(HasArrived))
                Begin();
            else
                Gather();
        }
        else if (Stage == MatchStage.Closed ? match.IsOver : seat.Rank > 0 && !match.IsOver && !match.EndsInRanking)
        {
            // Sent when the match has ended, or to a player who already has a place while the
            // others play on, unless the match ends in a ranking.
            feed.Result(seat);
        }
        else if (Stage == MatchStage.Turn)
        {
            feed.Turn(secondsLeft);
            if (match.Game.Pending is { } roll)
                feed.Rolled(roll);
        }
    }

    private void Begin()
    {
        if (match.Saved.Plays == "")
            CountDown(CountdownSeconds);
        else
            Open();
    }

    private void CountDown(int seconds)
    {
        Enter(MatchStage.Countdown);
        All.Countdown(seconds);

        // From 3 the players hear 3, 2, 1 and 0, one second apart, and Open follows 1.5 seconds
        // after the 0: 4.5 seconds in all.
        next = seconds > 0 ? backend.Loop.After(1.Seconds(), () => CountDown(seconds - 1)) : backend.Loop.After(Pace.AfterCountdown, Open);
    }

    private void Open()
    {
        All.Send(Broadcasts.GameStarted, new BoardNotice { BoardId = match.BoardId });
        NextTurn();
    }

    private void NextTurn()
    {
        if (match.IsOver)
        {
            Close();
            return;
        }

        Enter(MatchStage.Turn);
        secondsLeft = TurnSeconds;
        clock = backend.Loop.Every(1.Seconds(), Tick);
        All.Turn(secondsLeft);
        // A roll may still be waiting for its move when a turn opens; it is shown again, and
        // ActUnasked goes on from it instead of rolling anew.
        if (match.Game.Pending is { } roll)
            All.Rolled(roll);
        ActUnasked();
    }

    /// <summary>A bot plays by itself, and nobody is asked to choose where there is no choice.</summary>
    private void ActUnasked()
    {
        var seat = match.Current;
        next?.Dispose();
        // The order of the cases matters: a roll with an automatic move is played after one second
        // for bots and humans alike, and only then is a bot asked to choose, after 1.2 to 1.5
        // seconds. A human with a choice gets no timer here, only the clock.
        next = match.Game.Pending switch
        {
            null when seat.IsBot => backend.Loop.After(Pace.Thinking(backend.Random), () => Roll(seat, forced: null)),
            { Automatic: { } only } => backend.Loop.After(Pace.AfterRoll, () => Move(seat, only)),
            not null when seat.IsBot =>
                backend.Loop.After(Pace.AfterRoll + (Pace.Thinking(backend.Random) / 2), () => Move(seat, BotMind.Choose(match.Game))),
            _ => null,
        };
    }

    private void Tick()
    {
        // The app shows no clock against the computer, so none runs.
        if (match.Setup.Kind != MatchKind.Computer)
            secondsLeft--;
        All.Turn(secondsLeft);
        // Zero is met once, since Skip enters Motion and that stops the clock. Against the
        // computer the count stands still, so nobody is skipped.
        if (secondsLeft == 0)
            Skip(match.Current);
    }

    private void Skip(Seat seat)
    {
        seat.Skips++;
        All.About(seat, Broadcasts.SkipMove);
        // Must come before Remove, which sees Motion and then sets no second pause. The first two
        // skips pass the turn; the third takes the player out.
        Pause(Pace.AfterSkip, NextTurn);
        if (seat.Skips < MostSkips)
            match.Journal.PassTurn();
        else
            Remove(seat);
    }

    private void Land(Seat seat, Move move)
    {
        foreach (var capture in move.Captures)
            All.Captured(capture);
        if (move.ReachesHome)
            All.About(seat, Broadcasts.EndOfJourney);
        if (move.Side.HasFinished)
            All.Finished(seat);

        // The second pause lets captures and arrivals be seen: a pawn captured at 30 gives 0.4 +
        // 30 × 0.02 = 1 second. The turn is judged only afterwards, as a player may have left
        // meanwhile.
        Pause(Pace.Aftermath(move), () =>
        {
            if (!match.IsOver && move.Side.HasFinished && !match.EndsInRanking)
                match.Feed.To(seat).Result(seat);
            else if (!match.IsOver && match.Current == seat)
                All.About(seat, Broadcasts.KeepCurrentPlayer);
            NextTurn();
        });
    }

    private void Close()
    {
        Enter(MatchStage.Closed);
        foreach (var seat in match.Humans.Where(seat => !match.SideOf(seat).HasLeft))
            match.Feed.To(seat).Result(seat);
    }

    private void RequireTurn(Seat seat)
    {
        // The stage counts as well as the seat: during Motion even the player on turn is refused.
        // The timed plays of bots pass the same test.
        if (Stage != MatchStage.Turn || match.Current != seat)
            throw new Refusal("It's not your turn!");
    }

    private void Pause(TimeSpan time, Action then)
    {
        Enter(MatchStage.Motion);
        next = backend.Loop.After(time, then);
    }

    private void Enter(MatchStage stage)
    {
        Stage = stage;
        // The fields keep their disposed timers, so once any wait has been set, the ??= in Gather
        // does nothing.
        next?.Dispose();
        clock?.Dispose();
    }
}
