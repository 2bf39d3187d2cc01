using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>One match: its seats, its position, and the ranks and prizes that follow from it.</summary>
public sealed class Match
{
    private readonly Backend backend;
    private readonly Roster roster;

    internal Match(SavedMatch saved, Backend backend, Roster roster)
    {
        this.backend = backend;
        this.roster = roster;
        Saved = saved;
        Journal = new Journal(saved, backend.Store);
        Feed = new MatchFeed(this, backend.Hub, roster);
        Turns = new Turns(this, backend);
    }

    public string BoardId => Saved.BoardId;

    public MatchSetup Setup => Saved.Setup;

    /// <summary>In turn order.</summary>
    public IReadOnlyList<Seat> Seats => Saved.Seats;

    public LudoGame Game => Journal.Game;

    public Turns Turns { get; }

    /// <summary>Values that the die shows before it is left to chance again.</summary>
    public Queue<int> LoadedDice { get; } = [];

    public bool IsOver => Seats.All(seat => seat.Rank > 0);

    public Seat Current => SeatOf(Game.Current);

    internal SavedMatch Saved { get; }

    internal Journal Journal { get; private set; }

    internal MatchFeed Feed { get; }

    internal IEnumerable<Seat> Humans => Seats.Where(seat => !seat.IsBot);

    /// <summary>Computer games and tournaments end in one list for all; elsewhere a player who finishes is done at once.</summary>
    internal bool EndsInRanking => Setup.Kind is MatchKind.Computer or MatchKind.Tournament;

    public Seat? SeatOf(string playerId) => Saved.Seats.Find(seat => seat.PlayerId == playerId);

    public Seat SeatOf(Side side) => Seats.First(seat => seat.Corner == side.Corner);

    public Side SideOf(Seat seat) => Game.Sides.First(side => side.Corner == seat.Corner);

    /// <summary>Where the player's tokens truly are, by token id.</summary>
    public IReadOnlyList<int> Distances(string playerId) => SideOf(SeatOf(playerId)!).Distances;

    /// <summary>The room descriptor that takes this player to the match screen.</summary>
    public GameStartDataResp Describe(string playerId) => new()
    {
        SelectedGoti = TokenColors.GetColorName(SeatOf(playerId)?.Color ?? -1),
        PlayerCount = Seats.Count,
        Players = [.. Seats.Select(seat => seat.PlayerId)],
        TableId = Setup.TableId,
        BoardId = BoardId,
        TournamentId = Setup.TournamentId,
        UniqueId = Saved.UniqueId,
        NameSpace = Setup.NameSpace,
        EntryFee = (double)Setup.EntryFee,
        PriceAmount = (double)Setup.Prizes.FirstOrDefault(),
    };

    /// <summary>Starts over from a position, given seat by seat, with the first seat on turn.</summary>
    public void Arrange(params int[][] distances)
    {
        foreach (var (seat, start) in Seats.Zip(distances))
            seat.Start = start;
        Saved.Plays = "";
        Journal = new Journal(Saved, backend.Store);
        backend.Store.Changed();
        Feed.ToAll.Seats();
        Turns.Restart();
    }

    /// <summary>The player is off the board for the others: taken out of the race, or gone from the room after finishing.</summary>
    public bool HasLeft(Seat seat) => SideOf(seat).HasLeft || seat.HasWalkedOut;

    /// <summary>Whether the player still has a part in the match, and so belongs on its screen.</summary>
    public bool Holds(Seat seat) => !IsOver && !seat.IsGone && !SideOf(seat).HasLeft && (seat.Rank == 0 || EndsInRanking);

    /// <summary>Gives out the ranks that are certain and pays for them, in the same job as the play that decided them.</summary>
    internal void Settle()
    {
        var paidPlaces = Setup.Kind == MatchKind.Computer ? Seats.Count : Math.Max(1, Setup.Prizes.Count);
        var isDecided = Game.IsOver || Game.Finishers.Count >= paidPlaces || !Humans.Any(seat => SideOf(seat).IsPlaying);

        // The sort is stable: it orders those still on the board by how far they came and leaves the others as the rules rank them.
        var ranked = isDecided ? Game.Ranking.OrderByDescending(side => side.HasLeft ? -1 : side.Distances.Sum()).ToList() : Game.Finishers;
        foreach (var (index, side) in ranked.Index())
            Award(SeatOf(side), index + 1);

        if (isDecided)
            Record();
    }

    private void Award(Seat seat, int rank)
    {
        if (seat.Rank > 0)
            return;

        seat.Rank = rank;
        seat.Prize = SideOf(seat).HasLeft ? 0 : Setup.Prizes.ElementAtOrDefault(rank - 1);
        if (backend.Store.Find(seat.PlayerId) is { } account)
            backend.Ledger.Credit(account, Purse.Winnings, EntryKind.Prize, seat.Prize, "Prize", BoardId);
    }

    private void Record()
    {
        var places = Seats.OrderBy(seat => seat.Rank)
            .Select(seat => new MatchPlace(seat.PlayerId, roster.Describe(seat.PlayerId).PlayerName, seat.Rank, seat.Prize));
        backend.Store.State.Matches.Remove(Saved);
        backend.Store.State.Results.Add(new MatchResult(BoardId, backend.Now, Setup.Kind, Setup.EntryFee, [.. places]));
        backend.Store.Changed();
    }
}
