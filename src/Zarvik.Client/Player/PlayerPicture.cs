/*
 * Draws the illustration chosen by Of as vector shapes on a square canvas. Draw lays down a shared
 * backdrop, then passes the sketch to the method for the motif, which returns the chained sketch
 * to be turned into an image. Later shapes cover earlier ones, so the order of the calls is part
 * of the picture.
 */
using Avalonia.Media;

namespace Zarvik.Client.Player;

public enum PlayerArtKind
{
    /// <summary>
    /// Has no case of its own in Draw, so it gives the bare backdrop.
    /// </summary>
    None,
    Wins,
    Report,
    Friends,
    Tax,
    Support,
    Shield,
    NewTicket,
    TickedTicket,
    CrossedTicket,
}

/// <summary>One of the illustrations of the player's own pages, each drawn on a square of 100.</summary>
public sealed class PlayerPicture : Artwork<PlayerArtKind>
{
    private const string Paper = "#F2F5FF";
    private const string Fold = "#B7C0EA";
    /// <summary>
    /// The leading 30 is the alpha in hex, 48 of 255, which makes a shadow of about 19% black.
    /// </summary>
    private const string Shade = "#30000000";
    private const string Skin = "#FFD2A8";

    protected override IImage Draw()
    {
        var art = new Sketch(100, 100).Circle("Glaze", 50, 50, 47).Sparkle("Text", 9, 15, 6).Sparkle("Text", 93, 27, 4);
        return (Of switch
        {
            PlayerArtKind.Wins => Crown(art),
            PlayerArtKind.Report => Chart(art),
            PlayerArtKind.Friends => Coin(Friend(Friend(art, "Blue", 68, 32), "Red", 33, 38), 72, 74, 16),
            PlayerArtKind.Tax => Receipt(art),
            PlayerArtKind.Support => Helper(art),
            PlayerArtKind.Shield => Shield(art),
            PlayerArtKind.NewTicket => Ticket(art, "Blue", "M62,70 H80 M71,61 V79"),
            PlayerArtKind.TickedTicket => Ticket(art, "Green", "M62,70 L69,77 81,63"),
            PlayerArtKind.CrossedTicket => Ticket(art, "Red", "M64,63 L78,77 M78,63 L64,77"),
            _ => art,
        }).ToImage();
    }

    /// <summary>
    /// The sparkle follows the coin's size: a radius of 16 gives one of 8.8.
    /// </summary>
    private static Sketch Coin(Sketch art, double x, double y, double radius) => art.Coin(x, y, radius).Sparkle("Text", x, y, radius * 0.55);

    /// <summary>
    /// The lip shape ends at 72 and the face at 68, so a rim stays visible below it. The side
    /// jewels are written out for the left only; Mirrored adds the right.
    /// </summary>
    private static Sketch Crown(Sketch art) => art
        .Oval(Shade, 50, 84, 34, 5).Shape("GoldLip", "M20,72 L14,34 34,50 50,22 66,50 86,34 80,72Z")
        .Shape("GoldFace", "M21,68 L14,31 34,47 50,19 66,47 86,31 79,68Z")
        .Mirrored(half => half.Circle("YellowLight", 14, 30, 5.5).Circle("Blue", 32, 59, 3.6)).Circle("YellowLight", 50, 18, 6.5)
        .Shape("Red", "M50,45 L57,54 50,63 43,54Z").Rectangle("GoldLip", 18, 70, 64, 12, 5).Rectangle("YellowLight", 18, 67, 64, 11, 5);

    /// <summary>
    /// Each bar's top and height add up to 74, the common base line: 58 + 16, 49 + 25, 53 + 21, 38
    /// + 36. Change both together to resize a bar.
    /// </summary>
    private static Sketch Chart(Sketch art) => Coin(
        art.Rectangle(Fold, 13, 21, 70, 64, 10).Rectangle(Paper, 13, 17, 70, 64, 10)
            .Rectangle("Red", 21, 58, 11, 16, 3).Rectangle("Yellow", 35, 49, 11, 25, 3)
            .Rectangle("Green", 49, 53, 11, 21, 3).Rectangle("Blue", 63, 38, 11, 36, 3)
            .Line("Card", 3, "M23,47 L39,36 51,42 69,27 M62,26 L70,26 69,34"),
        80, 76, 15);

    /// <summary>
    /// The point x, y is the centre of the head, and the rest is placed from it. The paper shapes
    /// reach past the coloured ones, by 3 on each side of the body, which leaves an outline. At x
    /// 68 and 33 the bodies span 45 to 91 and 10 to 56, so the friend drawn second overlaps the
    /// first.
    /// </summary>
    private static Sketch Friend(Sketch art, string colour, double x, double y) => art
        .Rectangle(Paper, x - 23, y + 13, 46, 34, 17).Rectangle(colour, x - 20, y + 16, 40, 28, 14).Circle(Paper, x, y, 17).Circle("Card", x, y, 14.5)
        .Oval(Skin, x, y + 3, 12.5, 11.5).Circle("Card", x - 4.5, y + 2, 1.7).Circle("Card", x + 4.5, y + 2, 1.7).Oval("RedDark", x, y + 8.5, 3.6, 2);

    /// <summary>
    /// The badge is drawn outside Turned, so the percent sign stays upright while the slip tilts.
    /// </summary>
    private static Sketch Receipt(Sketch art) => art
        .Turned(-7, 50, 50, slip => slip
            .Shape(Paper, "M22,16 Q22,10 28,10 H66 Q72,10 72,16 V88 L64,82 55,88 47,82 39,88 30,82 22,88Z").Rectangle("Blue", 30, 19, 34, 9, 3)
            .Line(Fold, 3.5, "M31,39 H63 M31,49 H56 M31,59 H50 M31,69 H46"))
        .Circle("GoldLip", 73, 70, 19).Circle("GoldFace", 73, 68, 19).Letters("Ink", "%", 73, 68, 23);

    /// <summary>
    /// The ear pieces come after the headband and cover its ends at x 20 and 74.
    /// </summary>
    private static Sketch Helper(Sketch art) => art
        .Rectangle("Yellow", 22, 70, 50, 23, 12).Line(Paper, 6, "M20,50 C17,10 77,10 74,50").Circle("Card", 47, 46, 23).Oval(Skin, 47, 52, 20, 19)
        .Circle("Card", 39, 50, 2.6).Circle("Card", 55, 50, 2.6).Line("RedDark", 2.5, "M40,59 Q47,65 54,59")
        .Rectangle("Red", 14, 41, 13, 22, 6).Rectangle("Red", 67, 41, 13, 22, 6).Line(Paper, 3, "M74,63 Q72,73 58,72").Circle("Red", 57, 72, 4)
        .Rectangle(Paper, 67, 5, 31, 19, 8).Shape(Paper, "M74,22 L72,31 83,22Z")
        .Circle("Red", 75, 14.5, 2.4).Circle("Green", 82.5, 14.5, 2.4).Circle("Blue", 90, 14.5, 2.4);

    /// <summary>
    /// The glaze covers just the left half of the blue face, and comes before the sign so that it
    /// does not tint it. The red circle of 19 under a paper one of 14 leaves a ring 5 wide, the
    /// same as the slash.
    /// </summary>
    private static Sketch Shield(Sketch art) => art
        .Shape(Paper, "M50,8 L84,20 C85,58 74,80 50,93 C26,80 15,58 16,20Z").Shape("BlueFace", "M50,15 L78,25 C78,56 69,74 50,85 C31,74 22,56 22,25Z")
        .Shape("Glaze", "M50,15 V85 C31,74 22,56 22,25Z").Circle("Red", 50, 48, 19).Circle(Paper, 50, 48, 14).Line("Red", 5, "M40,38 L60,58");

    /// <summary>
    /// The mark is not turned with the ticket: its path uses canvas coordinates and has to be
    /// centred on the badge at 71,70, as the plus from 62 to 80 is. Each side notch is a half
    /// circle, 16 high for a radius of 8.
    /// </summary>
    private static Sketch Ticket(Sketch art, string colour, string mark) => art
        .Turned(-12, 50, 46, ticket => ticket
            .Shape("GoldFace",
                "M14,24 H86 Q90,24 90,28 V38 A8,8 0 0 0 90,54 V64 Q90,68 86,68 H14 Q10,68 10,64 V54 A8,8 0 0 0 10,38 V28 Q10,24 14,24Z")
            .Line("GoldLip", 2, "M32,29 V33 M32,39 V43 M32,49 V53 M32,59 V63").Line("GoldLip", 4, "M42,37 H74 M42,47 H64"))
        .Circle(Paper, 71, 70, 21).Circle(colour, 71, 70, 18).Line(Paper, 5, mark);
}
