using Zarvik.Practice.Matches;

namespace Zarvik.Practice.Tables;

/// <summary>Who sits at the tables, counted one way for the table list and for the home screen's tiles alike.</summary>
public sealed class Attendance(MatchHall hall, Matchmaker matchmaker)
{
    public int PlayersAt(Table table) =>
        matchmaker.Rooms.Where(room => room.Table == table).Sum(room => room.Seated.Count)
        + hall.Running.Where(match => match.Setup.TableId == table.Id).Sum(match => match.Seats.Count(match.Holds));

    /// <summary>The players at the tables of this size, by tokens from one to four; whatever the tokens, enough bots stand by to fill a table.</summary>
    public List<int> OnlineByTokens(int playerCount) =>
    [
        .. Table.All.Where(table => table.PlayerCount == playerCount).GroupBy(table => table.TokensEach)
            .Select(tables => tables.Sum(PlayersAt) + playerCount - 1),
    ];

    /// <summary>The players at the tables of this size, which add up the table list's tabs.</summary>
    public int Online(int playerCount) => OnlineByTokens(playerCount).Sum();
}
