using System.Globalization;
using System.Text;

namespace Zarvik.Practice.Documents;

/// <summary>The drawing on one A4 page, in points from its top left corner. A colour is 0xRRGGBB.</summary>
public sealed class PdfPage
{
    public const double Width = 595;
    public const double Height = 842;

    // The fonts are fixed-width, so a text is measured by counting it.
    private const double LetterWidth = 0.6;

    private readonly StringBuilder content = new();

    public string Content => content.ToString();

    public void Box(double x, double y, double width, double height, int colour) =>
        content.Append(CultureInfo.InvariantCulture, $"{Paint(colour)} {x} {Height - y - height} {width} {height} re f\n");

    public void Text(double x, double baseline, string text, double size, int colour, bool isBold = false) => content.Append(
        CultureInfo.InvariantCulture,
        $"{Paint(colour)} BT /{(isBold ? "Bold" : "Plain")} {size} Tf {x:0.##} {Height - baseline} Td ({Escape(text)}) Tj ET\n");

    public void TextEndingAt(double x, double baseline, string text, double size, int colour, bool isBold = false) =>
        Text(x - (text.Length * size * LetterWidth), baseline, text, size, colour, isBold);

    private static string Paint(int colour) =>
        FormattableString.Invariant($"{(colour >> 16) / 255.0:0.###} {((colour >> 8) & 255) / 255.0:0.###} {(colour & 255) / 255.0:0.###} rg");

    // The fonts that every reader has hold Latin letters only.
    private static string Escape(string text) => string.Concat(text.Select(letter => letter switch
    {
        '(' or ')' or '\\' => "\\" + letter,
        (>= ' ' and <= '~') or (>= '\u00A0' and <= '\u00FF') => letter.ToString(),
        _ => "?",
    }));
}
