using System.Diagnostics;
using Avalonia;
using Avalonia.Rendering.Composition;
using Avalonia.Threading;

namespace Zarvik.Desktop;

/// <summary>
/// A step on every n-th frame of the window's render loop, which sleeps in between. A timer that keeps only its own period drifts against
/// the render loop, so that every half second or so two steps fall into one frame, and the next frame comes late with a double step.
/// Here each step's timer is set from the moment the render loop took up the one before, to end half a frame before the n-th frame
/// after it. The render loop tells that moment on its own thread, just as it wakes the window's thread for the same frame.
/// </summary>
internal sealed class PacedSteps : IDisposable
{
    private readonly DispatcherTimer timer = new(DispatcherPriority.Normal);
    private readonly Compositor compositor;
    private readonly Action step;
    private readonly TimeSpan lead;
    private bool isOn = true;

    public PacedSteps(Visual window, int frames, Action step)
    {
        compositor = ElementComposition.GetElementVisual(window)!.Compositor;
        (this.step, lead) = (step, (frames - 0.5) * FrameTicker.Frame);
        timer.Tick += (_, _) => Step();
        Arm(frames * FrameTicker.Frame);
    }

    public void Dispose()
    {
        isOn = false;
        timer.Stop();
    }

    private void Step()
    {
        timer.Stop();
        if (!isOn)
            return;

        step();
        compositor.RequestCompositionBatchCommitAsync().Processed.ContinueWith(
            _ =>
            {
                var taken = Stopwatch.GetTimestamp();
                Dispatcher.UIThread.Post(() => Arm(lead - Stopwatch.GetElapsedTime(taken)), DispatcherPriority.Send);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private void Arm(TimeSpan wait)
    {
        if (!isOn)
            return;

        timer.Interval = wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
        timer.Start();
    }
}
