/*
 * Answers the match screen's hub requests by finding the match and the caller's seat and handing
 * both to a handler. Map registers the names for one namespace; its local On looks up the boardId
 * and refuses unless the match is known and the caller's seat there is not gone, so handlers need
 * not test that again. Arrivals, rolls and moves go on to match.Turns, which decides whether the
 * stage and the turn allow them. LeaveRoom is registered without that lookup.
 */
using System.Globalization;
using Zarvik.Practice.Profile;
using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>What the match screen asks of the server, on each namespace in which matches are played.</summary>
public sealed class MatchRequests(Backend backend, MatchHall hall)
{
    private readonly Banter banter = new(backend);
    private readonly Statistics statistics = new(backend.Store);

    /// <summary>To be called once for each namespace (its name, without the slash).</summary>
    public void Map(string nameSpace)
    {
        backend.Hub.On("/" + nameSpace, "LeaveRoom", Leave);
        On("JoinGame", Arrive);
        On("ReconnectGame", Arrive);
        On("RollDice", Roll);
        On("PlayerAction", Move);
        On("GetPlayerDefaultTurnCount", (request, match, _) => Reply.With(new SkipStepsResp { TurnCount = Named(request, "playerId", match).Skips }));
        On("PlayerProfileInfo", (request, match, _) => Reply.With(statistics.Of(Named(request, "playerId", match).PlayerId)));
        On("messageList", (_, _, _) => Reply.With(Banter.List()));
        On("sendMessage", (request, match, seat) => banter.Say(match, seat, request.Text("message")));
        On("sendEmoji", (request, match, seat) => banter.Throw(match, seat, Named(request, "receiverId", match), request.Number("emojiId")));

        void On(string name, Func<Request, Match, Seat, Answer> handle) => backend.Hub.On("/" + nameSpace, name, request =>
            hall.Find(request.Text("boardId")) is { } match && match.SeatOf(request.Account.Id) is { IsGone: false } seat
                ? handle(request, match, seat)
                : throw new Refusal("This match is over."));
    }

    /// <summary>
    /// The key may name another player or a bot, and the seat may already be gone, since only its
    /// existence is tested.
    /// </summary>
    private static Seat Named(Request request, string key, Match match) =>
        match.SeatOf(request.Text(key)) ?? throw new Refusal("This player is not in the match.");

    private static Answer Arrive(Request request, Match match, Seat seat)
    {
        // Missing three turns takes a side off the board without setting IsGone, so such a player
        // passes the check in On and has to be stopped here.
        if (match.SideOf(seat).HasLeft)
            throw new Refusal("You missed three turns and are out of the match.");

        match.Turns.Arrive(seat);
        return Reply.Done();
    }

    private static Answer Roll(Request request, Match match, Seat seat)
    {
        // A forced die needs both the account's flag and a table without fee or prizes. Otherwise,
        // or with a value such as 0 or "abc", null is passed on and the roll goes ahead unforced
        // instead of being refused.
        var mayForce = request.Account.MayForceDice && match.Setup is { EntryFee: 0, Prizes: [] };
        var isDieValue = int.TryParse(request.Text("diceValue"), CultureInfo.InvariantCulture, out var value) && value is >= 1 and <= LudoGame.Six;
        match.Turns.Roll(seat, mayForce && isDieValue ? value : null);
        return Reply.Done();
    }

    private static Answer Move(Request request, Match match, Seat seat)
    {
        match.Turns.Move(seat, request.Number("tokenId"));
        return Reply.Done();
    }

    // Never refused: whatever became of the match, the player must be able to go home.
    private Answer Leave(Request request)
    {
        // An unknown board is skipped, and hall.Leave ignores a player who has no seat or has
        // already gone, so asking twice does no harm.
        if (hall.Find(request.Text("boardId")) is { } match)
            hall.Leave(match, request.Account.Id);
        return Reply.Done();
    }
}
