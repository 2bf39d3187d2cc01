using Zarvik.Practice.Accounts;
using Zarvik.Practice.Content;

namespace Zarvik.Practice.Blocks;

/// <summary>Finds players and bots by the end of their number, and keeps whom each player has blocked.</summary>
public sealed class BlockLists(Backend backend, Players players)
{
    private const int MostBlocked = 5;
    private const int FewestDigits = 5;

    /// <summary>Everybody who can be blocked, with the number that a search is compared with.</summary>
    private IEnumerable<(string Phone, FoundPlayerData Card)> Everybody => backend.Store.State.Accounts
        .Where(account => account.IsRegistered)
        .Select(account => (account.Phone, Card(account.Id, account.Name, account.MaskedPhone(), IconOf(account.ProfilePic, account.Avatar))))
        .Concat(Bot.All.Select(bot => (bot.MaskedPhone, Card(bot.Id, bot.Name, bot.MaskedPhone, IconOf(bot.ProfilePic, bot.Avatar)))));

    public void Map()
    {
        backend.Hub.On("FindPlayerToBlock", request => Reply.With(Find(request.Account, request.Text("mobile").Trim())));
        backend.Hub.On("GetBlockedPlayers", request => Reply.With(BlockedBy(request.Account)));
        backend.Hub.On("BlockPlayer", request => Block(request.Account, request.Text("blockPlayerId")));
        backend.Hub.On("UnBlockPlayer", request => Unblock(request.Account, request.Text("blockedPlayerId")));
        backend.Site.Get("/admin/images/icon/", BuiltInPictures.Serve);
        players.Describing += (_, details) => details.MaxBlockPlayersCount = MostBlocked;
    }

    /// <summary>A card's picture is named in the icon folder, which holds the photos and the avatars alike.</summary>
    private static string IconOf(string profilePic, int avatar) => profilePic is "" ? $"avatar-{avatar}.png" : Path.GetFileName(profilePic);

    private static FoundPlayerData Card(string id, string name, string mobile, string picture) =>
        new() { PlayerId = id, Name = name, Mobile = mobile, ProfilePic = picture };

    private List<FoundPlayerData> Find(Account seeker, string digits) => digits.Length < FewestDigits
        ? throw new Refusal("Please enter the last 5 digits of the number.")
        : [.. Everybody.Where(other => other.Phone.EndsWith(digits, StringComparison.Ordinal)).Select(other => other.Card)
            .Where(card => card.PlayerId != seeker.Id && !seeker.Blocked.Contains(card.PlayerId))];

    private List<FoundPlayerData> BlockedBy(Account account) =>
        [.. Everybody.Select(other => other.Card).Where(card => account.Blocked.Contains(card.PlayerId))];

    private Answer Block(Account account, string playerId)
    {
        if (playerId == account.Id || Everybody.All(other => other.Card.PlayerId != playerId))
            throw new Refusal("This player cannot be blocked.");
        if (account.Blocked.Count >= MostBlocked && !account.Blocked.Contains(playerId))
            throw new Refusal($"You can block at most {MostBlocked} players. Unblock one first.");

        account.Blocked.Add(playerId);
        backend.Store.Changed();
        return Reply.Done("Player blocked successfully.");
    }

    // Succeeds again when repeated, since the first answer may have been lost with the link.
    private Answer Unblock(Account account, string playerId)
    {
        account.Blocked.Remove(playerId);
        backend.Store.Changed();
        return Reply.Done("Player unblocked successfully.");
    }
}
