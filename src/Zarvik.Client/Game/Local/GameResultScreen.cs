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

    /// <summary>How far the confetti has flown, 0 to 1.</summary>
    [ObservableProperty] public partial double WinningParticle { get; private set; }

    public RankedPlayer? Featured => ShowsLoseScreen ? Players.LastOrDefault() : Players.FirstOrDefault();

    public void OpenWinningScreen(IReadOnlyList<Seat> ranking)
    {
        Players = [.. ranking.Select((seat, index) => new RankedPlayer(index + 1, seat.Name, seat.Part.ColorIndex, seat.Picture.Image))];
        ShowRanking();
        Open();
        Lifetime.Tween(3.5.Seconds(), t => WinningParticle = t);
    }

    public void OpenLosingScreen() => ShowsLoseScreen = true;

    public void ShowRanking() => ShowsLoseScreen = false;

    public void BackToMenuScreen() => goHome();
}

/// <summary>One row of the ranking.</summary>
public sealed record RankedPlayer(int Rank, string Name, int ColorIndex, IImage? Avatar);
