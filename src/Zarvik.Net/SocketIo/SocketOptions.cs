namespace Zarvik.Net.SocketIo;

public sealed record SocketOptions
{
    public int ReconnectionAttempts { get; init; } = 600;
    public TimeSpan ReconnectionDelay { get; init; } = 0.1.Seconds();
    public TimeSpan ReconnectionDelayMax { get; init; } = 1.Seconds();
    public double RandomizationFactor { get; init; } = 0.1;
    public TimeSpan Timeout { get; init; } = 10.Seconds();

    /// <summary>A link that stays open this long has held, and only then does the wait before the next attempt start short again.</summary>
    public TimeSpan HoldTime { get; init; } = 10.Seconds();

    /// <summary>The wait before the next attempt: it doubles with each one made, up to the longest delay.</summary>
    public TimeSpan DelayAfter(int attempts, Random chance)
    {
        var jitter = 1 + (RandomizationFactor * ((2 * chance.NextDouble()) - 1));
        var seconds = ReconnectionDelay.TotalSeconds * Math.Pow(2, Math.Min(attempts, 30)) * jitter;
        return Math.Min(seconds, ReconnectionDelayMax.TotalSeconds).Seconds();
    }
}
