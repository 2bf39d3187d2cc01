/*
 * Turns a small tag language into the styled runs of a text block. A change of the markup parses
 * the whole string again: the text between two tags becomes a run, styled from the list of tags
 * open at that point. Only b, color and size count as tags, so other angle brackets stay as text.
 * Entities are decoded after the split, so an escaped bracket can't become a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>Text with bold, colour and size tags. Words that somebody else wrote go through <see cref="Escape"/> first.</summary>
public sealed partial class RichText : TextBlock
{
    public static readonly StyledProperty<string?> MarkupProperty = AvaloniaProperty.Register<RichText, string?>(nameof(Markup));

    // Sizes in tags are phone layout units.
    private const double UnitScale = 450.0 / 1080;
    private const int LongestMarkup = 20_000;
    private const string WordJoiner = "\u2060";

    public string? Markup
    {
        get => GetValue(MarkupProperty);
        set => SetValue(MarkupProperty, value);
    }

    protected override Type StyleKeyOverride => typeof(TextBlock);

    /// <summary>
    /// The ampersand goes first; otherwise the one in a fresh &amp;lt; would be escaped again.
    /// </summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>The words of a markup without its tags.</summary>
    public static string Strip(string markup) => Unescape(Tags().Replace(markup, "")).Replace(WordJoiner, "");

    /// <summary>A name that wraps only where it has blanks or separators, not at its hyphens.</summary>
    public static string KeepWhole(string name) => name.Replace("-", "-" + WordJoiner);

    public static string GetColoredString(Color color, string value) => $"<color=#{color.R:X2}{color.G:X2}{color.B:X2}> {value} </color>";

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == MarkupProperty)
            Inlines = [.. Parse(Markup is { Length: > LongestMarkup } ? Markup[..LongestMarkup] + "…" : Markup ?? "")];
    }

    private static IEnumerable<Run> Parse(string markup)
    {
        // Holds the open tags in order of opening. A closing tag removes the latest one of its
        // name, so tags may overlap: in <b><size=36>x</b>y the y keeps its size. A closing tag
        // without a partner is dropped, and an unclosed one lasts to the end.
        var open = new List<Match>();
        var position = 0;
        foreach (Match tag in Tags().Matches(markup))
        {
            yield return Styled(markup[position..tag.Index], open);
            position = tag.Index + tag.Length;
            if (!tag.Groups["end"].Success)
                open.Add(tag);
            else if (open.FindLastIndex(start => start.Groups["name"].Value == tag.Groups["name"].Value) is >= 0 and var index)
                open.RemoveAt(index);
        }

        yield return Styled(markup[position..], open);
    }

    private static Run Styled(string text, List<Match> open)
    {
        var run = new Run(Unescape(text));
        // Later tags overwrite earlier ones, so the inner colour or size wins. A value that can't
        // be parsed changes nothing. Size 36 gives 36 * 450 / 1080 = 15; size 20 gives 8.3 and is
        // raised to 9.
        foreach (var tag in open)
        {
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            if (name == "b")
                run.FontWeight = FontWeight.Bold;
            else if (name == "color" && Color.TryParse(value, out var color))
                run.Foreground = new SolidColorBrush(color);
            else if (name == "size" && int.TryParse(value, CultureInfo.InvariantCulture, out var size))
                run.FontSize = Math.Clamp(size * UnitScale, 9, 48);
        }

        return run;
    }

    /// <summary>
    /// The reverse order of Escape: with the ampersand first, an escaped &amp;amp;lt; would end as
    /// a bracket instead of &amp;lt;.
    /// </summary>
    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&amp;", "&");

    [GeneratedRegex(@"<(?<end>/)?(?<name>b|color|size)(?:=(?<value>[#\w]+))?>")]
    private static partial Regex Tags();
}
