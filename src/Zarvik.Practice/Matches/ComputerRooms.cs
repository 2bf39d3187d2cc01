using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>Free matches of one player against bots.</summary>
public sealed class ComputerRooms(Backend backend, MatchHall hall, MatchRequests requests)
{
    public const string NameSpace = "computer";

    public void Map()
    {
        requests.Map(NameSpace);
        backend.Hub.On("/" + NameSpace, "JoinRoom", Join);
    }

    private Answer Join(Request request)
    {
        var playerId = request.Account.Id;
        var color = TokenColors.GetColorIndexFromName(request.Text("userSelectGoti"));
        if (request.Text("totalPlayer") is not [>= '2' and <= '4' and var count] || color < 0)
            throw new Refusal("Please choose the players and a colour.");

        // Only an answer lost with the link leaves a player here with a computer game running; nothing is at stake in it.
        if (hall.Of(playerId) is { Setup.Kind: MatchKind.Computer } unseen)
            hall.Leave(unseen, playerId);

        return Reply.With(hall.Start(new MatchSetup(MatchKind.Computer, NameSpace, count - '0'), [new Entrant(playerId, color)]).Describe(playerId));
    }
}
