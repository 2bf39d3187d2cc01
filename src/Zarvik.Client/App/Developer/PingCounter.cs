using Zarvik.Client.App.Device;

namespace Zarvik.Client.App.Developer;

public enum PingQuality
{
    Good,
    Acceptable,
    Bad,
}

/// <summary>The round-trip time to a host, refreshed every five seconds. The label words it as "Ping: " and the reading.</summary>
public sealed partial class PingCounter(IHandset handset, EventLoop loop, string address) : ObservableObject
{
    private const int AcceptablePing = 150;
    private const int BadPing = 300;

    /// <summary>The last round trip in whole milliseconds, "-" when the host did not answer, and "…" before the first answer.</summary>
    [ObservableProperty] public partial string Reading { get; private set; } = "…";

    [ObservableProperty] public partial PingQuality Quality { get; private set; }

    public void Start(Lifetime lifetime) => lifetime.Every(5.Seconds(), () => loop.When(handset.Ping(address), Show, whenFaulted: null));

    private void Show(long? milliseconds)
    {
        Reading = milliseconds?.Plain() ?? "-";
        Quality = milliseconds switch
        {
            <= AcceptablePing => PingQuality.Good,
            <= BadPing => PingQuality.Acceptable,
            _ => PingQuality.Bad,
        };
    }
}
