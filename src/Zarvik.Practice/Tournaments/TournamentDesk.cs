/*
 * Runs tournament rounds from listing to match. Rounds are opened on demand: List calls NextRound,
 * which reuses the round of a tournament or adds one that starts a full period from now. The first
 * entrant of a round begins its countdown, which reschedules itself until it reaches zero and
 * calls Start. Start removes the round and splits the entrants who can still play into matches. A
 * round that nobody joined has no timer, and is dropped by a later listing once its time has
 * passed.
 */
using Zarvik.Practice.Matches;

namespace Zarvik.Practice.Tournaments;

/// <summary>Lists the tournaments, signs players up and counts down to their matches. The fee is taken only when a match starts.</summary>
public sealed class TournamentDesk(Backend backend, MatchHall hall, MatchRequests requests, Rejoining rejoining)
{
    public const string NameSpace = "tournament";

    private const int CountdownSeconds = 10;
    private const int TokensEach = 2;

    private readonly List<Round> rounds = [];

    public void Map()
    {
        requests.Map(NameSpace);
        rejoining.WaitingPlaces.Add(account => RoundOf(account) is not null);
        backend.Hub.On("getTournamentsData", List);
        backend.Hub.On("JoinTournament", Join);
    }

    private Round? RoundOf(Account account) => rounds.Find(round => round.Entrants.Contains(account));

    /// <summary>
    /// Rounds up, so 0.2 seconds left still counts as 1. A result above zero therefore means that
    /// the start has not been reached.
    /// </summary>
    private int SecondsLeft(Round round) => (int)Math.Ceiling((round.StartsAt - backend.Now).TotalSeconds);

    private Round NextRound(Tournament tournament)
    {
        // A round with entrants stays even when its time is up, because its own countdown leads to
        // Start, which removes it.
        rounds.RemoveAll(round => round.Entrants.Count == 0 && SecondsLeft(round) <= 0);
        if (!rounds.Exists(round => round.Tournament == tournament))
            rounds.Add(new Round(backend.NewId(), tournament, backend.Now + tournament.Period));
        return rounds.Find(round => round.Tournament == tournament)!;
    }

    private Answer List(Request request)
    {
        var (account, tab) = (request.Account, request.Text("tabName"));
        // Listing has a side effect: it opens a round for each tournament on the tab that has
        // none, and ToList makes that happen here. An unknown tab gives an empty list.
        return Reply.With(Tournament.All.Where(tournament => tab == "all" || tab == tournament.Tab).Select(NextRound).Select(Describe).ToList());

        // The number online starts at one less than the seats, so a two-seat round with one
        // entrant shows 2. SecondRank is 0 when there is a single prize.
        TournamentListItemData Describe(Round round) => new()
        {
            Id = round.Id,
            Name = round.Tournament.Name,
            EntryFee = round.Tournament.EntryFee,
            PricePool = (int)round.Tournament.Prizes.Sum(),
            FirstRank = (int)round.Tournament.Prizes[0],
            SecondRank = (int)round.Tournament.Prizes.ElementAtOrDefault(1),
            PlayerOnline = round.Tournament.Seats - 1 + round.Entrants.Count,
            StartTime = SecondsLeft(round),
            JoinTable = round.Entrants.Contains(account),
        };
    }

    private Answer Join(Request request)
    {
        var account = request.Account;
        var round = rounds.Find(open => open.Id == request.Text("tournamentId") && SecondsLeft(open) > 0)
            ?? throw new Refusal("This tournament has already started.");
        // Joining the same round twice succeeds without a second entry, so an account is in
        // Entrants at most once and in one round at a time.
        if (RoundOf(account) is { } joined)
            return joined == round ? Reply.Done() : throw new Refusal("You have already joined another tournament.");
        if (ObstacleFor(account, round) is { } obstacle)
            throw new Refusal(obstacle);

        round.Entrants.Add(account);
        // Only the first entrant starts the countdown; a second one would call Start twice. Taking
        // one from the seconds left keeps the first tick from lying in the past: 5.3 seconds left
        // round up to 6, and the tick for 5 is due in 0.3 seconds.
        if (round.Entrants.Count == 1)
            CountDownFrom(Math.Min(CountdownSeconds, SecondsLeft(round) - 1), round);
        return Reply.Done();
    }

    /// <summary>
    /// Asked at joining and again at the start, since a player may have spent the money or entered
    /// a match in between.
    /// </summary>
    private string? ObstacleFor(Account account, Round round) =>
        hall.Of(account.Id) is not null ? MatchHall.AlreadyPlaying
        : Ledger.CanPay(account, round.Tournament.EntryFee) ? null
        : Ledger.InsufficientBalance;

    /// <summary>
    /// Each delay is measured from StartsAt and not from the last tick, so late ticks do not add
    /// up.
    /// </summary>
    private void CountDownFrom(int seconds, Round round) => backend.Loop.After(round.StartsAt - TimeSpan.FromSeconds(seconds) - backend.Now, () =>
    {
        if (seconds == 0)
        {
            Start(round);
            return;
        }

        // The countdown takes a player out of their match, and would so cost them its fee.
        var countdown = new StartTimerData { TableId = round.Id, Timer = seconds };
        foreach (var entrant in round.Entrants.Where(entrant => hall.Of(entrant.Id) is null))
            backend.Hub.Send(entrant.Id, Broadcasts.TourStartTimer, countdown);
        CountDownFrom(seconds - 1, round);
    });

    private void Start(Round round)
    {
        // Once the round is gone its entrants no longer count as waiting, and the next listing can
        // open a new one.
        rounds.Remove(round);
        var ready = new List<Entrant>();
        foreach (var account in round.Entrants.Where(entrant => backend.Hub.OnlinePlayers.Contains(entrant.Id)))
        {
            if (ObstacleFor(account, round) is { } obstacle)
                backend.Hub.Send(account.Id, Broadcasts.BackToLobby, new ServerMessage { Message = obstacle });
            else
                ready.Add(new Entrant(account.Id));
        }

        var tournament = round.Tournament;
        var setup = new MatchSetup(MatchKind.Tournament, NameSpace, tournament.Seats)
        {
            TokensEach = TokensEach,
            EntryFee = tournament.EntryFee,
            Prizes = tournament.Prizes,
            TournamentId = round.Id,
        };
        // With four seats, five ready players make one match of four and one that begins with a
        // single player. With nobody ready, no match starts.
        foreach (var table in ready.Chunk(tournament.Seats))
            hall.Start(setup, table);
    }
}
