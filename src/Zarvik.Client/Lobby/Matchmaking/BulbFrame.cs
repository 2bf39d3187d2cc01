/*
 * Paints a layered frame behind its single child, and the padding set in the constructor keeps
 * that child inside the inner panel. Each render works from the current bounds, so the number of
 * bulbs follows the size.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>A fairground frame with a row of bulbs around its content.</summary>
public sealed class BulbFrame : Decorator
{
    private const double Rim = 18;
    private const double BulbSpacing = 24;

    public BulbFrame() => Padding = new Thickness(Rim + 8, Rim + 10);

    public override void Render(DrawingContext context)
    {
        var frame = new Rect(Bounds.Size);
        // Painted first and 6 lower, so only its bottom edge shows, as the frame's thickness.
        context.DrawRectangle(Palette.Brush("GoldLip"), null, frame.Translate(new Vector(0, 6)), 28, 28);
        context.DrawRectangle(Palette.Brush("Red"), new Pen(Palette.Brush("Gold"), 3), frame, 28, 28);
        context.DrawRectangle(Palette.Brush("Raised"), new Pen(Palette.Brush("Gold"), 2), frame.Deflate(Rim), 12, 12);

        // Runs 9.5 inside the edge, about midway across the red rim.
        var track = frame.Deflate((Rim / 2) + 0.5);
        foreach (var x in Spots(track.Left, track.Right))
            Bulbs(context, new Point(x, track.Top), new Point(x, track.Bottom));
        foreach (var y in Spots(track.Top, track.Bottom))
            Bulbs(context, new Point(track.Left, y), new Point(track.Right, y));
    }

    // The ends are left out: that is where the frame is rounded.
    private static IEnumerable<double> Spots(double from, double to)
    {
        // Rounding down keeps bulbs at least 24 apart: a length of 281 gives 11 gaps of about 25.5
        // and 10 bulbs. A length under 48 gives one gap and no bulbs.
        var gaps = Math.Max(1, (int)((to - from) / BulbSpacing));
        return Enumerable.Range(1, gaps - 1).Select(index => double.Lerp(from, to, (double)index / gaps));
    }

    private static void Bulbs(DrawingContext context, params ReadOnlySpan<Point> centres)
    {
        foreach (var centre in centres)
        {
            context.DrawEllipse(Palette.Brush("Gold"), null, centre, 5, 5);
            context.DrawEllipse(Palette.Brush("Tile"), null, centre, 3, 3);
        }
    }
}
