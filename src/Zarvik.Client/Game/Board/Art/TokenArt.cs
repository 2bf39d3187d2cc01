using Avalonia;
using Avalonia.Media;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>What a token colour looks like: its theme brushes, the mark that tells it apart without its hue, and its pawn.</summary>
public static class TokenArt
{
    public static readonly Size PawnSize = new(30, 40);

    private const string Body = "M11.6,16 C11.4,23 8.4,26.5 4.6,30 C2.4,33.6 7.5,37 15,37 C22.5,37 27.6,33.6 25.4,30 C21.6,26.5 18.6,23 18.4,16Z";

    private const string StarPath = "M0,-9 L2.7,-3.2 9,-2.4 4.4,1.9 5.6,8.2 0,5.1 -5.6,8.2 -4.4,1.9 -9,-2.4 -2.7,-3.2Z";

    private static readonly string[] Keys = ["Yellow", "Blue", "Red", "Green"];

    private static readonly string[] Marks =
    [
        "M3.5,-11.5 L-8,2.2 H-1.2 L-3.5,11.5 8,-2.2 H1.2Z",
        "M0,-10.5 L9,0 0,10.5 -9,0Z",
        "M0,9.5 C-15,-1 -6.5,-13 0,-4.5 C6.5,-13 15,-1 0,9.5Z",
        "M0,-10 L10,7 H-10Z",
    ];

    /// <summary>The colour's English name, which is also the key of its brush; "Light", "Dark" and "Gloss" may follow it.</summary>
    public static string KeyOf(int colorIndex) => Keys[colorIndex];

    public static int IndexOf(string key) => Array.IndexOf(Keys, key);

    public static Sketch Mark(this Sketch sketch, int colorIndex, string paint, Point centre, double radius) =>
        sketch.Moved(Matrix.CreateScale(radius / 10, radius / 10) * Matrix.CreateTranslation(centre), mark => mark.Shape(paint, Marks[colorIndex]));

    public static Sketch Star(this Sketch sketch, string paint, Point centre, double radius) =>
        sketch.Moved(Matrix.CreateScale(radius / 10, radius / 10) * Matrix.CreateTranslation(centre),
            star => star.Shape(paint, StarPath).Line(paint, 2, StarPath));

    public static IImage Pawn(int colorIndex) => DrawPawn(new Sketch(PawnSize.Width, PawnSize.Height), colorIndex).ToImage();

    /// <summary>The white edge lets a pawn stand out on its own colour, the dark one on white.</summary>
    internal static Sketch DrawPawn(Sketch art, int colorIndex)
    {
        var key = KeyOf(colorIndex);
        return art
            .Line("Tile", 4.4, Body).Circle("Tile", 15, 11, 10.6)
            .Line(key + "Dark", 2, Body).Shape(key + "Gloss", Body).Line("#66FFFFFF", 1.3, "M12.2,23.5 Q10.8,28 7.6,31")
            .Oval(key + "Dark", 15, 19.4, 6.2, 2.7).Circle(key + "Dark", 15, 11, 9.4).Circle(key + "Gloss", 15, 11, 8.4)
            .Mark(colorIndex, "Tile", new Point(15, 11.2), 4.4);
    }
}
