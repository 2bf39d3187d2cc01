using System.Text;
using Avalonia.Data.Converters;

namespace Zarvik.Client.Ui;

/// <summary>A name that the server or a player gave, made fit to be drawn among other text.</summary>
public static class ShownName
{
    private const char FirstStrongIsolate = '\u2068';
    private const char PopDirectionalIsolate = '\u2069';

    /// <summary>For a view that binds a name of a record.</summary>
    public static readonly IValueConverter Shown = new FuncValueConverter<string?, string>(name => Of(name ?? ""));

    /// <summary>
    /// The name cleaned, and held apart from what stands beside it when it is written from right to left, so that it turns neither
    /// the text around it nor its own.
    /// </summary>
    public static string Of(string name)
    {
        var clean = Clean(name);
        return clean.EnumerateRunes().Any(rune => IsRightToLeft(rune.Value)) ? FirstStrongIsolate + clean + PopDirectionalIsolate : clean;
    }

    /// <summary>
    /// The name on one line, without control characters and the marks that turn the text's direction. Line breaks and tabs become
    /// blanks; joiners, which Devanagari and emoji need, stay.
    /// </summary>
    public static string Clean(string name)
    {
        var shown = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune))
            {
                if (shown.Length > 0 && shown[^1] != ' ')
                    shown.Append(' ');
            }
            else if (!Rune.IsControl(rune) && !IsDirectionMark(rune.Value))
            {
                shown.Append(rune.ToString());
            }
        }

        return shown.ToString().TrimEnd();
    }

    // The embeddings, overrides, isolates and marks of the bidirectional algorithm.
    private static bool IsDirectionMark(int code) => code is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    // Hebrew, Arabic, Syriac, Thaana, N'Ko and the scripts beside them, with their presentation forms.
    private static bool IsRightToLeft(int code) =>
        code is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) or (>= 0x10800 and <= 0x10FFF)
            or (>= 0x1E800 and <= 0x1EFFF);
}
