/*
 * Holds plain settable values that do not follow one another: a new instance has GamesType Player2
 * with PlayerCount 0, and choosing Player4 leaves that count until it is set too.
 */
namespace Zarvik.Client.App;

public enum GamesType
{
    Tournament,
    Player2,
    Player3,
    Player4,
    QuickPlay,
    LocalMultiplayer,
    WithComputer,
    Private,
}

/// <summary>What the lobby hands to the game screens.</summary>
public sealed class GameStaticData
{
    public int PlayerCount { get; set; }
    public GamesType GamesType { get; set; } = GamesType.Player2;
    public int NumberGoties { get; set; } = 1;
    public bool ComingBackFromGame { get; set; }
    public IReadOnlyList<string> PlayersName { get; set; } = [];
    public IReadOnlyList<int> PlayersColor { get; set; } = [];
    public bool IsRegisteredPlayer { get; set; }
}
