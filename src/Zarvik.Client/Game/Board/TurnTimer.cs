namespace Zarvik.Client.Game.Board;

/// <summary>The ring around a seat's picture, which fills as the turn's time runs out.</summary>
public sealed partial class TurnTimer(Lifetime lifetime) : ObservableObject
{
    // The ring's end moves less than a pixel in this time, so more frames would only cost.
    private static readonly TimeSpan Tick = 0.1.Seconds();

    [ObservableProperty] public partial bool IsShown { get; set; }

    /// <summary>The part of the turn that has passed, 0 to 1.</summary>
    [ObservableProperty] public partial double Fill { get; private set; }

    /// <summary>Less than a third of the turn is left.</summary>
    [ObservableProperty] public partial bool IsLow { get; private set; }

    /// <summary>Sets the seconds that are left of the turn; they run down from there.</summary>
    public void SetTimerValue(double timer, double maxTimer)
    {
        lifetime.Cancel();
        Fill = maxTimer > 0 ? Math.Clamp(1 - (timer / maxTimer), 0, 1) : 0;
        IsLow = timer < maxTimer / 3;
        if (timer > 0)
            lifetime.After(Tick, () => SetTimerValue(timer - Tick.TotalSeconds, maxTimer));
    }

    /// <summary>Empties and hides the ring.</summary>
    public void StopTimer()
    {
        SetTimerValue(0, 0);
        IsShown = false;
    }
}
