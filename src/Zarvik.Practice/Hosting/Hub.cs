using Zarvik.Net.SocketIo;

namespace Zarvik.Practice.Hosting;

/// <summary>Routes events to their handlers, checks who sent them, and pushes broadcasts.</summary>
public sealed class Hub(AuthTokenCipher cipher, Store store, EventLoop loop, DebugLog log)
{
    public const string SignedInElsewhere = "You have signed in on another device, so this one has been signed out.";

    private readonly Dictionary<(string Namespace, string Name), (Func<Request, Answer> Handle, bool NeedsToken)> routes = [];
    private readonly List<Peer> peers = [];
    private readonly HashSet<(string PlayerId, string DeviceId)> signedOut = [];

    /// <summary>Raised with the id of a player whose last connection has closed.</summary>
    public event Action<string>? WentOffline;

    /// <summary>Raised with the id of a player whom a connection has just proved to be, as after a reconnection.</summary>
    public event Action<string>? Identified;

    public IEnumerable<string> OnlinePlayers => peers.Select(peer => peer.PlayerId).Where(id => id != "").Distinct();

    public void On(string name, Func<Request, Answer> handle) => On(Packet.Root, name, handle);

    public void On(string nameSpace, string name, Func<Request, Answer> handle) => routes.Add((nameSpace, name), (handle, NeedsToken: true));

    /// <summary>For the events that carry no auth token: their sender is whoever the connection last proved to be.</summary>
    public void OnWithoutToken(string name, Func<Request, Answer> handle) => routes.Add((Packet.Root, name), (handle, NeedsToken: false));

    public Peer Accept(IWire wire)
    {
        peers.Add(new Peer(this, wire, loop));
        return peers[^1];
    }

    /// <summary>Pushes to every connection of the player. Sent from inside a handler, it arrives before the answer.</summary>
    public void Send<T>(string playerId, Broadcast<T> broadcast, T payload, string nameSpace = Packet.Root) where T : class, new() =>
        Push(peers.FindAll(peer => peer.PlayerId == playerId), broadcast.Name, payload, nameSpace);

    public void SendToAll<T>(Broadcast<T> broadcast, T payload) where T : class, new() => Push([.. peers], broadcast.Name, payload, Packet.Root);

    /// <summary>
    /// A player has signed in on this connection's device. One account plays on one device at a time, so the sessions on any other
    /// device end, and their tokens stand for nobody until that device signs in again.
    /// </summary>
    public void SignedIn(string playerId, Peer newcomer)
    {
        signedOut.Remove((playerId, newcomer.DeviceId));
        SignOut(playerId, SignedInElsewhere, peer => peer.DeviceId is not "" && peer.DeviceId != newcomer.DeviceId);
    }

    /// <summary>Ends every session of the player, telling the devices nothing but that it has ended.</summary>
    public void SignOut(string playerId) => SignOut(playerId, message: null, _ => true);

    private void SignOut(string playerId, string? message, Predicate<Peer> isEnded)
    {
        var ended = peers.FindAll(peer => peer.PlayerId == playerId && isEnded(peer));
        Push(ended, Broadcasts.ForceLogOut.Name, new ForceLogOutData { PlayerId = playerId, Message = message }, Packet.Root);
        foreach (var peer in ended)
        {
            signedOut.Add((playerId, peer.DeviceId));
            peer.PlayerId = "";
        }
    }

    public void CloseAll()
    {
        foreach (var peer in peers.ToList())
            peer.Close();
    }

    internal bool Serves(string nameSpace) => routes.Keys.Any(route => route.Namespace == nameSpace);

    internal void Forget(Peer peer)
    {
        peers.Remove(peer);
        if (peer.PlayerId != "" && !OnlinePlayers.Contains(peer.PlayerId))
            WentOffline?.Invoke(peer.PlayerId);
    }

    internal Answer Handle(Peer peer, Packet packet)
    {
        try
        {
            if (!routes.TryGetValue((packet.Namespace, packet.EventName), out var route))
                throw new Refusal("This request is not known.");
            var unsigned = new Request(peer, packet.Namespace, packet.Last, null);
            if (unsigned.Text("deviceId") is { Length: > 0 } device)
                peer.DeviceId = device;
            if (route.NeedsToken)
                Authenticate(peer, unsigned.Text("authToken"));

            var answer = route.Handle(new Request(peer, packet.Namespace, packet.Last, store.Find(peer.PlayerId)));
            // Nothing is confirmed that a kill could still undo.
            store.Flush();
            return answer;
        }
        catch (Refusal refusal)
        {
            return refusal.Answer;
        }
        catch (Exception fault)
        {
            log.Fault(fault);
            return new Refusal(Answer.Unreadable).Answer;
        }
    }

    private void Authenticate(Peer peer, string token)
    {
        var before = peer.PlayerId;
        var playerId = cipher.Read(token)?.UserId ?? throw new Refusal("Authentication failed.");

        // A device whose session ended elsewhere speaks as a guest until it signs in again.
        peer.PlayerId = signedOut.Contains((playerId, peer.DeviceId)) ? "" : playerId;
        if (peer.PlayerId != before)
            Identified?.Invoke(peer.PlayerId);
    }

    private void Push(List<Peer> receivers, string name, object payload, string nameSpace)
    {
        if (receivers.Count == 0)
            return;

        var packet = Packet.Event(nameSpace, name, WireJson.Write(payload));
        receivers.ForEach(peer => peer.Send(packet));
    }
}
