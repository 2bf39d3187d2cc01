using Zarvik.Net.SocketIo;

namespace Zarvik.Net;

/// <summary>The app's one connection to the game server, with the namespaces of the running game and of the computer game.</summary>
public sealed class LobbyConnection(Func<string> baseUrl, Dialer dial, EventLoop loop, DebugLog log)
{
    private readonly List<Action> lasting = [];
    private SocketManager manager = new(new SocketOptions(), dial, loop, log);
    private string gameNamespace = "";
    private string computerNamespace = "";

    /// <summary>Raised on every connect, the first included.</summary>
    public event Action? SocketConnectionInitialization;

    /// <summary>How many times the link has connected in this run, so that an answer can tell whether its connection still holds.</summary>
    public int Connections { get; private set; }

    /// <summary>Raised when the link is back after one or more attempts.</summary>
    public event Action? Reconnected;

    public event Action<int>? ReconnectAttemptCountWritten;

    /// <summary>Raised when the link is down and nothing will try again until <see cref="Reconnect"/>.</summary>
    public event Action? Stopped;

    public SocketState State => manager.State;

    public bool SocketConnected => State == SocketState.Open;

    /// <inheritdoc cref="SocketManager.Refusal"/>
    public string? Refusal => manager.Refusal;

    public int ReconnectAttemptCount
    {
        get;
        private set
        {
            field = value;
            ReconnectAttemptCountWritten?.Invoke(value);
        }
    }

    public Socket RootSocket => manager.Root;

    // Before a namespace is set this names the root: every road sets one before its screen listens or asks, and a socket that joined
    // nothing would hold a request whose answer a loader waits for.
    public Socket GameSocket => manager["/" + gameNamespace];

    public Socket ComputerGameSocket => manager["/" + computerNamespace];

    /// <summary>Makes a fresh connection in place of the previous one, which is closed and forgotten.</summary>
    public void ConnectToSocket()
    {
        Close();
        gameNamespace = computerNamespace = "";
        manager = new SocketManager(new SocketOptions(), dial, loop, log);
        var address = baseUrl() + "/socket.io/";
        manager.Happened += happened => OnHappened(happened, address);
        lasting.ForEach(subscribe => subscribe());
        log.Write("Socket URL: " + address);
        if (LudoApi.TryWebAddress(address, out var uri))
            manager.Open(uri);
    }

    public Task Close() => manager.Close();

    /// <summary>Tries again, from the first attempt, after the link has stopped.</summary>
    public void Reconnect()
    {
        if (State != SocketState.Stopped)
            return;

        ReconnectAttemptCount = 0;
        manager.Reconnect();
    }

    public void SetSocketNamespace(string name)
    {
        gameNamespace = name;
        GameSocket.Join();
    }

    public void SetComputerSocketNamespace(string name)
    {
        computerNamespace = name;
        ComputerGameSocket.Join();
    }

    /// <summary>Hears a broadcast on the root, or on the game namespace as it is set now. An unreadable payload is dropped.</summary>
    public IDisposable Listen<T>(Broadcast<T> broadcast, Action<T> handler, string? logPrefix = null) where T : class, new() =>
        (broadcast.OnGameSocket ? GameSocket : RootSocket).On(broadcast.Name, packet =>
        {
            if (logPrefix is not null)
                log.Write(logPrefix + packet.Json);
            if (broadcast.Read(packet, log.UnreadableIn(broadcast.Name)) is { } payload)
                handler(payload);
            else
                log.Error($"Dropped an unreadable {broadcast.Name}");
        });

    /// <summary>Hears a root broadcast on this connection and on every later one.</summary>
    public void ListenAlways<T>(Broadcast<T> broadcast, Action<T> handler, string? logPrefix = null) where T : class, new()
    {
        lasting.Add(() => Listen(broadcast, handler, logPrefix));
        lasting[^1]();
    }

    private void OnHappened(LinkEvent happened, string address)
    {
        log.Write(happened.LogLine(address));
        switch (happened)
        {
            case LinkEvent.Connect:
                log.Write("<b><color=#158525>connected: Socket Id</color></b> " + RootSocket.Id);
                ReconnectAttemptCount = 0;
                Connections++;
                SocketConnectionInitialization?.Invoke();
                break;
            case LinkEvent.Reconnect:
                Reconnected?.Invoke();
                break;
            case LinkEvent.ReconnectAttempt:
                ReconnectAttemptCount++;
                break;
            case LinkEvent.ReconnectFailed or LinkEvent.ServerDisconnect:
                Stopped?.Invoke();
                break;
        }
    }
}
