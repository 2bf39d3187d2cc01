/*
 * Builds the logo from shapes on a fixed grid, back to front: the crown, the four letter tiles,
 * then the name beneath. The constructor turns the result into its image, while Draw accepts a
 * sketch from the caller, so the art can also be added to another one.
 */
using Avalonia.Controls;

namespace Zarvik.Client.Ui;

/// <summary>The game's logo; give it a width.</summary>
public sealed class Logo : Image
{
    public const double ArtWidth = 360;
    public const double ArtHeight = 250;

    /// <summary>
    /// X and Y are the point a tile turns about. Neighbours stand 84 apart and are 78 wide, which
    /// leaves 6 between them before turning.
    /// </summary>
    private static readonly (string Letter, string Colour, double X, double Y, double Turn)[] Tiles =
        [("L", "Red", 54, 138, -9), ("U", "Green", 138, 128, -3), ("D", "Yellow", 222, 128, 3), ("O", "Blue", 306, 138, 9)];

    public Logo() => Source = Draw(new Sketch(ArtWidth, ArtHeight)).ToImage();

    public static Sketch Draw(Sketch art)
    {
        art.Shape("GoldLip", "M128,80 L116,24 154,50 180,10 206,50 244,24 232,80 Z")
            .Shape("GoldFace", "M130,73 L116,20 154,46 180,6 206,46 244,20 230,73 Z")
            .Circle("Gold", 116, 20, 7).Circle("Gold", 180, 8, 8).Circle("Gold", 244, 20, 7)
            .Turned(45, 180, 55, gem => gem.Rectangle("Red", 172, 47, 16, 16, 3))
            .Circle("Blue", 149, 61, 5).Circle("Green", 211, 61, 5);
        foreach (var (letter, colour, x, y, turn) in Tiles)
        {
            // The dark rectangle ends at y + 45 and the coloured one at y + 37, so a dark edge of
            // 8 shows below.
            art.Turned(turn, x, y, tile => tile
                .Rectangle(colour + "Dark", x - 39, y - 33, 78, 78, 20)
                .Rectangle(colour, x - 39, y - 39, 78, 76, 20)
                .Rectangle("#30FFFFFF", x - 33, y - 34, 66, 26, 14)
                .Letters(colour + "Dark", letter, x, y + 3, 54, swell: 4)
                .Letters("#FFFFFF", letter, x, y - 1, 54, swell: 4));
        }

        return art.Letters("Well", "Z A R V I K", 180, 218, 48, swell: 12).Letters("GoldLip", "Z A R V I K", 180, 218, 48, swell: 3)
            .Letters("Gold", "Z A R V I K", 180, 214, 48, swell: 3);
    }
}
