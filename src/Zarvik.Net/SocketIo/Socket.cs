namespace Zarvik.Net.SocketIo;

/// <summary>One namespace of a connection.</summary>
public sealed class Socket
{
    private readonly SocketManager manager;
    private readonly List<Listener> listeners = [];
    private readonly Queue<(string Name, string Payload, Action<Packet> OnAck)> waiting = [];
    private readonly Dictionary<int, Action<Packet>> acks = [];
    private bool joining;
    private int nextId;

    internal Socket(SocketManager manager, string nameSpace)
    {
        this.manager = manager;
        Namespace = nameSpace;
    }

    public string Namespace { get; }

    public string Id { get; private set; } = "";

    public bool IsOpen { get; private set; }

    /// <summary>Sends an event now, or once as soon as the namespace is joined. An answer lost with the link never arrives.</summary>
    public void Emit(string name, string payload, Action<Packet> onAck)
    {
        waiting.Enqueue((name, payload, onAck));
        if (IsOpen)
            Flush();
        else
            Join();
    }

    /// <summary>Whether an event of this name was emitted and has not gone out yet.</summary>
    public bool IsWaiting(string name) => waiting.Any(emit => emit.Name == name);

    public IDisposable On(string name, Action<Packet> handler)
    {
        var listener = new Listener(name, handler);
        listeners.Add(listener);
        return new Subscription(() => listeners.Remove(listener));
    }

    internal void Join()
    {
        if (!IsOpen && !joining)
            joining = manager.TrySend(new Packet(PacketType.Connect, Namespace));
    }

    internal void Receive(Packet packet)
    {
        switch (packet.Type)
        {
            case PacketType.Connect:
                Id = WireJson.Read<Handshake>(packet.Json)?.Sid ?? "";
                IsOpen = true;
                Flush();
                break;
            case PacketType.Ack when packet.Id is { } id && acks.Remove(id, out var onAck):
                onAck(packet);
                break;
            case PacketType.Event:
                Deliver(packet);
                break;
            case PacketType.Disconnect or PacketType.ConnectError:
                Leave();
                break;
        }
    }

    internal void Leave()
    {
        IsOpen = joining = false;
        acks.Clear();
    }

    private void Flush()
    {
        while (waiting.TryDequeue(out var emit))
        {
            acks[nextId] = emit.OnAck;
            manager.TrySend(Packet.Event(Namespace, emit.Name, emit.Payload, nextId++));
        }
    }

    private void Deliver(Packet packet)
    {
        var name = packet.EventName;
        foreach (var listener in listeners.FindAll(candidate => candidate.Name == name))
        {
            // An earlier handler of this packet may have hidden the screen that listens.
            if (listeners.Contains(listener))
                manager.Loop.Guard(() => listener.Handler(packet));
        }
    }

    private sealed class Listener(string name, Action<Packet> handler)
    {
        public string Name => name;

        public Action<Packet> Handler => handler;
    }
}
