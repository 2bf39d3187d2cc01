namespace Zarvik.Client.App;

/// <summary>Sixty ticks a second, for as long as something moves.</summary>
public sealed class FrameTicker(EventLoop loop)
{
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly List<Action> steps = [];
    private IDisposable? ticking;

    public bool IsRunning => ticking is not null;

    public IDisposable Subscribe(Action step)
    {
        steps.Add(step);
        ticking ??= loop.Every(Frame, Tick);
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
