using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvik.Client.Ui;

/// <summary>
/// A text of ours with values in its holes, <c>new Phrase("Ticket {0}", id)</c>: its key is looked up and then filled, so a value is
/// never translated and never decides whether the rest is. <see cref="Verbatim"/> is a text that every language shows as it stands.
/// </summary>
public sealed partial class Phrase
{
    private readonly string[] values;
    private readonly bool isVerbatim;

    public Phrase(string key, params ReadOnlySpan<object?> values)
        : this(key, ToStrings(values), isVerbatim: false)
    {
    }

    private Phrase(string key, string[] values, bool isVerbatim) => (Key, this.values, this.isVerbatim) = (key, values, isVerbatim);

    public string Key { get; }

    public static Phrase Verbatim(string text) => new(text, [], isVerbatim: true);

    public string In(Language language) => Fill(isVerbatim ? Key : language.Translate(Key));

    /// <summary>The English text.</summary>
    public override string ToString() => Fill(Key);

    public override bool Equals(object? other) =>
        other is Phrase phrase && phrase.Key == Key && phrase.isVerbatim == isVerbatim && phrase.values.SequenceEqual(values);

    public override int GetHashCode() => HashCode.Combine(Key, values.Length, isVerbatim);

    private static string[] ToStrings(ReadOnlySpan<object?> values)
    {
        var texts = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
            texts[i] = Convert.ToString(values[i], CultureInfo.InvariantCulture) ?? "";
        return texts;
    }

    // One pass, so that a value that itself holds "{1}" stays as it is.
    private string Fill(string text) => values.Length == 0 ? text : Hole().Replace(text, hole =>
        int.Parse(hole.Groups[1].ValueSpan, CultureInfo.InvariantCulture) is var index && index < values.Length ? values[index] : hole.Value);

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Hole();
}
