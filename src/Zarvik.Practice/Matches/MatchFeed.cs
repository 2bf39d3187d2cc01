namespace Zarvik.Practice.Matches;

/// <summary>Who hears a match: every player who has not left its room, or one of them.</summary>
internal sealed class MatchFeed(Match match, Hub hub, Roster roster)
{
    public Announcer ToAll => new(match, hub, roster, match.Humans.Where(seat => !seat.IsGone));

    public Announcer To(Seat seat) => new(match, hub, roster, seat.IsBot || seat.IsGone ? [] : [seat]);
}
