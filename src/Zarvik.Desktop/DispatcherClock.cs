using Avalonia.Threading;

namespace Zarvik.Desktop;

/// <summary>
/// The system's clock, whose timers set on the window's thread tick in the window's own event loop. A runtime timer wakes its own
/// thread, which wakes a pool thread, which wakes the window's: for a line that steps fifteen times a second, that is about a tenth
/// of what the home screen costs. Timers set on any other thread are the runtime's.
/// </summary>
public sealed class DispatcherClock : TimeProvider
{
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        Dispatcher.UIThread.CheckAccess()
            ? new WindowTimer(this, () => callback(state), dueTime, period)
            : System.CreateTimer(callback, state, dueTime, period);

    // Changed or disposed from another thread, as a timeout's is when its work ends on the pool, it is changed on the window's thread
    // soon after; a tick that is already due by then is let go.
    private sealed class WindowTimer : ITimer
    {
        private readonly DispatcherTimer timer = new(DispatcherPriority.Normal);
        private readonly TimeProvider clock;
        private readonly Action callback;
        private readonly long origin;
        private TimeSpan next;
        private TimeSpan period;
        private volatile bool isDisposed;

        public WindowTimer(TimeProvider clock, Action callback, TimeSpan dueTime, TimeSpan period)
        {
            (this.clock, this.callback, origin) = (clock, callback, clock.GetTimestamp());
            timer.Tick += (_, _) => Tick();
            Change(dueTime, period);
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (isDisposed)
                return false;

            if (!Dispatcher.UIThread.CheckAccess())
            {
                Dispatcher.UIThread.Post(() => Change(dueTime, period));
                return true;
            }

            timer.Stop();
            this.period = period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan;
            if (dueTime == Timeout.InfiniteTimeSpan)
                return true;

            next = clock.GetElapsedTime(origin) + (dueTime > TimeSpan.Zero ? dueTime : TimeSpan.Zero);
            Arm();
            return true;
        }

        public void Dispose()
        {
            isDisposed = true;
            if (Dispatcher.UIThread.CheckAccess())
                timer.Stop();
            else
                Dispatcher.UIThread.Post(timer.Stop);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void Arm()
        {
            var wait = next - clock.GetElapsedTime(origin);
            timer.Interval = wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
            timer.Start();
        }

        private void Tick()
        {
            timer.Stop();
            if (isDisposed)
                return;

            if (period != Timeout.InfiniteTimeSpan)
            {
                // Each tick is due a whole number of periods after the first, so that a late tick does not put off the ones after it.
                var now = clock.GetElapsedTime(origin);
                do
                {
                    next += period;
                }
                while (next <= now);

                Arm();
            }

            callback();
        }
    }
}
