namespace Zarvik.Client.App.Device;

public enum Attribution
{
    Login,
    CompleteRegistration,
}

public sealed record PushMessage(string From, string? Title, string? Body, string Data = "", string RawData = "");

/// <summary>The remote configuration's values; <c>AppVersionData</c> is a JSON text.</summary>
public sealed record RemoteConfig(bool IsFromRemote, string AppVersionData = "{}", bool WithdrawTest = false);

/// <summary>Push, deep links, remote configuration, analytics and attribution. Events and results may come on any thread.</summary>
public interface ICloud
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    event Action<string>? LinkReceived;

    bool IsAttributionReady { get; }

    /// <summary>"Available", or what stands in the way of push messages.</summary>
    Task<string> CheckDependencies();

    Task<RemoteConfig> FetchConfig(string environment);

    void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters);

    void Attribute(Attribution kind, string data, long utcMilliseconds, string email);
}

public static class Cloud
{
    public const string Available = "Available";

    /// <summary>A failing service is only logged.</summary>
    public static void Try(Action call, DebugLog log)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            log.Warning(error.Message);
        }
    }
}
