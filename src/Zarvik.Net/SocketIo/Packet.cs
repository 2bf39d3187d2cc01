using System.Globalization;
using System.Text.Json;

namespace Zarvik.Net.SocketIo;

public enum PacketType
{
    Connect,
    Disconnect,
    Event,
    Ack,
    ConnectError,
}

/// <summary>A Socket.IO packet inside an Engine.IO message: <c>4</c>, the type, <c>/namespace,</c>, the ack id, the JSON.</summary>
public sealed record Packet(PacketType Type, string Namespace, int? Id = null, string Json = "")
{
    public const string Root = "/";

    /// <summary>The values of an event or acknowledgement that was decoded.</summary>
    public IReadOnlyList<JsonElement> Values { get; private init; } = [];

    public string EventName => Values.Count > 0 ? WireJson.Text(Values[0]) ?? "" : "";

    /// <summary>The answer of an acknowledgement, or the payload of an event.</summary>
    public JsonElement Last => Values.Count > 0 ? Values[^1] : default;

    public static Packet Event(string nameSpace, string name, string payload, int? id = null) =>
        new(PacketType.Event, nameSpace, id, $"[\"{JsonEncodedText.Encode(name)}\",{payload}]");

    /// <summary>Null when the text is no well-formed packet.</summary>
    public static Packet? Decode(string text)
    {
        if (text is not [EngineIo.Message, >= '0' and <= '4', ..])
            return null;

        var type = (PacketType)(text[1] - '0');
        var rest = text.AsSpan(2);
        var nameSpace = Root;
        if (rest.StartsWith('/'))
        {
            var comma = rest.IndexOf(',');
            nameSpace = (comma < 0 ? rest : rest[..comma]).ToString();
            rest = comma < 0 ? [] : rest[(comma + 1)..];
        }

        var json = rest.TrimStart("0123456789");
        int? id = int.TryParse(rest[..^json.Length], CultureInfo.InvariantCulture, out var number) ? number : null;
        var packet = new Packet(type, nameSpace, id, json.ToString());
        if (type is not (PacketType.Event or PacketType.Ack))
            return packet;

        return WireJson.Parse(packet.Json) is { ValueKind: JsonValueKind.Array } array ? packet with { Values = [.. array.EnumerateArray()] } : null;
    }

    public string Encode() =>
        string.Create(CultureInfo.InvariantCulture, $"{EngineIo.Message}{(int)Type}{(Namespace == Root ? "" : Namespace + ",")}{Id}{Json}");
}
