/*
 * Builds the still part of the board as a panel of small controls, all drawing in full board
 * coordinates and cached together as one picture. Setting Board rebuilds the children: the ring
 * squares, then three pieces for each quarter, then the centre. The drawing methods take a sketch,
 * add to it and hand it back, which lets them be chained or folded. Later children cover earlier
 * ones, so their order matters.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zarvik.Rules;
using static Zarvik.Client.Game.Board.BoardGeometry;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>
/// Everything on the board that never moves. It is kept as a picture at the size it is shown, so that a moving pawn costs a copy of
/// what it uncovers instead of drawing the squares again; its pieces are small, so that a change of colour draws only those.
/// </summary>
public sealed class BoardArt : Panel
{
    public static readonly StyledProperty<GameBoard?> BoardProperty = AvaloniaProperty.Register<BoardArt, GameBoard?>(nameof(Board));

    private const double Side = BoardGeometry.Size;
    private const double Middle = Side / 2;

    private readonly BitmapCache picture = new();

    // The picture is drawn for the window's pixels, and the board is scaled to fit the window.
    public BoardArt()
    {
        CacheMode = picture;
        ShownScale.Follow(this, scale => picture.RenderAtScale = scale);
    }

    public GameBoard? Board
    {
        get => GetValue(BoardProperty);
        set => SetValue(BoardProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != BoardProperty)
            return;

        // The pieces hold the old board's parts in their closures, so they are replaced rather
        // than updated. BoardProperty starts as null, so nothing is drawn until a board is first
        // set; going back to null leaves the ring and the centre.
        Children.Clear();
        // Each piece draws up to four neighbouring squares, folding RingSquare over them on one
        // sketch.
        Children.AddRange(PathManager.Ring.Chunk(4).Select(squares => new Piece(art => squares.Aggregate(art, RingSquare))));
        foreach (var part in Board?.Parts ?? [])
        {
            Piece[] pieces = [new(art => StartSquare(art, part)), new(art => HomeColumn(art, part)), new(art => Yard(art, part))];
            // Redrawing is enough for a new colour, because the closures read ColorIndex each time
            // they draw, not when they are made.
            part.Watch(nameof(part.ColorIndex), () => Array.ForEach(pieces, piece => piece.InvalidateVisual()));
            Children.AddRange(pieces);
        }

        var centre = new Point(Middle, Middle);
        // Added last, to cover the spot where the tips of the home triangles meet.
        Children.Add(new Piece(art => art.Circle("Tile", Middle, Middle, 12).Circle("GoldFace", Middle, Middle, 10).Star("Tile", centre, 6)));
    }

    private static Sketch Tile(Sketch art, PathElement square, string paint, string lip)
    {
        // The half pixel of inset and the side of Cell - 1 leave one pixel between neighbouring
        // tiles. The face is two pixels shorter than the lip under it, which shows as a thicker
        // lower edge.
        var (x, y) = ((square.Column * Cell) + 0.5, (square.Row * Cell) + 0.5);
        return art.Rectangle(lip, x, y, Cell - 1, Cell - 1, 4).Rectangle(paint, x, y, Cell - 1, Cell - 3, 4);
    }

    private static Sketch RingSquare(Sketch art, PathElement square) =>
        square.Starred ? Tile(art, square, "#EFECFD", "#DDD8F7").Star("#9C91DD", CentreOf(square), 10) : Tile(art, square, "Tile", "#EAE7FA");

    private static Sketch StartSquare(Sketch art, PartOfBoard part)
    {
        var (key, start) = (TokenArt.KeyOf(part.ColorIndex), PathManager.GetPathForPawns(part.Position)[0]);
        return Tile(art, start, key, key + "Dark").Star("Tile", CentreOf(start), 10);
    }

    /// <summary>
    /// Tiles the path from TurnOff on, without its last step, where the triangle is drawn instead.
    /// The loop drops what Tile and Mark return, which works because they add to the sketch itself.
    /// The literal coordinates take 217.5 as the board's middle, so they must change along with its
    /// size.
    /// </summary>
    private static Sketch HomeColumn(Sketch art, PartOfBoard part)
    {
        var key = TokenArt.KeyOf(part.ColorIndex);
        foreach (var square in PathManager.GetPathForPawns(part.Position).Skip(PathManager.TurnOff).SkipLast(1))
            Tile(art, square, key, key + "Dark").Mark(part.ColorIndex, "#73FFFFFF", CentreOf(square), 5);

        // The arrow and the triangle are drawn for the bottom left quarter, and turned.
        return art.Turned(90 * part.Position, Middle, Middle, turned => turned
            .Line(key, 3, "M217.5,428 V413 M211,419 L217.5,412.5 224,419")
            .Shape(key + "Gloss", "M174,261 H261 L217.5,217.5Z").Line("Tile", 1.5, "M174,261 L217.5,217.5 261,261"));
    }

    private static Sketch Yard(Sketch art, PartOfBoard part)
    {
        var key = TokenArt.KeyOf(part.ColorIndex);
        var (yard, court) = (YardOf(part.Position).Deflate(0.5), YardOf(part.Position).Deflate(27));
        art.Rectangle(key, yard.X, yard.Y, yard.Width, yard.Height, 12)
            .Rectangle(key + "Dark", court.X, court.Y + 4, court.Width, court.Height, 20)
            .Rectangle("Tile", court.X, court.Y, court.Width, court.Height, 20);
        for (var pawn = 0; pawn < LudoGame.MaxTokens; pawn++)
        {
            var spot = YardSpot(part.Position, pawn);
            // The first mark sits in the pawn's place. The second lies on the same line from the
            // yard's centre but 2.5 times as far out: an offset of (10, -10) becomes (25, -25).
            art.Circle(key, spot.X, spot.Y, 22).Circle(key + "Light", spot.X, spot.Y + 1, 20)
                .Mark(part.ColorIndex, "#99FFFFFF", spot + new Point(0, 1), 8)
                .Mark(part.ColorIndex, "#59FFFFFF", yard.Center + ((spot - yard.Center) * 2.5), 6);
        }

        return art;
    }

    private sealed class Piece(Func<Sketch, Sketch> draw) : Control
    {
        public override void Render(DrawingContext context) => draw(new Sketch(Side, Side)).Draw(context);
    }
}
