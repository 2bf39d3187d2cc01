/*
 * Takes a player from looking at a table to holding a seat in a waiting room. Entering records
 * them in choosing with the colours they were shown as taken; joining removes them from there and
 * hands them to the matchmaker, and exiting undoes either state. Each matchmaker change runs
 * TellColors, which compares the remembered colours with the current ones and tells those still
 * choosing. A rematch also goes through Enter, so it ends in choosing and still needs a join.
 */
using Zarvik.Practice.Matches;
using Zarvik.Rules;

namespace Zarvik.Practice.Tables;

/// <summary>The way to a seat: entering a table, choosing a colour while others choose theirs, joining, and coming back for a rematch.</summary>
public sealed class TableSeating(Backend backend, MatchHall hall, Matchmaker matchmaker)
{
    // A player who is still choosing holds no seat, so nobody waits for them.
    private readonly Dictionary<string, (Table Table, List<string> Taken)> choosing = [];

    public void Map(MatchRequests matchRequests, Rejoining rejoining)
    {
        backend.Hub.On("enterRoom", request => Reply.With(Enter(request.Account, Table.Named(request.Text("tableId")))));
        backend.Hub.On("exitroom", Exit);
        backend.Hub.On("/" + Table.NameSpace, "JoinRoom", Join);
        backend.Hub.On("/" + Table.NameSpace, "PlayAgain", PlayAgain);
        matchRequests.Map(Table.NameSpace);
        matchmaker.Changed += TellColors;
        // A player counts as waiting both while choosing and once seated, but DescribeWait has a
        // room to describe only for the seated one and returns null for the other.
        rejoining.WaitingPlaces.Add(account => choosing.ContainsKey(account.Id) || matchmaker.RoomOf(account.Id) is not null);
        rejoining.WaitingTable = DescribeWait;
    }

    private static void RequireFee(Account account, Table table)
    {
        if (!Ledger.CanPay(account, table.Fee))
            throw new Refusal(Ledger.InsufficientBalance);
    }

    /// <summary>
    /// Both refusals come before Unseat, so a refused player keeps the seat they had. Unseating
    /// comes before the colours are read, so that their own old seat does not make a colour look
    /// taken.
    /// </summary>
    private EnterRoomData Enter(Account account, Table table)
    {
        if (hall.Of(account.Id) is not null)
            throw new Refusal(MatchHall.AlreadyPlaying);
        RequireFee(account, table);

        matchmaker.Unseat(account.Id);
        var colors = Colors(matchmaker.RoomFor(account.Id, table));
        choosing[account.Id] = (table, colors.SelectedColor);
        return colors;
    }

    private Answer Exit(Request request)
    {
        choosing.Remove(request.Account.Id);
        matchmaker.Unseat(request.Account.Id);
        return Reply.Done();
    }

    private Answer Join(Request request)
    {
        var account = request.Account;
        // Choosing ends before the seat is taken, so the change that follows from seating is not
        // sent to this player as a chooser.
        choosing.Remove(account.Id);
        if (hall.Of(account.Id) is { } match)
            return Reply.With(new SearchingJoinGameResponse { RunningGameData = match.Describe(account.Id) });

        var table = Table.Named(request.Text("tableId"));
        RequireFee(account, table);
        // The colour is a wish: WaitingRoom.Seat swaps a taken one for the lowest free one, so
        // asking for 0 when only 0 is taken gives 1.
        matchmaker.Seat(new Entrant(account.Id, TokenColors.GetColorIndexFromName(request.Text("userSelectGoti"))), table);
        return Reply.With(new SearchingJoinGameResponse());
    }

    private Answer PlayAgain(Request request)
    {
        var (account, table) = (request.Account, Table.Named(request.Text("tableId")));
        // The colour is read while the ended match can still be found, before LeaveEnded. That
        // call comes after Enter, so a refusal there leaves the player where they were.
        var color = hall.Find(request.Text("boardId"))?.SeatOf(account.Id)?.Color;
        var free = Enter(account, table).ColorId;
        hall.LeaveEnded(account.Id);
        // The old colour is offered again if it is free, otherwise the first free one: with 1, 2
        // and 3 free, an old 2 stays 2 and an old 0 becomes 1. An unknown board gives a null
        // colour, which equals none of them.
        return Reply.With(new PlayAgainData
        {
            TableId = table.Id,
            UserSelectGoti = TokenColors.GetColorName(free.FirstOrDefault(offered => offered == color, free[0])),
            EntryFee = table.Fee,
            PriceAmount = table.FirstPrize,
        });
    }

    private GameStartDataResp? DescribeWait(Account account) => matchmaker.RoomOf(account.Id) is not { } room ? null : new()
    {
        GameStarted = false,
        SelectedGoti = TokenColors.GetColorName(room.Find(account.Id)!.Color),
        PlayerCount = room.Table.PlayerCount,
        Players = [.. room.Seated.Select(entrant => entrant.PlayerId)],
        TableId = room.Table.Id,
        UniqueId = room.Id,
        NameSpace = Table.NameSpace,
        EntryFee = room.Table.Fee,
        PriceAmount = room.Table.FirstPrize,
    };

    /// <summary>
    /// Without a room all colours are free, none is taken and the id is a new one on each call,
    /// belonging to no room.
    /// </summary>
    private EnterRoomData Colors(WaitingRoom? room)
    {
        var free = (room?.FreeColors ?? Enumerable.Range(0, TokenColors.Count)).ToList();
        return new EnterRoomData
        {
            UniqueId = room?.Id ?? backend.NewId(),
            SelectedColor = [.. room?.Seated.Select(entrant => TokenColors.GetColorName(entrant.Color)) ?? []],
            ColorName = free.ConvertAll(color => TokenColors.GetColorName(color)),
            ColorId = free,
        };
    }

    private void TellColors(Table table)
    {
        // The loop writes to choosing, so it walks a copy. Tables are records and compare by
        // value.
        foreach (var (playerId, seen) in choosing.Where(chooser => chooser.Value.Table == table).ToList())
        {
            var room = matchmaker.RoomFor(playerId, table);
            var colors = Colors(room);
            choosing[playerId] = (table, colors.SelectedColor);
            // Here seen still holds the colours from before this change: if A and B were taken and
            // now only B is, a removal goes out for A.
            foreach (var freed in seen.Taken.Except(colors.SelectedColor))
                Tell(playerId, Broadcasts.UserSelectGotiRemove, new UserSelectGotiRemove { RemoveGotiColor = freed });

            var choices = room?.Seated.Select(entrant => new UserSelectGotiPlayers
            {
                Timer = room.SecondsLeft,
                SelectedGoti = TokenColors.GetColorName(entrant.Color),
                PlayerId = entrant.PlayerId,
                UserSelectTableId = table.Id,
            });
            var chosen = new UserSelectGoti { TableId = table.Id, UniqueId = colors.UniqueId, Players = [.. choices ?? []] };
            Tell(playerId, Broadcasts.GetUserSelectGoti, chosen);
            backend.Hub.Send(playerId, Broadcasts.SelectedToken, new SelectedToken { ColorName = colors.ColorName, ColorId = colors.ColorId });
        }
    }

    private void Tell<T>(string playerId, Broadcast<EventResponse<T>> broadcast, T result) where T : class, new() =>
        backend.Hub.Send(playerId, broadcast, new EventResponse<T> { Status = Answer.Success, Result = result });
}
