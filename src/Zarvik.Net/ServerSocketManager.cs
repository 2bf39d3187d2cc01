/*
 * Opens a separate socket manager to the picture host on construction, logs its link events except
 * Reconnecting, and boils them down to two events carrying a bool.
 */
using Zarvik.Net.SocketIo;

namespace Zarvik.Net;

/// <summary>A spare connection to the picture host that reports its changes. The app's own connection is <see cref="LobbyConnection"/>.</summary>
public sealed class ServerSocketManager
{
    private static readonly SocketOptions Options =
        new() { ReconnectionDelay = 60.Seconds(), ReconnectionDelayMax = 60.Seconds(), Timeout = 30.Seconds() };

    private readonly SocketManager manager;

    public ServerSocketManager(LudoApi api, Dialer dial, EventLoop loop, DebugLog log)
    {
        var address = api.PictureHost + "/socket.io/";
        log.Write("Connecting to: " + address);
        manager = new SocketManager(Options, dial, loop, log);
        // Connect and Disconnect raise OnConnected with true or false, Reconnect and
        // ReconnectFailed raise OnReconnected likewise; ReconnectAttempt and ServerDisconnect are
        // only logged.
        manager.Happened += happened =>
        {
            if (happened != LinkEvent.Reconnecting)
                log.Write(happened.LogLine(address));
            if (happened is LinkEvent.Connect or LinkEvent.Disconnect)
                OnConnected?.Invoke(happened == LinkEvent.Connect);
            else if (happened is LinkEvent.Reconnect or LinkEvent.ReconnectFailed)
                OnReconnected?.Invoke(happened == LinkEvent.Reconnect);
        };
        // The handler is attached before Open so that it sees the first events; an unusable
        // address leaves the manager unopened.
        if (LudoApi.TryWebAddress(address, out var uri))
            manager.Open(uri);
    }

    public event Action<bool>? OnConnected;

    public event Action<bool>? OnReconnected;

    public Socket RootSocket => manager.Root;
}
