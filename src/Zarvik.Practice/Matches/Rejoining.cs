namespace Zarvik.Practice.Matches;

/// <summary>Finds a player's place again after a lost link or a restart of the app.</summary>
public sealed class Rejoining(Backend backend, MatchHall hall)
{
    public const string NothingRunning = "No Running Game Found!";
    public const string WaitIsOver = "Your seat is gone. Please join again.";

    /// <summary>One test for each feature in which a player can wait for a match: does this player wait there?</summary>
    public List<Func<Account, bool>> WaitingPlaces { get; } = [];

    /// <summary>The descriptor of the table at which a player has chosen a colour and waits, if there is one.</summary>
    public Func<Account, GameStartDataResp?> WaitingTable { get; set; } = _ => null;

    public void Map()
    {
        backend.Hub.On("ReconnectPlayer", ReconnectPlayer);
        backend.Hub.On("checkRunningGame", CheckRunningGame);
    }

    private Answer ReconnectPlayer(Request request)
    {
        if (request.Sender is not { } account)
            throw new Refusal(NothingRunning);

        // What was pushed while the link was down is lost, and a waiting screen has no other way out.
        if (hall.Of(account.Id) is { } match)
        {
            if (!match.Turns.HasArrived(match.SeatOf(account.Id)!))
                hall.Invite(match, account.Id);
            return Reply.Done();
        }

        if (WaitingPlaces.Exists(waits => waits(account)))
            return Reply.Done();

        backend.Hub.Send(account.Id, Broadcasts.BackToLobby, new ServerMessage { Message = WaitIsOver });
        return hall.Unleft(account.Id).Any() ? Reply.Done() : throw new Refusal(NothingRunning);
    }

    private Answer CheckRunningGame(Request request)
    {
        var account = request.Account;
        hall.LeaveEnded(account.Id);
        var room = hall.Of(account.Id)?.Describe(account.Id) ?? WaitingTable(account) ?? throw new Refusal(NothingRunning);
        return Reply.With(new CheckRunningGameData { GameStart = room });
    }
}
