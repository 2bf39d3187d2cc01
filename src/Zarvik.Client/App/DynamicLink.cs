namespace Zarvik.Client.App;

/// <summary>Opens the first deep link of a run outside the app.</summary>
public sealed class DynamicLink(Shell shell)
{
    public void Start() => shell.Device.Cloud.LinkReceived += OnLink;

    private void OnLink(string link)
    {
        shell.Device.Cloud.LinkReceived -= OnLink;
        shell.Loop.Post(() =>
        {
            shell.Log.Write("Received dynamic link " + link);
            shell.Links.Open(link);
        });
    }
}
