using System.Globalization;

namespace Zarvik.Client.Wallet.Reports;

/// <summary>A pop-up that asks for a month and a year, and downloads a document for them.</summary>
public abstract class ReportPopup(Shell shell) : Screen(shell, Layer.Popup)
{
    public IReadOnlyList<string> Months { get; } = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12];
}
