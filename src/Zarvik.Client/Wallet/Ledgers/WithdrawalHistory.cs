namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>The player's withdrawal requests and what became of them.</summary>
public sealed class WithdrawalHistory(Shell shell) : HistoryScreen(shell)
{
    protected override void OnShown() => Fetch<GetUserWithdrawListData>(Server.GetUserWithdrawList, "getUserWithdrawList  : ", RowOf);

    private static HistoryRow RowOf(GetUserWithdrawListData request)
    {
        var tone = request.AdminStatus switch
        {
            "confirmed" or "Confirmed" => Tone.Good,
            "rejected" or "Rejected" => Tone.Bad,
            _ => Tone.Pending,
        };
        // The request does not say whether it went to a UPI id or to a bank account.
        return new HistoryRow("Wallet", Phrase.Verbatim(request.TransactionId), request.CreatedAt, request.Amount, new StatusTag(request.AdminStatus, tone));
    }
}
