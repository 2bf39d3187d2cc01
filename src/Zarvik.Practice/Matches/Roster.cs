using Zarvik.Practice.Accounts;

namespace Zarvik.Practice.Matches;

/// <summary>How players and bots appear to the others at a table.</summary>
public sealed class Roster(Backend backend, Players players)
{
    public static Bot? BotOf(string id) => Bot.All.FirstOrDefault(bot => bot.Id == id);

    public bool IsWelcome(string id, IEnumerable<Entrant> seated) => !seated.Any(other => backend.Store.EitherBlocked(id, other.PlayerId));

    /// <summary>A bot with a face that is not at the table yet; a blocked one only if the players have blocked them all.</summary>
    public Entrant BotBeside(IReadOnlyList<Entrant> seated)
    {
        var faces = seated.Select(entrant => Describe(entrant.PlayerId).Avatar);
        var idle = Bot.All.ExceptBy(faces, bot => bot.Avatar).Select(bot => bot.Id).ToArray();
        backend.Random.Shuffle(idle);
        return new Entrant(idle.FirstOrDefault(id => IsWelcome(id, seated), idle[0]));
    }

    public JoinersUsers Describe(string id)
    {
        if (BotOf(id) is { } bot)
            return new JoinersUsers { Id = id, PlayerName = bot.Name, Avatar = bot.Avatar, ProfilePic = bot.ProfilePic };

        var player = players.Describe(backend.Store.Find(id)!);
        return new JoinersUsers { Id = id, PlayerName = player.Username, Avatar = player.Avatar, ProfilePic = player.ProfilePic };
    }

    public string MobileOf(string id) => BotOf(id)?.MaskedPhone ?? backend.Store.Find(id)!.MaskedPhone();
}
