namespace Zarvik.Client.Game.Board;

/// <summary>One place at the board: picture, name, turn ring, arrow, die and quarter. Its view is 214 by 76.</summary>
public sealed partial class Seat : ViewModel
{
    private const double ArrowTravel = -7;

    private readonly Lifetime pointing;

    internal Seat(GameBoard board, int position)
    {
        (Board, Position) = (board, position);
        pointing = board.Lifetime.Child();
        Part = new PartOfBoard(this);
        Die = new DiceController(this);
        TurnTimer = new TurnTimer(board.Lifetime.Child());
    }

    public event Action? PictureTapped;

    public GameBoard Board { get; }
    public int Position { get; }
    public bool IsOnRight => Position >= 2;
    public bool IsBelow => Position is 0 or 3;
    public PartOfBoard Part { get; }
    public DiceController Die { get; }
    public TurnTimer TurnTimer { get; }
    public Picture Picture { get; } = new();

    /// <summary>Played on this device: its steps vibrate, and its offered pawns take the keyboard.</summary>
    public bool IsOwn { get; set; }

    [ObservableProperty] public partial bool IsShown { get; set; }

    [ObservableProperty] public partial string Name { get; set; } = "";

    /// <summary>A small line under the name.</summary>
    [ObservableProperty] public partial string Caption { get; set; } = "";

    [ObservableProperty] public partial bool CanTapPicture { get; set; }

    /// <summary>Lights the seat up as the one on turn.</summary>
    [ObservableProperty] public partial bool IsHighlighted { get; set; }

    [ObservableProperty] public partial bool ShowsArrow { get; set; }

    [ObservableProperty] public partial double ArrowShift { get; private set; }

    public void TapPicture() => PictureTapped?.Invoke();

    /// <summary>Hides the seat with its pawns and badges, and forgets its player.</summary>
    public void Clear()
    {
        IsShown = IsOwn = CanTapPicture = IsHighlighted = ShowsArrow = false;
        Name = Caption = "";
        Picture.Show(null);
        TurnTimer.StopTimer();
        Die.Clear();
        Part.Clear();
    }

    partial void OnShowsArrowChanged(bool value)
    {
        pointing.Cancel();
        if (value)
            pointing.Beckon(height => ArrowShift = height * ArrowTravel);
    }
}
