using Avalonia;
using Zarvik.Client.App.Device;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board;

/// <summary>Where a pawn is drawn: its foot, its size and how high above the board it is.</summary>
public readonly record struct PawnPose(Point Foot, double Size = 1, double Lift = 0);

/// <summary>One pawn. Moves queue up behind each other, and however a motion ends, the pawn then stands at <see cref="Distance"/>.</summary>
public sealed partial class Pawn : ObservableObject
{
    private const double StepApex = 1.25;
    private const double JumpApex = 1.5;
    private static readonly TimeSpan RunBackStep = 0.02.Seconds();
    private static readonly TimeSpan ReturnGlide = 0.2.Seconds();

    private readonly int slot;
    private readonly PawnMotion motion;
    private readonly Lifetime offering;

    internal Pawn(PartOfBoard part, int slot)
    {
        (Part, this.slot, Index) = (part, slot, slot);
        motion = new PawnMotion(Board.Lifetime, pose => Pose = pose, Stand);
        offering = Board.Lifetime.Child();
        Pose = new PawnPose(SpotAt(PathManager.Yard));
    }

    /// <summary>The player chose the pawn while it was offered.</summary>
    public event Action<Pawn>? Tapped;

    /// <summary>The token id; at first the pawn's place in its yard.</summary>
    public int Index { get; set; }

    /// <summary>Where the pawn was last told to be: 0 in the yard, else the number of its path's square.</summary>
    public int Distance { get; private set; }

    public bool IsMoving => motion.IsRunning;

    /// <summary>The square the pawn stands on; null in the yard and while it moves.</summary>
    public PathElement? Square { get; private set; }

    [ObservableProperty] public partial PawnPose Pose { get; private set; }

    [ObservableProperty] public partial bool IsShown { get; private set; }

    /// <summary>The pawn is offered for a tap.</summary>
    [ObservableProperty] public partial bool IsHighlighted { get; private set; }

    /// <summary>How high an offered pawn is in its bounce, 0 to 1.</summary>
    [ObservableProperty] public partial double Bounce { get; private set; }

    internal PartOfBoard Part { get; }
    internal int Number => slot + 1;
    internal TimeSpan TimeToGo => motion.TimeToGo;

    private GameBoard Board => Part.Seat.Board;
    private bool IsLocal => Board.Kind == BoardKind.Local;
    private TimeSpan StepTime => (IsLocal ? 0.2 : 0.15).Seconds();

    /// <summary>Puts the pawn somewhere at once and in silence. A motion that is on its way there goes on.</summary>
    public void Place(int distance)
    {
        distance = Math.Clamp(distance, PathManager.Yard, PathManager.Home);
        if (distance == Distance)
            return;

        Distance = distance;
        motion.Stop();
        Stand();
    }

    /// <summary>From the yard, jumps onto the start square whatever the steps; else walks them, at most to home.</summary>
    /// <param name="arrived">Runs on landing, unless the motion was cut short.</param>
    public void MovePawn(int from, int steps, Action? arrived = null)
    {
        from = Math.Clamp(from, PathManager.Yard, PathManager.Home);
        var goal = from == PathManager.Yard ? 1 : from + Math.Clamp(steps, 0, PathManager.Home - from);
        List<Leg> legs = from == PathManager.Yard
            ? [new Leg(SpotAt(goal), StepTime, IsLocal ? 1 : JumpApex, Lift: 22) { Ended = Step }]
            : [.. Enumerable.Range(from + 1, goal - from).Select(next => new Leg(SpotAt(next), StepTime, StepApex, Lift: 9) { Begun = Step })];

        // A single step would be over before the eye has found it, so the pawn rests as long again.
        var rest = from != PathManager.Yard && legs.Count == 1 ? StepTime : TimeSpan.Zero;
        legs.Add(new Leg(SpotAt(goal), rest) { Ended = () => Land(goal, arrived) });
        Travel(goal, legs);
    }

    /// <summary>Runs back along the path and into the yard, as soon as whoever is on the way to this square has landed.</summary>
    public void Kill()
    {
        if (PathManager.SquareAt(Part.Position, Distance) is not { } square)
            return;

        var hunters = Board.Pawns.Where(pawn => PathManager.SquareAt(pawn.Part.Position, pawn.Distance) == square);
        Travel(PathManager.Yard,
        [
            new Leg(SpotAt(Distance), hunters.Max(pawn => pawn.TimeToGo) - TimeToGo) { Ended = Cry },
            .. Enumerable.Range(1, Distance).Reverse().Select(distance => new Leg(SpotAt(distance), RunBackStep)),
            new Leg(SpotAt(PathManager.Yard), ReturnGlide, Lift: 16),
        ]);
    }

    /// <summary>Offers the pawn for a tap, unless it is home; online after half a second, when the die has come to rest.</summary>
    public void HighlightPawn()
    {
        if (Distance == PathManager.Home || IsHighlighted)
            return;

        if (IsLocal)
            Offer();
        else
            offering.After(0.5.Seconds(), Offer);
    }

    public void DeactivatePawn()
    {
        offering.Cancel();
        if (!IsHighlighted)
            return;

        (IsHighlighted, Bounce) = (false, 0);
        Board.ReAdjustPawns(Square);
    }

    public void Tap()
    {
        if (!IsHighlighted)
            return;

        if (Distance == PathManager.Yard)
            Board.Play(Clip.FirstStep);
        Tapped?.Invoke(this);
    }

    internal void FinishMotion() => motion.Stop();

    internal void SetShown(bool shown)
    {
        IsShown = shown;
        if (shown)
            return;

        DeactivatePawn();
        Place(PathManager.Yard);
        motion.Stop();
        Index = slot;
    }

    internal void Share(int place, int count)
    {
        var size = Math.Max(0.3, 1 - (0.1 * (count - 1)));
        if (Distance == PathManager.Home)
        {
            // The homes on the left and on the right are tall and narrow.
            var shift = (place - ((count - 1) / 2.0)) * (BoardGeometry.Cell + 1 + (2 * Math.Min(count, 4))) / (count + 0.5);
            Pose = new PawnPose(SpotAt(Distance) + (Part.Position % 2 == 1 ? new Point(0, shift * 1.7) : new Point(shift, 0)), size);
            return;
        }

        // A stack stays on its square: side by side, from three on in two rows, the back row's heads over the front row's.
        var (columns, rows) = count <= 2 ? (count, 1) : (2, 2);
        var (column, row) = count == 3 && place == 2 ? (0.5, 1) : (place % columns, place / columns);
        var spacing = columns == 1 ? 0 : BoardGeometry.Cell - (BoardGeometry.HeadWidth * size);
        var offset = new Point((column - ((columns - 1) / 2.0)) * spacing, rows == 1 ? 0 : (row - 0.5) * BoardGeometry.Cell * 0.36);
        Pose = new PawnPose(SpotAt(Distance) + offset, size);
    }

    private Point SpotAt(int distance) => BoardGeometry.SpotAt(Part.Position, slot, distance);

    private void Offer()
    {
        offering.Cancel();
        IsHighlighted = true;
        Board.ReAdjustPawns(Square);
        offering.Beckon(height => Bounce = height);
    }

    private void Travel(int goal, IEnumerable<Leg> legs)
    {
        DeactivatePawn();
        Distance = goal;
        StandOn(null);
        motion.Add(Pose.Foot, legs);
    }

    private void Stand()
    {
        Pose = new PawnPose(SpotAt(Distance));
        StandOn(PathManager.SquareAt(Part.Position, Distance));
        OnPropertyChanged(nameof(IsMoving));
    }

    private void StandOn(PathElement? square)
    {
        (var left, Square) = (Square, square);
        Board.ReAdjustPawns(left);
        Board.ReAdjustPawns(square);
    }

    private void Step()
    {
        Board.Play(Clip.TokenMove);
        if (Part.Seat.IsOwn)
            Board.Vibrate();
    }

    private void Land(int distance, Action? arrived)
    {
        if (PathManager.SquareAt(Part.Position, distance) is { Starred: true })
            Board.Play(Clip.StarSafe);
        arrived?.Invoke();
    }

    private void Cry()
    {
        Board.Play(Clip.TokenKill);
        Board.Play(Clip.TokenMove);
        Board.Vibrate();
    }
}
