/*
 * Loads a ticket's picture for display as soon as it is constructed, and downloads it again when
 * the player saves it. Both requests use the same address and set IsMissing by their own result,
 * so a later success brings a hidden picture back. Faults while writing the file end in a message
 * to the player.
 */
namespace Zarvik.Client.Player.Support;

/// <summary>A picture of a ticket, which the player can save. One that cannot be downloaded is hidden.</summary>
public sealed partial class TicketPicture : ViewModel
{
    private readonly Shell shell;
    private readonly LoaderWait loader;
    private readonly string url;
    private readonly string name;

    public TicketPicture(Shell shell, string folder, string name)
    {
        (this.shell, loader, url, this.name) = (shell, shell.Loader.Wait(), LudoApi.Join(folder, name), name);
        var finish = Picture.BeginLoading();
        shell.Pictures.Download(url, Pictures.WindowBox, (image, _) =>
        {
            finish(image);
            IsMissing = image is null;
        });
    }

    public Picture Picture { get; } = new();

    [ObservableProperty] public partial bool IsMissing { get; private set; }

    public void Save()
    {
        loader.Show();
        // The constructor's callback ignores the encoded bytes, so saving asks for them again,
        // this time behind the loader.
        shell.Pictures.Download(url, Pictures.WindowBox, (_, bytes) =>
        {
            loader.Hide();
            IsMissing = bytes is null;
            if (bytes is not null)
                Write(bytes);
        });
    }

    private void Write(byte[] bytes)
    {
        var path = shell.Device.Folders.ServerFile(name);
        try
        {
            // A name for which ServerFile gives no path is raised as an IOException, so that it
            // takes the same route as a failed write; the messages there fall back to the name
            // because path is null.
            var folder = Path.GetDirectoryName(path ?? throw new IOException("The name is not that of a plain file."));
            shell.Log.Write(Directory.Exists(folder) ? folder + " does exist" : "Creating now");
            AtomicFile.Write(path, bytes);
            shell.Log.Write("Saved Data to: " + path);
            shell.MessagePanel.DisplayMessage(new Phrase("Saved Image at : {0}", Path.GetFullPath(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            shell.Log.Warning("Failed To Save Data to: " + (path ?? name));
            shell.Log.Warning("Error: " + error.Message);
            shell.MessagePanel.DisplayMessage(new Phrase("Failed To Save Image at : {0}", path ?? name));
        }
    }
}
