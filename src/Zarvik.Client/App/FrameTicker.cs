namespace Zarvik.Client.App;

/// <summary>A tick each frame, for as long as something moves: the window's own frames where it gives them, else sixty a second.</summary>
public sealed class FrameTicker(EventLoop loop, Func<Action, IDisposable>? frames = null)
{
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly List<Action> steps = [];
    private IDisposable? ticking;

    public bool IsRunning => ticking is not null;

    public IDisposable Subscribe(Action step)
    {
        steps.Add(step);
        ticking ??= frames?.Invoke(Tick) ?? loop.Every(Frame, Tick);
        return new Subscription(() => steps.Remove(step));
    }

    private void Tick()
    {
        foreach (var step in steps.ToArray())
        {
            if (steps.Contains(step))
                loop.Guard(step);
        }

        if (steps.Count == 0)
        {
            ticking?.Dispose();
            ticking = null;
        }
    }
}
