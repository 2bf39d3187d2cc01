using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>How long a match waits between its steps: never less than the app needs to show them.</summary>
internal static class Pace
{
    /// <summary>How long a match waits for players who have not reached its screen.</summary>
    public static readonly TimeSpan Gathering = 10.Seconds();

    /// <summary>The start animation outlasts the countdown.</summary>
    public static readonly TimeSpan AfterCountdown = 1.5.Seconds();

    /// <summary>The die tumbles, then the pawns are offered.</summary>
    public static readonly TimeSpan AfterRoll = 1.Seconds();

    public static readonly TimeSpan AfterSkip = 1.Seconds();

    public static TimeSpan Walk(Move move) => (0.1 + (0.15 * (move.To - move.From))).Seconds();

    public static TimeSpan Aftermath(Move move) =>
        (move.Captures.Count > 0 ? 0.4 + (0.02 * move.Captures.Max(capture => capture.From)) : move.ReachesHome ? 1.2 : 0.15).Seconds();

    public static TimeSpan Thinking(Random random) => (0.4 + (0.6 * random.NextDouble())).Seconds();
}
