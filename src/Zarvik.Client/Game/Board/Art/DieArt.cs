using System.Numerics;
using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>A die as a cube seen from the front, turned about a slanted axis while it tumbles.</summary>
internal static class DieArt
{
    private const double Half = 20;

    // The pips of each face on a grid of three by three, row after row.
    private static readonly int[][] Pips = [[], [4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    // Each side's rightward and downward direction, the front first; opposite sides follow each other.
    private static readonly (Vector3 Right, Vector3 Down)[] Sides =
    [
        (Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, Vector3.UnitX), (Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitX), (Vector3.UnitX, Vector3.UnitZ),
    ];

    /// <summary>Where a face's pips lie, from -1 to 1 about its middle.</summary>
    public static IEnumerable<Point> PipsOf(int face) => Pips[face].Select(pip => new Point((pip % 3) - 1, (pip / 3) - 1));

    /// <summary>Face 0 is the one before a roll, which bears the player's mark.</summary>
    public static void Draw(DrawingContext context, Rect box, int face, double turns, int colorIndex)
    {
        var scale = box.Width / 2 / Half;
        using var placed = context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(box.Center));
        var square = new Rect(-Half, -Half, 2 * Half, 2 * Half);
        if (turns > 0)
        {
            DrawCube(context, square, Math.Max(1, face), turns);
            return;
        }

        context.DrawRectangle(Palette.Brush("Grout"), new Pen(Palette.Brush("Shadow"), 1.5), square, 9, 9);
        context.DrawRectangle(Palette.Brush("Tile"), null, square.WithHeight(square.Height - 3), 9, 9);
        using var raised = context.PushTransform(Matrix.CreateTranslation(0, -1.5));
        DrawPips(context, face);
        if (face == 0)
            new Sketch(square.Width, square.Height).Mark(colorIndex, TokenArt.KeyOf(colorIndex) + "Gloss", square.Center, 12).Draw(context);
    }

    private static void DrawCube(DrawingContext context, Rect square, int front, double turns)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, 0.8f, 0.45f)), (float)(turns * Math.Tau));
        int[] faces = [.. new[] { front, 1, 2, 3 }.SelectMany(face => new[] { face, 7 - face }).Distinct()];
        var hop = 5 * Math.Abs(Math.Sin(turns * Math.PI));
        for (var side = 0; side < Sides.Length; side++)
        {
            var (right, down) = (Vector3.Transform(Sides[side].Right, turn), Vector3.Transform(Sides[side].Down, turn));
            var normal = Vector3.Cross(right, down);
            if (normal.Z < 0.02)
                continue;

            using var laid = context.PushTransform(new Matrix(right.X, right.Y, down.X, down.Y, normal.X * Half, (normal.Y * Half) - hop));
            context.DrawRectangle(Palette.Brush("Grout"), new Pen(Palette.Brush("Grout"), 1, lineJoin: PenLineJoin.Round), square);
            context.DrawRectangle(new ImmutableSolidColorBrush(Palette.Color("Tile"), 0.25 + (0.75 * normal.Z)), null, square.Deflate(1), 8, 8);
            DrawPips(context, faces[side]);
        }
    }

    private static void DrawPips(DrawingContext context, int face)
    {
        var (paint, radius) = face == 1 ? ("Red", 6) : ("Night", 3.9);
        foreach (var pip in PipsOf(face))
            context.DrawEllipse(Palette.Brush(paint), null, pip * 10, radius, radius);
    }
}
