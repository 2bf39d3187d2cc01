using System.Text.Json.Nodes;
using Zarvik.Net.SocketIo;

namespace Zarvik.Tests.Harness;

/// <summary>Spoils the server's packets the way a faulty server might: wrong kinds, nulls, huge texts and wild numbers.</summary>
public sealed class Mangler(Random random)
{
    private static readonly string[] Rubbish =
    [
        "null", "true", "[]", "{}", "[null,[],{}]", "\"\"", "\"../../x\"", "\"<size=999><b>{0}\"", $"\"{new string('W', 50_000)}\"",
        "0", "-1", "99", "2147483647", "-2147483648", "1e300", "-1e300", "0.5",
    ];

    public IEnumerable<string> Mangle(string frame)
    {
        if (Packet.Decode(frame) is not { Type: PacketType.Ack or PacketType.Event } packet || random.Next(4) == 0)
            return [frame];

        var values = JsonNode.Parse(packet.Json)!.AsArray();
        values[^1] = Spoil(values[^1]?.DeepClone(), chance: 0.03);
        var spoilt = (packet with { Json = values.ToJsonString() }).Encode();
        return random.Next(10) == 0 ? [frame[..random.Next(frame.Length)], spoilt] : [spoilt];
    }

    private JsonNode? Spoil(JsonNode? node, double chance)
    {
        if (random.NextDouble() < chance)
            return JsonNode.Parse(Rubbish[random.Next(Rubbish.Length)]);

        // The status is mostly left alone, or no handler would get as far as the result.
        return node switch
        {
            JsonObject record => new JsonObject(record.Select(field =>
                KeyValuePair.Create(field.Key, Spoil(field.Value?.DeepClone(), field.Key is "status" or "result" ? 0.03 : 0.2)))),
            JsonArray list => new JsonArray([.. list.Concat(random.Next(5) == 0 ? list : []).Select(item => Spoil(item?.DeepClone(), 0.1))]),
            _ => node,
        };
    }
}
