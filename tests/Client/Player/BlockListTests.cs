/*
 * Checks the block list page through typed digits and clicks. The first test follows one player
 * through search, block, limit and unblock, and compares the screen with the server's store. The
 * second covers input that is too short and requests that are refused. Both send their searches
 * through Search.
 */
using Avalonia.Controls;
using Avalonia.Media.Imaging;
using Zarvik.Client.Player.Blocks;
using Zarvik.Practice.State;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Client.Player;

public sealed class BlockListTests
{
    [AvaloniaFact]
    public void Players_and_bots_are_found_by_their_last_digits_blocked_up_to_the_limit_and_unblocked()
    {
        using var world = new World();
        var (asha, ravi) = (world.NewAccount(), world.NewAccount("Ravi"));
        var client = world.SignedIn(asha);
        client.Click("Block List");
        Assert.True(client.Sees("You can block up to 5 players"));

        Search(client, ravi.Phone[^5..]);
        client.SeesInARow("Ravi", "xxxxx00002");
        Assert.IsType<Bitmap>(((UserDataItem)client.Find("Block").DataContext!).Picture.Image);
        client.Snap("block-search");
        client.Click("Block");
        client.Reads("Player blocked successfully.");
        Assert.Equal("", ((TextBox)client.Find("Last 5 digits")).Text);
        // Asked with Ravi first although Asha did the blocking, so the block must count in both
        // directions.
        Assert.True(world.Backend.Store.EitherBlocked(ravi.Id, asha.Id));

        // Ravi is already blocked, so the bots at index 0 to 3 fill the limit of 5 and the one at
        // index 4 is the sixth and refused.
        foreach (var (index, bot) in Bot.All.Take(5).Index())
        {
            Search(client, bot.MaskedPhone[^5..]);
            client.Click("Block");
            client.Reads(index < 4 ? "Player blocked successfully." : "You can block at most 5 players. Unblock one first.");
        }

        // The refused bot stays in the search result with its button.
        Assert.Single(client.FindAll("Block"));
        client.Click("Blocked Players");
        client.Snap("block-list");
        client.Click("Unblock");
        client.Reads("Player unblocked successfully.");
        // Each of the four requests must have left a log line of this shape, with the space after
        // the closing bracket.
        Assert.All(["FindPlayerToBlock", "GetBlockedPlayers", "BlockPlayer", "UnBlockPlayer"], name => Assert.Contains(client.Device.Log, line =>
            line.StartsWith(name + " response : [", StringComparison.Ordinal) && line.EndsWith("] ", StringComparison.Ordinal)));
        // Five were blocked and one freed. The next line shows that it was Ravi, the first one
        // blocked.
        Assert.Equal(4, client.FindAll("Unblock").Count);
        Assert.DoesNotContain(ravi.Id, asha.Blocked);

        client.Click("Back");
        client.Click("Block List");
        // Opened again, the page is back at the search with no old results.
        Assert.True(client.Sees("You can block up to") && client.FindAll("Block").Count == 0);
    }

    [AvaloniaFact]
    public void A_short_number_is_not_sent_and_failed_lists_are_empty_without_a_message()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Click("Block List");

        // One digit short of five, so the client answers by itself and sends nothing.
        Search(client, "4032");
        client.Reads("Entered number is less then 5 digits, Please enter number properly.");
        Assert.Equal(0, client.Link.Count("FindPlayerToBlock"));

        Search(client, "00001");
        Assert.True(client.Sees("No user found"), "Nobody finds themselves.");

        client.Link.Refuse("FindPlayerToBlock", "Not now.");
        client.Link.Refuse("GetBlockedPlayers", "Not now.");
        Search(client, "40321");
        Assert.Empty(client.FindAll("Block"));
        client.Click("Blocked Players");
        // Both refusals must end as empty lists, with no message and the loader gone.
        Assert.Equal((true, null, false), (client.Sees("You have not blocked anybody."), client.Message, client.Shell.Loader.IsShown));
    }

    private static void Search(TestClient client, string digits)
    {
        client.Type("Last 5 digits", digits);
        client.Click("Search");
    }
}
