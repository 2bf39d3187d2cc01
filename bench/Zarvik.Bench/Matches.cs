/*
 * Plays one match per seed, from the first seed upwards, and adds up the counters that each match
 * returns. A match reports trouble by throwing; its seed is printed, so that it can be played
 * again as the first seed. The exit code is 1 as soon as one seed has failed.
 */
using System.Diagnostics;

namespace Zarvik.Bench;

/// <summary>Plays seeded matches over rough links and counts those in which a board disagreed with the server or a player got stuck.</summary>
internal static class Matches
{
    public static int Run(int count, int firstSeed)
    {
        var watch = Stopwatch.StartNew();
        long failed = 0, moves = 0, repeats = 0, drops = 0, comparisons = 0;
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            try
            {
                var match = RoughMatch.Play(seed);
                moves += match.Moves;
                repeats += match.Repeats;
                drops += match.Drops;
                comparisons += match.Comparisons;
            }
            catch (Exception failure)
            {
                // A match that throws adds nothing to the other totals, as the throw skips them.
                failed++;
                Console.WriteLine($"Seed {seed} failed: {failure.Message} {failure.InnerException}");
            }

            if (seed % 50 == 0)
                Console.Error.WriteLine($"Seed {seed} after {watch.Elapsed.TotalSeconds:F0} s");
        }

        Console.WriteLine($"{count} matches in {watch.Elapsed.TotalSeconds:F0} s, {failed} failed: "
            + $"{moves} move broadcasts, {repeats} repeated, {drops} drops, {comparisons} comparisons");
        return failed == 0 ? 0 : 1;
    }
}
