/*
 * Keeps the private rooms in memory, from the first member's entry until the match starts or the
 * last member leaves. Enter opens a room or finds one by its code, Subscribe brings a listener up
 * to date, and Start hands the members to the match hall and drops the room. Each change of
 * members is pushed to those who remain. A player is in one room at most, and a room whose host
 * has left stays closed.
 */
using System.Globalization;
using Zarvik.Practice.Matches;
using Zarvik.Rules;

namespace Zarvik.Practice.Rooms;

/// <summary>Free matches among friends, who find each other's room by its code.</summary>
public sealed class PrivateRooms(Backend backend, MatchHall hall, MatchRequests requests, Rejoining rejoining)
{
    public const string NameSpace = "private";
    public const string HostLeft = "The host has closed this room.";

    private const string Path = "/" + NameSpace;
    private static readonly TimeSpan OfflineGrace = 30.Seconds();

    // A closed room stays until its last member has left, so that one who was offline still learns of it.
    private readonly List<Room> rooms = [];

    // Those who were offline for too long are let back in once, to be told that their place is gone.
    private readonly HashSet<string> dropped = [];

    public void Map()
    {
        requests.Map(NameSpace);
        // Remove is true only the first time, so asking uses up a dropped player's one return.
        // Otherwise a player has a waiting place while in a room, even a closed one.
        rejoining.WaitingPlaces.Add(account => dropped.Remove(account.Id) || RoomOf(account.Id) is not null);
        backend.Hub.WentOffline += LeaveUnlessBack;
        backend.Hub.On("PlayerWithFriend", _ => Reply.With(new PlayWithFriendResult { NameSpace = NameSpace }));
        backend.Hub.On(Path, "JoinRoom", Enter);
        backend.Hub.On(Path, "SubscribePrivateRoom", Subscribe);
        backend.Hub.On(Path, "ReconnectPrivateDashboard", Subscribe);
        backend.Hub.On(Path, "StartGame", Start);
        backend.Hub.On(Path, "LeavePrivateRoom", request =>
        {
            Leave(request.Account.Id);
            return Reply.Done();
        });
    }

    /// <summary>
    /// Finds closed rooms too. One result is enough because Enter takes a player out of the old
    /// room before adding them to another.
    /// </summary>
    private Room? RoomOf(string playerId) => rooms.Find(room => room.Members.Contains(playerId));

    /// <summary>
    /// The closed case is tested first, so a member left behind learns that the host has gone,
    /// whatever board id they send.
    /// </summary>
    private Room OpenRoomOf(Request request) => RoomOf(request.Account.Id) switch
    {
        { IsClosed: true } => throw new Refusal(HostLeft),
        { } room when room.BoardId == request.Text("boardId") => room,
        _ => throw new Refusal("You are not in this room."),
    };

    private Answer Enter(Request request)
    {
        var playerId = request.Account.Id;
        if (hall.Of(playerId) is not null)
            throw new Refusal(MatchHall.AlreadyPlaying);

        // With joinType set, the passcode must match a room that is still open. Otherwise the
        // player becomes the host of a new room, which is not in the list yet.
        var room = request.Flag("joinType")
            ? rooms.Find(open => !open.IsClosed && open.Passcode == request.Text("passcode")) ?? throw new Refusal("No room has this code.")
            : new Room(backend.NewId(), NewPasscode(), playerId);
        // A member who enters again changes nothing and only has the details sent anew.
        if (!room.Members.Contains(playerId))
        {
            // This comes before Leave, so a player refused by a full room keeps the place they
            // had.
            if (room.Members.Count == Corners.Count)
                throw new Refusal("This room is full.");

            Leave(playerId);
            // Only a new room is empty here, since a listed one is removed with its last member.
            if (room.Members.Count == 0)
                rooms.Add(room);
            room.Members.Add(playerId);
        }

        Announce(room);
        return Reply.With(new JoinPrivateRoomResult { BoardId = room.BoardId });
    }

    private Answer Subscribe(Request request)
    {
        // The start may have been pushed while this player was not listening.
        if (hall.Of(request.Account.Id) is { Setup.Kind: MatchKind.Private } match)
            hall.Invite(match, request.Account.Id);
        else
            Announce(OpenRoomOf(request));
        return Reply.Done();
    }

    private Answer Start(Request request)
    {
        // A second tap on the start button finds the match that the first one began.
        if (hall.Of(request.Account.Id) is { Setup.Kind: MatchKind.Private })
            return Reply.Done();

        var room = OpenRoomOf(request);
        if (room.HostId != request.Account.Id)
            throw new Refusal("Only the host can start the game.");
        if (room.Members.Count < 2)
            throw new Refusal("A game needs at least two players.");

        // The room is dropped only after the hall has taken the members, so if the start throws,
        // the room is still there.
        hall.Start(new MatchSetup(MatchKind.Private, NameSpace, room.Members.Count), room.Members.Select(id => new Entrant(id)));
        rooms.Remove(room);
        return Reply.Done();
    }

    private void LeaveUnlessBack(string playerId)
    {
        if (RoomOf(playerId) is null)
            return;

        // Whether the player is back is looked at once, when the 30 seconds are over. The room is
        // checked beforehand only to avoid a timer for players who have none.
        backend.Loop.After(OfflineGrace, () =>
        {
            if (backend.Hub.OnlinePlayers.Contains(playerId))
                return;

            Leave(playerId);
            dropped.Add(playerId);
        });
    }

    /// <summary>
    /// Does nothing for a player without a room. When the host goes, the others are told that the
    /// room is closed but remain members; when a guest leaves an open room, the rest get the new
    /// list; leaving a closed room is silent.
    /// </summary>
    private void Leave(string playerId)
    {
        if (RoomOf(playerId) is not { } room)
            return;

        room.Members.Remove(playerId);
        if (room.Members.Count == 0)
            rooms.Remove(room);
        else if (playerId == room.HostId)
            room.Members.ForEach(id => backend.Hub.Send(id, Broadcasts.LeavePrivateRoom, new ServerMessage { Message = HostLeft }, Path));
        else if (!room.IsClosed)
            Announce(room);
    }

    /// <summary>
    /// Sends the full state of the room rather than the change, so a member who missed an earlier
    /// push is complete again after the next one.
    /// </summary>
    private void Announce(Room room)
    {
        var details = new OnPrivateRoomDetailsData
        {
            Joiners = room.Members.ConvertAll(Describe),
            CreatorId = room.HostId,
            Passcode = room.Passcode,
            BoardId = room.BoardId,
        };
        room.Members.ForEach(id => backend.Hub.Send(id, Broadcasts.PrivateRoomDetails, details, Path));
    }

    private JoinersItem Describe(string playerId)
    {
        var player = hall.Roster.Describe(playerId);
        return new JoinersItem { Id = player.Id, PlayerName = player.PlayerName, Avatar = player.Avatar, ProfilePic = player.ProfilePic };
    }

    /// <summary>
    /// The upper bound is exclusive, so codes run from 100000 to 999999 and have six digits without
    /// a leading zero. A code in use is drawn again, and closed rooms still count as using theirs.
    /// </summary>
    private string NewPasscode()
    {
        var code = backend.Random.Next(100_000, 1_000_000).ToString(CultureInfo.InvariantCulture);
        return rooms.Exists(room => room.Passcode == code) ? NewPasscode() : code;
    }

    private sealed record Room(string BoardId, string Passcode, string HostId)
    {
        public List<string> Members { get; } = [];

        /// <summary>
        /// Worked out from the members, so removing the host is what closes a room. It cannot
        /// reopen, because Enter does not find closed rooms. A new room also counts as closed until
        /// Enter adds its host.
        /// </summary>
        public bool IsClosed => !Members.Contains(HostId);
    }
}
