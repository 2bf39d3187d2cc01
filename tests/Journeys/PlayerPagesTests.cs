/*
 * Wins one table match and then reads its traces on the profile, the history, the earnings report
 * and the leaderboard. All of them must agree with the prize, which is taken from the match itself
 * and turned into the text the pages show.
 */
using Zarvik.Tests.Client.Lobby;
using Zarvik.Tests.Client.Player;

namespace Zarvik.Tests.Journeys;

public sealed class PlayerPagesTests
{
    [AvaloniaFact]
    public void A_match_won_at_a_table_shows_in_the_profile_its_history_the_report_and_the_leaderboard()
    {
        using var world = new World();
        var client = world.SignedIn();
        var player = new MatchPlayer(world, client);
        client.SitDown(colour: "Red");
        player.Finish(wins: true);
        var prize = ((double)player.Match.Setup.Prizes[0]).Plain();
        world.Until(() => client.Shows(ScreenId.HomeScreen));

        client.Click("Profile");
        // A single match that was won gives 1 game, a rate of 100% and 1 win with two players.
        client.SeesInARow(prize, "Total Earning", "1", "Games Won", "100%", "Win Rate", "1", "2 Player Wins");
        client.Click("2 Player Wins");
        client.SeesInARow("10", "Won", prize);
        client.Click("Back");
        client.Click("Earnings Report");
        client.SeesInARow("Total Win", prize, "0", "Purchase", "10", "Bet");
        client.Click("Back");
        client.Click("Back");
        client.Click("Leaderboard");

        var board = (Zarvik.Client.Lobby.Leaderboards.LeaderBoard)client.Shell.Navigator[ScreenId.LeaderBoard];
        Assert.Equal(prize, board.Winners.Ranking.List.Rows.Single(row => row.IsMine).Data.Amount.Plain());
    }
}
