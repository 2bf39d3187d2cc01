/*
 * Draws the lobby's illustrations as chains of calls on a Sketch, with coordinates on a square of
 * 100. Draw picks the chain by kind: the player scenes and the trophy are written in place, the
 * others in a method each. Later shapes lie over earlier ones, so the order of the calls is part
 * of the picture.
 */
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The pictures of the game modes, each on a square of 100.</summary>
public static class LobbyArt
{
    /// <summary>
    /// LobbyPicture makes its sketch this size; the coordinates below are plain numbers that do not
    /// follow a change here.
    /// </summary>
    public const double Size = 100;

    private const string White = "#FFFFFF";
    /// <summary>
    /// The first two digits are the opacity: hex 38 is 56 of 255, so about 22% black.
    /// </summary>
    private const string Shade = "#38000000";
    private const string Dark = "#231A5E";

    /// <summary>
    /// Pawns at the back come first so that the front ones overlap them: with four players, those
    /// at y 58 precede those at 86. The die's last argument matches the number of players. A kind
    /// without a case, such as None, leaves the sketch as it was.
    /// </summary>
    public static Sketch Draw(Sketch art, LobbyArtKind kind) => kind switch
    {
        LobbyArtKind.TwoPlayers => art.Rays().Pawn("Red", 26, 80, 1.05, -8).Pawn("Yellow", 74, 80, 1.05, 8).Die(50, 82, 25, 14, 2),
        LobbyArtKind.ThreePlayers => art.Rays().Pawn("Yellow", 50, 62, 0.9).Pawn("Red", 21, 83, 0.9, -8).Pawn("Blue", 79, 83, 0.9, 8)
            .Die(50, 82, 25, -12, 3),
        LobbyArtKind.FourPlayers => art.Rays().Pawn("Green", 35, 58, 0.8, -4).Pawn("Yellow", 65, 58, 0.8, 4)
            .Pawn("Blue", 18, 86, 0.8, -8).Pawn("Red", 82, 86, 0.8, 8).Die(50, 80, 27, 12, 4),
        LobbyArtKind.Computer => Robot(art),
        LobbyArtKind.Local => Phone(art),
        LobbyArtKind.Private => Padlock(art),
        LobbyArtKind.Trophy => art.Oval(Shade, 50, 93, 32, 5).Trophy().Sparkle(White, 88, 62, 7).Sparkle(White, 13, 68, 5),
        LobbyArtKind.Gift => Gift(art),
        LobbyArtKind.Notice => Horn(art),
        _ => art,
    };

    private static Sketch Rays(this Sketch art) =>
        art.Rays("#1CFFFFFF", 50, 52, 48, 12).Circle("#1CFFFFFF", 50, 52, 36).Sparkle(White, 10, 16, 5).Sparkle(White, 91, 11, 3.5);

    /// <summary>
    /// The head is two plates: the darker spans y 27 to 80 and the lighter, drawn over it, 23 to
    /// 75, which leaves a strip of 5 as its lower edge.
    /// </summary>
    private static Sketch Robot(Sketch art) => art
        .Oval(Shade, 50, 93, 32, 5).Line("#C9D2F5", 4, "M50,26 V14").Circle("Red", 50, 11, 6.5).Circle("RedLight", 48, 9, 2)
        .Rectangle("#9AA6DB", 29, 74, 42, 19, 8).Circle("Yellow", 42, 86, 2.6).Circle("Green", 50, 86, 2.6).Circle("Red", 58, 86, 2.6)
        .Mirrored(half => half.Rectangle("Blue", 6, 40, 16, 24, 7))
        .Rectangle("#AEB9E8", 14, 27, 72, 53, 20).Rectangle("#F2F5FF", 14, 23, 72, 52, 20).Rectangle(Dark, 22, 32, 56, 35, 14)
        .Mirrored(half => half.Rectangle("#5CF2FF", 33, 40, 9, 13, 4.5)).Line("#5CF2FF", 3, "M43,58 Q50,63 57,58");

    /// <summary>
    /// Mirrored repeats a shape across x 50: the dot at 37.5 is the centre of the red square (29 +
    /// 17 / 2), and its twin at 62.5 that of the green one. The pawns stand outside Turned, so they
    /// do not tilt with the phone.
    /// </summary>
    private static Sketch Phone(Sketch art) => art
        .Oval(Shade, 50, 93, 34, 5)
        .Turned(-7, 50, 50, phone => phone
            .Rectangle(White, 23, 5, 54, 86, 11).Rectangle(Dark, 26, 8, 48, 80, 8.5).Rectangle(White, 43, 12, 14, 3, 1.5)
            .Rectangle(White, 29, 24, 42, 42, 3)
            .Rectangle("Red", 29, 24, 17, 17, 3).Rectangle("Green", 54, 24, 17, 17, 3).Rectangle("Blue", 29, 49, 17, 17, 3)
            .Rectangle("Yellow", 54, 49, 17, 17, 3)
            .Mirrored(half => half.Circle(White, 37.5, 32.5, 4).Circle(White, 37.5, 57.5, 4)).Sparkle(Dark, 50, 45, 6).Die(50, 76, 12, 0, 5))
        .Pawn("Blue", 16, 90, 0.66, -6).Pawn("Red", 84, 90, 0.66, 6);

    /// <summary>
    /// The body is drawn after the shackle and hides its ends, which reach down to y 46 while the
    /// face begins at 39.
    /// </summary>
    private static Sketch Padlock(Sketch art) => art
        .Oval(Shade, 50, 93, 34, 5).Line("#9AA6DB", 10, "M33,46 V30 C33,7 67,7 67,30 V46").Line("#F2F5FF", 5, "M32,44 V30 C32,7 66,7 66,30 V44")
        .Rectangle("GoldLip", 18, 44, 64, 47, 13).Rectangle("GoldFace", 18, 39, 64, 46, 13).Rectangle("#40FFFFFF", 23, 43, 54, 12, 6)
        .Circle(Dark, 50, 59, 7.5).Shape(Dark, "M47,61 H53 L56,76 H44Z").Pawn("Green", 84, 91, 0.62, 6).Sparkle(White, 12, 26, 7);

    /// <summary>
    /// The ribbon comes after box and lid to cross both, from the lid's top at 29 to the box's foot
    /// at 92.
    /// </summary>
    private static Sketch Gift(Sketch art) => art
        .Mirrored(half => half.Line("Gold", 7, "M50,30 C40,4 16,14 30,28Z")).Rectangle("RedDark", 17, 44, 66, 48, 8)
        .Rectangle("Red", 17, 54, 66, 34, 7)
        .Rectangle("Red", 10, 29, 80, 20, 6).Rectangle("#40FFFFFF", 14, 32, 72, 6, 3).Rectangle("GoldFace", 42, 29, 16, 63).Sparkle(White, 91, 14, 8);

    private static Sketch Horn(Sketch art) => art
        .Turned(-16, 50, 50, horn => horn
            .Line("RedDark", 12, "M30,62 L35,84").Shape("#F2F5FF", "M30,38 Q52,36 68,18 V84 Q52,66 30,64Z")
            .Shape("#C9D2F5", "M30,56 Q52,57 68,70 V84 Q52,66 30,64Z")
            .Rectangle("Red", 10, 36, 26, 30, 11).Rectangle("GoldFace", 64, 14, 12, 74, 6)
            .Line("Gold", 4.5, "M85,34 L93,28 M87,51 H96 M85,68 L93,74"));
}
