namespace Zarvik.Net;

/// <summary>The service's clock: the server counts its days and writes its entries in India's time, which keeps one offset all year.</summary>
public static class IndiaTime
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(5.5);

    public static DateTimeOffset Of(DateTimeOffset time) => time.ToOffset(Offset);
}
