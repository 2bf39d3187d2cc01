using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Player;

/// <summary>A past for the player's pages to show.</summary>
public static class PlayerSteps
{
    /// <summary>A finished match against bots, with its fee and prize in the ledger.</summary>
    public static void Played(this World world, Account account, int seats, decimal fee, bool wins = true)
    {
        var (board, prize) = (world.Backend.NewId(), fee * seats * 0.9m);
        var players = Bot.All.Take(seats - 1).Select(bot => (bot.Id, bot.Name)).ToList();
        players.Insert(wins ? 0 : 1, (account.Id, account.Name));
        world.Backend.Ledger.TakeEntryFee(account, fee, board);
        world.Backend.Ledger.Credit(account, Purse.Winnings, EntryKind.Prize, wins ? prize : 0, "Prize", board);
        var places = players.Select((player, index) => new MatchPlace(player.Id, player.Name, index + 1, index == 0 ? prize : 0));
        world.Backend.Store.State.Results.Add(new MatchResult(board, world.Backend.Now, MatchKind.Table, fee, [.. places]));
    }

    public static Account Invite(this World world, Account referrer, string name)
    {
        var friend = world.Server.Players.Open("9000000" + (100 + world.Backend.Store.State.Accounts.Count));
        (friend.Name, friend.ReferredBy) = (name, referrer.Id);
        world.Server.Players.Register(friend);
        return friend;
    }

    /// <summary>Fails unless these texts are drawn one straight after the other.</summary>
    public static void SeesInARow(this TestClient client, params string[] texts) =>
        Assert.Contains($"|{string.Join('|', texts)}|", $"|{string.Join('|', client.Texts)}|");

    public static void Reconnect(this World world, TestClient client)
    {
        var before = client.Link.Count("ReconnectPlayer");
        client.Link.Drop();
        world.Until(() => client.Link.Count("ReconnectPlayer") > before);
    }

    /// <summary>Another player takes the device, without the screens of a login.</summary>
    public static void HandTo(this World world, TestClient client, Account account)
    {
        client.Shell.CommitLogin(world.Server.Players.Describe(account));
        world.Settle();
    }
}
