/*
 * Counts matches, wins and earnings anew from the stored results on each call, so there are no
 * counters to keep in step. Played pairs each match with the player's own place, and Won and Of
 * build on it. A bot's invented career is put before the real results, while a player's id finds
 * nothing there.
 */
using System.Globalization;

namespace Zarvik.Practice.Profile;

/// <summary>A player's or a bot's record, counted from the finished matches.</summary>
public sealed class Statistics(Store store)
{
    /// <summary>The finished matches in which somebody had a seat, oldest first, each with their place.</summary>
    public IEnumerable<(MatchResult Match, MatchPlace Place)> Played(string playerId) => BotCareer.Of(playerId).Concat(store.State.Results)
        .SelectMany(match => match.Places.Where(place => place.PlayerId == playerId), (match, place) => (match, place));

    /// <summary>
    /// The comparison runs from left to right: whether the match is a tournament must equal
    /// inTournaments. False therefore takes both table and private matches.
    /// </summary>
    public IEnumerable<(MatchResult Match, MatchPlace Place)> Won(string playerId, int tableSize, bool inTournaments) => Played(playerId)
        .Where(game => game.Place.Rank == 1 && game.Match.Places.Count == tableSize && game.Match.Kind == MatchKind.Tournament == inTournaments);

    /// <summary>
    /// An id without an account must be a bot's, or First throws. The win rate is an integer
    /// division, so 2 wins in 3 matches give 66%, and Max keeps a player without matches at 0%.
    /// </summary>
    public PlayerProfileInfo Of(string playerId)
    {
        var account = store.Find(playerId);
        var played = Played(playerId).ToList();
        var won = played.Where(game => game.Place.Rank == 1).Select(game => game.Match.Kind).ToList();
        var referred = account?.Entries.Where(entry => entry.Kind == EntryKind.Referral).Sum(entry => entry.Amount) ?? 0;
        return new PlayerProfileInfo
        {
            Id = playerId,
            Username = account?.Name ?? Bot.All.First(bot => bot.Id == playerId).Name,
            ReferralCode = account?.ReferralCode ?? "",
            TotalWon = won.Count,
            TwoPlayerWin = WinsAt(2),
            ThreePlayerWin = WinsAt(3),
            FourPlayerWin = WinsAt(4),
            PrivateWin = won.Count(kind => kind == MatchKind.Private),
            TournamentWin = Figure(won.Count(kind => kind == MatchKind.Tournament)),
            WinRate = Figure(100 * won.Count / Math.Max(1, played.Count)) + "%",
            TotalEarn = (double)played.Sum(game => game.Place.Prize),
            ReferEarn = Figure(referred),
        };

        // Private wins count here by table size as well as in PrivateWin, so the figures overlap.
        int WinsAt(int tableSize) => Won(playerId, tableSize, inTournaments: false).Count();
    }

    /// <summary>
    /// Shows at most two decimals and drops trailing zeros: 12.50 becomes 12.5.
    /// </summary>
    private static string Figure(decimal number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}
