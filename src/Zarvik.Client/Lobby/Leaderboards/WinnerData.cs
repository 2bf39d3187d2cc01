using Avalonia.Media;

namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>A row of a ranking.</summary>
public sealed record WinnerData(LeaderboardResult Data, bool IsOdd, bool IsMine)
{
    public bool HasMedal => Data.Rank is >= 1 and <= 3;

    public IBrush Background => Palette.Brush(IsMine ? "GreenFace" : IsOdd ? "Raised" : "Card");
}

/// <summary>A step of the podium, with whoever stands on it.</summary>
public sealed record PodiumStep(int Rank, LeaderboardResult? Holder)
{
    public double Height => 96 - (13 * Rank);

    public IImage Picture => Banners.Finisher(Rank).ToImage();

    public IBrush Face => Palette.Brush(Rank switch { 1 => "RedFace", 2 => "BlueFace", _ => "GreenFace" });
}
