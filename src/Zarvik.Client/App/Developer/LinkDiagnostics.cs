/*
 * Pairs a repeating ping of the picture host with a second server socket, whose OnConnected event
 * sets IsSpareConnected.
 */
namespace Zarvik.Client.App.Developer;

/// <summary>The latency label and the spare connection, side by side.</summary>
public sealed partial class LinkDiagnostics(Shell shell) : Screen(shell, Layer.Blocker)
{
    private ServerSocketManager? spare;

    public string Host => Shell.Settings.Api.PictureHost;

    public PingCounter Ping { get; } =
        new(shell.Device.Handset, shell.Loop, LudoApi.TryWebAddress(shell.Settings.Api.PictureHost, out var host) ? host.Host : "");

    [ObservableProperty] public partial bool IsSpareConnected { get; private set; }

    protected override void OnShown()
    {
        Ping.Start(Lifetime);
        // The spare outlives a showing: later ones start the ping again but keep this socket, so
        // its handler is added once.
        if (spare is not null)
            return;

        spare = new ServerSocketManager(Shell.Settings.Api, Shell.Device.Dialer, Shell.Loop, Log);
        spare.OnConnected += connected => IsSpareConnected = connected;
    }
}
