/*
 * Checks the PDF statements by reading the finished bytes back as text, without a PDF reader. The
 * first test builds a statement of three pages and compares its cross-reference table and stream
 * lengths with the real positions. The others check the shaping of Devanagari and the limits of
 * the financial year.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Zarvik.Practice.Documents;

namespace Zarvik.Tests.Practice;

public sealed class StatementPdfTests
{
    [Fact]
    public void A_long_statement_is_a_well_formed_file_whatever_the_players_name()
    {
        // The amounts 1 to 50 add up to 1275 and fifty times 0.5 to 25, the totals expected below.
        var lines = Enumerable.Range(1, 50).Select(number => new StatementLine("18 Mar 2026", $"WD{number:D10}", [number, 0.5m]));
        // The name mixes an accent, a bracket and a backslash, which need escaping in a PDF
        // string, with Devanagari, which needs another font.
        var statement = new Statement("TDS Report", [("Player", @"Zoé) Tj \ आशा")], ["Withdrawn", "TDS"], [.. lines]);

        // Latin-1 turns each byte into one character, so positions in this text equal byte offsets
        // in the file. The checks of offsets and lengths depend on that.
        var pdf = Encoding.Latin1.GetString(statement.ToPdf());

        Assert.All([@"(Zoé\) Tj \\ )", "/Count 3", "(Page 3 of 3)", "(1275.00)", "(25.00)"], part => Assert.Contains(part, pdf));
        Assert.Equal(3, Regex.Matches(pdf, @"/NotoSansDevanagari-Bold \d+ 0 R").Count);
        Assert.Equal(3, Regex.Matches(pdf, @"/NotoSansDevanagari-Bold 11 Tf\n(1 0 0 1 [\d.]+ [\d.]+ Tm <[0-9A-F]{4}> Tj\n){3}ET").Count);
        Assert.DoesNotContain("?", string.Concat(Regex.Matches(pdf, @"\((.*)\) Tj").Select(text => text.Groups[1].Value)));
        Assert.StartsWith("xref\n0 15\n", pdf[Numbers(@"startxref\n(\d+)").Single()..]);
        // Entry 0 of the table is the free one and does not match the pattern, so the first match
        // belongs to object 1, hence the + 1.
        Assert.All(Numbers(@"(\d{10}) 00000 n").Index(), entry => Assert.StartsWith($"{entry.Index + 1} 0 obj", pdf[entry.Item..]));
        Assert.Equal(Numbers(@"/Length (\d+)"), Regex.Matches(pdf, "(?s)>>\nstream\n(.*?)\nendstream").Select(stream => stream.Groups[1].Length));

        IEnumerable<int> Numbers(string pattern) =>
            Regex.Matches(pdf, pattern).Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Devanagari_is_shaped_so_signs_move_and_letters_join()
    {
        var face = PdfFace.Of(isBold: false)!;
        var (letter, shaped) = (face.Shape("क").Glyphs.Single(), face.Shape("कि").Glyphs);

        // The short i is written before the letter that it follows, and a conjunct is one glyph.
        Assert.Equal((2, letter.Id, true), (shaped.Count, shaped[1].Id, shaped[0].Id != letter.Id && shaped[0].X < shaped[1].X));
        Assert.Single(face.Shape("क्ष").Glyphs);
        Assert.True(face.Shape("कि").Advance > face.Shape("क").Advance);
    }

    /// <summary>
    /// India is 5:30 ahead of UTC, so 18:30 UTC on 31 March is midnight on 1 April there, when the
    /// new year begins.
    /// </summary>
    [Theory]
    [InlineData("2026-03-31T18:29:00Z", "2025-26")]
    [InlineData("2026-03-31T18:30:00Z", "2026-27")]
    public void The_financial_year_turns_at_midnight_in_india(string time, string name) =>
        Assert.Equal(name, FinancialYear.Of(DateTimeOffset.Parse(time, CultureInfo.InvariantCulture)).Name);
}
