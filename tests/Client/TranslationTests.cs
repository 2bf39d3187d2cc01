using System.Net;
using System.Text.RegularExpressions;
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Client;

public sealed partial class TranslationTests
{
    [Fact]
    public void Every_fixed_text_and_practice_message_has_its_translations()
    {
        var inViews = Repository.Files("src", ".axaml").SelectMany(file => ViewText().Matches(File.ReadAllText(file)))
            .Select(match => WebUtility.HtmlDecode(match.Groups[1].Value).Replace("\\'", "'"));
        var inCode = Repository.Files("src", ".cs").SelectMany(file => CodeText().Matches(File.ReadAllText(file)))
            .Select(match => Regex.Unescape(Hole().Replace(match.Groups[1].Value, "7")));

        // The practice server also words its messages through constants, which are then found by name.
        var practice = Repository.Files("src/Zarvik.Practice", ".cs").Select(File.ReadAllText).ToList();
        var constants = practice.SelectMany(text => Constant().Matches(text)).ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        var named = practice.SelectMany(text => SentByName().Matches(text)).SelectMany(match => constants[match.Groups[1].Value]);

        var missing = inViews.Concat(inCode).Concat(named).Distinct().Where(text => !Language.All.Skip(1).All(language => language.Knows(text))).ToList();

        Assert.True(missing.Count == 0, "Not translated:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void Dates_name_the_month_in_the_chosen_language()
    {
        var day = new DateTime(2026, 5, 9, 18, 5, 0, DateTimeKind.Unspecified);

        Assert.Equal(
            ["18:05 09/May/2026", "18:05 09/मई/2026", "18:05 09/मे/2026"], Language.All.Select(language => day.ToString("HH:mm dd/MMM/yyyy", language.Dates)));
        Assert.Equal("09 Dec 2026", day.AddMonths(7).ToString("dd MMM yyyy", Language.English.Dates));
        Assert.Equal("09 डिसेंबर 2026", day.AddMonths(7).ToString("dd MMM yyyy", Language.All[2].Dates));
        Assert.Equal(
            ["09 May 2026,  18:05 PM", "09 मई 2026,  18:05 अपराह्न", "09 मे 2026,  18:05 म.उ."],
            Language.All.Select(language => day.ToString(@"dd MMM yyyy, \ HH:mm tt", language.Dates)));
    }

    [Theory]
    [InlineData("2 Players", "2 खिलाड़ी")]
    [InlineData("Waiting for 2 Players", "Waiting for 2 Players")]
    [InlineData("Profile of Asha Rao", "Asha Rao की प्रोफ़ाइल")]
    [InlineData("Entry fee is too low", "Entry fee is too low")]
    [InlineData("Entry ₹50", "प्रवेश ₹50")]
    [InlineData("Rs. 0", "₹0")]
    public void A_key_with_a_hole_at_an_end_serves_values_and_not_other_sentences(string english, string hindi) =>
        Assert.Equal(hindi, Language.All[1].Translate(english));

    [GeneratedRegex(@"\{T '((?:[^'\\]|\\.)+)'")]
    private static partial Regex ViewText();

    [GeneratedRegex("""(?:Translate|Display\w*Message\w*|ConfirmLeaving|Loader\.Show|Refusal|Reply\.Done|(?<!\w)Message =) ?\(?\$?"((?:\{[^}]*\}|[^"\\{]|\\.)+)"[,;)}]""")]
    private static partial Regex CodeText();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex("""const string (\w+) = "((?:[^"\\]|\\.)+)";""")]
    private static partial Regex Constant();

    [GeneratedRegex(@"(?:Refusal\(|(?<!\w)Message = )(\w+)[,;)} ]")]
    private static partial Regex SentByName();
}
