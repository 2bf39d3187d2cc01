/*
 * Answers a request for the tables of one player count and token count, and broadcasts new player
 * numbers when a table changes. Map connects both paths: requests go to List, while matchmaker
 * changes and players leaving a match go to Publish. No counts are kept here; both paths ask
 * Attendance at the moment of the call.
 */
using Zarvik.Practice.Matches;

namespace Zarvik.Practice.Tables;

/// <summary>The lists of tables, with the number of players at each kept current.</summary>
public sealed class TableListing(Backend backend, MatchHall hall, Matchmaker matchmaker, Attendance attendance)
{
    public void Map()
    {
        backend.Hub.On("getAllTable", List);
        matchmaker.Changed += Publish;
        // A match whose TableId names no table, such as a tournament's, publishes nothing.
        hall.Left += match =>
        {
            if (Table.All.FirstOrDefault(table => table.Id == match.Setup.TableId) is { } table)
                Publish(table);
        };
    }

    private Answer List(Request request)
    {
        backend.Switches.RefuseWhileLobbyDown();
        // Both values are compared as text, so "2" and "1" find the eight two-player, one-token
        // tables, one per fee, while "02" is refused like any other unknown value.
        var asked = (request.Text("tableType"), request.Text("selectedGoti"));
        if (Table.All.Where(table => ($"{table.PlayerCount}", $"{table.TokensEach}") == asked).ToList() is not [var first, ..] tables)
            throw new Refusal("This table is closed.");

        var online = attendance.OnlineByTokens(first.PlayerCount);
        return Reply.With(new TableDataItem
        {
            NameSpace = Table.NameSpace,
            TableType = first.PlayerCount,
            SelectedGoti = first.TokensEach,
            TableData = tables.ConvertAll(Describe),
            Goti1OnlinePlayer = online[0],
            Goti2OnlinePlayer = online[1],
            Goti3OnlinePlayer = online[2],
            Goti4OnlinePlayer = online[3],
        });
    }

    private GetAllTableData Describe(Table table) => new()
    {
        Id = table.Id,
        OnlineUser = attendance.PlayersAt(table),
        EntryFee = table.Fee,
        TotalPrice = table.FirstPrize,
        TotalCom = (double)table.Setup.Commission(),
        Goti = $"{table.TokensEach}",
    };

    private void Publish(Table table)
    {
        // Index 0 stands for one token and index 3 for four, so four counts are needed.
        var online = attendance.OnlineByTokens(table.PlayerCount);
        backend.Hub.SendToAll(Broadcasts.UpdateTableListingData, new UpdateTableListingData
        {
            TableId = table.Id,
            OnlinePlayer = attendance.PlayersAt(table),
            Goti1OnlinePlayer = online[0],
            Goti2OnlinePlayer = online[1],
            Goti3OnlinePlayer = online[2],
            Goti4OnlinePlayer = online[3],
        });
    }
}
