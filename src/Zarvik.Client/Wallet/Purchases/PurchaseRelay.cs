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
    private readonly LoaderWait loader;
    private readonly string path;
    private readonly List<Report> pending;
    private Report? inFlight;
    private int carrier;
    private bool isWaitingSaid;

    public PurchaseRelay(Shell shell)
    {
        (this.shell, loader, path) = (shell, shell.Loader.Wait(), Path.Combine(shell.Device.Folders.Data, FileName));
        pending = Load();
        shell.Link.SocketConnectionInitialization += OnConnected;
        shell.Session.PropertyChanged += (_, changed) =>
        {
            if (changed.PropertyName == nameof(AssetOfGame.SavedLoginData))
                ReportNext();
        };
        if (pending.Count > 0)
            ReportSoon();
    }

    /// <summary>Reports a purchase behind the loader, which goes once the report is on its way.</summary>
    public void OnIapSuccess(int coinsToAdd, string receipt, string transactionId)
    {
        loader.Show();
        pending.Add(new Report(shell.Session.PlayerId, coinsToAdd, receipt, transactionId));
        Save();
        ReportSoon();
    }

    private void ReportSoon() => shell.Run.After(1.Seconds(), ReportNext);

    // A report whose connection ended before its answer came may or may not have reached the server: it goes again, once, and the receipt
    // counts only once there.
    private void OnConnected()
    {
        if (inFlight is not null && carrier < shell.Link.Connections)
            inFlight = null;
        ReportNext();
    }

    // One report at a time, each when the link is open and its buyer is logged in, for the request names whoever is.
    private void ReportNext()
    {
        if (inFlight is not null || pending.Count == 0)
            return;

        if (!shell.Link.SocketConnected)
        {
            if (!isWaitingSaid)
                shell.Log.Error($"In While {shell.Link.State} ");
            isWaitingSaid = true;
        }
        else if (pending.Find(report => report.Buyer == shell.Session.PlayerId) is { } report)
        {
            Send(report);
        }
        else
        {
            loader.Hide();
        }
    }

    private void Send(Report report)
    {
        (inFlight, carrier, isWaitingSaid) = (report, shell.Link.Connections, false);
        shell.Log.Write("After a while...");
        loader.Hide();
        shell.Server.AuthenticatePlaystorePurchase(report.Coins, report.Receipt, report.TransactionId, answer =>
        {
            inFlight = null;
            pending.Remove(report);
            Save();
            OnAnswer(answer);
            ReportNext();
        });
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
