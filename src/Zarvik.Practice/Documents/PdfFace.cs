using System.IO.Compression;
using System.Text;
using HarfBuzzSharp;
using static System.FormattableString;

namespace Zarvik.Practice.Documents;

/// <summary>A glyph of a shaped run, placed in thousandths of the font size from the run's start.</summary>
public readonly record struct PlacedGlyph(uint Id, int X, int Y);

/// <summary>
/// The system's Devanagari font, embedded whole in the files that need it. The readers' own fonts hold Latin letters only, and
/// Devanagari letters change shape and order in their neighbours' company, so a run of them is shaped into the font's glyphs first.
/// </summary>
public sealed class PdfFace
{
    private const string Folder = "/usr/share/fonts/truetype/noto/";

    private static readonly Lazy<PdfFace?> Regular = new(() => Load("NotoSansDevanagari-Regular"));
    private static readonly Lazy<PdfFace?> Bold = new(() => Load("NotoSansDevanagari-Bold"));

    private readonly byte[] file;
    private readonly Blob blob;
    private readonly Face face;
    private readonly HarfBuzzSharp.Font font;
    private readonly int unitsPerEm;

    private PdfFace(string name, string path)
    {
        (Name, file) = (name, File.ReadAllBytes(path));
        blob = Blob.FromFile(path);
        face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        font = new HarfBuzzSharp.Font(face);
        font.SetScale(unitsPerEm, unitsPerEm);
    }

    public string Name { get; }

    /// <summary>Null when the machine lacks the font.</summary>
    public static PdfFace? Of(bool isBold) => (isBold ? Bold : Regular).Value;

    /// <summary>The glyphs of a run and its advance, in thousandths of the font size.</summary>
    public (IReadOnlyList<PlacedGlyph> Glyphs, int Advance) Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var (glyphs, x) = (new List<PlacedGlyph>(), 0);
        foreach (var (info, position) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            glyphs.Add(new(info.Codepoint, Thousandths(x + position.XOffset), Thousandths(position.YOffset)));
            x += position.XAdvance;
        }

        return (glyphs, Thousandths(x));
    }

    /// <summary>The objects that describe the font, numbered from <paramref name="first"/>; the first of them is the one to name.</summary>
    public IEnumerable<string> Objects(int first)
    {
        var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, CompressionLevel.Optimal))
            zip.Write(file);

        var bytes = Encoding.Latin1.GetString(packed.ToArray());
        return
        [
            Invariant($"<< /Type /Font /Subtype /Type0 /BaseFont /{Name} /Encoding /Identity-H /DescendantFonts [{first + 1} 0 R] >>"),
            Invariant($"<< /Type /Font /Subtype /CIDFontType2 /BaseFont /{Name} /CIDSystemInfo << /Registry (Adobe) /Ordering (Identity) /Supplement 0 >> ")
                + Invariant($"/FontDescriptor {first + 2} 0 R /CIDToGIDMap /Identity /DW 0 >>"),
            Invariant($"<< /Type /FontDescriptor /FontName /{Name} /Flags 32 /FontBBox [-1000 -500 2000 1200] /ItalicAngle 0 /Ascent 1000 ")
                + Invariant($"/Descent -300 /CapHeight 700 /StemV 80 /FontFile2 {first + 3} 0 R >>"),
            Invariant($"<< /Length {bytes.Length} /Length1 {file.Length} /Filter /FlateDecode >>\nstream\n{bytes}\nendstream"),
        ];
    }

    private static PdfFace? Load(string name) => File.Exists(Folder + name + ".ttf") ? new(name, Folder + name + ".ttf") : null;

    private int Thousandths(int units) => (int)Math.Round(units * 1000.0 / unitsPerEm);
}
