using System.Globalization;

namespace Zarvik.Client.App.Login;

/// <summary>The 30 seconds that must pass before another OTP can be asked for. Their start is kept in the preferences.</summary>
public sealed partial class ResendClock(Shell shell, Lifetime ticking, bool isTerse) : ObservableObject
{
    private static readonly TimeSpan Wait = 30.Seconds();

    /// <summary>The text under the input. A terse clock's stands in English in every language.</summary>
    [ObservableProperty] public partial Phrase Text { get; private set; } = Phrase.Verbatim("");

    [ObservableProperty] public partial bool CanResend { get; private set; }

    public void Restart()
    {
        Stop(canResend: false);
        Tick();
        ticking.Every(1.Seconds(), Tick);
    }

    public void Stop(bool canResend)
    {
        ticking.Cancel();
        shell.Preferences.Delete(PreferenceKey.TickTime);
        (Text, CanResend) = (Phrase.Verbatim(""), canResend);
    }

    private void Tick()
    {
        var now = shell.Clock.GetUtcNow().UtcTicks;
        if (!long.TryParse(shell.Preferences.Text(PreferenceKey.TickTime), CultureInfo.InvariantCulture, out var stored))
        {
            // The top bit marks the stored value as a local time.
            shell.Preferences.Set(PreferenceKey.TickTime, (now | long.MinValue).Plain());
            return;
        }

        // Ticks come a little late, and rounding keeps them from skipping a second. A clock that was set back ends the wait.
        var passed = TimeSpan.FromTicks(now - (stored & long.MaxValue));
        var left = Math.Round((Wait - passed).TotalSeconds);
        CanResend = left <= 0 || passed < TimeSpan.Zero;
        Text = (CanResend, isTerse) switch
        {
            (true, true) => Phrase.Verbatim(" "),
            (true, false) => new Phrase("Didn't Recived OTP Yet"),
            (false, true) => Phrase.Verbatim("Resend OTP in " + Utility.Countdown(left)),
            (false, false) => new Phrase("Resend OTP in {0}", " " + Utility.Countdown(left)),
        };
    }
}
