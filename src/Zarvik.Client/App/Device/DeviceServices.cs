using Zarvik.Net.SocketIo;

namespace Zarvik.Client.App.Device;

/// <summary>The outside world, as the client knows it.</summary>
public sealed record DeviceServices
{
    public required Folders Folders { get; init; }
    public required Dialer Dialer { get; init; }
    public required Func<HttpMessageHandler> Http { get; init; }
    public required WebViewMaker MakeWebView { get; init; }

    /// <summary>The web engine that <see cref="MakeWebView"/> uses, named for a player who has to install it.</summary>
    public required string WebEngine { get; init; }

    public required IHandset Handset { get; init; }
    public required IAudio Audio { get; init; }

    public required IDesk Desk { get; init; }
    public required ICloud Cloud { get; init; }

    /// <summary>Hears of what the data folder would not keep.</summary>
    public DiskFaults DiskFaults { get; init; } = new();

    /// <summary>Calls the action at every frame the window draws, until disposed. Without it, motion keeps time by the loop's clock.</summary>
    public Func<Action, IDisposable>? Frames { get; init; }

    /// <summary>Calls the action on every n-th frame that the window draws, waking only for those, until disposed.</summary>
    public Func<int, Action, IDisposable>? EveryFrames { get; init; }
}
