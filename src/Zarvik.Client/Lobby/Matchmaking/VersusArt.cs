/*
 * Composes one fixed picture in the constructor and sets it as the image's source, so nothing is
 * redrawn piece by piece later. Later calls paint over earlier ones: the lettering goes from
 * widest to narrowest, leaving rims around the gold, and the line breaks between x 150 and 268 to
 * make room for it.
 */
using Avalonia.Controls;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The burst of rays and pawns behind the player's picture, with the "VS" below it.</summary>
public sealed class VersusArt : Image
{
    public VersusArt()
    {
        Source = new Sketch(418, 300).Rays("#14FFFFFF", 209, 100, 100, 18).Circle("Glaze", 209, 100, 76)
            .Pawn("Green", 50, 158, 1.15, -14).Pawn("Red", 100, 172, 1.45, -6).Pawn("Blue", 368, 158, 1.15, 14).Pawn("Yellow", 318, 172, 1.45, 6)
            .Die(62, 52, 30, -20, 6).Die(356, 48, 26, 18, 5).Sparkle("Gold", 122, 30, 9).Sparkle("Tile", 302, 22, 6).Sparkle("Tile", 16, 84, 6)
            .Line("Line", 3, "M24,258 H150 M268,258 H394")
            .Turned(-6, 209, 258, badge => badge
                .Letters("RedDark", "VS", 209, 261, 58, swell: 14).Letters("Red", "VS", 209, 257, 58, swell: 11)
                .Letters("GoldFace", "VS", 209, 257, 58, swell: 2))
            .ToImage();
    }
}
