/*
 * Pairs a transaction with the popup that shows it when tapped.
 */
namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>One row of the transaction list.</summary>
public sealed class PlayerTransactionsItem(PlayerTransactionsData data, TransactionHistoryDetailsScreen details)
{
    public PlayerTransactionsData Data => data;

    /// <summary>
    /// Case-sensitive: "Credited" counts, "credit" does not.
    /// </summary>
    public bool IsCredit => data.TransactionType.Contains("Credit");

    public void PlayerTransactionsItemButtonTap() => details.SetData(data);
}
