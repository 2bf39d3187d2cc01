using Zarvik.Client.App.Device;
using Avalonia.Media;
using Zarvik.Client.Game.Online;
using Zarvik.Client.Game.Social;

namespace Zarvik.Client.Game.Results;

/// <summary>A pop-up that ends a match. Five seconds after it opens, it leaves the room by itself.</summary>
public abstract partial class ResultPopup(Shell shell, MatchRoom room, Layer layer) : Screen(shell, layer)
{
    private static readonly TimeSpan Stay = 5.Seconds();

    private Lifetime Celebrating => field ??= Lifetime.Child();

    public RotateWheel Wheel { get; } = new();

    public IImage LosePlayer => field ??= EmojiArt.Crying(0).ToImage();

    /// <summary>The part of the stay that is left, from 1 down to 0.</summary>
    [ObservableProperty] public partial double TimeLeft { get; private set; }

    /// <summary>How far the confetti has flown, 0 to 1.</summary>
    [ObservableProperty] public partial double WinningParticle { get; private set; }

    public MatchRoom Room => room;

    protected override void OnShown()
    {
        WinningParticle = 0;
        Lifetime.Tween(Stay, t => TimeLeft = 1 - t, OnTimeUp);
    }

    protected virtual void OnTimeUp() => room.LeaveRoomDone();

    protected void Celebrate(bool isWin)
    {
        if (isWin)
            Shell.Sound.Play(Clip.Winning);
        Celebrating.Cancel();
        Wheel.Start(Celebrating);
        Celebrating.Tween(3.5.Seconds(), t => WinningParticle = t);
    }
}
