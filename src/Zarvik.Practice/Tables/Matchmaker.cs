using Zarvik.Practice.Matches;

namespace Zarvik.Practice.Tables;

/// <summary>Gathers a table's players into rooms, counts down, adds bots and starts the match. No fee is taken before that.</summary>
public sealed class Matchmaker(Backend backend, MatchHall hall)
{
    private const int LongestWait = 30;

    /// <summary>The wait is cut to this when nobody else is online who could still come.</summary>
    private const int ShortWait = 12;

    private readonly List<WaitingRoom> rooms = [];

    /// <summary>Raised when someone has sat down at the table or left it, or one of its rooms has started.</summary>
    public event Action<Table>? Changed;

    public IReadOnlyList<WaitingRoom> Rooms => rooms;

    public WaitingRoom? RoomOf(string playerId) => rooms.Find(room => room.Find(playerId) is not null);

    /// <summary>The room in which the player would be seated now, unless it takes a new one.</summary>
    public WaitingRoom? RoomFor(string playerId, Table table) =>
        rooms.Find(room => room.Table == table && room.FreeSeats > 0 && hall.Roster.IsWelcome(playerId, room.Seated));

    public void Seat(Entrant entrant, Table table)
    {
        var room = RoomOf(entrant.PlayerId);
        if (room?.Table != table)
        {
            Unseat(entrant.PlayerId);
            room = RoomFor(entrant.PlayerId, table) ?? Open(table);
            room.Seat(entrant);
            if (backend.Hub.OnlinePlayers.All(online => room.Find(online) is not null))
                room.SecondsLeft = Math.Min(room.SecondsLeft, ShortWait);
            Changed?.Invoke(table);
        }

        TellTime(room);
    }

    public void Unseat(string playerId)
    {
        if (RoomOf(playerId) is not { } room)
            return;

        room.Unseat(room.Find(playerId)!);
        if (!room.Humans.Any())
            rooms.Remove(room);
        Changed?.Invoke(room.Table);
    }

    private WaitingRoom Open(Table table)
    {
        var room = new WaitingRoom(backend.NewId(), table, LongestWait);
        rooms.Add(room);
        backend.Loop.After(1.Seconds(), () => Tick(room));
        return room;
    }

    private void Tick(WaitingRoom room)
    {
        if (!rooms.Contains(room))
            return;

        if (--room.SecondsLeft == 0)
        {
            Start(room);
            return;
        }

        // The bots sit down one a second, as late as they can.
        if (room.FreeSeats > 0 && room.SecondsLeft < WaitingRoom.RevealSeconds + room.FreeSeats)
        {
            room.Seat(hall.Roster.BotBeside(room.Seated));
            Changed?.Invoke(room.Table);
        }

        TellTime(room);
        backend.Loop.After(1.Seconds(), () => Tick(room));
    }

    private void Start(WaitingRoom room)
    {
        rooms.Remove(room);
        foreach (var entrant in room.Humans.ToList())
        {
            if (Obstacle(backend.Store.Find(entrant.PlayerId)!, room.Table) is { } message)
            {
                room.Unseat(entrant);
                backend.Hub.Send(entrant.PlayerId, Broadcasts.BackToLobby, new ServerMessage { Message = message });
            }
        }

        if (room.Humans.Any())
            hall.Start(room.Table.Setup, room.Seated);
        Changed?.Invoke(room.Table);
    }

    // Nobody pays for a match that starts while they are away.
    private string? Obstacle(Account account, Table table) =>
        !backend.Hub.OnlinePlayers.Contains(account.Id) ? Rejoining.WaitIsOver
        : hall.Of(account.Id) is not null ? MatchHall.AlreadyPlaying
        : Ledger.CanPay(account, table.Fee) ? null
        : Ledger.InsufficientBalance;

    private void TellTime(WaitingRoom room)
    {
        var time = new StartTimerData
        {
            TableId = room.Table.Id,
            Timer = room.SecondsLeft,
            Joiners = [.. room.Seated.Select(entrant => hall.Roster.Describe(entrant.PlayerId))],
        };
        foreach (var entrant in room.Humans)
            backend.Hub.Send(entrant.PlayerId, Broadcasts.StartTimer, time);
    }
}
