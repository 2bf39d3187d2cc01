using Zarvik.Practice.Accounts;

namespace Zarvik.Practice.Matches;

/// <summary>How players and bots appear to the others at a table.</summary>
public sealed class Roster(Backend backend, Players players)
{
    public static Bot? BotOf(string id) => Bot.All.FirstOrDefault(bot => bot.Id == id);

    public Entrant BotBeside(IEnumerable<Entrant> seated)
    {
        var idle = Bot.All.ExceptBy(seated.Select(entrant => entrant.PlayerId), bot => bot.Id).ToList();
        return new Entrant(idle[backend.Random.Next(idle.Count)].Id);
    }

    public JoinersUsers Describe(string id)
    {
        if (BotOf(id) is { } bot)
            return new JoinersUsers { Id = id, PlayerName = bot.Name, Avatar = bot.Avatar };

        var player = players.Describe(backend.Store.Find(id)!);
        return new JoinersUsers { Id = id, PlayerName = player.Username, Avatar = player.Avatar, ProfilePic = player.ProfilePic };
    }

    public string MobileOf(string id) => BotOf(id)?.MaskedPhone ?? backend.Store.Find(id)!.MaskedPhone();
}
