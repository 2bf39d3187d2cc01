using System.Text.Json;

namespace Zarvik.Practice.Hosting;

/// <summary>One event from a client. A missing key or a value of another kind reads as empty, zero or false.</summary>
public sealed class Request(Peer peer, string nameSpace, JsonElement payload, Account? sender)
{
    public Peer Peer => peer;

    public string Namespace => nameSpace;

    /// <summary>The player that the auth token, or else the connection, stands for; null for a guest.</summary>
    public Account? Sender => sender;

    /// <summary>The sender; a guest is refused.</summary>
    public Account Account => sender ?? throw new Refusal("Please log in first.");

    public string Text(string key) => WireJson.Text(Value(key)) ?? "";

    public int Number(string key) => Value(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : 0;

    public bool Flag(string key) => Value(key).ValueKind == JsonValueKind.True;

    private JsonElement Value(string key) =>
        payload.ValueKind == JsonValueKind.Object && payload.TryGetProperty(key, out var value) ? value : default;
}
