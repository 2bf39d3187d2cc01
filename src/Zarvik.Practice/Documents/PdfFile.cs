using System.Text;
using static System.FormattableString;

namespace Zarvik.Practice.Documents;

/// <summary>Binds pages into a PDF file.</summary>
public static class PdfFile
{
    // Objects are numbered from 1: the catalogue, the page tree and two fonts, then each page followed by its drawing, then the embedded fonts.
    private const int FirstPage = 5;

    public static byte[] Write(IReadOnlyList<PdfPage> pages)
    {
        var kids = string.Join(' ', pages.Select((_, index) => Invariant($"{FirstPage + (2 * index)} 0 R")));
        List<string> objects =
        [
            "<< /Type /Catalog /Pages 2 0 R >>",
            Invariant($"<< /Type /Pages /Kids [{kids}] /Count {pages.Count} /MediaBox [0 0 {PdfPage.Width} {PdfPage.Height}] >>"),
            Font("Courier"),
            Font("Courier-Bold"),
        ];
        var faces = pages.SelectMany(page => page.Faces).Distinct().ToList();
        var fonts = new StringBuilder("/Plain 3 0 R /Bold 4 0 R");
        foreach (var (index, face) in faces.Index())
            fonts.Append(Invariant($" /{face.Name} {FirstPage + (2 * pages.Count) + (4 * index)} 0 R"));

        foreach (var content in pages.Select(page => page.Content))
        {
            objects.Add(Invariant($"<< /Type /Page /Parent 2 0 R /Resources << /Font << {fonts} >> >> /Contents {objects.Count + 2} 0 R >>"));
            objects.Add(Invariant($"<< /Length {content.Length} >>\nstream\n{content}\nendstream"));
        }

        foreach (var face in faces)
            objects.AddRange(face.Objects(objects.Count + 1));

        // One letter is one byte, so the length of the text so far is an offset into the file.
        var file = new StringBuilder("%PDF-1.4\n");
        var table = new StringBuilder(Invariant($"xref\n0 {objects.Count + 1}\n0000000000 65535 f \n"));
        foreach (var (index, body) in objects.Index())
        {
            table.Append(Invariant($"{file.Length:D10} 00000 n \n"));
            file.Append(Invariant($"{index + 1} 0 obj\n{body}\nendobj\n"));
        }

        var trailer = Invariant($"trailer\n<< /Size {objects.Count + 1} /Root 1 0 R >>\nstartxref\n{file.Length}\n%%EOF\n");
        return Encoding.Latin1.GetBytes(file.Append(table).Append(trailer).ToString());
    }

    private static string Font(string name) => $"<< /Type /Font /Subtype /Type1 /BaseFont /{name} /Encoding /WinAnsiEncoding >>";
}
