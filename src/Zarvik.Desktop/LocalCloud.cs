/*
 * Answers the cloud calls inside the process. Push and Deliver raise their events at once on the
 * caller's thread and queue nothing, so what comes before a handler subscribes is lost.
 * FetchConfig alone works on a pool thread, and reads its file afresh on each call.
 */
using System.Text.Json;

namespace Zarvik.Desktop;

/// <summary>
/// The cloud services without a cloud: push and deep links come from this process, the remote configuration is
/// <c>remote-config.json</c> in the data folder, and analytics go to the debug log.
/// </summary>
public sealed class LocalCloud(Folders folders, DebugLog log, Unfinished unfinished) : ICloud
{
    public event Action<string>? TokenReceived
    {
        // Calls the handler once, during the subscription itself, and does not keep it, so remove
        // has nothing to undo.
        add => value?.Invoke("desktop-" + Guid.NewGuid().ToString("N"));
        remove { }
    }

    public event Action<PushMessage>? MessageReceived;

    public event Action<string>? LinkReceived;

    public bool IsAttributionReady => true;

    public void Push(PushMessage message) => MessageReceived?.Invoke(message);

    public void Deliver(string? link)
    {
        if (link is not null)
            LinkReceived?.Invoke(link);
    }

    public Task<string> CheckDependencies() => Task.FromResult(Cloud.Available);

    /// <summary>
    /// Call it on the window's thread, as Unfinished.Add swaps its task without a lock.
    /// </summary>
    public Task<RemoteConfig> FetchConfig(string environment) => unfinished.Add(Task.Run(() =>
    {
        var path = Path.Combine(folders.Data, "remote-config.json");
        if (!File.Exists(path) || WireJson.Parse(File.ReadAllText(path)) is not { ValueKind: JsonValueKind.Object } values)
            return new RemoteConfig(IsFromRemote: false);

        // An object here, such as {"a":1}, can pass on as its raw JSON; a missing property gives
        // "{}".
        var prompts = values.TryGetProperty("appVersionData", out var data) ? WireJson.Text(data) ?? data.GetRawText() : "{}";
        // Only the JSON literal true counts; the string "true" gives false.
        return new RemoteConfig(IsFromRemote: true, prompts, values.TryGetProperty("withdrawTest", out var test)
            && test.ValueKind == JsonValueKind.True);
    }));

    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters) =>
        log.Write($"Analytics {name} {string.Join(' ', parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"))}");

    public void Attribute(Attribution kind, string data, long utcMilliseconds, string email) => log.Write($"Attribution {kind} {data} {email}");
}
