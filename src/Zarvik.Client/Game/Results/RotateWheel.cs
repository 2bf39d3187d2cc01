/*
 * Computes the angle and scale anew on each frame from the time since Start, so that a dropped
 * frame does not slow the motion.
 */
namespace Zarvik.Client.Game.Results;

/// <summary>A wheel of rays that turns behind a prize, which pulses.</summary>
public sealed partial class RotateWheel : ViewModel
{
    private const double DegreesPerSecond = 24;
    private const double FirstPulse = 1;
    private const double PulsePeriod = 0.9;
    private const double PulseTime = 0.7;

    [ObservableProperty] public partial double Angle { get; private set; }

    [ObservableProperty] public partial double Scale { get; private set; } = 1;

    public void Start(Lifetime lifetime)
    {
        // Puts the prize back to its normal size if the lifetime ends in the middle of a pulse.
        lifetime.Keep(new Subscription(() => Scale = 1));
        lifetime.EachFrame(elapsed =>
        {
            // At 1.35 s this is 0.35 / 0.7 = 0.5, the peak, with scale 1.25. Before 1 s it is
            // negative, and in the last 0.2 s of each period it is above 1; both rest at scale 1.
            var pulse = (elapsed.TotalSeconds - FirstPulse) % PulsePeriod / PulseTime;
            (Angle, Scale) = (elapsed.TotalSeconds * DegreesPerSecond, pulse is > 0 and < 1 ? 1 + (0.25 * Math.Sin(Math.PI * pulse)) : 1);
            return true;
        });
    }
}
