namespace Zarvik.Client.App;

/// <summary>
/// A tick each frame, for as long as something moves: the window's own frames where it gives them, else sixty a second. While nobody
/// can see the window, motion only keeps time, a few steps a second, so that it still ends when and where it should.
/// </summary>
public sealed class FrameTicker(EventLoop loop, Func<Action, IDisposable>? frames = null)
{
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);
    public static readonly TimeSpan Unseen = TimeSpan.FromSeconds(0.1);

    // A frame that comes a little early still counts as the next one.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(4);

    private readonly List<Action> steps = [];
    private IDisposable? ticking;
    private long lastStep;

    /// <summary>Raised when the window is minimised or comes back.</summary>
    public event Action? SeenChanged;

    public bool IsRunning => ticking is not null;

    public bool IsSeen
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (ticking is not null)
            {
                ticking.Dispose();
                ticking = Start();

                // The first frame back shows every motion where its time has brought it, not where it was last drawn.
                if (value)
                    Tick();
            }

            SeenChanged?.Invoke();
        }
    } = true;

    /// <summary>The least time from one step to the next in the window's frames, where a frame costs much to draw.</summary>
    public TimeSpan Least { get; set; }

    /// <summary>
    /// A step on every n-th frame of the window, for motion that needs no more. In tests, and where the window cannot pace it, every
    /// n sixtieths of a second of the loop's clock.
    /// </summary>
    public Func<int, Action, IDisposable>? Paced { get; init; }

    public IDisposable Every(int frames, Action step) => Paced?.Invoke(frames, step) ?? loop.Every(frames * Frame, step);

    public IDisposable Subscribe(Action step)
    {
        steps.Add(step);
        ticking ??= Start();
        return new Subscription(() => steps.Remove(step));
    }

    private IDisposable Start() => IsSeen && frames is not null ? frames(EachWindowFrame) : loop.Every(IsSeen ? Frame : Unseen, Tick);

    private void EachWindowFrame()
    {
        var now = loop.Clock.GetTimestamp();
        if (loop.Clock.GetElapsedTime(lastStep, now) + Slack < Least)
            return;

        lastStep = now;
        Tick();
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
