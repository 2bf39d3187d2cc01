using System.Globalization;

namespace Zarvik.Practice.Documents;

/// <summary>India's tax year, from April to March.</summary>
public readonly record struct FinancialYear(int Start)
{
    private const int April = 4;

    /// <summary>As in "2025-26".</summary>
    public string Name => string.Create(CultureInfo.InvariantCulture, $"{Start}-{(Start + 1) % 100:D2}");

    public static FinancialYear Of(DateTimeOffset time) => new(Backend.InIndia(time).AddMonths(1 - April).Year);

    /// <summary>The years that reports are offered for, the present one first.</summary>
    public static IEnumerable<FinancialYear> Recent(DateTimeOffset now) => Enumerable.Range(0, 3).Select(back => Of(now.AddYears(-back)));
}
