/*
 * Lets a number read as a time span, as in 10.Seconds().
 */
namespace Zarvik.Net;

public static class Durations
{
    public static TimeSpan Seconds(this int seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan Seconds(this double seconds) => TimeSpan.FromSeconds(seconds);
}
