namespace Zarvik.Desktop.Web;

/// <summary>What the closed views are letting go of on the GLib thread, which the game waits for before the runtime ends.</summary>
public sealed class ViewReleases
{
    private Task all = Task.CompletedTask;

    public void Add(Task release) => all = Task.WhenAll(all, release);

    /// <summary>Waits at most the limit; a release that failed leaves nothing to wait for.</summary>
    public void Wait(TimeSpan limit) => Task.WhenAny(all).Wait(limit);
}
