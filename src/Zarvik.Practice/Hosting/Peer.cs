using Zarvik.Net.SocketIo;

namespace Zarvik.Practice.Hosting;

/// <summary>The server side of one Socket.IO connection: handshake, heartbeat and the namespaces joined.</summary>
public sealed class Peer
{
    private readonly Hub hub;
    private readonly IWire wire;
    private readonly EventLoop loop;
    private readonly Handshake handshake = new() { Sid = Guid.NewGuid().ToString("N"), PingInterval = 5_000, PingTimeout = 10_000 };
    private readonly HashSet<string> joined = [];
    private IDisposable? heartbeat;
    private bool closed;

    internal Peer(Hub hub, IWire wire, EventLoop loop)
    {
        this.hub = hub;
        this.wire = wire;
        this.loop = loop;
        wire.Send(EngineIo.Open + WireJson.Write(handshake));
        PingLater();
    }

    /// <summary>The player of the last valid auth token on this connection; empty for a guest.</summary>
    public string PlayerId { get; internal set; } = "";

    /// <summary>The device that the connection's requests name; empty until one names it.</summary>
    public string DeviceId { get; internal set; } = "";

    public void Receive(string frame)
    {
        if (closed)
            return;

        if (frame is [EngineIo.Pong, ..])
            PingLater();
        else if (frame is [EngineIo.Close])
            Close();
        else if (Packet.Decode(frame) is { } packet)
            Receive(packet);
    }

    public void Close()
    {
        if (closed)
            return;

        closed = true;
        heartbeat?.Dispose();
        wire.Close();
        hub.Forget(this);
    }

    internal void Send(Packet packet)
    {
        if (joined.Contains(packet.Namespace))
            wire.Send(packet.Encode());
    }

    private void Receive(Packet packet)
    {
        switch (packet.Type)
        {
            case PacketType.Connect when hub.Serves(packet.Namespace):
                joined.Add(packet.Namespace);
                Send(new Packet(PacketType.Connect, packet.Namespace, Json: WireJson.Write(new { Sid = Guid.NewGuid().ToString("N") })));
                break;
            case PacketType.Connect:
                wire.Send(new Packet(PacketType.ConnectError, packet.Namespace, Json: """{"message":"Invalid namespace"}""").Encode());
                break;
            case PacketType.Disconnect:
                joined.Remove(packet.Namespace);
                break;
            case PacketType.Event when joined.Contains(packet.Namespace):
                var answer = hub.Handle(this, packet);
                if (packet.Id is not null)
                    Send(new Packet(PacketType.Ack, packet.Namespace, packet.Id, $"[{WireJson.Write(answer)}]"));
                break;
        }
    }

    private void PingLater()
    {
        heartbeat?.Dispose();
        heartbeat = loop.After(TimeSpan.FromMilliseconds(handshake.PingInterval), () =>
        {
            wire.Send($"{EngineIo.Ping}");
            heartbeat = loop.After(TimeSpan.FromMilliseconds(handshake.PingTimeout), Close);
        });
    }
}
