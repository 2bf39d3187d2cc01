using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zarvik.Client.Ui;

/// <summary>
/// A table of texts looked up by their English form; an unknown text stays English. The tables are the <c>*.texts.json</c>
/// files beside the views: <c>"English": ["Hindi", "Marathi"]</c>. A key with <c>{0}</c> also serves the texts made from it.
/// </summary>
public sealed partial class Language
{
    public static readonly Language English = new("English", "English", "en", column: null);
    public static readonly ImmutableArray<Language> All = [English, new("Hindi", "हिन्दी", "hi", 0), new("Marathi", "मराठी", "mr", 1)];

    private const int LongestMadeText = 1000;

    private readonly Lazy<Dictionary<string, string>> table;
    private readonly Lazy<List<(Regex Pattern, string Text)>> patterns;
    private readonly Lazy<DateTimeFormatInfo> dates;

    private Language(string name, string ownName, string code, int? column)
    {
        (Name, OwnName, Code) = (name, ownName, code);
        table = new(() => column is { } index ? Load(index) : []);
        patterns = new(() =>
        [
            .. table.Value.Where(entry => entry.Key.Contains("{0}")).OrderByDescending(entry => entry.Key.Length)
                .Select(entry => (PatternOf(entry.Key), entry.Value)),
        ]);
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

    public bool Knows(string english) => Find(english) is not null;

    public string Translate(string english) => Find(english) ?? english;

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

    /// <summary>
    /// A hole between two pieces of the key takes anything. A hole at its start or end has only one side to stop it, so it takes no
    /// lower-case word after a blank: "{0} Players" is "2 Players" or "Asha Rao Players", but never "Waiting for 2 Players".
    /// </summary>
    private static Regex PatternOf(string key)
    {
        var parts = Placeholder().Split(key);
        return new($"^{string.Concat(parts.Select((part, i) => i % 2 == 0 ? Regex.Escape(part) : Hole(part, IsAtEdge(i))))}$", RegexOptions.Singleline);

        bool IsAtEdge(int i) => (i == 1 && parts[0] == "") || (i == parts.Length - 2 && parts[^1] == "");

        static string Hole(string number, bool isAtEdge) => isAtEdge ? $@"(?<p{number}>(?:(?!\s\p{{Ll}}).)*?)" : $"(?<p{number}>.*?)";
    }

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Placeholder();

    private string? Find(string english)
    {
        if (table.Value.TryGetValue(english, out var known) || english.Length > LongestMadeText)
            return known;

        foreach (var (pattern, text) in patterns.Value)
        {
            if (pattern.Match(english) is { Success: true } match)
                return Placeholder().Replace(text, hole => match.Groups["p" + hole.Groups[1].Value].Value);
        }

        return null;
    }
}
