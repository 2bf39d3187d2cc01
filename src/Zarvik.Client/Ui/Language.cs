using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;

namespace Zarvik.Client.Ui;

/// <summary>
/// A table of texts looked up by their English form; an unknown text stays as it is. The tables are the <c>*.texts.json</c>
/// files beside the views: <c>"English": ["Hindi", "Marathi"]</c>. A key with holes, <c>{0}</c>, is a <see cref="Phrase"/>'s.
/// </summary>
public sealed class Language
{
    public static readonly Language English = new("English", "English", "en", column: null);
    // The runtime's own read-only list: an immutable array would load the immutable collections' library for this list alone.
    public static readonly ReadOnlyCollection<Language> All = new([English, new("Hindi", "हिन्दी", "hi", 0), new("Marathi", "मराठी", "mr", 1)]);

    private readonly Lazy<Dictionary<string, string>> table;
    private readonly Lazy<DateTimeFormatInfo> dates;

    private Language(string name, string ownName, string code, int? column)
    {
        (Name, OwnName, Code) = (name, ownName, code);
        table = new(() => column is { } index ? Load(index) : []);
        dates = new(() => DatesIn(column is null ? null : this));
    }

    public string Name { get; }

    /// <summary>The name as its speakers write it.</summary>
    public string OwnName { get; }

    /// <summary>Whether its speakers write the name otherwise than English does, so that a list gives both.</summary>
    public bool HasOtherOwnName => OwnName != Name;

    public string Code { get; }

    /// <summary>
    /// The invariant date format with the months and the halves of the day named in this language. Hindi and Marathi write the months
    /// out in full.
    /// </summary>
    public DateTimeFormatInfo Dates => dates.Value;

    public bool Knows(string english) => table.Value.ContainsKey(english);

    /// <summary>A text looked up whole: one of ours without values, or one from the server, which stays as sent when unknown.</summary>
    public string Translate(string text) => table.Value.GetValueOrDefault(text, text);

    public string Translate(Phrase phrase) => phrase.In(this);

    private static Dictionary<string, string> Load(int column)
    {
        var texts = new Dictionary<string, string>();
        var assembly = typeof(Language).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".texts.json", StringComparison.Ordinal)))
        {
            using var file = JsonDocument.Parse(assembly.GetManifestResourceStream(name)!);
            foreach (var entry in file.RootElement.EnumerateObject())
                texts[entry.Name] = entry.Value[column].GetString()!;
        }

        return texts;
    }

    private static DateTimeFormatInfo DatesIn(Language? language)
    {
        var format = (DateTimeFormatInfo)CultureInfo.InvariantCulture.DateTimeFormat.Clone();
        if (language is not null)
        {
            string[] months = [.. format.MonthNames.Select(language.Translate)];
            format.MonthNames = format.MonthGenitiveNames = format.AbbreviatedMonthNames = format.AbbreviatedMonthGenitiveNames = months;
            (format.AMDesignator, format.PMDesignator) = (language.Translate(format.AMDesignator), language.Translate(format.PMDesignator));
        }

        return DateTimeFormatInfo.ReadOnly(format);
    }
}
