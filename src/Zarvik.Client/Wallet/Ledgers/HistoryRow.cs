/*
 * Carries the display values of one history line, unchanged once built; only the amount is
 * formatted, when read.
 */
namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>One withdrawal or purchase.</summary>
public sealed class HistoryRow(string icon, Phrase id, string date, double amount, StatusTag status) : ViewModel
{
    public string Icon => icon;
    public Phrase Id => id;
    public string Date => date;
    public string Amount => amount.Plain();
    public StatusTag Status => status;
}
