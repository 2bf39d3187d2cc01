namespace Zarvik.Net;

/// <summary>One thread and one clock. Whatever is posted or timed here runs in order, and a fault in it is only logged.</summary>
public sealed class EventLoop(TimeProvider clock, Action<Action> post, DebugLog log)
{
    public TimeProvider Clock => clock;

    /// <summary>Queues an action; may be called from any thread.</summary>
    public void Post(Action action) => post(() => Guard(action));

    public IDisposable After(TimeSpan delay, Action action) => Schedule(delay, Timeout.InfiniteTimeSpan, action);

    /// <summary>Runs an action once per period, the first time one period from now.</summary>
    public IDisposable Every(TimeSpan period, Action action) => Schedule(period, period, action);

    /// <summary>Hands the result of background work to the loop.</summary>
    public void When<T>(Task<T> task, Action<T> then) =>
        task.ContinueWith(done => Post(() => then(done.GetAwaiter().GetResult())), TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>Hands the result of background work to the loop, or <paramref name="whenFaulted"/> once the fault is logged.</summary>
    public void When<T>(Task<T> task, Action<T> then, T whenFaulted) => task.ContinueWith(
        done => Post(() =>
        {
            if (done.IsCompletedSuccessfully)
            {
                then(done.Result);
                return;
            }

            log.Fault(done.Exception?.GetBaseException() ?? new OperationCanceledException());
            then(whenFaulted);
        }),
        TaskContinuationOptions.ExecuteSynchronously);

    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            log.Fault(fault);
        }
    }

    private Subscription Schedule(TimeSpan due, TimeSpan period, Action action)
    {
        var cancelled = false;
        var queued = 0;
        var timer = clock.CreateTimer(_ => Queue(), null, due < TimeSpan.Zero ? TimeSpan.Zero : due, period);
        return new Subscription(() =>
        {
            cancelled = true;
            timer.Dispose();
        });

        // A busy loop skips ticks instead of piling them up.
        void Queue()
        {
            if (Interlocked.Exchange(ref queued, 1) == 0)
                Post(Run);
        }

        void Run()
        {
            Volatile.Write(ref queued, 0);
            if (!cancelled)
                action();
        }
    }
}
