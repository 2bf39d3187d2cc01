namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The player, and a spinning reel for each other seat that stops once its opponent is known.</summary>
public sealed partial class LuckyDrawPanel(Shell shell) : Screen(shell, Layer.Embedded)
{
    private static readonly TimeSpan SpinDelay = 0.3.Seconds();
    private static readonly TimeSpan StopStep = 0.5.Seconds();

    [ObservableProperty] public partial IReadOnlyList<SlotReel> Reels { get; private set; } = [];

    [ObservableProperty] public partial string MyUserName { get; private set; } = "";

    /// <summary>The player's own picture, or the avatar that the server seats them with when they have uploaded none.</summary>
    [ObservableProperty] public partial Picture UserImage { get; private set; } = new();

    /// <summary>Shows the reels of a table of two, three or four; for any other size the panel stays hidden.</summary>
    public void OpenFor(int playerCount)
    {
        // The columns start at different heights, so that they do not run in step.
        double[] startHeights = playerCount switch
        {
            2 => [0],
            3 => [0, -800],
            4 => [0, -400, -607],
            _ => [],
        };
        if (startHeights is [])
            return;

        (MyUserName, UserImage) = (ShownName.Of(Me.Username), Session.Card.Picture);
        Log.Write("generate duplicate reels");
        Reels = [.. startHeights.Select(height => new SlotReel(Shell.Pictures, height))];
        Open();
        After(SpinDelay, () => Lifetime.EachFrame(Spin));
    }

    public void SetOpponentData(List<JoinersUsers> joiners)
    {
        if (joiners.Find(joiner => joiner.Id == Session.PlayerId) is { } me)
        {
            MyUserName = ShownName.Of(me.PlayerName);
            if (!Pictures.IsUploaded(me.ProfilePic))
                UserImage = Shell.Pictures.Of("", me.Avatar);
        }

        foreach (var (seat, (reel, opponent)) in Reels.Zip(joiners.Where(joiner => joiner.Id != Session.PlayerId)).Index())
        {
            if (!reel.IsRevealed)
                Lifetime.Tween(0.3.Seconds(), reel.PopIn);
            reel.Reveal(opponent);
            After(StopStep * (seat + 1), reel.StopReelAnimation);
            if (Reels.Count == 1)
                Shell.Sound.Vibrate();
        }
    }

    protected override void OnHidden() => Reels = [];

    // A column's place is a function of the time, so reels that rested while nobody saw them are in place at the first frame back.
    private bool Spin(TimeSpan elapsed)
    {
        if (Lifetime.IsSeen)
        {
            foreach (var reel in Reels)
                reel.Spin(elapsed);
        }

        return Reels.Any(reel => !reel.IsStopped);
    }
}
