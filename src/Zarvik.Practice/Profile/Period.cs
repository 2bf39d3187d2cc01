/*
 * Cuts days, weeks and months out of the calendar at the offset of the given time, which must
 * therefore already be in India's time.
 */
namespace Zarvik.Practice.Profile;

/// <summary>A stretch of India's calendar, from its first moment up to but not including its end.</summary>
public sealed record Period(DateTimeOffset Start, DateTimeOffset End)
{
    public static readonly Period AllTime = new(DateTimeOffset.MinValue, DateTimeOffset.MaxValue);

    public static Period DayOf(DateTimeOffset now) => new(Midnight(now), Midnight(now).AddDays(1));

    public static Period WeekOf(DateTimeOffset now)
    {
        // DayOfWeek counts from Sunday as 0, so Sunday goes back (0 + 6) % 7 = 6 days and Monday
        // 0.
        var monday = Midnight(now).AddDays(-(((int)now.DayOfWeek + 6) % 7));
        return new Period(monday, monday.AddDays(7));
    }

    public static Period MonthOf(DateTimeOffset now)
    {
        var first = Midnight(now).AddDays(1 - now.Day);
        return new Period(first, first.AddMonths(1));
    }

    public bool Holds(DateTimeOffset time) => time >= Start && time < End;

    private static DateTimeOffset Midnight(DateTimeOffset now) => now - now.TimeOfDay;
}
