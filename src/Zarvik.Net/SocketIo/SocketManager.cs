namespace Zarvik.Net.SocketIo;

/// <summary>A Socket.IO connection over WebSocket that keeps itself open. It is used, and calls back, on its loop only.</summary>
public sealed class SocketManager
{
    private readonly SocketOptions options;
    private readonly Dialer dial;
    private readonly DebugLog log;
    private readonly Dictionary<string, Socket> sockets = [];
    private Uri? endpoint;
    private IWire? wire;
    private IDisposable? timer;
    private IDisposable? holding;
    private TimeSpan? silenceLimit;
    private int generation;

    // Attempts since the last link that held, not since the last connect: a server that drops every link at once is kept backed off.
    private int attempts;

    public SocketManager(SocketOptions options, Dialer dial, EventLoop loop, DebugLog log)
    {
        this.options = options;
        this.dial = dial;
        this.log = log;
        Loop = loop;
        Root = this[Packet.Root];
    }

    public event Action<LinkEvent>? Happened;

    // Seeded by the clock: no two devices retry in step, and a run on a given clock is the same every time.
    private Random Chance => field ??= new Random(Loop.Clock.GetTimestamp().GetHashCode());

    public SocketState State { get; private set; }

    /// <summary>What the server said when it ended the link itself ("" when it said nothing); null while it has not.</summary>
    public string? Refusal { get; private set; }

    public Socket Root { get; }

    internal EventLoop Loop { get; }

    /// <summary>
    /// The socket of a namespace such as <c>/computer</c>. It is joined when it is first asked for and after every reconnection, and
    /// again by an emit or by <see cref="Socket.Join"/> after the server has left it; reading it again sends nothing.
    /// </summary>
    public Socket this[string nameSpace]
    {
        get
        {
            if (!sockets.TryGetValue(nameSpace, out var socket))
            {
                sockets[nameSpace] = socket = new Socket(this, nameSpace);
                socket.Join();
            }

            return socket;
        }
    }

    /// <summary>Starts connecting to an http or https address.</summary>
    public void Open(Uri address)
    {
        if (State != SocketState.Initial)
            return;

        endpoint = new UriBuilder(address) { Scheme = address.Scheme == Uri.UriSchemeHttps ? "wss" : "ws", Query = "EIO=4&transport=websocket" }.Uri;
        State = SocketState.Opening;
        Dial();
    }

    /// <summary>After the attempts ran out, or the server ended the link, tries again as if the link had just been lost.</summary>
    public void Reconnect()
    {
        if (State != SocketState.Stopped)
            return;

        (State, Refusal, attempts) = (SocketState.Reconnecting, null, 0);
        Root.Join();
        Retry();
    }

    /// <summary>Closes for good. The task ends when everything emitted has left.</summary>
    public Task Close()
    {
        var flushed = wire?.Completion ?? Task.CompletedTask;
        if (State == SocketState.Open)
            wire?.Send($"{EngineIo.Close}");
        HangUp(SocketState.Closed);
        return flushed;
    }

    internal bool TrySend(Packet packet)
    {
        if (silenceLimit is null)
            return false;

        wire?.Send(packet.Encode());
        return true;
    }

    private void Dial()
    {
        var dialled = ++generation;
        Expect(options.Timeout, Drop);
        wire = dial(endpoint!, frame => WhileCurrent(() => Receive(frame)), () => WhileCurrent(Drop));

        void WhileCurrent(Action action) => Loop.Post(() =>
        {
            if (dialled == generation)
                action();
        });
    }

    private void Receive(string frame)
    {
        switch (frame)
        {
            case [EngineIo.Open, ..] when silenceLimit is null && WireJson.Read<Handshake>(frame[1..]) is { } handshake:
                silenceLimit = TimeSpan.FromMilliseconds(Math.Max(1L, (long)handshake.PingInterval + handshake.PingTimeout));
                foreach (var socket in sockets.Values)
                    socket.Rejoin();
                break;
            case [EngineIo.Ping, ..]:
                wire?.Send($"{EngineIo.Pong}");
                if (State == SocketState.Open)
                    Expect(silenceLimit!.Value, Drop);
                break;
            case [EngineIo.Close]:
                Drop();
                break;
            default:
                if (silenceLimit is not null && Packet.Decode(frame) is { } packet)
                    Route(packet);
                else
                    log.Error($"Dropped a malformed packet of {frame.Length} characters");
                break;
        }
    }

    private void Route(Packet packet)
    {
        if (packet.Type == PacketType.ConnectError)
            log.Error($"Namespace {packet.Namespace} refused: {packet.Json}");
        sockets.GetValueOrDefault(packet.Namespace)?.Receive(packet);
        if (packet.Namespace != Packet.Root)
            return;

        if (packet.Type == PacketType.Connect && State is SocketState.Opening or SocketState.Reconnecting)
            Opened();
        else if (packet.Type is PacketType.Disconnect or PacketType.ConnectError)
            EndedByServer(packet.Type == PacketType.ConnectError ? ConnectRefusal.Of(packet) : null);
    }

    // Like a lost link to the player, but nothing tries again by itself: the server would only end the next link too.
    private void EndedByServer(string? words)
    {
        HangUp(SocketState.Stopped);
        Refusal = words ?? "";
        Raise(LinkEvent.ServerDisconnect);
    }

    private void Opened()
    {
        var again = attempts > 0;
        State = SocketState.Open;
        Expect(silenceLimit!.Value, Drop);
        holding = Loop.After(options.HoldTime, () => attempts = 0);
        Raise(LinkEvent.Connect);
        if (again)
            Raise(LinkEvent.Reconnect);
    }

    private void Drop()
    {
        var givingUp = attempts >= options.ReconnectionAttempts;
        HangUp(givingUp ? SocketState.Stopped : SocketState.Reconnecting);
        if (givingUp)
            Raise(LinkEvent.ReconnectFailed);
        else if (State == SocketState.Reconnecting)
            Expect(options.DelayAfter(attempts, Chance), Retry);
    }

    private void Retry()
    {
        attempts++;
        Dial();
        Raise(LinkEvent.Reconnecting);
        Raise(LinkEvent.ReconnectAttempt);
    }

    private void HangUp(SocketState next)
    {
        var wasOpen = State == SocketState.Open;
        State = next;
        generation++;
        timer?.Dispose();
        holding?.Dispose();
        wire?.Close();
        wire = null;
        silenceLimit = null;
        foreach (var socket in sockets.Values)
            socket.Leave();
        if (wasOpen)
            Raise(LinkEvent.Disconnect);
    }

    private void Expect(TimeSpan limit, Action otherwise)
    {
        timer?.Dispose();
        timer = Loop.After(limit, otherwise);
    }

    private void Raise(LinkEvent happened) => Loop.Guard(() => Happened?.Invoke(happened));
}

public enum SocketState
{
    Initial,
    Opening,
    Open,
    Reconnecting,

    /// <summary>The attempts ran out, or the server ended the link: nothing tries again until <see cref="SocketManager.Reconnect"/>.</summary>
    Stopped,
    Closed,
}
