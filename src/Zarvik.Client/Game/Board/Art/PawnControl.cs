using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Rendering;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>A pawn on the board. It can be pressed only while it is offered, and then stands in a ring, under a pointer.</summary>
public sealed class PawnControl : BoardButton, ICustomHitTest
{
    private const double BounceHeight = 6;
    private const double YardScale = 1.25;
    private const double RingRadius = 17.5;
    private const double RingSwell = 0.06;

    // A tile leaves half a pixel of grout on each side; what marks an offered pawn on it ends, at its widest and smoothed, a pixel inside.
    private const double RingInSquare = ((BoardGeometry.Cell - 1) / 2) - 1;

    // The point of the picture that stands on the middle of a square, and the middle of the pawn's base.
    private static readonly Point Foot = new(15, 25);
    private static readonly Point Base = new(15, 32);

    // How far above the foot the middle of the body is.
    private const double Middle = 8;

    private readonly Pawn pawn;
    private readonly MatrixTransform placement = new();
    private readonly MatrixTransform lifted = new();
    private readonly BitmapCache picture = new();
    private readonly Body body;
    private readonly Decorator figure;

    public PawnControl(Pawn pawn)
    {
        this.pawn = pawn;
        (Width, Height) = TokenArt.PawnSize;
        (RenderTransform, RenderTransformOrigin) = (placement, RelativePoint.TopLeft);

        // A picture follows a change of what its children draw, not of what its own visual draws.
        body = new Body(this) { Width = Width, Height = Height };
        figure = new Decorator
        {
            Child = new Decorator { Child = body, CacheMode = picture },
            IsHitTestVisible = false,
            RenderTransform = lifted,
            RenderTransformOrigin = RelativePoint.TopLeft
        };
        pawn.PropertyChanged += (_, e) => Follow(isRedrawn: e.PropertyName != nameof(pawn.Pose));
        pawn.Watch(nameof(pawn.IsHighlighted), TakeKeyboard);
        pawn.Part.Watch(nameof(PartOfBoard.ColorIndex), Recolour);
        Recolour();
        Follow();
    }

    /// <summary>What rises in a hop or a bounce: the pawn itself, and its pointer while it is offered. It stands just over this control.</summary>
    public Control Figure => figure;

    protected override Phrase EnglishName => new Phrase(Key + " token {0}", pawn.Number);

    protected override bool WantsKeyboard => pawn.Part.Seat.IsOwn && pawn == Offered.FirstOrDefault();

    private string Key => TokenArt.KeyOf(pawn.Part.ColorIndex);
    private IEnumerable<Pawn> Offered => pawn.Part.Pawns.Where(other => other.IsHighlighted);
    private bool IsChosen => ShowsFocus || IsPointerOver;
    private (string Fill, string Edge) Paints => IsChosen ? ("Night", "Tile") : ("VioletFace", "Gold");

    // Across a stack as it is drawn, each offered pawn takes the clicks nearer to its middle than to another offered one's.
    bool ICustomHitTest.HitTest(Point point)
    {
        if (pawn.Square is not { } square)
            return Math.Abs(point.X - Foot.X) <= Width / 2 && point.Y >= 0 && point.Y <= Height;

        var size = pawn.Pose.Size;
        var spot = pawn.Pose.Foot + ((point - Foot) * size);
        var stack = pawn.Part.Seat.Board.Pawns.Where(other => other.IsShown && other.Square == square).ToList();
        var drawn = stack.Select(other => new Rect(other.Pose.Foot - (Foot * size), Bounds.Size * size)).Aggregate((all, one) => all.Union(one));
        return drawn.Contains(spot)
            && stack.Where(other => other.IsHighlighted).MinBy(other => Point.Distance(other.Pose.Foot - new Point(0, Middle * size), spot)) == pawn;
    }

    public override void Render(DrawingContext context)
    {
        context.DrawEllipse(Palette.Brush("Shadow"), null, Base + new Point(0.8, 2), 13, 6.4);
        if (pawn.IsHighlighted)
        {
            var swell = 1 + (RingSwell * pawn.Bounce);
            var (fill, edge) = Paints;
            if (pawn is { Square: not null, Pose.Size: >= 1 })
            {
                // Alone on a square, the pawn lights up its tile in the ring's edge: a ring there would hide behind its base or spill onto the next square.
                var half = RingInSquare / (1 + RingSwell) * swell;
                context.DrawRectangle(Palette.Brush("Night"), null, Around(half), 5, 5);
                context.DrawRectangle(Palette.Brush(edge), null, Around(half - 2), 4, 4);
                return;
            }

            // The yard has room for the whole ring; in a stack it stays on the square as far as the pawn's size allows.
            var radius = swell * (pawn.Square is null ? RingRadius : Math.Min(RingRadius, RingInSquare / (1 + RingSwell) / pawn.Pose.Size));
            context.DrawEllipse(Palette.Brush("Night"), null, Foot, radius, radius);
            context.DrawEllipse(Palette.Brush(fill), new Pen(Palette.Brush(edge), 3), Foot, radius - 3, radius - 3);
        }
    }

    private static Rect Around(double half) => new(Foot.X - half, Foot.Y - half, 2 * half, 2 * half);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == IsFocusedProperty || change.Property == IsPointerOverProperty)
            body.InvalidateVisual();
    }

    protected override void OnClick()
    {
        base.OnClick();
        pawn.Tap();
    }

    private void Recolour()
    {
        body.Picture = TokenArt.Pawn(pawn.Part.ColorIndex);
        Rename();
        body.InvalidateVisual();
    }

    /// <summary>Keeps the figure's picture sharp on a board shown at this scale, up to the size of a pawn in its yard.</summary>
    public void ShowAt(double scale) => picture.RenderAtScale = scale * YardScale;

    // A walking pawn is only moved and lifted: its figure is kept as a picture, and only its shadow is drawn again.
    private void Follow(bool isRedrawn = true)
    {
        var (foot, size, _) = pawn.Pose;
        size = pawn is { Square: null, IsMoving: false } ? YardScale : size;
        placement.Matrix = Matrix.CreateTranslation(-Foot.X, -Foot.Y) * Matrix.CreateScale(size, size) * Matrix.CreateTranslation(foot);

        // Lower rows stand in front, and whatever moves or is offered in front of them all.
        figure.ZIndex = ZIndex = pawn.IsMoving ? 2000 : (int)foot.Y + (pawn.IsHighlighted ? 1000 : 0);
        figure.IsVisible = IsVisible = pawn.IsShown;
        IsEnabled = IsHitTestVisible = pawn.IsHighlighted;
        lifted.Matrix = Matrix.CreateTranslation(0, -pawn.Pose.Lift - (pawn.Bounce * BounceHeight)) * placement.Matrix;
        if (!isRedrawn)
            return;

        InvalidateVisual();
        body.InvalidateVisual();
    }

    private sealed class Body(PawnControl owner) : Control
    {
        private static readonly Geometry Pointer = Geometry.Parse("M6,-13 H24 L15,-2Z");

        public IImage? Picture { get; set; }

        public override void Render(DrawingContext context)
        {
            var pawn = owner.pawn;
            context.DrawImage(Picture!, new Rect(TokenArt.PawnSize));

            // In the yard the pointers would cover the pawns behind, so only the chosen pawn has one.
            if (pawn.IsHighlighted && pawn.Part.Seat.IsOwn && (owner.IsChosen || pawn.Square is not null))
            {
                var edge = owner.Paints.Edge;
                context.DrawGeometry(Palette.Brush(edge), new Pen(Palette.Brush("Night"), 2, lineJoin: PenLineJoin.Round), Pointer);
            }
        }
    }
}
