/*
 * Feeds seven list pages 5000 rows each and checks that only those in sight become controls, so
 * that a long answer does not swamp the client. Each case names a request, the clicks that lead to
 * its page, and the JSON to answer with.
 */
using Avalonia.Controls;
using Avalonia.VisualTree;

namespace Zarvik.Tests.Client.Player;

public sealed class LongListTests
{
    private const int Rows = 5000;

    /// <summary>
    /// The road is split at "|" into clicks. In the row "#" becomes the number, and in the result
    /// "*" becomes all rows, so row 7 reads "Row 7".
    /// </summary>
    [AvaloniaTheory]
    [InlineData("GetGameDetails", "Profile|2 Player Wins", "[*]", """{"date":"Row #","amount":10,"win":"Won","coins":123456789.25}""")]
    [InlineData("GetGameDetails", "Profile|Earnings Report", "[*]", """{"date":"Row #","purchase":2147483647,"bet":1e300,"win":-18.5}""")]
    [InlineData("GetGameDetails", "Profile|Referral Earnings", "[*]", """{"username":"Row #","totalPlayed":#,"totalEarn":25}""")]
    [InlineData("GetGameDetails", "Profile|TDS Details", "[*]", """{"pancardNumber":"Row #","tdsAmount":"4.50"}""")]
    [InlineData("LeaderBoard", "Leaderboard", """{"list":[*]}""", """{"rank":#,"name":"Row #","mobile":"xxxxx12345","amount":#}""")]
    [InlineData("GetBlockedPlayers", "Block List|Blocked Players", "[*]", """{"name":"Row #","profilePic":"avatar-1.png"}""")]
    [InlineData("GetSupportData", "Support", """{"pendingTickets":[*]}""", """{"ticketId":"#","status":"Pending","description":"Row #"}""")]
    public void Only_the_rows_in_sight_are_made_and_the_last_one_can_be_reached(string request, string road, string result, string row)
    {
        using var world = new World();
        var client = world.SignedIn();
        var rows = string.Join(',', Enumerable.Range(1, Rows).Select(number => row.Replace("#", number.Plain())));
        client.Link.Answer(request, $$"""{"status":"success","result":{{result.Replace("*", rows)}}}""");

        foreach (var step in road.Split('|'))
            client.Click(step);
        // Several scroll viewers can be visible at once, and the one with the tallest content is
        // taken as the list.
        var scroll =
            client.Window.GetVisualDescendants().OfType<ScrollViewer>().Where(view => view.IsEffectivelyVisible).MaxBy(view => view.Extent.Height)!;
        scroll.ScrollToEnd();
        world.Settle();

        Assert.True(client.Sees($"Row {Rows}"));
        // At least 3 shows that the list is drawn, and at most 40 that it is not drawn whole.
        Assert.InRange(client.Texts.Count(text => text.Contains("Row ")), 3, 40);
        // Rows out of sight must not fetch pictures either.
        Assert.InRange(client.Web.Requests.Count, 0, 60);
    }
}
