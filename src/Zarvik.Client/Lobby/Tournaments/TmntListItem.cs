/*
 * Holds one tournament's server data and counts its start down locally between refreshes. SetData
 * stores the data with the time it came, TotalSeconds works out what is left at each read, and
 * Tick, called by the owning list, turns that into the shown text and the faded flag.
 */
namespace Zarvik.Client.Lobby.Tournaments;

/// <summary>One tournament of the list, counting down to its start.</summary>
public sealed partial class TmntListItem(TimeProvider clock, TournamentList list, PrizeDistribution distribution) : ViewModel
{
    private long filledAt;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(IsDuel), nameof(PlayersJoined), nameof(JoinText))]
    public partial TournamentListItemData Data { get; private set; } = new();

    [ObservableProperty] public partial bool IsJoined { get; set; }

    [ObservableProperty] public partial string TableCloseTimer { get; private set; } = "";

    /// <summary>Whether the countdown has run out.</summary>
    [ObservableProperty] public partial bool IsFaded { get; private set; }

    public bool IsDuel => Data.Name == PrizeDistribution.Duel;

    public Phrase PlayersJoined => new Phrase("{0} Joined", Data.PlayerOnline.Plain());

    /// <summary>The entry fee as the server sends it.</summary>
    public string JoinText => Data.EntryFee.Plain();

    /// <summary>
    /// StartTime is the number of seconds left when the data came, not a clock time: 30 filled 12.5
    /// seconds ago gives 17.5, shown as 17. The lower limit of zero lets Tick test for exactly 0.
    /// </summary>
    public double TotalSeconds => Math.Max(0, Data.StartTime - clock.GetElapsedTime(filledAt).TotalSeconds);

    public void SetData(TournamentListItemData tournament)
    {
        (Data, IsJoined, filledAt) = (tournament, tournament.JoinTable, clock.GetTimestamp());
        Tick();
    }

    public void Tick()
    {
        IsFaded = TotalSeconds == 0;
        TableCloseTimer = IsFaded ? "" : Utility.Countdown(Math.Floor(TotalSeconds));
    }

    public void JoinTournament() => list.JoinTournament(this);

    public void OpenPrizeDistribution() => distribution.OpenPrizeDistribution(Data.Name, Data.FirstRank, Data.SecondRank, Data.EntryFee.Plain());
}
