/*
 * Checks the ticker that runs animation steps, with a fake clock and hand-fired window frames. The
 * event loop runs its jobs on the spot, so results can be read right after a call. The factory
 * passed to the ticker captures the frame callback and shows when frames are requested and
 * released.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zarvik.Tests.Client.App;

public sealed class FrameTickerTests
{
    [Fact]
    public void With_the_windows_frames_steps_run_at_each_frame_and_the_frames_are_let_go_when_nothing_moves()
    {
        var clock = new FakeTimeProvider();
        Action? frame = null;
        var released = 0;
        var ticker = new FrameTicker(new EventLoop(clock, job => job(), new DebugLog(null)), tick =>
        {
            frame = tick;
            return new Subscription(() => released++);
        });

        var steps = 0;
        var step = ticker.Subscribe(() => steps++);
        // Time alone must not cause a step while the window supplies frames.
        clock.Advance(1.Seconds());
        Assert.Equal(0, steps);

        frame!();
        frame();
        step.Dispose();
        // The step is already gone, so this frame adds nothing to the count of 2.
        frame();
        Assert.Equal((2, 1, false), (steps, released, ticker.IsRunning));

        ticker.Subscribe(() => steps++);
        frame();
        Assert.Equal((3, true), (steps, ticker.IsRunning));
    }

    [Fact]
    public void Steps_leave_frames_that_come_too_soon_only_keep_time_while_nobody_sees_the_window_and_step_at_once_when_it_is_back()
    {
        var clock = new FakeTimeProvider();
        var frames = 0;
        Action? frame = null;
        var ticker = new FrameTicker(new EventLoop(clock, job => job(), new DebugLog(null)), tick =>
        {
            frames++;
            frame = tick;
            return new Subscription(() => frame = null);
        });
        ticker.Least = TimeSpan.FromSeconds(1.0 / 30);
        var steps = 0;
        ticker.Subscribe(() => steps++);

        // Six frames give three steps, since every other one comes sooner than Least allows.
        for (var i = 0; i < 6; i++)
        {
            clock.Advance(FrameTicker.Frame);
            frame!();
        }

        Assert.Equal(3, steps);

        ticker.IsSeen = false;
        clock.Advance(1.Seconds());
        // Unseen, the ticker lets the frames go and steps by the clock, ten times in this second:
        // 3 + 10 = 13.
        Assert.Equal((13, 1, null), (steps, frames, frame));

        ticker.IsSeen = true;
        // Becoming visible steps at once and requests frames a second time, without waiting for
        // one.
        Assert.Equal((14, 2), (steps, frames));
        frame!();
        Assert.Equal(15, steps);
    }
}
