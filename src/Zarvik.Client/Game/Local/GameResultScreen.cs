using Avalonia.Media;
using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Local;

/// <summary>The end of a game on one device: the ranking, and the way home.</summary>
public sealed partial class GameResultScreen(Shell shell, Action goHome) : Screen(shell, Layer.Popup)
{
    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(Featured))]
    public partial IReadOnlyList<RankedPlayer> Players { get; private set; } = [];

    /// <summary>Shows a word for whoever came last, in place of the ranking.</summary>
    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(Featured))]
    public partial bool ShowsLoseScreen { get; private set; }

    public RankedPlayer? Featured => ShowsLoseScreen ? Players.LastOrDefault() : Players.FirstOrDefault();

    public void OpenWinningScreen(IReadOnlyList<Seat> ranking)
    {
        Players = [.. ranking.Select((seat, index) => new RankedPlayer(index + 1, seat.Name, seat.Part.ColorIndex, seat.Picture.Image))];
        ShowRanking();
        Open();
    }

    public void OpenLosingScreen() => ShowsLoseScreen = true;

    public void ShowRanking() => ShowsLoseScreen = false;

    public void BackToMenuScreen() => goHome();
}

public sealed record RankedPlayer(int Rank, string Name, int ColorIndex, IImage? Avatar);
