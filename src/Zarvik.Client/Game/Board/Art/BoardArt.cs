using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zarvik.Rules;
using static Zarvik.Client.Game.Board.BoardGeometry;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>Everything on the board that never moves, drawn anew only when the quarters change places.</summary>
public sealed class BoardArt : Control
{
    public static readonly StyledProperty<GameBoard?> BoardProperty = AvaloniaProperty.Register<BoardArt, GameBoard?>(nameof(Board));

    private const double Rim = 4;
    private const double Middle = BoardGeometry.Size / 2;

    public GameBoard? Board
    {
        get => GetValue(BoardProperty);
        set => SetValue(BoardProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        if (Board is null)
            return;

        const double Whole = BoardGeometry.Size + (2 * Rim);
        var art = new Sketch(Whole, Whole).Rectangle("GoldFace", 0, 0, Whole, Whole, 16).Rectangle("Grout", 3, 3, Whole - 6, Whole - 6, 13)
            .Moved(Matrix.CreateTranslation(Rim, Rim), inside => Board.Parts.Aggregate(Track(inside), Quarter));
        context.DrawImage(art.ToImage(), new Rect(0, 0, Whole, Whole));
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != BoardProperty)
            return;

        foreach (var part in Board?.Parts ?? [])
            part.Watch(nameof(part.ColorIndex), InvalidateVisual);
        InvalidateVisual();
    }

    private static Sketch Track(Sketch art) => PathManager.Ring.Aggregate(art, (track, square) => Tile(track, square, "Tile", "#EAE7FA"));

    private static Sketch Tile(Sketch art, PathElement square, string paint, string lip)
    {
        var (x, y) = ((square.Column * Cell) + 0.5, (square.Row * Cell) + 0.5);
        return art.Rectangle(lip, x, y, Cell - 1, Cell - 1, 4).Rectangle(paint, x, y, Cell - 1, Cell - 3, 4);
    }

    private static Sketch Quarter(Sketch art, PartOfBoard part)
    {
        var key = TokenArt.KeyOf(part.ColorIndex);
        var path = PathManager.GetPathForPawns(part.Position);
        foreach (var square in path.Skip(PathManager.TurnOff).SkipLast(1).Append(path[0]))
            Tile(Tile(art, square, key, key), square, key, "#26000000");
        foreach (var square in path.Skip(PathManager.TurnOff).SkipLast(1))
            art.Mark(part.ColorIndex, "#59FFFFFF", CentreOf(square), 5);

        var star = path.First(square => square.Starred);
        Tile(art, star, "#EFECFD", "#DDD8F7").Star("#9C91DD", CentreOf(star), 10).Star("Tile", CentreOf(path[0]), 10);

        // The arrow and the triangle are drawn for the bottom left quarter, and turned.
        art.Turned(90 * part.Position, Middle, Middle, turned => turned
            .Line(key, 3, "M217.5,428 V413 M211,419 L217.5,412.5 224,419")
            .Shape(key + "Gloss", "M174,261 H261 L217.5,217.5Z").Line("Tile", 1.5, "M174,261 L217.5,217.5 261,261"));
        return Yard(art, part, key).Circle("Tile", Middle, Middle, 12).Circle("GoldFace", Middle, Middle, 10).Star("Tile", new Point(Middle, Middle), 6);
    }

    private static Sketch Yard(Sketch art, PartOfBoard part, string key)
    {
        var yard = YardOf(part.Position).Deflate(0.5);
        var court = YardOf(part.Position).Deflate(27);
        art.Rectangle(key, yard.X, yard.Y, yard.Width, yard.Height, 12);
        for (var along = 0; along < 4; along++)
            art.Mark(part.ColorIndex, "#4DFFFFFF", yard.Center + (new Point(along % 2 == 0 ? -1 : 1, along < 2 ? -1 : 1) * 70), 7);
        art.Rectangle(key + "Dark", court.X, court.Y + 4, court.Width, court.Height, 20).Rectangle("Tile", court.X, court.Y, court.Width, court.Height, 20);
        for (var pawn = 0; pawn < LudoGame.MaxTokens; pawn++)
        {
            var (x, y) = YardSpot(part.Position, pawn);
            art.Circle(key, x, y, 22).Circle(key + "Light", x, y + 1, 20).Mark(part.ColorIndex, "#99FFFFFF", new Point(x, y + 1), 8);
        }

        return art;
    }
}
