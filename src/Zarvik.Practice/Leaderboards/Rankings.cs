/*
 * Answers a "LeaderBoard" request by turning its type and record type into a period and two
 * scoring functions, one for players and one for bots. Both kinds of ranking end in the same Rank
 * overload, which merges, sorts, numbers and cuts the rows. Totals are worked out afresh at each
 * request.
 */
using Zarvik.Practice.Profile;

namespace Zarvik.Practice.Leaderboards;

/// <summary>The rankings by prizes won and by referral rewards. Bots fill them up, and whoever asks is always listed.</summary>
public sealed class Rankings(Backend backend)
{
    private const int MostRows = 100;
    private const decimal BotPrize = 9;

    public void Map() => backend.Hub.On("LeaderBoard", Rank);

    private Answer Rank(Request request)
    {
        backend.Switches.RefuseWhileLobbyDown();
        // AddMonths clamps the day, so 31 March gives the end of February and "last" is the
        // previous month whatever the day.
        return Reply.With((request.Text("type"), request.Text("recordType")) switch
        {
            ("win", "daily") => ByPrizes(request.Account, Period.DayOf(backend.Now), botRounds: 1),
            ("win", "monthly") => ByPrizes(request.Account, Period.MonthOf(backend.Now), botRounds: 12),
            ("win", "all") => ByPrizes(request.Account, Period.AllTime, botRounds: 150),
            ("refer", "current") => ByReferrals(request.Account, Period.MonthOf(backend.Now)),
            ("refer", "last") => ByReferrals(request.Account, Period.MonthOf(backend.Now.AddMonths(-1))),
            _ => throw new Refusal("This request is not known."),
        });
    }

    // Each bot has a number from 1 up that stays the same through a period and differs in the next.
    private static int FormOf(Bot bot, Period period) => 1 + (((bot.Avatar * 5) + period.Start.DayOfYear) % Bot.All.Count);

    private LeaderboardResultData ByPrizes(Account asker, Period period, int botRounds)
    {
        // An id without a prize in the period gives an empty group, so its sum is 0.
        var prizes = backend.Store.State.Results.Where(match => period.Holds(match.At)).SelectMany(match => match.Places)
            .ToLookup(place => place.PlayerId, place => place.Prize);
        // A bot's made-up total is added to its recorded prizes. With a form of 4 it is 9 × (1 + 4
        // - 1) = 36 for a day and 9 × (12 + 4 - 1) = 135 for a month.
        return Rank(asker, account => prizes[account.Id].Sum(), bot => prizes[bot.Id].Sum() + (BotPrize * (botRounds + FormOf(bot, period) - 1)));
    }

    private LeaderboardResultData ByReferrals(Account asker, Period period) => Rank(
        asker,
        account => account.Entries.Where(entry => entry.Kind == EntryKind.Referral && period.Holds(entry.At)).Sum(entry => entry.Amount),
        bot => backend.Switches.ReferralReward * FormOf(bot, period));

    private LeaderboardResultData Rank(Account asker, Func<Account, decimal> ofPlayer, Func<Bot, decimal> ofBot)
    {
        // Ranks are given before the cut, so an asker in 140th place is listed as row 101 with
        // rank 140. The sort is stable: on equal amounts players stay ahead of bots, and each row
        // still gets its own rank.
        var list = backend.Store.State.Accounts
            .Select(account =>
                new LeaderboardResult { Id = account.Id, Name = account.Name, Mobile = account.MaskedPhone(), Amount = (double)ofPlayer(account) })
            .Where(line => line.Amount > 0 || line.Id == asker.Id)
            .Concat(Bot.All.Select(bot =>
                new LeaderboardResult { Id = bot.Id, Name = bot.Name, Mobile = bot.MaskedPhone, Amount = (double)ofBot(bot) }))
            .OrderByDescending(line => line.Amount)
            .Select((line, index) => line with { Rank = index + 1 })
            .Where(line => line.Rank <= MostRows || line.Id == asker.Id)
            .ToList();
        return new LeaderboardResultData { WinnerOfMonth = list[0].Name, List = list };
    }
}
