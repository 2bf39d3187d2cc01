namespace Zarvik.Net;

/// <summary>Runs an action the first time it is disposed.</summary>
public sealed class Subscription(Action end) : IDisposable
{
    private Action? end = end;

    public void Dispose() => Interlocked.Exchange(ref end, null)?.Invoke();
}
