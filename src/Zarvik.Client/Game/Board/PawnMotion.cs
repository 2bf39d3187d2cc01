using Avalonia;

namespace Zarvik.Client.Game.Board;

/// <summary>One stretch of a pawn's way: a glide, or with a lift a hop, during which the pawn swells to its apex and back.</summary>
internal sealed record Leg(Point To, TimeSpan Time, double Apex = 1, double Lift = 0)
{
    public Action? Begun { get; init; }
    public Action? Ended { get; init; }

    public PawnPose PoseAt(Point from, double t)
    {
        var swell = Math.Sin(Math.PI * t);
        var way = Lift > 0 ? t * t * (3 - (2 * t)) : t;
        return new PawnPose(from + ((To - from) * way), 1 + ((Apex - 1) * swell), Lift * swell);
    }
}

/// <summary>
/// Plays legs one after the other by the clock. It calls <paramref name="stand"/> when they run out or are cut short. While nobody can
/// see the window it only keeps time: the legs begin and end when they would, and the pawn is drawn again once the window is back.
/// </summary>
internal sealed class PawnMotion(Lifetime lifetime, Action<PawnPose> draw, Action stand)
{
    private readonly Queue<Leg> legs = [];
    private IDisposable? running;
    private Point from;
    private bool hasBegun;
    private TimeSpan legStart;
    private TimeSpan now;

    public bool IsRunning => legs.Count > 0;

    public TimeSpan TimeToGo => IsRunning ? legs.Aggregate(legStart - now, (sum, leg) => sum + leg.Time) : TimeSpan.Zero;

    public void Add(Point start, IEnumerable<Leg> more)
    {
        var wasRunning = IsRunning;
        foreach (var leg in more)
            legs.Enqueue(leg);
        if (wasRunning)
            return;

        (from, hasBegun, legStart, now) = (start, false, TimeSpan.Zero, TimeSpan.Zero);
        var frames = lifetime.EachFrame(Step);
        running = lifetime.Keep(new Subscription(() =>
        {
            frames.Dispose();
            legs.Clear();
            stand();
        }));
    }

    public void Stop() => running?.Dispose();

    private bool Step(TimeSpan elapsed)
    {
        now = elapsed;
        while (legs.TryPeek(out var leg))
        {
            if (!hasBegun)
                leg.Begun?.Invoke();
            hasBegun = now < legStart + leg.Time;
            if (hasBegun)
            {
                if (lifetime.IsSeen)
                    draw(leg.PoseAt(from, (now - legStart) / leg.Time));
                return true;
            }

            (from, legStart) = (leg.To, legStart + leg.Time);
            legs.Dequeue();
            var wasLast = !IsRunning;
            if (wasLast)
                Stop();
            leg.Ended?.Invoke();
            if (wasLast)
                break;
        }

        return false;
    }
}
