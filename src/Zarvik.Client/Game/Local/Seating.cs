using Zarvik.Client.Game.Board;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Local;

/// <summary>Who sits where in a game on one device, and on its preview.</summary>
internal static class Seating
{
    /// <summary>Clears the board and seats the players clockwise from the bottom left, two of them face to face, each with four pawns.</summary>
    public static IReadOnlyList<Seat> SeatPlayers(this GameBoard board, IReadOnlyList<(string Name, int ColorIndex)> players)
    {
        board.ResetBoard();
        List<Seat> seats = [.. Corners.For(players.Count).Select(corner => board.Seats[corner])];
        foreach (var (seat, player) in seats.Zip(players))
        {
            board.SetPartAtPosition(player.ColorIndex, seat.Position);
            (seat.Name, seat.IsShown, seat.IsOwn) = (player.Name, true, true);
            seat.Part.OpenPawns(LudoGame.MaxTokens);
        }

        var spareColors = Enumerable.Range(0, TokenColors.Count).Except(players.Select(player => player.ColorIndex));
        foreach (var (seat, colorIndex) in board.Seats.Except(seats).Zip(spareColors))
            board.SetPartAtPosition(colorIndex, seat.Position);
        return seats;
    }
}
