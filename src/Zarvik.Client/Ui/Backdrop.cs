using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>The few faint dice of a page. The deep indigo beneath them is the window's, for only one page shows at a time.</summary>
public sealed class Backdrop : Control
{
    // Each die lies wholly within its page, so that beside the column, where the window repeats them, none is cut at the column's edge.
    private static readonly (double X, double Y, double Size, double Turn)[] Dice =
        [(386, 96, 96, 18), (52, 300, 76, -22), (398, 520, 70, 40), (70, 742, 110, 14), (352, 846, 80, -16)];

    public Backdrop() => ClipToBounds = true;

    public override void Render(DrawingContext context) => DrawDice(context);

    /// <summary>Draws the dice of a page, which is 450 wide and 900 high.</summary>
    public static void DrawDice(DrawingContext context)
    {
        var faint = Palette.Brush("Faint");
        foreach (var (x, y, size, turn) in Dice)
        {
            using var placed = context.PushTransform(Matrix.CreateRotation(Matrix.ToRadians(turn)) * Matrix.CreateTranslation(x, y));
            context.DrawRectangle(faint, null, new Rect(-size / 2, -size / 2, size, size), size / 5, size / 5);
            for (var pip = -1; pip <= 1; pip++)
                context.DrawEllipse(faint, null, new Point(pip * size / 4, pip * size / 4), size / 11, size / 11);
        }
    }
}
