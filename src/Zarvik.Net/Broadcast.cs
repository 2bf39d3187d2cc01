using Zarvik.Net.Records;
using Zarvik.Net.SocketIo;

namespace Zarvik.Net;

/// <summary>An event that the server pushes, with the record that it carries.</summary>
public sealed record Broadcast<T>(string Name, bool OnGameSocket = false) where T : class, new()
{
    internal T? Read(Packet packet, Action<string> unreadable)
    {
        if (typeof(T) == typeof(NoPayload))
            return new T();

        // A plain message is the first argument; every other payload is the last.
        var payload = typeof(T) == typeof(ServerMessage) && packet.Values.Count > 1 ? packet.Values[1] : packet.Last;
        return WireJson.Read<T>(WireJson.Payload(payload), unreadable);
    }
}
