namespace Zarvik.Client.Wallet.Purchases;

/// <summary>Reports a store purchase to the server as soon as the link is up, whatever screen is shown by then.</summary>
public sealed class PurchaseRelay(Shell shell)
{
    public void OnIapSuccess(int coinsToAdd, string receipt, string transactionId) => shell.Run.After(1.Seconds(), () =>
    {
        if (!shell.Link.SocketConnected)
        {
            shell.Log.Error($"In While {shell.Link.State} ");
            OnIapSuccess(coinsToAdd, receipt, transactionId);
            return;
        }

        shell.Log.Write("After a while...");
        shell.Loader.Hide();
        shell.Server.AuthenticatePlaystorePurchase(coinsToAdd, receipt, transactionId, OnAnswer);
    });

    private void OnAnswer(InAppResponse answer)
    {
        shell.Log.Write("ResponseOfInApp Response: " + answer.Packet);
        shell.MessagePanel.DisplayMessage(answer.Message);
        if (answer.IsSuccess)
            shell.Background.GetProfileEventCall();
    }
}
