namespace Zarvik.Practice.Profile;

/// <summary>The matches that a bot is said to have played before this server first ran, so that its profile is never blank.</summary>
internal static class BotCareer
{
    private const decimal Fee = 10;

    public static IEnumerable<MatchResult> Of(string playerId) => Bot.All.Where(bot => bot.Id == playerId)
        .SelectMany(bot => Enumerable.Range(bot.Avatar, 40 + (bot.Avatar * 9)).Select(game => Result(bot, game)));

    private static MatchResult Result(Bot bot, int game)
    {
        var (size, kind) = (2 + (game % 3), game % 7 == 0 ? MatchKind.Private : MatchKind.Table);
        var ownRank = 1 + (game * (game + bot.Avatar) % 11 % size);
        var places = Enumerable.Range(1, size).Select(rank => new MatchPlace(rank == ownRank ? bot.Id : "", "", rank, rank == 1 ? 9 * size : 0));
        return new MatchResult("", DateTimeOffset.MinValue, kind, Fee, [.. places]);
    }
}
