using System.Globalization;

namespace Zarvik.Practice.Documents;

public sealed record StatementLine(string Date, string Reference, decimal[] Amounts);

/// <summary>A titled table of dated amounts with their totals, laid out over as many pages as it needs.</summary>
public sealed record Statement(string Title, (string Label, string Value)[] Facts, string[] Columns, StatementLine[] Lines)
{
    private const int LinesPerPage = 24;
    private const double Left = 48;
    private const double Right = PdfPage.Width - Left;
    private const double LineHeight = 20;
    private const double ColumnWidth = 84;

    private const int Indigo = 0x26187A;
    private const int Gold = 0xFFC933;
    private const int White = 0xFFFFFF;
    private const int Pale = 0xEEECFB;
    private const int Grey = 0x666680;

    public byte[] ToPdf()
    {
        var chunks = Lines.Chunk(LinesPerPage).ToList();
        return PdfFile.Write([.. chunks.Select((lines, index) => Page(lines, index + 1, chunks.Count))]);
    }

    private static string Money(decimal amount) => amount.ToString("F2", CultureInfo.InvariantCulture);

    private static void Row(PdfPage page, double top, string date, string reference, IEnumerable<string> figures, int colour, bool isBold)
    {
        var baseline = top + 14;
        page.Text(Left + 8, baseline, date, 9, colour, isBold);
        page.Text(Left + 84, baseline, reference, 9, colour, isBold);
        foreach (var (fromRight, figure) in figures.Reverse().Index())
            page.TextEndingAt(Right - 8 - (fromRight * ColumnWidth), baseline, figure, 9, colour, isBold);
    }

    private PdfPage Page(StatementLine[] lines, int number, int pages)
    {
        var page = new PdfPage();
        page.Box(0, 0, PdfPage.Width, 104, Indigo);
        page.Text(Left, 46, "LUDO ZARVIK", 13, Gold, isBold: true);
        page.Text(Left, 78, Title, 26, White, isBold: true);
        foreach (var (index, (label, value)) in Facts.Index())
        {
            page.Text(Left, 138 + (index * 18), label, 11, Grey);
            page.Text(Left + 84, 138 + (index * 18), value, 11, Indigo, isBold: true);
        }

        var top = 146.0 + (Facts.Length * 18);
        page.Box(Left, top, Right - Left, LineHeight, Indigo);
        Row(page, top, "Date", "Reference", Columns, White, isBold: true);
        foreach (var (index, line) in lines.Index())
        {
            top += LineHeight;
            page.Box(Left, top, Right - Left, LineHeight, index % 2 == 0 ? White : Pale);
            Row(page, top, line.Date, line.Reference, line.Amounts.Select(Money), Indigo, isBold: false);
        }

        if (number == pages)
        {
            top += LineHeight;
            page.Box(Left, top, Right - Left, LineHeight, Gold);
            Row(page, top, "Total (Rs.)", "", Columns.Select((_, column) => Money(Lines.Sum(line => line.Amounts[column]))), Indigo, isBold: true);
        }

        page.Text(Left, PdfPage.Height - 40, "Made by the practice server for play money. This is not a tax document.", 9, Grey);
        page.TextEndingAt(Right, PdfPage.Height - 40, string.Create(CultureInfo.InvariantCulture, $"Page {number} of {pages}"), 9, Grey);
        return page;
    }
}
