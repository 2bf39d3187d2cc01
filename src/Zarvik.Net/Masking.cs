namespace Zarvik.Net;

/// <summary>How identity and account numbers are kept and shown.</summary>
public static class Masking
{
    private const int Shown = 4;

    /// <summary>The number with an X for all but its last four characters; masking it again changes nothing.</summary>
    public static string AllButTheEnd(string number) => number[Math.Max(0, number.Length - Shown)..].PadLeft(number.Length, 'X');
}
