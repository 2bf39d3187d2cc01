using Avalonia;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The pawn, the die and the cup as parts of a picture, so that they look the same on every screen.</summary>
public static class GameArt
{
    private const string Shade = "#38000000";

    /// <summary>The board's pawn in the colour of that name, about 60 high at scale 1, with its foot on the point.</summary>
    public static Sketch Pawn(this Sketch art, string colour, double x, double y, double scale, double lean = 0) => art.Moved(
        Matrix.CreateTranslation(-15, -35) * Matrix.CreateScale(1.5 * scale, 1.5 * scale) * Matrix.CreateRotation(Matrix.ToRadians(lean))
            * Matrix.CreateTranslation(x, y),
        pawn => TokenArt.DrawPawn(pawn.Oval(Shade, 15, 37.5, 14, 4), TokenArt.IndexOf(colour)));

    public static Sketch Die(this Sketch art, double x, double y, double size, double turn, int pips) => art.Turned(turn, x, y, die =>
    {
        var (left, top, round) = (x - (size / 2), y - (size / 2), size / 4);
        die.Rectangle("#A9A2DC", left, top + (size / 9), size, size, round).Rectangle("Tile", left, top, size, size, round);
        foreach (var pip in DieArt.PipsOf(pips))
            die.Circle(pip == default ? "Red" : "Night", x + (pip.X * size / 4), y + (pip.Y * size / 4), size / 10);
        return die;
    });

    /// <summary>The golden cup, on a square of 100.</summary>
    public static Sketch Trophy(this Sketch art) => art
        .Mirrored(half => half.Line("GoldLip", 7, "M28,21 H11 C10,40 18,48 32,51").Line("Gold", 4, "M28,20 H11 C10,39 18,47 32,50"))
        .Shape("GoldLip", "M44,58 H56 V68 L64,78 H36 L44,68Z").Shape("GoldFace", "M25,12 H75 C76,44 68,62 50,64 C32,62 24,44 25,12Z")
        .Rectangle("YellowLight", 21, 7, 58, 9, 4.5).Line("#80FFFFFF", 3.5, "M32,22 Q32,40 38,50").Star("Tile", new Point(51, 36), 12)
        .Rectangle("RedDark", 27, 79, 46, 14, 4).Rectangle("Red", 27, 76, 46, 13, 4).Rectangle("Gold", 40, 80, 20, 5, 2);
}
