/*
 * Draws the burst purely from the quarter's Star value, its progress: each change asks for a
 * redraw, and no timer or other state is kept here.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The stars that burst from a quarter's home when a pawn arrives.</summary>
public sealed class HomeStar : Control
{
    private const int Sparks = 10;
    private const double Reach = 62;

    private readonly PartOfBoard part;
    private readonly IImage star = new Sketch(24, 24).Star("Tile", new Point(12, 12), 11).Star("GoldFace", new Point(12, 12), 8.6).ToImage();

    public HomeStar(PartOfBoard part)
    {
        (this.part, ZIndex, IsHitTestVisible) = (part, 3000, false);
        (Width, Height) = (BoardGeometry.Size, BoardGeometry.Size);
        part.Watch(nameof(part.Star), InvalidateVisual);
    }

    public override void Render(DrawingContext context)
    {
        if (part.Star == 0)
            return;

        var home = BoardGeometry.SpotAt(part.Position, 0, PathManager.Home);
        // Fast at first, then slowing: at 0.5 the sparks have gone 0.875 of their way.
        var flight = 1 - Math.Pow(1 - part.Star, 3);
        // Size grows from nothing to full at 0.5 and shrinks again. Star must stay within 0 to 1,
        // since beyond it the sine turns negative and the root is NaN.
        var swell = Math.Sqrt(Math.Sin(Math.PI * part.Star));
        for (var spark = 0; spark < Sparks; spark++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * spark / Sparks);
            // Odd sparks reach only 0.72 as far, which makes two rings.
            Draw(home + (new Point(sin, cos) * Reach * flight * (spark % 2 == 0 ? 1 : 0.72)), 10 * swell);
        }

        Draw(home - new Point(0, 24 * flight), 27 * swell);

        void Draw(Point centre, double radius) => context.DrawImage(star, new Rect(centre, centre).Inflate(radius));
    }
}
