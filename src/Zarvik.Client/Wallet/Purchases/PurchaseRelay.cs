namespace Zarvik.Client.Wallet.Purchases;

/// <summary>Reports a store purchase to the server until it is answered, whatever screen is shown by then.</summary>
public sealed class PurchaseRelay(Shell shell)
{
    public void OnIapSuccess(int coinsToAdd, string receipt, string transactionId) =>
        ReportSoon(new Report(shell.Session.PlayerId, coinsToAdd, receipt, transactionId));

    private void ReportSoon(Report report) => shell.Run.After(1.Seconds(), () =>
    {
        if (!shell.Link.SocketConnected)
            shell.Log.Error($"In While {shell.Link.State} ");

        // The request names whoever is logged in, so it also waits for the buyer.
        if (shell.Link.SocketConnected && report.Buyer == shell.Session.PlayerId)
            Send(report);
        else
            ReportSoon(report);
    });

    // The player has paid, and a receipt counts only once: a report that may have been lost with the link is sent again.
    private void Send(Report report)
    {
        shell.Log.Write("After a while...");
        shell.Loader.Hide();
        shell.Link.Reconnected += Repeat;
        shell.Server.AuthenticatePlaystorePurchase(report.Coins, report.Receipt, report.TransactionId, answer =>
        {
            shell.Link.Reconnected -= Repeat;
            OnAnswer(answer);
        });

        void Repeat()
        {
            shell.Link.Reconnected -= Repeat;
            ReportSoon(report);
        }
    }

    private void OnAnswer(InAppResponse answer)
    {
        shell.Log.Write("ResponseOfInApp Response: " + answer.Packet);
        shell.MessagePanel.DisplayMessage(answer.Message);
        if (answer.IsSuccess)
            shell.Background.GetProfileEventCall();
    }

    private sealed record Report(string Buyer, int Coins, string Receipt, string TransactionId);
}
