/*
 * Draws each emoji as a function of t, its place in the loop from 0 to 1. A pose starts from
 * Canvas, adds a Face or a hand, and moves its parts by Wave and Bump, which are both 0 at either
 * end of the loop, so that those motions join up when it repeats. Scaled and Placed build the
 * matrices for parts that stretch or travel. The poses keep no state, so LudoEmoticon can draw any
 * frame on its own and in any order.
 */
using Avalonia;

namespace Zarvik.Client.Game.Social;

/// <summary>The emojis, on a canvas of 100 by 100. Their order is their number on the wire.</summary>
public static class EmojiArt
{
    private const string Dark = "#5A2E00";
    private const string Tear = "#5CC8FF";
    private const string Heart = "M0,11 C-19,-2 -10,-16 0,-6 C10,-16 19,-2 0,11 Z";
    private const string Hand =
        "M30,50 C42,42 44,30 45,19 C47,8 61,11 60,26 L57,43 H77 C89,43 90,54 84,57 C89,62 86,68 81,69 C84,75 81,79 76,80 "
        + "C77,86 72,88 66,88 H46 L30,84 Z";
    private const string Drop = "M0,-9 C3,-3 6,0 6,4 A6,6 0 0 1 -6,4 C-6,0 -3,-3 0,-9 Z";

    public static IReadOnlyList<LudoEmoticon> All()
    {
        (string Name, Func<double, Sketch> Pose)[] poses =
        [
            ("Laughing", Laughing), ("Love", Love), ("Cool", Cool), ("Thumbs up", ThumbsUp),
            ("Shocked", Shocked), ("Crying", Crying), ("Angry", Angry), ("Sleepy", Sleepy),
        ];
        // The id is the position in the array above, so inserting or reordering an entry changes
        // which emoji a number means to the other players.
        return [.. poses.Select((emoji, id) => new LudoEmoticon(id, emoji.Name, emoji.Pose))];
    }

    /// <summary>
    /// The head rocks 12 degrees to either side once per loop while the mouth stretches and shrinks
    /// by 14% twice. The tears run outward and down, from (16, 52) to (10, 62).
    /// </summary>
    private static Sketch Laughing(double t) => Canvas().Turned(12 * Wave(t), 50, 56, head => Face(head)
        .Mirrored(side => side.Line(Dark, 4.5, "M27,36 L40,42 L28,47"))
        .Moved(Scaled(1, 1 + (0.14 * Wave(2 * t)), 50, 56), mouth => mouth
            .Shape(Dark, "M26,56 H74 C74,88 26,88 26,56 Z").Shape("#FFFFFF", "M29,58 H71 L69,64 H31 Z")
            .Shape("#FF6B7D", "M38,76 C43,68 57,68 62,76 C55,81 45,81 38,76 Z"))
        .Mirrored(side => side.Moved(Placed(16 - (6 * t), 52 + (10 * t), 1.2 - (0.4 * Bump(t)), 40), tear => tear.Shape(Tear, Drop))));

    /// <summary>
    /// The eyes swell from 1.1 to 1.55 at mid-loop. The small heart climbs from y 30 to 10, and its
    /// size is 0 at both ends, which hides the jump back to the start.
    /// </summary>
    private static Sketch Love(double t) => Face(Canvas())
        .Mirrored(side => side.Oval("#55FF5A6E", 24, 62, 8, 5).Moved(Placed(33, 43, 1.1 + (0.45 * Bump(t)), -10), eye => eye.Shape("Red", Heart)))
        .Shape(Dark, "M34,64 C44,68 56,68 66,64 C63,84 37,84 34,64 Z")
        .Moved(Placed(86, 30 - (20 * t), 0.8 * Bump(t), 18), heart => heart.Shape("RedLight", Heart));

    /// <summary>
    /// The eyes are drawn before the glasses, which cover them until they lift by 15 at mid-loop.
    /// </summary>
    private static Sketch Cool(double t) => Canvas().Turned(-7 * Bump(t), 50, 70, head => Face(head)
        .Mirrored(side => side.Oval(Dark, 35, 44, 3.5, 4.5))
        .Line(Dark, 4.5, "M35,70 C46,78 62,75 69,63")
        .Moved(Matrix.CreateTranslation(0, -15 * Bump(t)), glasses => glasses.Mirrored(side => side
            .Shape("#1B1440", "M12,35 H51 V41 H47 C47,60 19,62 17,41 H12 Z").Line("#99FFFFFF", 2.5, "M25,46 L31,40"))));

    /// <summary>
    /// The hand is drawn twice, first shifted by (2, 3) in a darker colour to give it an edge. The
    /// spark stands outside the tilted group, so it does not lean with the hand.
    /// </summary>
    private static Sketch ThumbsUp(double t) => Canvas().Turned(-16 * Bump(t), 24, 74, hand => hand
        .Moved(Matrix.CreateTranslation(2, 3), shade => shade.Shape("#E89A0C", Hand)).Shape("GoldFace", Hand)
        .Line("#D98A00", 2.5, "M68,57 H83 M67,69 H80 M65,80 H75")
        .Rectangle("Blue", 12, 47, 20, 44, 5).Circle("#FFFFFF", 22, 82, 3))
        .Moved(Placed(80, 20, Bump(t), 90 * t), spark => spark.Shape("#FFFFFF", "M0,-13 L3,-3 L13,0 L3,3 L0,13 L-3,3 L-13,0 L-3,-3 Z"));

    /// <summary>
    /// The head stretches from a fixed point at y 80. At mid-loop the eyes grow from radius 9 to 12
    /// while the pupils shrink from 4.5 to 3.
    /// </summary>
    private static Sketch Shocked(double t) => Canvas().Moved(Scaled(1 - (0.06 * Bump(t)), 1 + (0.08 * Bump(t)), 50, 80), head => Face(head)
        .Mirrored(side => side
            .Circle("#FFFFFF", 35, 45, 9 + (3 * Bump(t))).Circle(Dark, 36, 45, 4.5 - (1.5 * Bump(t)))
            .Moved(Matrix.CreateTranslation(0, -4 * Bump(t)), brow => brow.Line(Dark, 3, "M26,31 C30,26 37,25 42,28")))
        .Oval(Dark, 50, 73, 7 + (2 * Bump(t)), 8 + (5 * Bump(t))));

    /// <summary>
    /// Public because the result pop-ups use the pose at t = 0 as their still picture of a loser.
    /// The light patch slides down the tears from y 50 to 76 once per loop.
    /// </summary>
    public static Sketch Crying(double t) => Canvas().Moved(Matrix.CreateTranslation(0, 2 * Wave(2 * t)), head => Face(head)
        .Mirrored(side => side
            .Shape(Tear, "M25,47 H38 V92 L25,86 Z").Rectangle("#B0FFFFFF", 29.5, 50 + (26 * t), 4, 9, 2)
            .Line(Dark, 4.5, "M23,47 C28,42 36,42 41,46").Line(Dark, 3, "M24,35 C30,35 36,32 39,28"))
        .Moved(Scaled(1, 1 + (0.2 * Wave(2 * t)), 50, 76), mouth => mouth.Shape(Dark, "M40,78 C38,56 62,56 60,78 C54,75 46,75 40,78 Z")));

    /// <summary>
    /// The head shakes 2.5 to either side three times per loop. The steam is added outside that
    /// group, so it rises without shaking, and it has size 0 at both ends of its path.
    /// </summary>
    private static Sketch Angry(double t) => Canvas().Moved(Matrix.CreateTranslation(2.5 * Wave(3 * t), 0), head => Face(head, "#FF6347", "#C92F1E")
        .Mirrored(side => side.Oval("#FFFFFF", 35, 50, 8, 7).Circle("#3A0A00", 37, 51, 4).Line("#3A0A00", 6, "M24,38 L44,47"))
        .Rectangle("#3A0A00", 32, 65, 36, 15, 7).Rectangle("#FFFFFF", 35, 68, 30, 9, 4).Line("#3A0A00", 1.5, "M43,68 V77 M50,68 V77 M57,68 V77"))
        .Mirrored(side => side.Moved(Placed(16 - (5 * t), 22 - (12 * t), Bump(t), 0), steam => steam
            .Circle("#E6FFFFFF", 0, 0, 7).Circle("#E6FFFFFF", 7, 3, 5).Circle("#E6FFFFFF", -5, 5, 4.5)));

    /// <summary>
    /// The head leans between 6 and 14 degrees and is never upright. Mouth and snore grow on the
    /// same Bump, so they breathe together.
    /// </summary>
    private static Sketch Sleepy(double t) => Canvas().Turned(6 + (8 * Bump(t)), 50, 70, head => Face(head)
        .Mirrored(side => side.Line(Dark, 4, "M26,50 C30,57 38,57 42,50"))
        .Oval(Dark, 50, 73, 5 + (2 * Bump(t)), 4 + (4 * Bump(t))))
        .Moved(Placed(80, 20 - (5 * Bump(t)), 0.9 + (0.35 * Bump(t)), 10), snore => snore
            .Line("BlueLight", 4, "M-4,-8 H9 L-4,6 H9 M-20,-2 H-13 L-20,6 H-13"));

    private static Sketch Canvas() => new(100, 100);

    private static Sketch Face(Sketch canvas, string skin = "GoldFace", string shade = "#E08A00") =>
        canvas.Circle(shade, 50, 55, 41).Circle(skin, 50, 52.5, 40).Turned(-30, 33, 24, shine => shine.Oval("#59FFFFFF", 33, 24, 11, 5));

    /// <summary>
    /// One full swing: 0, up to 1 at t = 0.25, back through 0, and down to -1 at 0.75. Wave(2 * t)
    /// swings twice per loop.
    /// </summary>
    private static double Wave(double t) => Math.Sin(2 * Math.PI * t);

    /// <summary>
    /// One rise and fall: 0 at both ends and 1 at t = 0.5, not below 0 in between.
    /// </summary>
    private static double Bump(double t) => Math.Sin(Math.PI * t);

    /// <summary>
    /// Stretches around (x, y), which stays in place; the leftmost matrix applies first. With down
    /// 1.14 around y 56, a point at y 86 goes to 56 + 30 * 1.14 = 90.2.
    /// </summary>
    private static Matrix Scaled(double across, double down, double x, double y) =>
        Matrix.CreateTranslation(-x, -y) * Matrix.CreateScale(across, down) * Matrix.CreateTranslation(x, y);

    /// <summary>
    /// For shapes drawn around (0, 0), such as Heart and Drop. Moving comes last; otherwise the
    /// size and the rotation would also act on the position.
    /// </summary>
    private static Matrix Placed(double x, double y, double size, double degrees) =>
        Matrix.CreateScale(size, size) * Matrix.CreateRotation(Matrix.ToRadians(degrees)) * Matrix.CreateTranslation(x, y);
}
