namespace Zarvik.Desktop;

/// <summary>
/// Jobs off the window's thread that the game waits for before the runtime ends: the closed views' releases on the GLib thread, the
/// links being opened and the configuration being read. Each is added on the window's thread.
/// </summary>
public sealed class Unfinished
{
    private Task all = Task.CompletedTask;

    /// <summary>Returns the job, to be awaited as it was.</summary>
    public T Add<T>(T job)
        where T : Task
    {
        all = all.IsCompleted ? job : Task.WhenAll(all, job);
        return job;
    }

    /// <summary>Waits at most the limit; a job that failed leaves nothing to wait for.</summary>
    public void Wait(TimeSpan limit) => Task.WhenAny(all).Wait(limit);
}
