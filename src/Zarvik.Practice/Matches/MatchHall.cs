using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>Every match of the server, whichever feature starts it. Those that were running at the last stop wait for their players.</summary>
public sealed class MatchHall
{
    public const string AlreadyPlaying = "You are already in a match.";

    private readonly Backend backend;

    // A finished match stays until its players have left, so that one who was offline at the end still learns the result.
    private readonly List<Match> matches;

    public MatchHall(Backend backend, Roster roster)
    {
        this.backend = backend;
        Roster = roster;
        matches = [.. backend.Store.State.Matches.Select(saved => new Match(saved, backend, roster))];
    }

    /// <summary>Raised when a player has left the room of a match.</summary>
    public event Action<Match>? Left;

    public Roster Roster { get; }

    public IEnumerable<Match> Running => matches.Where(match => !match.IsOver);

    /// <summary>The match that the player is playing now.</summary>
    public Match? Of(string playerId) => matches.Find(match => match.SeatOf(playerId) is { } seat && match.Holds(seat));

    /// <summary>
    /// Seats the entrants in turn order, fills the other seats with bots, takes the fees and sends each player "gameStart".
    /// Refused, with nothing taken, if one of them is in another match or cannot pay.
    /// </summary>
    public Match Start(MatchSetup setup, IEnumerable<Entrant> entrants)
    {
        var seated = entrants.ToList();
        var accounts = seated.Select(entrant => backend.Store.Find(entrant.PlayerId)).OfType<Account>().ToList();
        var fee = setup.IsFeePaid ? 0 : setup.EntryFee;
        if (accounts.Exists(account => Of(account.Id) is not null))
            throw new Refusal(AlreadyPlaying);
        if (!accounts.TrueForAll(account => Ledger.CanPay(account, fee)))
            throw new Refusal(Ledger.InsufficientBalance);

        while (seated.Count < setup.PlayerCount)
            seated.Add(Roster.BotBeside(seated));
        var match = new Match(new SavedMatch(backend.NewId(), backend.NewId(), setup, Seat(seated, setup.TokensEach)), backend, Roster);
        foreach (var account in accounts)
        {
            LeaveEnded(account.Id);
            backend.Ledger.TakeEntryFee(account, fee, match.BoardId);
        }

        matches.Add(match);
        backend.Store.State.Matches.Add(match.Saved);
        backend.Store.Changed();
        match.Turns.Gather();
        accounts.ForEach(account => Invite(match, account.Id));
        return match;
    }

    /// <summary>The player walks out; if they were still in the race, their tokens and their fee are lost.</summary>
    public void Leave(Match match, string playerId)
    {
        if (match.SeatOf(playerId) is not { IsGone: false } seat)
            return;

        seat.IsGone = true;
        backend.Store.Changed();
        match.Turns.Remove(seat);
        if (match.IsOver && match.Humans.All(human => human.IsGone))
        {
            match.Turns.Stop();
            matches.Remove(match);
        }

        Left?.Invoke(match);
    }

    /// <summary>Lets go of the matches in which the player has no part any more.</summary>
    public void LeaveEnded(string playerId)
    {
        foreach (var match in Unleft(playerId).Where(match => match != Of(playerId)).ToList())
            Leave(match, playerId);
    }

    public Match? Find(string boardId) => matches.Find(match => match.BoardId == boardId);

    /// <summary>Halts every clock; the saved state is all that a later run needs.</summary>
    public void Stop() => matches.ForEach(match => match.Turns.Stop());

    /// <summary>The matches whose screen the player may still be looking at.</summary>
    internal IEnumerable<Match> Unleft(string playerId) => matches.Where(match => match.SeatOf(playerId) is { IsGone: false });

    /// <summary>A private room hears its start in its own namespace; a computer room is the answer to its request.</summary>
    internal void Invite(Match match, string playerId)
    {
        if (match.Setup.Kind == MatchKind.Private)
            backend.Hub.Send(playerId, Broadcasts.PrivateGameStart, match.Describe(playerId), "/" + match.Setup.NameSpace);
        else if (match.Setup.Kind != MatchKind.Computer)
            backend.Hub.Send(playerId, Broadcasts.GameStart, match.Describe(playerId));
    }

    private static List<Seat> Seat(List<Entrant> entrants, int tokensEach)
    {
        var free = Enumerable.Range(0, TokenColors.Count).ToList();
        var granted = entrants.ConvertAll(entrant => free.Remove(entrant.Color));
        var spare = new Queue<int>(free);
        return
        [
            .. entrants.Select((entrant, index) => new Seat(
                entrant.PlayerId,
                Roster.BotOf(entrant.PlayerId) is not null,
                granted[index] ? entrant.Color : spare.Dequeue(),
                Corners.For(entrants.Count)[index])
            {
                Start = new int[tokensEach],
            }),
        ];
    }
}
