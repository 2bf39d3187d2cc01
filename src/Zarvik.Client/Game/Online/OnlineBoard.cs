using Zarvik.Client.Game.Board;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Online;

/// <summary>A board that follows the server's broadcasts. A match has two: the one played on, and its mirror for the result picture.</summary>
public sealed class OnlineBoard
{
    private readonly AssetOfGame session;
    private int ownPlayerSeatIndex;

    public OnlineBoard(Shell shell, Lifetime lifetime, BoardKind kind)
    {
        session = shell.Session;
        Board = new GameBoard(shell, lifetime, kind);
        GamePlayers = [.. Board.Seats.Select(seat => new LudoPlayer(shell, seat))];
    }

    public GameBoard Board { get; }

    /// <summary>In screen order; seat 0 is the player on this device.</summary>
    public IReadOnlyList<LudoPlayer> GamePlayers { get; }

    /// <summary>The seat of a player who is at the board now; a player who has left has none.</summary>
    public LudoPlayer? GetPlayerFromId(string id) => GetListedPlayer(id) is { Seat.IsShown: true } player ? player : null;

    /// <summary>Also the hidden seat that the last player list still names, as that of a player who left while the link was down: its badges show.</summary>
    public LudoPlayer? GetListedPlayer(string id) => id == "" ? null : GamePlayers.FirstOrDefault(player => player.PlayerId == id);

    /// <summary>Seats the list turned so that the own entry comes first. Empty entries turn with it, so all boards agree on the corners.</summary>
    public void GeneratePlayers(PlayerInfoList data)
    {
        var entries = data.PlayerInfo.Take(Corners.Count).ToList();
        if (entries.FindIndex(entry => entry.Id == session.PlayerId) is >= 0 and var own)
            ownPlayerSeatIndex = own;

        List<PlayerInfoItem> rotated = [.. entries.Skip(ownPlayerSeatIndex), .. entries.Take(ownPlayerSeatIndex)];

        // A corner where nobody plays has its colour too, but never takes a player's.
        var played = entries.Where(entry => entry.Tokens.Count > 0).Select(entry => entry.ColorIndex).ToList();
        foreach (var (position, entry) in rotated.Index().Where(corner => !played.Contains(corner.Item.ColorIndex)))
            Board.SetPartAtPosition(entry.ColorIndex, position);
        foreach (var player in GamePlayers)
            player.Fill(rotated.ElementAtOrDefault(player.Seat.Position) ?? new PlayerInfoItem());
    }

    /// <summary>Returns whether a pawn set off.</summary>
    public bool OnPlayerActionDetails(PlayerActionDetails details) => GetPlayerFromId(details.PlayerId)?.MovePawnFromPlayerAction(details) == true;

    public void OnPlayerKill(PlayerKillDetails details) => GetPlayerFromId(details.KilledPlayer.PlayerId)?.KillPawnByTokenId(details.KilledPlayer);

    public void OnPlayerGameWin(PlayerGameWin win)
    {
        if (win.Winners.Rank is >= 1 and <= Corners.Count)
            GetListedPlayer(win.Winners.PlayerId)?.Seat.Part.Rank = win.Winners.Rank;
    }

    public void RemovePlayer(string playerId) => GetListedPlayer(playerId)?.Leave();

    public void OnResetGame()
    {
        foreach (var player in GamePlayers)
            player.Reset();
    }

    public void Clear()
    {
        ownPlayerSeatIndex = 0;
        Board.ResetBoard();
        foreach (var player in GamePlayers)
            player.Clear();
    }
}
