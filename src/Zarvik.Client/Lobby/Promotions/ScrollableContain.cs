namespace Zarvik.Client.Lobby.Promotions;

/// <summary>One banner of the carousel.</summary>
public sealed partial class ScrollableContain(int number, Action tapped) : ObservableObject
{
    private const double Pitch = 430;

    public int Number => number;

    public Picture Picture { get; } = new();

    /// <summary>How many banners to the right of the window it lies.</summary>
    [ObservableProperty, NotifyPropertyChangedFor(nameof(X), nameof(IsInWindow), nameof(IsCurrent))]
    public partial double Offset { get; set; }

    public double X => Offset * Pitch;

    public bool IsInWindow => Math.Abs(Offset) < 1;

    public bool IsCurrent => Math.Abs(Offset) < 0.5;

    public void Tap() => tapped();
}
