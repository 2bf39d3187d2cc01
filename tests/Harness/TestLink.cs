using System.Text.Json;
using Zarvik.Net.SocketIo;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Harness;

/// <summary>A request as it went out.</summary>
public sealed record Emit(string Namespace, string Name, JsonElement Payload)
{
    public IEnumerable<string> Keys => Payload.EnumerateObject().Select(key => key.Name);

    public string this[string key] => Payload.GetProperty(key).ToString();
}

/// <summary>The network between one client and the practice server. It carries the real frames, and can lag, drop, go silent and lie.</summary>
public sealed class TestLink(World world)
{
    private readonly Dictionary<string, Func<Emit, string?>> scripts = [];
    private readonly List<(string Name, Action Send)> held = [];
    private readonly HashSet<string> holding = [];
    private readonly HashSet<string> ignoring = [];
    private Wire? current;

    public List<Emit> Sent { get; } = [];

    /// <summary>When the client opened each connection, in order.</summary>
    public List<DateTimeOffset> Dials { get; } = [];

    /// <summary>The namespaces that the client has asked to join, in order, once for each request.</summary>
    public List<string> Joins { get; } = [];

    /// <summary>While false, every attempt to connect is refused.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>While true, frames vanish in both directions and nobody is told.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The delay of each frame; the order is kept.</summary>
    public Func<TimeSpan> Lag { get; set; } = () => TimeSpan.Zero;

    /// <summary>Turns each frame from the server into the frames that arrive.</summary>
    public Func<string, IEnumerable<string>> Tamper { get; set; } = frame => [frame];

    /// <summary>No frame is on its way to the client.</summary>
    public bool IsQuiet => current is { IsQuiet: true };

    public IEnumerable<string> Names => Sent.Select(emit => emit.Name);

    public int Count(string name) => Sent.Count(emit => emit.Name == name);

    public Emit Last(string name) => Sent.Last(emit => emit.Name == name);

    /// <summary>Answers an event with this JSON from now on, in the server's place.</summary>
    public void Answer(string name, string json) => Answer(name, _ => json);

    public void Answer(string name, Answer answer) => Answer(name, WireJson.Write(answer));

    /// <summary>A script that returns null lets the request through.</summary>
    public void Answer(string name, Func<Emit, string?> script) => scripts[name] = script;

    public void Refuse(string name, string message, string status = "fail") => Answer(name, new Answer { Status = status, Message = message });

    public void Restore(string name)
    {
        scripts.Remove(name);
        ignoring.Remove(name);
    }

    /// <summary>Lets the requests of an event reach nobody, as a server would that never answers them, until <see cref="Restore"/>.</summary>
    public void Ignore(string name) => ignoring.Add(name);

    /// <summary>Keeps the requests of an event on their way until <see cref="Release"/>.</summary>
    public void Hold(string name) => holding.Add(name);

    public void Release(string name)
    {
        holding.Remove(name);
        held.FindAll(request => request.Name == name).ForEach(request => request.Send());
        held.RemoveAll(request => request.Name == name);
        world.Settle();
    }

    public void Push<T>(Broadcast<T> broadcast, T payload, string nameSpace = Packet.Root) where T : class, new() =>
        Push(broadcast.Name, WireJson.Write(payload), nameSpace);

    public void Push(string name, string json, string nameSpace = Packet.Root) => Inject(Packet.Event(nameSpace, name, json).Encode());

    /// <summary>Hands the client any frame as if the server had sent it.</summary>
    public void Inject(string frame)
    {
        current!.ToClient(frame);
        world.Settle();
    }

    /// <summary>From now on the server refuses to let the client join the namespace, with these words.</summary>
    public void RefuseJoins(string nameSpace, string message) => Tamper = frame =>
        Packet.Decode(frame) is { Type: PacketType.Connect } joined && joined.Namespace == nameSpace
            ? [new Packet(PacketType.ConnectError, nameSpace, Json: WireJson.Write(new { message })).Encode()]
            : [frame];

    /// <summary>Cuts the connection: both ends notice, and what was on its way is lost.</summary>
    public void Drop()
    {
        current?.Cut();
        world.Settle();
    }

    internal IWire Dial(Uri address, Action<string> received, Action closed)
    {
        Dials.Add(world.Clock.GetUtcNow());
        current = new Wire(this, world, received, closed);
        if (IsReachable)
            current.Connect();
        else
            current.Cut();
        return current;
    }

    private void Carry(string frame, Wire wire)
    {
        if (Packet.Decode(frame) is { Type: PacketType.Connect } join)
            Joins.Add(join.Namespace);
        if (Packet.Decode(frame) is not { Type: PacketType.Event } packet)
        {
            wire.ToServer(frame);
            return;
        }

        var emit = new Emit(packet.Namespace, packet.EventName, packet.Last);
        Sent.Add(emit);
        if (ignoring.Contains(emit.Name))
            return;

        if (holding.Contains(emit.Name))
            held.Add((emit.Name, Deliver));
        else
            Deliver();

        void Deliver()
        {
            if (scripts.GetValueOrDefault(emit.Name)?.Invoke(emit) is { } answer)
                wire.ToClient(new Packet(PacketType.Ack, packet.Namespace, packet.Id, $"[{answer}]").Encode());
            else
                wire.ToServer(frame);
        }
    }

    private sealed class Wire(TestLink link, World world, Action<string> received, Action closed) : IWire
    {
        private readonly Queue<Action> up = [];
        private readonly Queue<Action> down = [];
        private Peer? peer;
        private bool isCut;

        public Task Completion => Task.CompletedTask;

        public bool IsQuiet => down.Count == 0;

        public void Connect() => peer = world.Server.Hub.Accept(new ServerEnd(link, this));

        public void Send(string frame) => link.Carry(frame, this);

        public void Close() => Travel(up, Cut);

        public void ToServer(string frame) => Travel(up, () => peer?.Receive(frame));

        public void ToClient(string frame) => Travel(down, () => received(frame));

        public void HangUp() => Travel(down, Cut);

        public void Cut()
        {
            if (isCut)
                return;

            isCut = true;
            peer?.Close();
            closed();
        }

        // Whichever timer ends first delivers the oldest frame, so none overtakes another.
        private void Travel(Queue<Action> lane, Action arrive)
        {
            if (link.IsSilent || isCut)
                return;

            lane.Enqueue(arrive);
            world.Loop.After(link.Lag(), () =>
            {
                if (!isCut)
                    lane.Dequeue()();
            });
        }
    }

    private sealed class ServerEnd(TestLink link, Wire wire) : IWire
    {
        public Task Completion => Task.CompletedTask;

        public void Send(string frame)
        {
            foreach (var arriving in link.Tamper(frame))
                wire.ToClient(arriving);
        }

        public void Close() => wire.HangUp();
    }
}
