/*
 * Fetches the document behind a link and stores it on disk while the player sees a loader. Start
 * derives a file name, starts a repeating progress report and sends the request; Save streams the
 * body to disk, and the last callback stops the reports and shows either the saved path or the
 * failure. The two sides share only the byte counter, which is not set back, so each download
 * needs its own instance, as the two factory methods provide.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Wallet.Reports;

/// <summary>Saves one report or invoice into the player's download folder, under the last segment of its link's path.</summary>
public sealed class ReportDownload(Shell shell, string folder, bool showsProgress)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private readonly LoaderWait loader = shell.Loader.Wait();

    /// <summary>
    /// Save adds to this after awaits that may resume on a pool thread, while ReportProgress reads
    /// it, hence Interlocked on both sides.
    /// </summary>
    private long received;

    public static ReportDownload OfTdsReport(Shell shell) => new(shell, "TDSReports", showsProgress: false);

    public static ReportDownload OfInvoice(Shell shell) => new(shell, "PurchaseCoins", showsProgress: true);

    public void Start(string link)
    {
        // A link ending in /tds/r.pdf?x=1 yields r.pdf. For an empty path LastIndexOf gives -1, so
        // the slice starts at 0 and stays in range.
        var path = LudoApi.TryWebAddress(link, out var address) && address.AbsolutePath != "/" ? link.Split('?', '#')[0] : "";
        if (Folders.FileNameOf(path[(path.LastIndexOf('/') + 1)..]) is not { } name)
        {
            Fail("The link does not end in a file name");
            return;
        }

        var file = Path.GetFullPath(Path.Combine(shell.Device.Folders.Downloads, folder, name));
        loader.Show(showsProgress ? "Please wait while downloading..." : "Please wait...");
        var progress = shell.Run.Every(FrameTicker.Frame, ReportProgress);
        shell.Web.Send(HttpMethod.Get, link, null, Limit, (response, token) => Save(response, file, token), transfer =>
        {
            // The reports stop first, because a later tick could show the loader again after it
            // was hidden.
            progress.Dispose();
            if (transfer.Failure is not null)
            {
                Fail(transfer.Error);
                return;
            }

            loader.Hide();
            shell.Log.Write("download success");
            shell.MessagePanel.DisplayMessage(new Phrase("report saved : {0}", RichText.KeepWhole(transfer.Value ?? "")));
        });
    }

    // The file gets its name only when it is whole, so a failure leaves no half report and keeps an earlier one.
    private async Task<string> Save(HttpResponseMessage response, string path, CancellationToken token)
    {
        var target = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Lying in the target's own directory, the part file can be renamed into place instead of
        // copied across volumes.
        var temporary = Path.Combine(target.FullName, $".{Guid.NewGuid():N}.part");
        try
        {
            using (var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false))
            using (var file = File.Create(temporary))
            {
                var buffer = new byte[16 * 1024];
                while (await body.ReadAsync(buffer, token).ConfigureAwait(false) is > 0 and var count)
                {
                    file.Write(buffer, 0, count);
                    Interlocked.Add(ref received, count);
                }

                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return path;
        }
        finally
        {
            // After a successful move nothing is left under this name, and File.Delete ignores a
            // missing file.
            File.Delete(temporary);
        }
    }

    private void ReportProgress()
    {
        // Whole thousands of bytes: 2,500 received gives 2KB, and anything under 1,000 gives 0KB.
        var size = (Interlocked.Read(ref received) / 1000).Plain() + "KB";
        shell.Log.Write(size);
        if (showsProgress)
            loader.Show(size);
    }

    private void Fail(string error)
    {
        loader.Hide();
        shell.Log.Error(error);
        shell.MessagePanel.DisplayMessage("Something went wrong please try later");
    }
}
