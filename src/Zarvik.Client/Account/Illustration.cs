/*
 * Draws a login picture on a 280 by 140 sketch, centred on x = 140. Ground lays down the circles,
 * shadow, sparkles and pawns, the drawing for the subject goes on top, and Draw turns the whole
 * into an image. The helpers add to the sketch they are given, so calls whose return value is
 * dropped still count. Later shapes cover earlier ones, which makes the order of calls part of
 * each drawing.
 */
using Avalonia.Media;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Account;

public enum Subject
{
    /// <summary>
    /// Leaves the ground and pawns with nothing between them.
    /// </summary>
    None,
    Dice,
    Gift,
    Phone,
    Letter,
    Repair,
    Place,
}

/// <summary>The picture at the top of a login screen or notice: its subject between two pawns. Give it a width.</summary>
public sealed class Illustration : Artwork<Subject>
{
    protected override IImage Draw()
    {
        var art = Ground();
        return (Of switch
        {
            Subject.Dice => art.Die(160, 49, 64, 16, 3).Die(126, 89, 64, -10, 5),
            Subject.Gift => Gift(art),
            Subject.Phone => Phone(art),
            Subject.Letter => Letter(art),
            Subject.Repair => Repair(art),
            Subject.Place => Place(art),
            _ => art,
        }).ToImage();
    }

    private static Sketch Ground()
    {
        var art = new Sketch(280, 140).Circle("#12FFFFFF", 140, 70, 70).Circle("#12FFFFFF", 140, 70, 52).Oval("#40080520", 140, 129, 128, 9);
        var sparks = new[] { ("Gold", 52, 26, 9), ("BlueLight", 226, 20, 7), ("RedLight", 20, 52, 5), ("GreenLight", 260, 46, 5) };
        foreach (var (colour, x, y, size) in sparks)
            art.Sparkle(colour, x, y, size);
        // On each side the inner pawn follows the outer one, so it stands in front. Its 1.1 is
        // drawn at 1.1 * 0.92 = 1.012, the outer 0.8 at 0.736.
        foreach (var (colour, x, size) in new[] { ("Green", 28, 0.8), ("Red", 60, 1.1), ("Yellow", 252, 0.8), ("Blue", 220, 1.1) })
            art.Pawn(colour, x, 125, size * 0.92);
        return art;
    }

    /// <summary>
    /// Coins come first so that the box hides their lower edges. Lid and bow are drawn level, then
    /// tilted together about (140, 30).
    /// </summary>
    private static Sketch Gift(Sketch art) => art.Coin(112, 52, 14).Coin(166, 50, 15).Coin(138, 56, 13)
        .Rectangle("Red", 102, 62, 76, 66, 8).Rectangle("RedDark", 102, 62, 76, 9).Rectangle("GoldFace", 131, 62, 18, 66)
        .Turned(-12, 140, 30, lid => lid
            .Mirrored(bow => bow.Line("Gold", 5, "M140,22 C128,2 112,10 122,19 Z"))
            .Rectangle("Red", 96, 21, 88, 18, 5).Rectangle("#30FFFFFF", 99, 23, 82, 6, 3).Rectangle("GoldFace", 131, 21, 18, 18));

    private static Sketch Phone(Sketch art)
    {
        art.Rectangle("Night", 106, 8, 68, 122, 13).Rectangle("VioletFace", 110, 12, 60, 114, 10).Rectangle("Night", 130, 16, 20, 4, 2)
            .Circle("Green", 140, 98, 15).Line("Text", 4, "M133,98 L138,103 147,93")
            .Rectangle("Text", 92, 36, 96, 32, 12).Shape("Text", "M108,66 V78 L122,66 Z");
        foreach (var (colour, x) in new[] { ("Red", 110), ("Green", 130), ("Yellow", 150), ("Blue", 170) })
            art.Circle(colour, x, 52, 6.5);
        return art;
    }

    /// <summary>
    /// The envelope's front comes after the sheet and hides it below the V-shaped edge.
    /// </summary>
    private static Sketch Letter(Sketch art) => art
        .Rectangle("GoldLip", 92, 62, 96, 66, 8).Rectangle("Text", 102, 22, 76, 90, 7)
        .Circle("Blue", 140, 44, 11).Shape("Blue", "M120,76 Q120,58 140,58 Q160,58 160,76 Z")
        .Shape("GoldFace", "M92,66 L140,96 188,66 V120 Q188,128 180,128 H100 Q92,128 92,120 Z")
        .Circle("Green", 180, 28, 14).Line("Text", 3.5, "M174,28 L178,33 187,23");

    private static Sketch Repair(Sketch art)
    {
        // Four bars turned by 0, 45, 90 and 135 degrees about the hub give eight teeth. Each
        // reaches 36 from the centre, 9 beyond the disc of radius 27.
        for (var tooth = 0; tooth < 4; tooth++)
            art.Turned(tooth * 45, 162, 44, gear => gear.Rectangle("Gold", 155, 8, 14, 72, 4));
        art.Circle("Gold", 162, 44, 27).Circle("GoldLip", 162, 44, 16).Circle("Card", 162, 44, 10);
        return art.Die(128, 89, 64, -10, 5);
    }

    /// <summary>
    /// The pin's tip at (140, 124) stands on the shadow centred at y = 125.
    /// </summary>
    private static Sketch Place(Sketch art) => art
        .Oval("RedDark", 140, 125, 22, 6).Shape("Red", "M140,124 C122,98 100,80 100,52 A40,40 0 0 1 180,52 C180,80 158,98 140,124 Z")
        .Circle("Text", 140, 52, 24).Rectangle("RedDark", 125, 47, 30, 10, 5);
}
