namespace Zarvik.Net.SocketIo;

/// <summary>The first character of an Engine.IO 4 text frame.</summary>
public static class EngineIo
{
    public const char Open = '0';
    public const char Close = '1';
    public const char Ping = '2';
    public const char Pong = '3';
    public const char Message = '4';
}

/// <summary>What the server says when a connection opens, and when a namespace is joined. Times are milliseconds.</summary>
public sealed record Handshake
{
    public string Sid { get; set; } = "";
    public List<string> Upgrades { get; set; } = [];
    public int PingInterval { get; set; } = 25_000;
    public int PingTimeout { get; set; } = 20_000;
    public int MaxPayload { get; set; } = WebSocketWire.MaxFrameBytes;
}

/// <summary>What the server says when it refuses a namespace.</summary>
public sealed record ConnectRefusal
{
    public string Message { get; set; } = "";

    public static string Of(Packet refused) => WireJson.Read<ConnectRefusal>(refused.Json)?.Message ?? "";
}
