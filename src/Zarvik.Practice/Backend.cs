using System.Globalization;

namespace Zarvik.Practice;

/// <summary>What every part of the practice server works with.</summary>
public sealed record Backend(Hub Hub, Site Site, Store Store, Ledger Ledger, Switches Switches, EventLoop Loop, Random Random)
{
    /// <summary>The time in India, by which days and months are counted.</summary>
    public DateTimeOffset Now => InIndia(Loop.Clock.GetUtcNow());

    public static DateTimeOffset InIndia(DateTimeOffset time) => IndiaTime.Of(time);

    public static string Format(DateTimeOffset time, string pattern = "dd MMM yyyy, HH:mm") =>
        InIndia(time).ToString(pattern, CultureInfo.InvariantCulture);

    public string NewId(int length = 24) => Random.GetHexString(length, lowercase: true);
}
