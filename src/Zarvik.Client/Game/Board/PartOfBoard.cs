using Avalonia;
using Zarvik.Client.App.Device;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board;

/// <summary>The quarter at one screen position: its colour, its yard with the pawns, its glow and its badges.</summary>
public sealed partial class PartOfBoard : ViewModel
{
    private readonly Lifetime glowing;
    private readonly Lifetime starAnimation;

    internal PartOfBoard(Seat seat)
    {
        Seat = seat;
        ColorIndex = seat.Position;
        (glowing, starAnimation) = (seat.Board.Lifetime.Child(), seat.Board.Lifetime.Child());
        AllPawns = [.. Enumerable.Range(0, LudoGame.MaxTokens).Select(slot => new Pawn(this, slot))];
    }

    public Seat Seat { get; }
    public int Position => Seat.Position;
    public Thickness Place => new(BoardGeometry.YardOf(Position).X, BoardGeometry.YardOf(Position).Y, 0, 0);

    /// <summary>The pawns in play; see <see cref="OpenPawns"/>.</summary>
    public IReadOnlyList<Pawn> Pawns { get; private set; } = [];

    public bool IsHighlighted { get; private set; }

    [ObservableProperty] public partial int ColorIndex { get; internal set; }

    /// <summary>The finishing rank on the badge, 1 to 4; any other value shows no badge.</summary>
    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(IsRanked))]
    public partial int Rank { get; set; }

    public bool IsRanked => Rank is >= 1 and <= Corners.Count;

    /// <summary>Shows the player-left badge.</summary>
    [ObservableProperty] public partial bool HasLeft { get; set; }

    [ObservableProperty] public partial double Glow { get; private set; }

    /// <summary>How far the star effect at home has come; 0 while there is none.</summary>
    [ObservableProperty] public partial double Star { get; private set; }

    internal IReadOnlyList<Pawn> AllPawns { get; }

    /// <summary>Shows the first pawns, at most four, where they are, and hides the others on their yard spots.</summary>
    public void OpenPawns(int count)
    {
        Pawns = [.. AllPawns.Take(count)];
        foreach (var pawn in AllPawns)
            pawn.SetShown(Pawns.Contains(pawn));
    }

    public void DeactivatePawns()
    {
        foreach (var pawn in AllPawns)
            pawn.DeactivatePawn();
    }

    public void HighlightBoard(bool on)
    {
        if (on == IsHighlighted)
            return;

        IsHighlighted = on;
        glowing.Cancel();
        var from = Glow;
        Glow = on ? 1 : 0;
        if (on)
            glowing.Tween(0.2.Seconds(), t => Glow = double.Lerp(from, 1, t));
    }

    /// <summary>The home sound and the star, as soon as the quarter's pawns have landed.</summary>
    public void AddPawnInHome()
    {
        starAnimation.Cancel();
        starAnimation.After(AllPawns.Max(pawn => pawn.TimeToGo), () =>
        {
            Seat.Board.Play(Clip.InHome);
            starAnimation.Tween(1.2.Seconds(), t => Star = t % 1);
        });
    }

    internal void Clear()
    {
        starAnimation.Cancel();
        OpenPawns(0);
        HighlightBoard(false);
        (Rank, HasLeft, Star) = (0, false, 0);
    }
}
