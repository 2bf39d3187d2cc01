using Microsoft.Extensions.Logging;

namespace Zarvik.Net;

/// <summary>The debug log. Every line passes <see cref="Secrets.Mask"/>; without a sink nothing is written.</summary>
public sealed class DebugLog(ILogger? sink)
{
    /// <summary>Raised with every line written, possibly on another thread.</summary>
    public event Action<string>? Written;

    /// <summary>Raised when a handler threw, whether or not the log is on.</summary>
    public event Action<Exception>? Faulted;

    public bool IsEnabled => sink is not null;

    public void Write(string line) => Write(LogLevel.Information, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>For one packet of an event: a line for each key whose value was there but could not be read, once.</summary>
    public Action<string> UnreadableIn(string eventName)
    {
        if (sink is null)
            return _ => { };

        var told = new HashSet<string>();
        return key =>
        {
            if (told.Add(key))
                Warning($"{eventName}: the value of \"{key}\" could not be read, so it keeps its initial value");
        };
    }

    public void Fault(Exception fault)
    {
        Error("exception  : " + fault);
        Faulted?.Invoke(fault);
    }

    private void Write(LogLevel level, string line)
    {
        if (sink is null)
            return;

        var masked = Secrets.Mask(line);
        sink.Log(level, "{Line}", masked);
        Written?.Invoke(masked);
    }
}
