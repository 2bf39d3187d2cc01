/*
 * Turns an account's ledger entries into the rows of its transaction history. FilterOf turns the
 * requested type into a test, List applies it and groups the entries that share kind, message and
 * reference, and Describe makes one row of each group. The groups are reversed, so what was
 * entered last comes first. Each row links to a help page that is served here too.
 */
namespace Zarvik.Practice.Withdrawals;

/// <summary>The ledger as its owner reads it. The type "all" adds up to the balance, and "bonus" to the bonus purse.</summary>
public sealed class Transactions(Backend backend)
{
    private const string HelpPath = "/help/transactions";

    private const string Help = "This is the practice server, and all of its money is play money. "
        + "To try the help centre, raise a ticket in the app and quote the transaction's reference.";

    public void Map()
    {
        backend.Hub.On("PlayerTransactions", request => Reply.With(List(request.Account, FilterOf(request.Text("type")))));
        backend.Site.Get(HelpPath, _ => SiteReply.Text("text/plain", Help));
    }

    /// <summary>
    /// A payment made partly from the bonus purse is split between views: its bonus part shows
    /// under "bonus", the rest under "all". An unknown type is refused before any entry is read.
    /// </summary>
    private static Func<LedgerEntry, bool> FilterOf(string type) => type switch
    {
        "all" => entry => entry.Purse != Purse.Bonus,
        "bonus" => entry => entry.Purse == Purse.Bonus,
        "deposit" => entry => entry is { Purse: not Purse.Bonus, Kind: EntryKind.Deposit or EntryKind.Purchase },
        "game" => entry => entry is { Purse: not Purse.Bonus, Kind: EntryKind.EntryFee or EntryKind.Prize },
        "withdraw" => entry => entry.Kind is EntryKind.Withdrawal or EntryKind.WithdrawalFee or EntryKind.Tds,
        _ => throw new Refusal("This request is not known."),
    };

    // One payment that was taken from two purses is one transaction.
    private List<PlayerTransactionsData> List(Account account, Func<LedgerEntry, bool> filter) =>
    [
        .. account.Entries.Where(filter)
            .GroupBy(entry => (entry.Kind, entry.Message, entry.Reference, Alone: entry.Reference == "" ? entry : null))
            .Select(parts => Describe(account, [.. parts]))
            .Reverse(),
    ];

    private PlayerTransactionsData Describe(Account account, List<LedgerEntry> parts)
    {
        // The parts differ in purse and amount, so the first can speak for the rest. Parts of -30
        // and -20 make -50, shown as "50" and "Debit".
        var (entry, amount) = (parts[0], parts.Sum(part => part.Amount));
        // The fee and tax of a withdrawal carry the same reference but get no payout here, so they
        // have no "Paid to" line and their type is "Success" even while the withdrawal itself is
        // pending.
        var payout = entry.Kind == EntryKind.Withdrawal ? account.Payouts.Made.Find(made => made.Id == entry.Reference) : null;
        (string Key, string Value)[] details =
        [
            ("For", entry.Message),
            ("Date", Backend.Format(entry.At)),
            ("Reference", entry.Reference),
            ("Paid to", payout?.Destination ?? ""),
            .. parts.Select(part => ($"{part.Purse} purse", (part.Amount > 0 ? "+" : "") + Tariff.Plain(part.Amount))),
        ];
        // Empty details go before the ids are given out, so the ids run from 0 without gaps.
        var filled = details.Where(detail => detail.Value != "");
        return new PlayerTransactionsData
        {
            Date = Backend.Format(entry.At, "dd"),
            Month = Backend.Format(entry.At, "MMM"),
            Time = Backend.Format(entry.At, "hh:mm tt"),
            TrAmount = Tariff.Plain(Math.Abs(amount)),
            Type = payout?.IsConfirmed(backend.Now) == false ? "Pending" : "Success",
            Message = entry.Message,
            TransactionType = amount > 0 ? "Credit" : "Debit",
            TransactionSupportUrl = backend.Site.Origin + HelpPath,
            MoreDetails = [.. filled.Select((detail, id) => new MoreDetail { Id = id, Key = detail.Key, Value = detail.Value })],
        };
    }
}
