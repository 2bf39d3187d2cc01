using Avalonia.Media;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>One column of pictures and the opponent it stands for. Distances are in units of a layout 1080 wide, downwards.</summary>
public sealed partial class SlotReel(Pictures pictures, double startHeight) : ViewModel
{
    private const double FramesPerSecond = 60;
    private const double CreepSpeed = 2;
    private const double KickSpeed = -10;
    private const double FullSpeed = 25;

    private string? opponentId;

    /// <summary>Every avatar once, in an order of this column's own; the column repeats it without end.</summary>
    public IReadOnlyList<IImage> Strip { get; } = [.. Enumerable.Range(0, Avatars.Count).Shuffle().Select(index => pictures.Avatars[index])];

    public Picture OpponentImage { get; } = new();

    [ObservableProperty] public partial double Offset { get; private set; } = -startHeight;

    [ObservableProperty] public partial string OpponentName { get; private set; } = "";

    [ObservableProperty] public partial bool IsRevealed { get; private set; }

    [ObservableProperty] public partial double FrameScale { get; private set; } = 1;

    public bool IsStopped { get; private set; }

    /// <summary>The column creeps for a second, kicks back, and in another second gathers its full speed.</summary>
    public void Spin(TimeSpan elapsed)
    {
        var seconds = elapsed.TotalSeconds;
        var (creep, ramp, run) = (Math.Min(seconds, 1), Math.Clamp(seconds - 1, 0, 1), Math.Max(seconds - 2, 0));
        var meanRampSpeed = double.Lerp(KickSpeed, FullSpeed, ramp / 2);
        if (!IsStopped)
            Offset = (FramesPerSecond * ((CreepSpeed * creep) + (meanRampSpeed * ramp) + (FullSpeed * run))) - startHeight;
    }

    public void Reveal(JoinersUsers opponent)
    {
        if (opponent.Id != opponentId)
            pictures.Show(OpponentImage, opponent.ProfilePic, opponent.Avatar);
        (opponentId, OpponentName, IsRevealed) = (opponent.Id, ShownName.Of(opponent.PlayerName), true);
    }

    public void PopIn(double progress) => FrameScale = progress + (0.5 * Math.Sin(Math.PI * progress));

    public void StopReelAnimation() => (IsStopped, Offset) = (true, 0);
}
