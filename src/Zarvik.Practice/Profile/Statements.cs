/*
 * Answers GetGameDetails with one of four lists: wins, a daily report, referred friends or
 * deducted tax. The request's earningflag picks the list. Wins and the friends' match counts come
 * from Statistics, while the money in the other lists is summed from the account's ledger entries.
 * Each list is built in stored order and then reversed, so the newest line is first only while the
 * store keeps its records oldest first.
 */
using System.Globalization;

namespace Zarvik.Practice.Profile;

/// <summary>The four statements of a profile, read from the finished matches and the ledger. The newest line comes first.</summary>
public sealed class Statements(Backend backend)
{
    private const string Day = "dd MMM yyyy";

    private readonly Statistics statistics = new(backend.Store);

    /// <summary>
    /// An empty flag means the wins, and only they read gameType and isTournament. A flag outside
    /// these four is refused.
    /// </summary>
    public void Map() => backend.Hub.On("GetGameDetails", request => request.Text("earningflag") switch
    {
        "" => Reply.With(Wins(request.Account, request.Number("gameType"), request.Flag("isTournament"))),
        "report" => Report(request.Account, PeriodOf(request.Text("filterData"))),
        "refer" => Reply.With(Referrals(request.Account)),
        "tds" => Reply.With(Deductions(request.Account)),
        _ => throw new Refusal("This request is not known."),
    });

    private static ReportListData Report(Account account, Period period)
    {
        // Days are grouped by their formatted text, in the order in which their first entry
        // appears. Entry fees are summed with their signs and made positive only afterwards, so
        // entries of opposite sign within a day offset each other.
        var days = account.Entries
            .Where(entry => period.Holds(entry.At))
            .GroupBy(entry => Backend.Format(entry.At, Day))
            .Select(day => new ReportDay
            {
                Id = day.Key,
                Date = day.Key,
                Purchase = (int)Math.Round(Sum(day, EntryKind.Deposit, EntryKind.Purchase)),
                Bet = (double)Math.Abs(Sum(day, EntryKind.EntryFee)),
                Win = (double)Sum(day, EntryKind.Prize),
                Refer = (int)Math.Round(Sum(day, EntryKind.Referral)),
                Bonus = (int)Math.Round(Sum(day, EntryKind.Bonus)),
            })
            .Reverse().ToList();
        // The totals add up the rounded days, so they agree with the rows on screen: two days with
        // purchases of 10.4 show 10 each and a total of 20, not 21. Bets and wins are doubles and
        // are rounded again to drop the remainders of binary addition.
        var total = new ReportTotal
        {
            TotalPurchase = days.Sum(day => day.Purchase),
            TotalBet = Math.Round(days.Sum(day => day.Bet), 2),
            TotalWin = Math.Round(days.Sum(day => day.Win), 2),
            TotalRefer = days.Sum(day => day.Refer),
            TotalBonus = days.Sum(day => day.Bonus),
        };
        return new ReportListData { Status = Answer.Success, Result = days, Total = total };
    }

    // The tax of one withdrawal may have come out of two purses.
    private static List<TdsResult> Deductions(Account account) =>
    [
        .. account.Entries.Where(entry => entry.Kind == EntryKind.Tds).GroupBy(entry => entry.Reference)
            .Select(transfer => (-transfer.Sum(entry => entry.Amount)).ToString("0.00", CultureInfo.InvariantCulture))
            .Select(amount => new TdsResult { PancardNumber = account.Pan, TdsAmount = amount })
            .Reverse(),
    ];

    /// <summary>
    /// Amounts keep their ledger sign, and no matching entry gives 0.
    /// </summary>
    private static decimal Sum(IEnumerable<LedgerEntry> entries, params EntryKind[] kinds) =>
        entries.Where(entry => kinds.Contains(entry.Kind)).Sum(entry => entry.Amount);

    /// <summary>
    /// Any filter other than these two, an empty one included, gives the current month.
    /// </summary>
    private Period PeriodOf(string filter) => filter switch
    {
        "today" => Period.DayOf(backend.Now),
        "weekly" => Period.WeekOf(backend.Now),
        _ => Period.MonthOf(backend.Now),
    };

    /// <summary>
    /// Amount is the entry fee that was paid and Coins the prize that was won. The table size must
    /// match exactly.
    /// </summary>
    private List<GameHistoryData> Wins(Account account, int tableSize, bool inTournaments) =>
    [
        .. statistics.Won(account.Id, tableSize, inTournaments).Reverse().Select(game => new GameHistoryData
        {
            Date = Backend.Format(game.Match.At),
            Amount = (double)game.Match.EntryFee,
            Win = "Won",
            Coins = (double)game.Place.Prize,
            Name = game.Place.Name,
        }),
    ];

    /// <summary>
    /// Only friends who finished registering are listed. The earnings are read from the asking
    /// account's own entries, so a referral entry must carry the friend's id as its reference to be
    /// counted here.
    /// </summary>
    private List<ReferResultItemData> Referrals(Account account) =>
    [
        .. backend.Store.State.Accounts.Where(friend => friend.IsRegistered && friend.ReferredBy == account.Id).Reverse()
            .Select(friend => new ReferResultItemData
            {
                Id = friend.Id,
                Username = friend.Name,
                CreatedAt = Backend.Format(friend.CreatedAt, Day),
                TotalPlayed = statistics.Played(friend.Id).Count(),
                TotalEarn = (double)Sum(account.Entries.Where(entry => entry.Reference == friend.Id), EntryKind.Referral),
            }),
    ];
}
