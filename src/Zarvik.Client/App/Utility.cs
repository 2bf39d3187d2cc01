/*
 * Checks typed text against source-generated patterns and turns numbers into text under the
 * invariant culture, so the device's language never changes the decimal point. Every method is a
 * pure function of its arguments.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvik.Client.App;

/// <summary>Input checks and the ways numbers become text.</summary>
public static partial class Utility
{
    public static bool VerifyEmail(string text) => Email().IsMatch(text);

    /// <summary>
    /// Trimmed and upper-cased for the match only, so " abcde1234f " passes while the caller's text
    /// stays as typed. The other checks match the text as it is.
    /// </summary>
    public static bool VerifyPan(string text) => Pan().IsMatch(text.Trim().ToUpperInvariant());

    public static bool VerifyUpi(string text) => Upi().IsMatch(text);

    public static bool VerifyIfsc(string text) => Ifsc().IsMatch(text);

    /// <summary>The shortest general form, without grouping: 10, 2.5.</summary>
    public static string Plain(this IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds, two digits each; whole hours are dropped.</summary>
    public static string Countdown(double seconds)
    {
        // Negatives become zero and the cast cuts the fraction: 125.9 gives 125 and shows 02:05,
        // as does 3725.
        var whole = (long)Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60 % 60:D2}:{whole % 60:D2}");
    }

    public static string Or(this string text, string whenEmpty) => text == "" ? whenEmpty : text;

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$")]
    private static partial Regex Email();

    [GeneratedRegex("^[A-Z]{5}[0-9]{4}[A-Z]{1}$")]
    private static partial Regex Pan();

    [GeneratedRegex(@"^[\w.-]+@[\w.-]+$")]
    private static partial Regex Upi();

    [GeneratedRegex("^([A-Z]{4})(0[A-Z0-9]{6})$")]
    private static partial Regex Ifsc();
}
