using System.Globalization;
using System.Text;

namespace Zarvik.Practice.Documents;

/// <summary>The drawing on one A4 page, in points from its top left corner. A colour is 0xRRGGBB.</summary>
public sealed class PdfPage
{
    public const double Width = 595;
    public const double Height = 842;

    // The readers' fonts are fixed-width, so their text is measured by counting it.
    private const double LetterWidth = 0.6;

    private readonly StringBuilder content = new();
    private readonly HashSet<PdfFace> faces = [];

    public string Content => content.ToString();

    /// <summary>The embedded fonts that the page draws with.</summary>
    public IReadOnlyCollection<PdfFace> Faces => faces;

    public void Box(double x, double y, double width, double height, int colour) =>
        content.Append(CultureInfo.InvariantCulture, $"{Paint(colour)} {x} {Height - y - height} {width} {height} re f\n");

    public void Text(double x, double baseline, string text, double size, int colour, bool isBold = false)
    {
        content.Append(CultureInfo.InvariantCulture, $"{Paint(colour)} BT\n");
        foreach (var (run, face) in Runs(text, isBold))
        {
            if (face is null)
            {
                content.Append(CultureInfo.InvariantCulture, $"/{(isBold ? "Bold" : "Plain")} {size} Tf 1 0 0 1 {x:0.##} {Height - baseline:0.##} Tm ({Escape(run)}) Tj\n");
                x += run.Length * size * LetterWidth;
                continue;
            }

            faces.Add(face);
            var (glyphs, advance) = face.Shape(run);
            content.Append(CultureInfo.InvariantCulture, $"/{face.Name} {size} Tf\n");
            foreach (var glyph in glyphs)
            {
                content.Append(
                    CultureInfo.InvariantCulture,
                    $"1 0 0 1 {x + (glyph.X * size / 1000):0.##} {Height - baseline + (glyph.Y * size / 1000):0.##} Tm <{glyph.Id:X4}> Tj\n");
            }

            x += advance * size / 1000;
        }

        content.Append("ET\n");
    }

    public void TextEndingAt(double x, double baseline, string text, double size, int colour, bool isBold = false) =>
        Text(x - Measure(text, size, isBold), baseline, text, size, colour, isBold);

    private static double Measure(string text, double size, bool isBold) => Runs(text, isBold)
        .Sum(run => run.Face is null ? run.Text.Length * size * LetterWidth : run.Face.Shape(run.Text).Advance * size / 1000);

    /// <summary>The text cut where it passes between the readers' Latin letters and the embedded font's.</summary>
    private static IEnumerable<(string Text, PdfFace? Face)> Runs(string text, bool isBold)
    {
        var face = PdfFace.Of(isBold);
        var start = 0;
        for (var end = 1; end <= text.Length; end++)
        {
            if (end == text.Length || IsLatin(text[end]) != IsLatin(text[start]))
            {
                yield return (text[start..end], IsLatin(text[start]) ? null : face);
                start = end;
            }
        }
    }

    private static bool IsLatin(char letter) => letter is (>= ' ' and <= '~') or (>= '\u00A0' and <= '\u00FF');

    private static string Paint(int colour) =>
        FormattableString.Invariant($"{(colour >> 16) / 255.0:0.###} {((colour >> 8) & 255) / 255.0:0.###} {(colour & 255) / 255.0:0.###} rg");

    // Without the embedded font, a letter that the readers' fonts lack can only be marked as missing.
    private static string Escape(string text) => string.Concat(text.Select(letter => letter switch
    {
        '(' or ')' or '\\' => "\\" + letter,
        _ when IsLatin(letter) => letter.ToString(),
        _ => "?",
    }));
}
