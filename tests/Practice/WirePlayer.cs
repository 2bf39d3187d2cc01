/*
 * Connects a test to a practice server by standing in as the wire of a Peer. Ask encodes a request
 * and hands it to peer.Receive; the server replies through IWire.Send, which keeps the
 * acknowledgement for Ask and logs events for Heard. Ask reads the answer as soon as Receive
 * returns, so the acknowledgement has to arrive during that call.
 */
using System.Text.Json;
using Zarvik.Net.SocketIo;
using Zarvik.Practice;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Practice;

/// <summary>A player without an app: it speaks to the practice server frame by frame and keeps all it hears.</summary>
public sealed class WirePlayer : IWire
{
    private readonly World world;
    private readonly Peer peer;
    /// <summary>
    /// Namespaces already connected; Ask sends the Connect packet only before the first request in
    /// each.
    /// </summary>
    private readonly HashSet<string> joined = [];
    private Packet? answer;

    /// <summary>
    /// Account and peer must be set before the Ask, which signs with the account's Id and sends
    /// through the peer.
    /// </summary>
    public WirePlayer(World world, Account account, PracticeServer? server = null)
    {
        this.world = world;
        Account = account;
        peer = (server ?? world.Server).Hub.Accept(this);
        Ask(Packet.Root, "updateUserSocketId");
    }

    public Account Account { get; }

    public string Id => Account.Id;

    public List<(DateTimeOffset At, Packet Packet)> Log { get; } = [];

    public Task Completion => Task.CompletedTask;

    public List<T> Heard<T>(Broadcast<T> broadcast) where T : class, new() =>
        [.. Log.Where(heard => heard.Packet.EventName == broadcast.Name).Select(heard => WireJson.Read<T>(heard.Packet.Last.GetRawText())!)];

    public Answer Ask(string nameSpace, string name, object? fields = null) => Ask<NoPayload>(nameSpace, name, fields);

    public Answer<T> Ask<T>(string nameSpace, string name, object? fields = null) where T : class, new()
    {
        if (joined.Add(nameSpace))
            peer.Receive(new Packet(PacketType.Connect, nameSpace).Encode());

        var payload = JsonSerializer.SerializeToNode(fields ?? new { })!;
        // Set last, so callers never pass a token, and stamped with the world's clock, so it
        // agrees with the time tests move by hand.
        payload["authToken"] = world.Cipher.GetCryptoAuthToken(Id, world.Clock.GetUtcNow());
        peer.Receive(Packet.Event(nameSpace, name, payload.ToJsonString(), 1).Encode());
        return WireJson.ReadAnswer<PokerEventResponse<T>>(answer!.Last, answer.Json);
    }

    public void HangUp() => peer.Close();

    void IWire.Send(string frame)
    {
        // The pong is posted to the loop, so the peer is not called back from within its own Send.
        if (frame is [EngineIo.Ping])
            world.Loop.Post(() => peer.Receive($"{EngineIo.Pong}"));
        else if (Packet.Decode(frame) is { Type: PacketType.Ack } ack)
            answer = ack;
        else if (Packet.Decode(frame) is { Type: PacketType.Event } packet)
            Log.Add((world.Clock.GetUtcNow(), packet));
    }

    void IWire.Close()
    {
    }
}
