/*
 * Composes each picture from chained sketch calls, renders it to PNG bytes and writes them all
 * into one folder. Run gathers the named pictures: five scenes with methods of their own, then the
 * avatars, then one photo per entry of People. The scenes share Banner, Headline, Pill and Placed,
 * and later calls paint over earlier ones, so the order in a chain is the order of the layers.
 * Avalonia must be set up before Run is called, because drawing needs its rendering.
 */
using Avalonia;
using Avalonia.Media.Imaging;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Ui;

namespace Zarvik.Bench;

/// <summary>
/// Draws the practice server's banners, promotion, ticket picture, avatars, the photos of some bots and those of the practice Google
/// accounts from the app's own art, and writes them as PNGs.
/// </summary>
public static class PracticePictures
{
    private const string White = "#FFFFFF";
    /// <summary>
    /// Eight digits begin with the opacity: 38 is 56 of 255, so these black shadows let about four
    /// fifths of the ground through.
    /// </summary>
    private const string Shade = "#38000000";
    private const string Glow = "#1CFFFFFF";

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        // Every picture is drawn into memory before the first file is written, so an exception
        // while drawing leaves the files already in the folder as they were.
        List<(string Name, byte[] Png)> pictures =
        [
            ("banner-rules", Rules().ToPng()),
            ("banner-champion", Champion().ToPng()),
            ("banner-support", Support().ToPng()),
            ("promo-welcome", Welcome().ToPng()),
            ("ticket-resolved", Resolved().ToPng()),
        ];
        var avatars = new Avatars();
        for (var index = 0; index < Avatars.Count; index++)
            pictures.Add(($"avatar-{index}", Png(avatars[index], 112)));

        // A person is drawn on a square of 100, so a scale of 1.6 makes it fill the photo of 160
        // by 160.
        foreach (var (name, person) in People)
            pictures.Add(("photo-" + name, new Sketch(160, 160).Placed(0, 0, 1.6, person).ToPng()));

        foreach (var (name, png) in pictures)
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png);
        Console.WriteLine($"{pictures.Count} pictures in {folder}");
        return 0;
    }

    /// <summary>
    /// The rays and the disc share the centre raysX, 112, where 112 is half the banner's height of
    /// 224. Callers set raysX behind their main motif, such as 700 for the die at 702.
    /// </summary>
    private static Sketch Banner(string ground, double raysX) =>
        new Sketch(836, 224).Rectangle(ground, 0, 0, 836, 224).Rays(Glow, raysX, 112, 560, 18).Circle(Glow, raysX, 112, 118);

    /// <summary>A headline of chunky letters with a dark rim and a drop below it.</summary>
    private static Sketch Headline(this Sketch art, string paint, string rim, string text, double x, double y, double size) => art
        .Letters(rim, text, x, y + (size / 12), size, swell: size / 4.5).Letters(rim, text, x, y, size, swell: size / 4.5)
        .Letters(paint, text, x, y, size);

    /// <summary>
    /// The corner radius of 20 is half the height of 40, which rounds both ends. The label goes to
    /// the middle: x 40 and width 220 put it at 150, and y 166 puts it at 186.
    /// </summary>
    private static Sketch Pill(this Sketch art, string paint, string text, double x, double y, double width) =>
        art.Rectangle(paint, x, y, width, 40, 20).Letters(White, text + "  ›", x + (width / 2), y + 20, 21);

    /// <summary>A part drawn on a square of 100, scaled and moved.</summary>
    private static Sketch Placed(this Sketch art, double x, double y, double scale, Func<Sketch, Sketch> part) =>
        art.Moved(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(x, y), new Size(100, 100), part);

    /// <summary>
    /// Headline derives its rim from the size: at 54 the rim swells by 12 and its first copy sits
    /// 4.5 lower, which makes the drop.
    /// </summary>
    private static Sketch Rules() => Banner("#FF9A1F", 700)
        .Headline(White, "#8A3300", "ROLL A SIX,", 262, 62, 54).Headline("Gold", "#8A3300", "RULE THE BOARD", 262, 124, 54)
        .Pill("#8A3300", "How to play", 40, 166, 220)
        .Oval(Shade, 702, 196, 136, 11)
        .Pawn("Blue", 618, 198, 1.95, -10).Die(702, 118, 82, 10, 6).Pawn("Green", 786, 198, 1.95, 10)
        .Sparkle(White, 604, 40, 12).Sparkle(White, 800, 34, 9).Sparkle(White, 700, 30, 6);

    /// <summary>
    /// The cup's square of 100 is scaled by 1.9 and then moved to 62, 18, so it ends at x 252 and y
    /// 208, inside the banner's height of 224.
    /// </summary>
    private static Sketch Champion() => Banner("#E03A9A", 150)
        .Oval(Shade, 150, 210, 84, 10).Placed(62, 18, 1.9, cup => cup.Trophy())
        .Rupee(282, 46, 21).Rupee(42, 168, 23).Rupee(262, 176, 27)
        .Sparkle(White, 72, 152, 9).Sparkle(White, 228, 138, 13).Sparkle(White, 250, 96, 6)
        .Headline(White, "#5C1040", "BE THE", 600, 54, 50).Headline("Gold", "#5C1040", "CHAMPION", 596, 118, 68)
        .Pill("#5C1040", "Play fair, win big", 566, 166, 230);

    /// <summary>
    /// The speech bubble is a rounded rectangle and a triangle in the same white. Two of the
    /// triangle's corners lie inside the rectangle, so no seam shows; the two have to be moved
    /// together.
    /// </summary>
    private static Sketch Support() => Banner("#14A4B8", 686)
        .Headline("Gold", "#064A5A", "NEED A HAND?", 270, 60, 56).Headline(White, "#064A5A", "We are here to help", 262, 126, 38)
        .Pill("#064A5A", "Help centre", 40, 166, 220)
        .Placed(572, 14, 1.9, robot => LobbyArt.Draw(robot, LobbyArtKind.Computer))
        .Rectangle(White, 758, 12, 62, 50, 18).Shape(White, "M770,56 L760,76 788,60Z").Letters("#231A5E", "?", 789, 37, 34)
        .Sparkle(White, 556, 40, 9).Sparkle(White, 806, 176, 7);

    private static Sketch Welcome() => new Sketch(720, 920)
        .Rectangle("#5A3BD8", 0, 0, 720, 920).Rays(Glow, 360, 470, 900, 22).Circle(Glow, 360, 470, 210).Circle(Glow, 360, 470, 150)
        .Headline("Gold", "#231A5E", "WELCOME", 360, 100, 104).Headline(White, "#231A5E", "GIFT", 360, 196, 76)
        .Oval(Shade, 360, 650, 230, 26)
        .Placed(210, 300, 3, gift => LobbyArt.Draw(gift, LobbyArtKind.Gift))
        .Pawn("Blue", 124, 656, 3, -10).Pawn("Green", 596, 656, 3, 10).Die(362, 628, 82, -10, 6)
        .Rupee(244, 628, 36).Rupee(472, 632, 34).Rupee(110, 316, 36).Rupee(612, 290, 36)
        .Sparkle(White, 70, 200, 16).Sparkle(White, 660, 190, 13).Sparkle(White, 200, 282, 9).Sparkle(White, 598, 420, 10)
        .Rectangle("#231A5E", 50, 730, 620, 144, 30).Letters("Gold", "Free play money", 360, 780, 46)
        .Letters(White, "is waiting in your wallet", 360, 834, 30);

    private static Sketch Resolved() => new Sketch(600, 260)
        .Rectangle("#14B45C", 0, 0, 600, 260).Circle("#2CC774", 130, 140, 100)
        .Placed(30, 40, 2, Agent)
        .Rectangle(White, 166, 36, 64, 40, 16).Shape(White, "M180,72 L172,90 198,74Z")
        .Circle("Red", 184, 56, 5.5).Circle("Blue", 198, 56, 5.5).Circle("Green", 212, 56, 5.5)
        .Sparkle(White, 44, 56, 11).Sparkle(White, 222, 100, 7)
        .Letters(White, "All sorted!", 400, 112, 50).Letters("#DFFFEB", "Team Ludo Zarvik", 400, 162, 26);

    /// <summary>Someone of the help desk, with a headset, on a square of 100.</summary>
    private static Sketch Agent(Sketch art) => art
        .Oval("Yellow", 50, 90, 34, 18).Circle("#FFD8B0", 50, 46, 30)
        .Shape("#2C2279", "M20,44 C18,18 34,10 50,10 C66,10 82,18 80,44 C72,30 60,26 50,26 C40,26 28,30 20,44Z")
        .Line(White, 5, "M16,48 C14,14 86,14 84,48")
        .Mirrored(half => half.Rectangle("Red", 10, 40, 14, 26, 7).Circle("#2B1D3A", 39, 46, 3.6))
        .Line("#2B1D3A", 3, "M40,58 Q50,66 60,58").Line(White, 3, "M84,62 Q82,76 62,78").Circle("Red", 60, 78, 4.5);

    /// <summary>
    /// The colours are sky, hill, skin, hair and shirt, in that order. Each entry holds a function,
    /// so nothing is drawn until Run places it, and its name follows "photo-" in the file name.
    /// </summary>
    private static readonly (string Name, Func<Sketch, Sketch> Person)[] People =
    [
        ("diya", art => Person(art, "#7FD3FF", "#5BBF6A", "#C98C62", "#2B1D3A", "#E5304C", isLong: true, bindi: true)),
        ("kabir", art => Person(art, "#FFB36B", "#E07A3F", "#A86F4C", "#1E1430", "#2F6FE0", isLong: false, bindi: false)),
        ("ananya", art => Person(art, "#C7A6FF", "#8E6BE0", "#E0A98A", "#4A2A1A", "#FFB000", isLong: true, bindi: false)),
        ("farhan", art => Person(art, "#9BE3B4", "#3FAF7A", "#8C5A3C", "#2B1D3A", "#FFFFFF", isLong: false, bindi: false, beard: true)),
        ("priya", art => Person(art, "#FFC2D6", "#E0709A", "#D49A74", "#1E1430", "#16A3A3", isLong: true, bindi: true)),
        ("rahul", art => Person(art, "#A8D8FF", "#4F8FD0", "#B57B55", "#2B1D3A", "#E5304C", isLong: false, bindi: false)),
        ("sneha", art => Person(art, "#FFE08A", "#E0A93F", "#C68B66", "#3A2417", "#7A4FD0", isLong: true, bindi: false)),
    ];

    /// <summary>A head and shoulders before a sky and a hill, on a square of 100: a photo as a player might take it.</summary>
    private static Sketch Person(Sketch art, string sky, string hill, string skin, string hair, string shirt, bool isLong, bool bindi, bool beard = false)
    {
        art.Rectangle(sky, 0, 0, 100, 100).Circle("#FFF3B0", 80, 20, 9).Oval(hill, 30, 100, 70, 34).Oval("#22000000", 86, 104, 50, 28);
        // Long hair takes two shapes: this one lies under the neck and face and shows beside them,
        // while the fringe further down lies over the forehead.
        if (isLong)
            art.Shape(hair, "M24,44 C22,20 36,12 50,12 C64,12 78,20 76,44 L80,84 H20Z");
        // Ear, eye and brow are given for the left half only; mirrored about the middle at 50, the
        // eye at 42 appears at 58 as well.
        art.Shape(shirt, "M14,100 C14,80 30,72 50,72 C70,72 86,80 86,100Z").Rectangle(skin, 43, 56, 14, 20, 5)
            .Shape("#26000000", "M43,66 Q50,74 57,66 V72 Q50,78 43,72Z")
            .Oval(skin, 50, 44, 21, 25).Mirrored(half => half.Oval(skin, 29, 46, 4, 6).Circle("#2B1D3A", 42, 44, 2.6).Line("#2B1D3A", 1.8, "M37,37 Q42,34 46,37"))
            .Line("#2B1D3A", 2.2, "M43,56 Q50,62 57,56").Line("#33000000", 1.8, "M50,46 Q48,51 51,52");
        // The beard covers the mouth painted before it, so a mouth in the skin's colour is drawn
        // on top.
        if (beard)
            art.Shape(hair, "M29,46 C30,70 42,72 50,72 C58,72 70,70 71,46 C68,58 62,62 50,62 C38,62 32,58 29,46Z").Line(skin, 2.4, "M44,57 Q50,61 56,57");
        art.Shape(hair, isLong
            ? "M27,42 C26,22 38,16 50,16 C62,16 74,22 73,42 C66,32 58,26 50,26 C44,30 34,34 27,42Z"
            : "M28,40 C26,18 40,14 52,15 C64,16 75,22 72,40 C70,32 64,27 56,27 C48,27 40,26 34,30 C31,33 29,36 28,40Z");
        return bindi ? art.Circle("#E5304C", 50, 34, 1.8) : art;
    }

    private static byte[] Png(Avalonia.Media.IImage image, int size)
    {
        using var bitmap = new RenderTargetBitmap(new PixelSize(size, size));
        // The context is closed before the bitmap is saved, because only then is the drawing sure
        // to have reached it.
        using (var context = bitmap.CreateDrawingContext())
            context.DrawImage(image, new Rect(0, 0, size, size));
        return bitmap.ToPng();
    }
}
