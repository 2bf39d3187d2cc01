/*
 * Checks which thread runs the callbacks of DispatcherClock's timers. The test itself occupies the
 * window thread, so timers there can tick only while Pump runs the dispatcher.
 */
using Avalonia.Threading;
using Zarvik.Desktop;

namespace Zarvik.Tests.Desktop;

public sealed class DispatcherClockTests
{
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(10);

    [AvaloniaFact]
    public void Timers_set_on_the_window_thread_tick_there_until_disposed_and_timers_set_elsewhere_are_the_runtime_ones()
    {
        var clock = new DispatcherClock();
        var window = Environment.CurrentManagedThreadId;
        var ticks = new List<bool>();
        var timer = clock.CreateTimer(_ => ticks.Add(Environment.CurrentManagedThreadId == window), null, TimeSpan.Zero, Step);
        // Would add a false to the list if it ever fired, and so fail the check on all ticks.
        var cancelled = clock.CreateTimer(_ => ticks.Add(false), null, Step, Timeout.InfiniteTimeSpan);
        cancelled.Dispose();
        var elsewhere = new TaskCompletionSource<bool>();
        ITimer? setElsewhere = null;
        var other = new Thread(() => setElsewhere = clock.CreateTimer(
            _ => elsewhere.TrySetResult(Environment.CurrentManagedThreadId != window), null, TimeSpan.Zero, Timeout.InfiniteTimeSpan));
        other.Start();
        // Joining guarantees that the timer variable is assigned before it is read below.
        other.Join();
        using var runtimeTimer = setElsewhere!;

        Pump(until: () => ticks.Count >= 3 && elsewhere.Task.IsCompleted);
        timer.Dispose();
        var atDisposal = ticks.Count;
        var after = DateTime.UtcNow;
        // Five more steps of pumping give a timer that survived its disposal time to tick again.
        Pump(until: () => DateTime.UtcNow - after > 5 * Step);

        Assert.All(ticks, Assert.True);
        Assert.Equal(atDisposal, ticks.Count);
        Assert.True(elsewhere.Task.Result);
    }

    private static void Pump(Func<bool> until)
    {
        var since = DateTime.UtcNow;
        while (!until())
        {
            Assert.True(DateTime.UtcNow - since < TimeSpan.FromSeconds(30), "The timers never ticked.");
            // Each frame runs the dispatcher until the one-off timer ends it, about 10 ms later;
            // then the condition is checked again.
            var frame = new DispatcherFrame();
            DispatcherTimer.RunOnce(() => frame.Continue = false, Step);
            Dispatcher.UIThread.PushFrame(frame);
        }
    }
}
