using System.Text.Json;

namespace Zarvik.Client.Wallet.Purchases;

/// <summary>
/// Reports a store purchase to the server until it is answered, whatever screen is shown by then. The player has paid, so a report
/// is kept in the data folder until its answer comes, and one that a quit cut short is made again at the next start.
/// </summary>
public sealed class PurchaseRelay
{
    private const string FileName = "pending-purchases.json";

    private readonly Shell shell;
    private readonly string path;
    private readonly List<Report> pending;

    public PurchaseRelay(Shell shell)
    {
        (this.shell, path) = (shell, Path.Combine(shell.Device.Folders.Data, FileName));
        pending = Load();
        pending.ForEach(ReportSoon);
    }

    public void OnIapSuccess(int coinsToAdd, string receipt, string transactionId)
    {
        var report = new Report(shell.Session.PlayerId, coinsToAdd, receipt, transactionId);
        pending.Add(report);
        Save();
        ReportSoon(report);
    }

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

    // A receipt counts only once: a report that may have been lost with the link is sent again.
    private void Send(Report report)
    {
        shell.Log.Write("After a while...");
        shell.Loader.Hide();
        shell.Link.Reconnected += Repeat;
        shell.Server.AuthenticatePlaystorePurchase(report.Coins, report.Receipt, report.TransactionId, answer =>
        {
            shell.Link.Reconnected -= Repeat;
            pending.Remove(report);
            Save();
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

    private List<Report> Load()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<List<Report>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            shell.Log.Warning("The purchases waiting to be reported could not be read: " + error.Message);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(pending));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            shell.Log.Warning("The purchases waiting to be reported could not be kept: " + error.Message);
            shell.Device.DiskFaults.Report(path, error);
        }
    }

    private sealed record Report(string Buyer, int Coins, string Receipt, string TransactionId);
}
