/*
 * Draws the avatars in code on a 100 by 100 canvas, so no image files are needed. The indexer is
 * the way in: it takes a row of Faces, paints its ground, lets the row's method add the animal and
 * keeps the finished image for later requests. Eyes and Snout are shared by the animal methods.
 * Calls nest, so read them from the inside out: what is innermost is painted first and lies
 * underneath.
 */
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>The twelve built-in pictures, each drawn when it is first needed. Any other index is the default picture.</summary>
public sealed class Avatars
{
    public const int Count = 12;

    private const string Ink = "#2B1D3A";
    private const string White = "#FFFFFF";
    private const string Cream = "#FFF1DC";
    private const string Pink = "#FF9DB0";

    /// <summary>
    /// The position in this table is the avatar's id, which is stored in the player's record and
    /// sent to the server. Moving a row would change the picture of players who have chosen it, and
    /// the table must hold Count rows.
    /// </summary>
    private static readonly (string Name, string Ground, Func<Sketch, Sketch> Draw)[] Faces =
    [
        ("Tiger", "#17A398", Tiger), ("Elephant", "#FF8A5B", Elephant), ("Panda", "#7ED957", Panda), ("Monkey", "#FFD23F", Monkey),
        ("Lion", "#4D8BFF", Lion), ("Owl", "#FF7EB6", Owl), ("Fox", "#7B61FF", Fox), ("Frog", "#FFB84D", Frog),
        ("Rabbit", "#2EC4F1", Rabbit), ("Bear", "#9BE3B4", Bear), ("Peacock", "#FFE08A", Peacock), ("Cat", "#FF6B6B", Cat),
    ];

    private readonly IImage?[] drawn = new IImage?[Count];

    public IImage Default => field ??= Ground("#5B50B5").Circle("#CFC9F5", 50, 40, 17).Oval("#CFC9F5", 50, 90, 31, 27).ToImage();

    /// <summary>
    /// Indices 0 to 11 are drawn once and then come from the cache; -1 or 12 gives the default
    /// picture instead of an exception.
    /// </summary>
    public IImage this[int index] => index is >= 0 and < Count ? drawn[index] ??= Faces[index].Draw(Ground(Faces[index].Ground)).ToImage() : Default;

    /// <summary>
    /// Unlike the indexer this has no fallback, so an index outside the table throws.
    /// </summary>
    public static string NameOf(int index) => Faces[index].Name;

    /// <summary>
    /// The ground fills the whole canvas and has to come first, or it would cover the face.
    /// </summary>
    private static Sketch Ground(string colour) => new Sketch(100, 100).Rectangle(colour, 0, 0, 100, 100);

    /// <summary>
    /// The pupils are mirrored about x = 50, but the glints are placed one by one so that both sit
    /// on the right of their pupil. With x = 37 the pupils are at 37 and 63 and the glints at 38.4
    /// and 64.4; mirroring would put the second at 61.6.
    /// </summary>
    private static Sketch Eyes(Sketch s, double x, double y) =>
        s.Mirrored(h => h.Circle(Ink, x, y, 4.2)).Circle(White, x + 1.4, y - 1.4, 1.4).Circle(White, 101.4 - x, y - 1.4, 1.4);

    private static Sketch Snout(Sketch s, string nose = Ink) => s.Shape(nose, "M44,61 Q50,58 56,61 Q54,67 50,67 Q46,67 44,61")
        .Mirrored(h => h.Line(Ink, 2, "M50,67 Q49,74 42,72"));

    private static Sketch Tiger(Sketch s) => Snout(Eyes(s
        .Mirrored(h => h.Circle("#F5891F", 27, 29, 11).Circle(Cream, 27, 29, 6)).Oval("#FF9F2E", 50, 56, 33, 31)
        .Mirrored(h => h.Oval(Cream, 42, 70, 13, 12).Shape(Ink, "M17,52 L29,55 17,59Z M19,65 L29,63 22,72Z M37,28 L42,38 42,26Z"))
        .Shape(Ink, "M46,25 L50,42 54,25Z"), 37, 50));

    /// <summary>
    /// The trunk curls to one side, so it is drawn outside Mirrored, and after the tusks so that it
    /// passes in front of them.
    /// </summary>
    private static Sketch Elephant(Sketch s) => Eyes(s
        .Mirrored(h => h.Oval("#8F9BC4", 22, 50, 17, 23).Oval("#F3B6C6", 23, 51, 10, 15)).Oval("#AEB9DE", 50, 50, 24, 27)
        .Mirrored(h => h.Shape(White, "M36,67 Q33,80 38,84 Q40,75 43,70Z")).Line("#AEB9DE", 13, "M50,60 V80 Q51,90 61,86")
        .Line("#8F9BC4", 1.8, "M46,66 H54 M46,72 H54").Shape("#E5304C", "M37,27 Q50,20 63,27 L50,42Z").Circle("#FFD23F", 50, 30, 3.2), 39, 49);

    /// <summary>
    /// Eyes is not used here, since its dark pupils would vanish in the dark patches; a white disc
    /// goes between patch and pupil.
    /// </summary>
    private static Sketch Panda(Sketch s) => Snout(s
        .Mirrored(h => h.Circle(Ink, 26, 29, 12)).Oval(White, 50, 56, 33, 30)
        .Mirrored(h => h.Turned(25, 36, 52, e => e.Oval(Ink, 36, 52, 8, 11)).Circle(White, 37, 50, 3.6).Circle(Ink, 37.6, 50, 2)
        .Oval("#FFD0DA", 27, 67, 5, 3)));

    private static Sketch Monkey(Sketch s) => Eyes(s
        .Mirrored(h => h.Circle("#8A5230", 18, 54, 11).Circle("#F7C9A0", 18, 54, 6)).Circle("#8A5230", 50, 53, 31)
        .Mirrored(h => h.Circle("#F7C9A0", 40, 48, 13)).Oval("#F7C9A0", 50, 66, 21, 15).Mirrored(h => h.Circle(Ink, 47, 60, 1.5))
        .Shape(Ink, "M39,67 Q50,81 61,67Z").Line("#8A5230", 3.5, "M50,24 Q48,15 56,14"), 40, 49);

    private static Sketch Lion(Sketch s)
    {
        // Twelve discs, 30 degrees apart, ring the point (50, 53) at a distance of 30.
        // Neighbouring centres are about 15.5 apart and the radius is 12, so they overlap into a
        // closed mane. The result of Turned is ignored, which relies on it drawing into s itself.
        for (var turn = 0; turn < 360; turn += 30)
            s.Turned(turn, 50, 53, mane => mane.Circle("#B8501E", 50, 23, 12));
        return Snout(Eyes(s.Mirrored(h => h.Circle("#FFC04D", 31, 33, 7)).Circle("#FFC04D", 50, 55, 27).Oval(Cream, 50, 68, 15, 11), 39, 50));
    }

    private static Sketch Owl(Sketch s) => Eyes(s
        .Mirrored(h => h.Shape("#6B4A9E", "M20,17 L44,30 22,46Z")).Oval("#7D59B8", 50, 62, 33, 38).Oval("#CDB8F0", 50, 90, 20, 19)
        .Mirrored(h => h.Circle(Cream, 36, 50, 14).Circle("#FFC531", 37, 50, 8)).Shape("#FF9F2E", "M44,58 H56 L50,71Z"), 37, 50);

    private static Sketch Fox(Sketch s) => Eyes(s
        .Mirrored(h => h.Shape("#F2661F", "M20,14 L45,33 21,50Z").Shape(Ink, "M25,24 L36,33 25,41Z"))
        .Shape("#FF7B2E", "M13,58 Q22,28 50,28 Q78,28 87,58 Q68,80 50,85 Q32,80 13,58")
        .Mirrored(h => h.Shape(Cream, "M13,58 Q40,54 50,78 V85 Q32,80 13,58")).Oval(Ink, 50, 79, 5.5, 4.5), 37, 52);

    /// <summary>
    /// The eyes sit in bulges on top of the head, so the bulges and their whites must be painted
    /// before Eyes adds the pupils.
    /// </summary>
    private static Sketch Frog(Sketch s) => Eyes(s
        .Oval("#43B649", 50, 62, 36, 26)
        .Mirrored(h => h.Circle("#43B649", 32, 37, 14).Circle(White, 32, 37, 9).Oval(Pink, 24, 63, 5, 3.5).Circle(Ink, 46, 55, 1.3))
        .Line(Ink, 2.6, "M33,65 Q50,81 67,65"), 33, 37);

    private static Sketch Rabbit(Sketch s) => Snout(Eyes(s
        .Mirrored(h => h.Turned(-10, 38, 30, e => e.Oval(White, 38, 27, 8, 21).Oval(Pink, 38, 28, 4, 15))).Oval(White, 50, 63, 28, 25)
        .Mirrored(h => h.Oval("#FFD0DA", 31, 68, 5, 3.5)), 39, 56), Pink);

    /// <summary>
    /// The muzzle spans y from 54 to 80, which leaves room for the nose and mouth that Snout then
    /// paints over it.
    /// </summary>
    private static Sketch Bear(Sketch s) => Snout(Eyes(s
        .Mirrored(h => h.Circle("#8B5A3C", 26, 30, 11).Circle("#D9A77C", 26, 30, 6)).Oval("#9C6644", 50, 56, 32, 30)
        .Oval("#EBC7A3", 50, 67, 15, 13), 37, 49));

    private static Sketch Peacock(Sketch s)
    {
        // Six feathers, at -80, -48, -16, 16, 48 and 80 degrees: an even fan with none upright.
        // The body and head come afterwards and cover their lower ends.
        for (var turn = -80; turn <= 80; turn += 32)
            s.Turned(turn, 50, 62, tail => tail.Oval("#13A874", 50, 33, 11, 24).Circle("#FFC531", 50, 21, 6).Circle("#2446C7", 50, 21, 3.4));
        return Eyes(s.Oval("#1F5FE0", 50, 94, 17, 26).Circle("#2673FF", 50, 57, 20).Mirrored(h => h.Oval(White, 41, 55, 6.5, 7))
            .Shape("#FF9F2E", "M45,62 H55 L50,73Z"), 41.5, 55);
    }

    /// <summary>
    /// The green discs share their centres with the pupils; with radii of 6.8 and 4.2, a ring 2.6
    /// wide stays visible as the iris.
    /// </summary>
    private static Sketch Cat(Sketch s) => Snout(Eyes(s
        .Mirrored(h => h.Shape("#5E6680", "M21,17 L45,33 21,50Z").Shape(Pink, "M25,27 L36,34 25,42Z")).Oval("#737C99", 50, 57, 32, 28)
        .Oval("#E9ECF7", 50, 69, 15, 12)
        .Mirrored(h => h.Circle("#C6F25E", 37, 51, 6.8).Line(White, 1.4, "M33,66 L13,63 M33,70 L15,74")), 37, 51), Pink);
}
