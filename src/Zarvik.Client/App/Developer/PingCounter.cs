using Zarvik.Client.App.Device;

namespace Zarvik.Client.App.Developer;

public enum PingQuality
{
    Good,
    Acceptable,
    Bad,
}

/// <summary>The round-trip time to a host, refreshed every five seconds.</summary>
public sealed partial class PingCounter(IHandset handset, EventLoop loop, string address) : ObservableObject
{
    private const string PingPrefix = "Ping: ";
    private const int AcceptablePing = 150;
    private const int BadPing = 300;

    [ObservableProperty] public partial string PingText { get; private set; } = PingPrefix + "…";

    [ObservableProperty] public partial PingQuality Quality { get; private set; }

    public void Start(Lifetime lifetime) => lifetime.Every(5.Seconds(), () => loop.When(handset.Ping(address), Show));

    private void Show(long? milliseconds)
    {
        PingText = PingPrefix + (milliseconds?.Plain() ?? "-");
        Quality = milliseconds switch
        {
            <= AcceptablePing => PingQuality.Good,
            <= BadPing => PingQuality.Acceptable,
            _ => PingQuality.Bad,
        };
    }
}
