/*
 * Draws coin art for a level on a 100 by 80 sketch. Later shapes cover earlier ones, so the order
 * of calls is the depth: shadow, rear stack, purse or chest, front stacks, then the rupee coin and
 * a sparkle. Levels below 0 look like 0, and those above 5 like 5.
 */
using Avalonia.Media;

namespace Zarvik.Client.Wallet.Store;

/// <summary>A heap of coins that grows with its level: a small stack at 0, then more stacks, a purse and a chest; give it a width.</summary>
public sealed class Treasure : Artwork<int>
{
    protected override IImage Draw()
    {
        var sketch = new Sketch(100, 80).Oval("#33000000", 50, 73, 44, 6);
        (int X, int Floor, int Coins)[] stacks = Of switch
        {
            <= 0 => [(42, 68, 3)],
            1 => [(54, 62, 5), (34, 70, 3)],
            2 => [(48, 59, 7), (72, 65, 5), (27, 70, 4)],
            3 or 4 => [(19, 72, (Of * 2) - 4)],
            _ => [],
        };
        // Painted before the purse, which overlaps its left edge.
        if (Of == 4)
            Stack(sketch, 80, 62, 6);
        if (Of is 3 or 4)
            Purse(sketch);
        if (Of >= 5)
            Chest(sketch);
        // Floors grow along each list, so nearer stacks cover farther ones. Levels 3 and 4 have
        // one stack here, of 2 and 4 coins; from 5 on there is none.
        foreach (var (x, floor, coins) in stacks)
            Stack(sketch, x, floor, coins);

        var front = Of <= 2 ? 64 : 80;
        return sketch.Rupee(front, 61.5, 14).Sparkle("Text", 12, 24, 8).ToImage();
    }

    private static void Stack(Sketch sketch, double x, double floor, int coins)
    {
        // Coins are painted from the bottom up, 7 units apart: floor 68 with 3 coins gives 68, 61
        // and 54.
        for (var y = floor; y > floor - (coins * 7); y -= 7)
            sketch.Oval("GoldLip", x, y, 16, 6).Rectangle("GoldLip", x - 16, y - 5, 32, 5).Oval("GoldFace", x, y - 5, 16, 6);
        // This lands on the top coin's face: 68 - 21 + 2 is 49, as is 54 - 5.
        sketch.Oval("#33B86E00", x, floor - (coins * 7) + 2, 10, 3.4);
    }

    private static void Purse(Sketch sketch) => sketch
        .Shape("RedDark", "M38,24 L30,8 Q41,13 47,6 Q54,13 65,8 L57,24 Z")
        .Shape("Red", "M38,22 H57 C80,38 84,72 60,72 H35 C11,72 15,38 38,22 Z")
        .Line("#55FFFFFF", 3, "M34,34 Q26,43 25,53").Line("Gold", 4.5, "M37,23 H58").Letters("YellowLight", "₹", 47, 48, 26);

    private static void Chest(Sketch sketch)
    {
        sketch.Rectangle("BlueDark", 18, 6, 64, 36, 12).Rectangle("Night", 24, 13, 52, 28, 8);
        // These come before the chest's front, which starts at 39 and hides the lower part of the
        // coins.
        foreach (var (x, y) in new[] { (50, 24), (38, 29), (62, 29), (27, 37), (73, 37), (44, 37), (57, 37) })
            sketch.Circle("GoldLip", x, y + 1, 9).Circle("GoldFace", x, y, 8);
        sketch.Rectangle("Blue", 16, 39, 68, 33, 5).Rectangle("BlueDark", 16, 62, 68, 10, 5)
            .Mirrored(half => half.Rectangle("Gold", 24, 39, 7, 33)).Rectangle("GoldFace", 14, 37, 72, 7, 3)
            .Rectangle("GoldFace", 43, 41, 14, 17, 4).Circle("Ink", 50, 50, 2.8);
    }
}
