using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>
/// The window's ground where the portrait column leaves room, as a window of another shape does: the page's dice, laid out again
/// beside the column at its scale, so that the game fills the whole window.
/// </summary>
public sealed class Bands : Control
{
    private const double ColumnWidth = 450, ColumnHeight = 920, StripHeight = 20, PageHeight = 900;

    public override void Render(DrawingContext context)
    {
        var scale = Math.Min(Bounds.Width / ColumnWidth, Bounds.Height / ColumnHeight);
        if (scale <= 0)
            return;

        var (width, height) = (ColumnWidth * scale, PageHeight * scale);
        var origin = new Point((Bounds.Width - width) / 2, ((Bounds.Height - (ColumnHeight * scale)) / 2) + (StripHeight * scale));
        var (across, down) = ((int)Math.Ceiling(origin.X / width), (int)Math.Ceiling(origin.Y / height) + 1);
        for (var column = -across; column <= across; column++)
        {
            for (var row = -down; row <= down; row++)
            {
                if (column == 0 && row == 0)
                    continue;

                using var placed = context.PushTransform(Matrix.CreateScale(scale, scale)
                    * Matrix.CreateTranslation(origin.X + (column * width), origin.Y + (row * height)));
                Backdrop.DrawDice(context);
            }
        }
    }
}
