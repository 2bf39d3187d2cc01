namespace Zarvik.Client.App;

/// <summary>Waits, motions and subscriptions that end together. While it is not running, nothing can be started on it.</summary>
public sealed class Lifetime(EventLoop loop, FrameTicker frames)
{
    private readonly HashSet<IDisposable> started = [];
    private readonly List<Lifetime> children = [];

    public bool IsRunning { get; private set; }

    /// <summary>Whether anyone can see the window. A motion that only draws rests while nobody can, and a motion that keeps time goes on.</summary>
    public bool IsSeen => frames.IsSeen;

    public void Begin()
    {
        IsRunning = true;
        children.ForEach(child => child.Begin());
    }

    public void End()
    {
        IsRunning = false;
        children.ForEach(child => child.End());
        Cancel();
    }

    /// <summary>Stops everything started so far, also in its children, and goes on running.</summary>
    public void Cancel()
    {
        children.ForEach(child => child.Cancel());
        foreach (var item in started.ToList())
            item.Dispose();
    }

    /// <summary>A lifetime that runs whenever this one does and can be cancelled alone. Make it once and keep it.</summary>
    public Lifetime Child()
    {
        children.Add(new Lifetime(loop, frames) { IsRunning = IsRunning });
        return children[^1];
    }

    /// <summary>Disposes the item when the lifetime ends, or at once when it is not running.</summary>
    public IDisposable Keep(IDisposable item)
    {
        Subscription? handle = null;
        handle = new Subscription(() =>
        {
            started.Remove(handle!);
            item.Dispose();
        });
        started.Add(handle);
        if (!IsRunning)
            handle.Dispose();
        return handle;
    }

    public IDisposable After(TimeSpan delay, Action action)
    {
        IDisposable? handle = null;
        return handle = Keep(loop.After(delay, () =>
        {
            handle!.Dispose();
            action();
        }));
    }

    /// <summary>Ends something that shows for a while: after that time, or earlier with the lifetime.</summary>
    public void For(TimeSpan duration, Action end) => After(duration, Keep(new Subscription(end)).Dispose);

    /// <summary>Runs an action once per period, the first time one period from now.</summary>
    public IDisposable Every(TimeSpan period, Action action) => Keep(loop.Every(period, action));

    /// <summary>Runs an action on every n-th frame of the window, the first time n frames from now.</summary>
    public IDisposable EveryFrames(int count, Action action) => Keep(frames.Every(count, action));

    public IDisposable NextFrame(Action action) => After(FrameTicker.Frame, action);

    /// <summary>Calls <paramref name="step"/> every frame with the time since this call, for as long as it returns true.</summary>
    public IDisposable EachFrame(Func<TimeSpan, bool> step)
    {
        var start = loop.Clock.GetTimestamp();
        IDisposable? handle = null;
        return handle = Keep(frames.Subscribe(() =>
        {
            var goOn = false;
            try
            {
                goOn = step(loop.Clock.GetElapsedTime(start));
            }
            finally
            {
                if (!goOn)
                    handle!.Dispose();
            }
        }));
    }

    /// <summary>Calls <paramref name="apply"/> with the progress: 0 now, then every frame up to exactly 1.</summary>
    public IDisposable Tween(TimeSpan duration, Action<double> apply, Action? done = null)
    {
        if (IsRunning)
            apply(0);
        return EachFrame(elapsed =>
        {
            var finished = elapsed >= duration;
            apply(finished ? 1 : elapsed / duration);
            if (finished)
                done?.Invoke();
            return !finished;
        });
    }
}
