/*
 * Names the stages in the life of a socket connection and turns each into a coloured log line,
 * which ServerSocketManager writes while it raises its own events from the same values.
 */
namespace Zarvik.Net.SocketIo;

/// <summary>What happens in the life of a connection.</summary>
public enum LinkEvent
{
    Connect,
    Reconnect,
    Reconnecting,
    ReconnectAttempt,
    ReconnectFailed,
    Disconnect,

    /// <summary>The server left or refused the root namespace; nothing tries again by itself.</summary>
    ServerDisconnect,
}

public static class LinkEvents
{
    /// <summary>
    /// The last arm serves Disconnect and also catches any value without an arm of its own, so a
    /// new member needs one or it is logged as a disconnection.
    /// </summary>
    public static string LogLine(this LinkEvent happened, string address) => happened switch
    {
        LinkEvent.Connect => $"<b><color=#158525>We are connected:</color></b> {address}",
        LinkEvent.Reconnect => $"<b><color=#008dcf>Reconnected with:</color></b> {address}",
        LinkEvent.Reconnecting => $"<b><color=#e2aa08>Reconnecting to:</color></b> {address}",
        LinkEvent.ReconnectAttempt => $"<b><color=#e2aa08>Reconnect Attempt to:</color></b> {address}",
        LinkEvent.ReconnectFailed => $"<b><color=#d05402>Reconnection Failed:</color></b> {address}",
        LinkEvent.ServerDisconnect => $"<b><color=#d05402>Disconnected by the server:</color></b> {address}",
        _ => $"<b><color=#d05402>Disconnected with:</color></b> {address}",
    };
}
