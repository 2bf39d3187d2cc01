/*
 * Draws a robot as a vector picture, built once in the constructor and set as the image's own
 * source. All coordinates are in a sketch 300 wide and 240 high, with the figure centred on x =
 * 150.
 */
using Avalonia;
using Avalonia.Controls;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Game.Online;

/// <summary>The computer as an opponent: a friendly robot with a die in its hand.</summary>
public sealed class RobotArt : Image
{
    /// <summary>
    /// The order of the calls is the stacking order: arms and neck come before the body, and the
    /// ears before the head that overlaps them. Each shaded rectangle lies under a lighter one that
    /// ends higher, which leaves a rim at the bottom. To move the body, shift its four coloured
    /// squares too; they span x = 133 to 167.
    /// </summary>
    public RobotArt() => Source = new Sketch(300, 240)
        .Circle("#14FFFFFF", 150, 122, 116).Circle("#14FFFFFF", 150, 122, 90).Oval("Shadow", 150, 228, 70, 9)
        .Star("Gold", new Point(48, 52), 11).Star("GreenLight", new Point(274, 168), 8).Star("RedLight", new Point(24, 128), 7)
        .Line("#8578E6", 13, "M112,168 C88,170 78,182 74,196 M188,168 C218,168 236,150 240,124")
        .Circle("#E9E6FF", 73, 200, 13).Circle("#E9E6FF", 240, 120, 13)
        .Rectangle("#5545D6", 134, 134, 32, 24).Rectangle("#B3ABEE", 104, 152, 92, 74, 26).Rectangle("#E9E6FF", 104, 150, 92, 68, 26)
        .Rectangle("Red", 133, 167, 16, 16, 4).Rectangle("Green", 151, 167, 16, 16, 4)
        .Rectangle("Blue", 133, 185, 16, 16, 4).Rectangle("Yellow", 151, 185, 16, 16, 4)
        .Line("#8578E6", 6, "M150,44 V24").Circle("RedGloss", 150, 18, 11)
        .Mirrored(side => side.Rectangle("GoldFace", 74, 74, 20, 38, 9))
        .Rectangle("#B3ABEE", 86, 44, 128, 100, 36).Rectangle("#F6F4FF", 86, 40, 128, 97, 36).Rectangle("Well", 99, 56, 102, 66, 26)
        .Oval("#6FF0FF", 128, 83, 9, 12).Circle("#FFFFFF", 125, 78, 3).Line("#6FF0FF", 6, "M162,86 C167,76 177,76 182,86")
        .Line("#6FF0FF", 5, "M136,103 C144,112 158,112 166,102")
        .Die(248, 76, 50, 18, 5)
        .ToImage();
}
