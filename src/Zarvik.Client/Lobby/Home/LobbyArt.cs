using Avalonia;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The pictures of the game modes, each on a square of 100.</summary>
public static class LobbyArt
{
    public const double Size = 100;

    private const string White = "#FFFFFF";
    private const string Shade = "#38000000";
    private const string Dark = "#231A5E";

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
        LobbyArtKind.Trophy => Trophy(art),
        LobbyArtKind.Gift => Gift(art),
        LobbyArtKind.Notice => Horn(art),
        _ => art,
    };

    /// <summary>A pawn whose foot stands on the point.</summary>
    public static Sketch Pawn(this Sketch art, string colour, double x, double y, double scale, double lean = 0)
    {
        const string Body = "M-17,-4 C-15,-14 -7,-19 -6,-34 H6 C7,-19 15,-14 17,-4 C17,6 -17,6 -17,-4Z";
        var place = Matrix.CreateRotation(Matrix.ToRadians(lean)) * Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(x, y);
        return art.Moved(place, pawn => pawn
            .Oval(Shade, 0, 4, 21, 6).Line(White, 5, Body).Circle(White, 0, -43, 15)
            .Shape(colour, Body)
            .Shape(colour + "Dark", "M-17,-4 C-8,1 6,0 10,-5 C8,-14 2,-20 1,-29 L-6,-29 V-34 H6 C7,-19 15,-14 17,-4 C17,6 -17,6 -17,-4Z")
            .Circle(colour + "Dark", 0, -43, 12.5).Circle(colour, -1, -44.3, 11).Oval(colour + "Light", -4.5, -48, 4.2, 3.2)
            .Line(colour + "Light", 2.2, "M-11,-7 Q-6,-14 -4.5,-21"));
    }

    public static Sketch Die(this Sketch art, double x, double y, double size, double turn, int pips) => art.Turned(turn, x, y, die =>
    {
        var (half, gap) = (size / 2, size / 4);
        die.Rectangle("#A9A2DC", x - half, y - half + (size / 9), size, size, size / 4).Rectangle(White, x - half, y - half, size, size, size / 4);
        (int X, int Y)[] pairs = [(1, -1), (1, 1), (1, 0)];
        foreach (var (right, down) in pairs[..(pips / 2)])
            die.Circle(Dark, x + (right * gap), y + (down * gap), size / 10).Circle(Dark, x - (right * gap), y - (down * gap), size / 10);
        return pips % 2 == 1 ? die.Circle("Red", x, y, size / 10) : die;
    });

    private static Sketch Rays(this Sketch art)
    {
        for (var turn = 0; turn < 360; turn += 30)
            art.Turned(turn, 50, 52, ray => ray.Shape("#1CFFFFFF", "M50,52 L43,5 Q50,3 57,5Z"));
        return art.Circle("#1CFFFFFF", 50, 52, 36).Sparkle(White, 10, 16, 5).Sparkle(White, 91, 11, 3.5);
    }

    private static Sketch Robot(Sketch art) => art
        .Oval(Shade, 50, 93, 32, 5).Line("#C9D2F5", 4, "M50,26 V14").Circle("Red", 50, 11, 6.5).Circle("RedLight", 48, 9, 2)
        .Rectangle("#9AA6DB", 29, 74, 42, 19, 8).Circle("Yellow", 42, 86, 2.6).Circle("Green", 50, 86, 2.6).Circle("Red", 58, 86, 2.6)
        .Mirrored(half => half.Rectangle("Blue", 6, 40, 16, 24, 7))
        .Rectangle("#AEB9E8", 14, 27, 72, 53, 20).Rectangle("#F2F5FF", 14, 23, 72, 52, 20).Rectangle(Dark, 22, 32, 56, 35, 14)
        .Mirrored(half => half.Rectangle("#5CF2FF", 33, 40, 9, 13, 4.5)).Line("#5CF2FF", 3, "M43,58 Q50,63 57,58");

    private static Sketch Phone(Sketch art) => art
        .Oval(Shade, 50, 93, 34, 5)
        .Turned(-7, 50, 50, phone => phone
            .Rectangle(White, 23, 5, 54, 86, 11).Rectangle(Dark, 26, 8, 48, 80, 8.5).Rectangle(White, 43, 12, 14, 3, 1.5)
            .Rectangle(White, 29, 24, 42, 42, 3)
            .Rectangle("Red", 29, 24, 17, 17, 3).Rectangle("Green", 54, 24, 17, 17, 3).Rectangle("Blue", 29, 49, 17, 17, 3)
            .Rectangle("Yellow", 54, 49, 17, 17, 3)
            .Mirrored(half => half.Circle(White, 37.5, 32.5, 4).Circle(White, 37.5, 57.5, 4)).Sparkle(Dark, 50, 45, 6).Die(50, 76, 12, 0, 5))
        .Pawn("Blue", 16, 90, 0.66, -6).Pawn("Red", 84, 90, 0.66, 6);

    private static Sketch Padlock(Sketch art) => art
        .Oval(Shade, 50, 93, 34, 5).Line("#9AA6DB", 10, "M33,46 V30 C33,7 67,7 67,30 V46").Line("#F2F5FF", 5, "M32,44 V30 C32,7 66,7 66,30 V44")
        .Rectangle("GoldLip", 18, 44, 64, 47, 13).Rectangle("GoldFace", 18, 39, 64, 46, 13).Rectangle("#40FFFFFF", 23, 43, 54, 12, 6)
        .Circle(Dark, 50, 59, 7.5).Shape(Dark, "M47,61 H53 L56,76 H44Z").Pawn("Green", 84, 91, 0.62, 6).Sparkle(White, 12, 26, 7);

    private static Sketch Trophy(Sketch art) => art
        .Oval(Shade, 50, 93, 32, 5)
        .Mirrored(half => half.Line("GoldLip", 7, "M28,21 H11 C10,40 18,48 32,51").Line("Gold", 4, "M28,20 H11 C10,39 18,47 32,50"))
        .Shape("GoldLip", "M44,58 H56 V68 L64,78 H36 L44,68Z").Shape("GoldFace", "M25,12 H75 C76,44 68,62 50,64 C32,62 24,44 25,12Z")
        .Rectangle("YellowLight", 21, 7, 58, 9, 4.5).Line("#80FFFFFF", 3.5, "M32,22 Q32,40 38,50")
        .Shape("GoldLip", "M51,23 L55,32 65,33 57.5,39.5 60,49 51,44 42,49 44.5,39.5 37,33 47,32Z")
        .Rectangle("RedDark", 27, 79, 46, 14, 4).Rectangle("Red", 27, 76, 46, 13, 4).Rectangle("Gold", 40, 80, 20, 5, 2)
        .Sparkle(White, 88, 62, 7).Sparkle(White, 13, 68, 5);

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
