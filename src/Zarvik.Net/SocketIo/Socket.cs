namespace Zarvik.Net.SocketIo;

/// <summary>One namespace of a connection.</summary>
public sealed class Socket
{
    private readonly SocketManager manager;
    private readonly List<Listener> listeners = [];
    private readonly List<Request> waiting = [];
    private readonly Dictionary<int, Request> acks = [];
    private bool joining;
    private bool isLeftByServer;
    private int nextId;

    internal Socket(SocketManager manager, string nameSpace)
    {
        this.manager = manager;
        Namespace = nameSpace;
    }

    public string Namespace { get; }

    public string Id { get; private set; } = "";

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Sends an event now, or once as soon as the namespace is joined. Without an answer within <paramref name="limit"/> the request
    /// fails, once, and one that had not gone out by then never goes; so does one whose namespace the server refuses.
    /// </summary>
    public void Emit(string name, string payload, Action<Packet> onAck, Action<Unanswered>? onUnanswered = null, TimeSpan? limit = null)
    {
        var request = new Request(name, payload, onAck, onUnanswered);
        if (limit is { } time)
            request.Deadline = manager.Loop.After(time, () => Fail(request, new Unanswered(null)));
        waiting.Add(request);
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

    /// <summary>Asks to join, also after the server has left or refused the namespace.</summary>
    internal void Join()
    {
        isLeftByServer = false;
        Rejoin();
    }

    /// <summary>Joins again after a reconnection, unless the server left or refused the namespace: only asking again does that.</summary>
    internal void Rejoin()
    {
        if (!IsOpen && !joining && !isLeftByServer)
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
            case PacketType.Ack when packet.Id is { } id && acks.Remove(id, out var request):
                request.Deadline?.Dispose();
                request.OnAck(packet);
                break;
            case PacketType.Event:
                Deliver(packet);
                break;
            case PacketType.Disconnect:
                LeftByServer();
                break;
            case PacketType.ConnectError:
                LeftByServer();
                var refusal = new Unanswered(ConnectRefusal.Of(packet));
                foreach (var request in waiting.ToList())
                    Fail(request, refusal);
                break;
        }
    }

    /// <summary>The link is gone: answers still owed are lost with it, and their requests fail when their time is up.</summary>
    internal void Leave()
    {
        IsOpen = joining = false;
        acks.Clear();
    }

    private void LeftByServer()
    {
        Leave();
        isLeftByServer = true;
    }

    private void Fail(Request request, Unanswered why)
    {
        request.Deadline?.Dispose();
        waiting.Remove(request);
        if (request.Id is { } id)
            acks.Remove(id);
        if (request.OnUnanswered is { } onUnanswered)
            manager.Loop.Guard(() => onUnanswered(why));
    }

    private void Flush()
    {
        foreach (var request in waiting.ToList())
        {
            waiting.Remove(request);
            request.Id = nextId++;
            acks[request.Id.Value] = request;
            manager.TrySend(Packet.Event(Namespace, request.Name, request.Payload, request.Id));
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

    private sealed class Request(string name, string payload, Action<Packet> onAck, Action<Unanswered>? onUnanswered)
    {
        public string Name => name;

        public string Payload => payload;

        public Action<Packet> OnAck => onAck;

        public Action<Unanswered>? OnUnanswered => onUnanswered;

        public int? Id { get; set; }

        public IDisposable? Deadline { get; set; }
    }
}

/// <summary>Why a request got no answer: its time ran out (no refusal), or the server refused its namespace with these words.</summary>
public sealed record Unanswered(string? Refusal);
