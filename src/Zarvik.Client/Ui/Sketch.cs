/*
 * Collects shapes in one drawing group, which is then drawn, wrapped as an image or rendered to
 * PNG bytes. The shape methods append to that group and return the same sketch, so the order of
 * calls is the order of painting. Parts that are moved, turned or mirrored are drawn by a callback
 * on a fresh sketch, whose group is added as a child with its own transform; nested transforms
 * therefore combine.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Media.Immutable;

namespace Zarvik.Client.Ui;

/// <summary>Vector art written as a chain of shapes, back to front. A paint is a colour such as <c>#FFAA00</c> or the key of a theme brush.</summary>
public sealed class Sketch(double width, double height)
{
    private readonly DrawingGroup shapes = new();

    public Sketch Rectangle(string paint, double x, double y, double w, double h, double radius = 0) =>
        Add(paint, new RectangleGeometry(new Rect(x, y, w, h), radius, radius));

    public Sketch Circle(string paint, double x, double y, double radius) => Oval(paint, x, y, radius, radius);

    public Sketch Oval(string paint, double x, double y, double radiusX, double radiusY) =>
        Add(paint, new EllipseGeometry(new Rect(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY)));

    public Sketch Shape(string paint, string path) => Add(paint, Geometry.Parse(path));

    public Sketch Line(string paint, double thickness, string path) => Outline(paint, thickness, Geometry.Parse(path));

    /// <summary>Bold lettering centred on a point; <paramref name="swell"/> thickens it.</summary>
    public Sketch Letters(string paint, string text, double x, double y, double size, double swell = 0)
    {
        // Only the outline of the text is used, so the white brush never shows. A swell strokes
        // that outline, half of it falling outside the letter: 4 thickens each edge by 2.
        var typeface = new Typeface(FontFamily.Default, weight: FontWeight.Bold);
        var formatted = new FormattedText(text, CultureInfo.InvariantCulture, FlowDirection.LeftToRight, typeface, size, Brushes.White);
        var outline = formatted.BuildGeometry(new Point(x - (formatted.Width / 2), y - (formatted.Height / 2)))!;
        return swell > 0 ? Outline(paint, swell, outline).Add(paint, outline) : Add(paint, outline);
    }

    /// <summary>
    /// The lip lies an eighth of the radius lower than the face and shows as a rim below it: 5
    /// units for a radius of 40.
    /// </summary>
    public Sketch Coin(double x, double y, double radius) =>
        Circle("GoldLip", x, y + (radius / 8), radius).Circle("GoldFace", x, y, radius).Circle("#33B86E00", x, y, radius * 0.75);

    public Sketch Rupee(double x, double y, double radius) => Coin(x, y, radius).Letters("#7A4700", "₹", x, y, radius * 1.15);

    /// <summary>
    /// The star spans -1 to 1 around the origin, so size is the distance from centre to tip.
    /// Scaling comes before the move; the other way round, x and y would be scaled too.
    /// </summary>
    public Sketch Sparkle(string paint, double x, double y, double size) => Moved(
        Matrix.CreateScale(size, size) * Matrix.CreateTranslation(x, y),
        star => star.Shape(paint, "M0,-1 Q0.15,-0.15 1,0 Q0.15,0.15 0,1 Q-0.15,0.15 -1,0 Q-0.15,-0.15 0,-1Z"));

    /// <summary>A burst of rays around the point, with gaps a little wider than they are.</summary>
    public Sketch Rays(string paint, double x, double y, double length, int count)
    {
        // A unit ray has its tip at the origin and reaches up to about -1, with a half-width of 1.
        // For a length of 100 and 12 rays the half-width becomes 11.25, so a ray is 22.5 wide at
        // its end, out of about 52 units of circle for each.
        var placed = Matrix.CreateScale(1.35 * length / count, length) * Matrix.CreateTranslation(x, y);
        for (var ray = 0; ray < count; ray++)
            Turned(360.0 * ray / count, x, y, turned => turned.Moved(placed, unit => unit.Shape(paint, "M0,0 L-1,-0.98 Q0,-1.02 1,-0.98Z")));
        return this;
    }

    /// <summary>Draws some shapes, and again mirrored about the vertical middle.</summary>
    public Sketch Mirrored(Func<Sketch, Sketch> half) => half(this).Moved(new Matrix(-1, 0, 0, 1, width, 0), half);

    public Sketch Turned(double degrees, double x, double y, Func<Sketch, Sketch> part) =>
        Moved(Matrix.CreateRotation(Matrix.ToRadians(degrees), new Point(x, y)), part);

    /// <summary>
    /// Passes on this canvas's size, so that Mirrored inside the part keeps the same middle: on a
    /// width of 200 it sends x to 200 - x.
    /// </summary>
    public Sketch Moved(Matrix matrix, Func<Sketch, Sketch> part) => Moved(matrix, new Size(width, height), part);

    /// <summary>Draws a part made on a canvas of its own size, so that its mirrored halves meet in its own middle.</summary>
    public Sketch Moved(Matrix matrix, Size canvas, Func<Sketch, Sketch> part)
    {
        // The part has to return the sketch it was handed. The transform is set on the returned
        // sketch's group, and on a shared one it would move shapes drawn earlier.
        var moved = part(new Sketch(canvas.Width, canvas.Height)).shapes;
        moved.Transform = new MatrixTransform(matrix);
        shapes.Children.Add(moved);
        return this;
    }

    public void Draw(DrawingContext context) => shapes.Draw(context);

    /// <summary>
    /// The fixed view box keeps the canvas's margins; without it the image would shrink to the
    /// bounds of its shapes.
    /// </summary>
    public DrawingImage ToImage() => new(shapes) { Viewbox = new Rect(0, 0, width, height) };

    public byte[] ToPng()
    {
        using var bitmap = new RenderTargetBitmap(new PixelSize((int)width, (int)height));
        // The context is disposed before the encoding, since that is what completes the drawing.
        using (var context = bitmap.CreateDrawingContext())
            shapes.Draw(context);
        return bitmap.ToPng();
    }

    /// <summary>
    /// In a colour of eight digits the first two are the opacity: #33B86E00 is 51 / 255, or 20
    /// percent.
    /// </summary>
    private static IBrush BrushOf(string paint) => paint.StartsWith('#') ? new ImmutableSolidColorBrush(Color.Parse(paint)) : Palette.Brush(paint);

    private Sketch Add(string paint, Geometry geometry)
    {
        shapes.Children.Add(new GeometryDrawing { Brush = BrushOf(paint), Geometry = geometry });
        return this;
    }

    private Sketch Outline(string paint, double thickness, Geometry geometry)
    {
        shapes.Children.Add(new GeometryDrawing
        {
            Pen = new Pen(BrushOf(paint), thickness, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round),
            Geometry = geometry
        });
        return this;
    }
}
