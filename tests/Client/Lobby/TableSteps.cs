/*
 * Adds shortcuts to TestClient for the way to a table: SitDown runs EnterTable and then picks a
 * colour, while Tables and Searching give the pages to inspect.
 */
using Zarvik.Client.Lobby.Matchmaking;
using Zarvik.Client.Lobby.Tables;

namespace Zarvik.Tests.Client.Lobby;

/// <summary>A player's clicks from the home screen to a seat at a table.</summary>
public static class TableSteps
{
    public static PlayOnline Tables(this TestClient client) => client.Manager.Lobby.PlayOnline;

    public static SearchingPanel Searching(this TestClient client) => client.Manager.Lobby.Searching;

    /// <summary>
    /// Needs the home screen in front and stops at the colour choice.
    /// </summary>
    public static void EnterTable(this TestClient client, int players = 2, int fee = 10)
    {
        client.Click($"{players} Players");
        client.Click($"Play for {fee}");
    }

    public static void SitDown(this TestClient client, int players = 2, int fee = 10, string colour = "Red")
    {
        client.EnterTable(players, fee);
        client.Click(colour);
    }
}
