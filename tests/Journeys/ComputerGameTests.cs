/*
 * Plays one match against the computer from the set-up page to the ranking, then looks at the
 * set-up again. Clicks drive the first part, up to eight sent PlayerAction events; a second
 * MatchPlayer without clicks then takes the same match to its result.
 */
namespace Zarvik.Tests.Journeys;

public sealed class ComputerGameTests
{
    [AvaloniaFact]
    public void A_game_against_the_computer_is_played_by_clicks_to_its_ranking()
    {
        using var world = new World();
        var client = world.SignedIn();
        var player = new MatchPlayer(world, client);
        client.Click("Computer");
        client.Snap("computer-set-up");
        client.Click("4 Players");
        client.Click("Blue");
        // The first JoinRoom is refused on purpose: after Ok the same page must still let Play
        // send the request again.
        client.Link.Refuse("JoinRoom", "Not today");
        client.Click("Play");
        client.Click("Ok");
        client.Link.Restore("JoinRoom");
        client.Click("Play");
        var request = client.Link.Last("JoinRoom");
        Assert.Equal(("/computer", "4", "blue"), (request.Namespace, request["totalPlayer"], request["userSelectGoti"]));

        player.PlayUntil(() => client.Link.Count("PlayerAction") >= 8);
        client.Snap("computer-match");
        Assert.Empty(client.FindAll("Quick chat"));
        client.Click("Menu");
        world.Pass(0.3.Seconds());
        Assert.Equal((1, 0), (client.FindAll("Vibration").Count, client.FindAll("Chat").Count));
        client.Click("Close");
        Assert.DoesNotContain(player.Screen.Table.Board.Seats, seat => seat.CanTapPicture || seat.TurnTimer.IsShown);

        new MatchPlayer(world, client, clicks: false).PlayToResult();
        world.Pass(1.3.Seconds());
        client.Snap("computer-ranking");
        player.AssertAgrees(player.Match);
        Assert.Equal(4, player.Screen.WinnerBotsFinalScreen.PlayersList.Count);

        world.Until(() => client.Shows(ScreenId.HomeScreen));
        Assert.Equal(1, client.Link.Count("LeaveRoom"));

        client.Click("Computer");
        client.Click("Play");
        // The new request carries 2 and red, so the earlier choice of 4 and blue has not been
        // kept.
        Assert.Equal(("2", "red"), (client.Link.Last("JoinRoom")["totalPlayer"], client.Link.Last("JoinRoom")["userSelectGoti"]));
    }
}
