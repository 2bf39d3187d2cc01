/*
 * Plays the handset, sound, desktop, cloud and logger for one test client, all in a single object.
 * What the client asks is answered at once, from properties that a test can set beforehand, and
 * much of it is kept in lists and counters for the test to read. In the other direction, the
 * public methods raise the events through which the client hears of tokens, messages, links and
 * changes to its window.
 */
using Avalonia.Controls;
using Microsoft.Extensions.Logging;
using Zarvik.Client.App.Device;
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Harness;

/// <summary>A device that records what the client asked of it.</summary>
public sealed class TestDevice(Window window) : IHandset, IAudio, IDesk, ICloud, ILogger
{
    public event Action? Activated;
    public event Action? SeenChanged;
    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;
    public event Action<string>? LinkReceived;

    public List<string> Log { get; } = [];
    public List<Clip> Played { get; } = [];
    public List<Clip> Stopped { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<Permission> Asked { get; } = [];
    /// <summary>
    /// Permissions are looked up here at each question, so a test may add or remove one midway.
    /// </summary>
    public HashSet<Permission> Granted { get; } = [Permission.CoarseLocation];

    /// <summary>Analytics and attribution events, each as its name followed by its values.</summary>
    public List<string> Events { get; } = [];

    public int Vibrations { get; private set; }
    public string Clipboard { get; private set; } = "";
    public string? PictureToPick { get; set; }
    public RemoteConfig RemoteConfig { get; set; } = new(IsFromRemote: false);
    public long? PingTime { get; set; }
    public bool IsLocationOn { get; set; } = true;
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>False where the system hands links on without saying whether anything took them.</summary>
    public bool IsLinkOutcomeKnown { get; set; } = true;

    public string DeviceId { get; set; } = "test-device";
    public int SdkLevel { get; set; }
    public bool HasNetwork { get; set; } = true;
    public bool IsAttributionReady => true;
    public bool IsSeen { get; private set; } = true;

    public void ComeToFront() => Activated?.Invoke();

    /// <summary>Minimises the window, or brings it back.</summary>
    public void Show(bool seen)
    {
        // Set before the event, so that a handler which reads IsSeen gets the new value.
        IsSeen = seen;
        SeenChanged?.Invoke();
    }

    /// <summary>
    /// Nothing is queued: a token, message or link sent before the client subscribes is lost.
    /// </summary>
    public void SendToken(string token) => TokenReceived?.Invoke(token);
    public void SendMessage(PushMessage message) => MessageReceived?.Invoke(message);
    public void SendLink(string link) => LinkReceived?.Invoke(link);

    Task<long?> IHandset.Ping(string host) => Task.FromResult(PingTime);
    void IHandset.Vibrate(TimeSpan duration) => Vibrations++;
    bool IHandset.IsGranted(Permission permission) => Granted.Contains(permission);
    /// <summary>
    /// The request is only recorded and answered is not called, as if the player had not chosen
    /// yet; a test that needs the permission adds it to Granted.
    /// </summary>
    void IHandset.Request(Permission permission, Action<PermissionOutcome> answered) => Asked.Add(permission);
    bool IHandset.StartLocationService() => IsLocationOn;

    /// <summary>
    /// A looping clip is recorded once, like any other.
    /// </summary>
    void IAudio.Play(Clip clip, bool loop) => Played.Add(clip);
    void IAudio.Stop(Clip clip) => Stopped.Add(clip);

    Task<LinkOutcome> IDesk.Open(Uri link)
    {
        // Recorded before the outcome is chosen, so links that fail to open are listed too.
        OpenedLinks.Add(link.OriginalString);
        // IsLinkOutcomeKnown comes first: when it is false the answer is Unknown, whatever
        // CanOpenLinks says.
        return Task.FromResult(!IsLinkOutcomeKnown ? LinkOutcome.Unknown : CanOpenLinks ? LinkOutcome.Opened : LinkOutcome.Unopened);
    }

    void IDesk.Copy(string text) => Clipboard = text;
    Task<string?> IDesk.PickPicture() => Task.FromResult(PictureToPick);
    byte[] IDesk.CaptureScreen() => window.CapturePng();

    Task<string> ICloud.CheckDependencies() => Task.FromResult(Cloud.Available);
    Task<RemoteConfig> ICloud.FetchConfig(string environment) => Task.FromResult(RemoteConfig);
    /// <summary>
    /// Only the kind and the email are kept, so a test cannot check the data or the time here.
    /// </summary>
    void ICloud.Attribute(Attribution kind, string data, long utcMilliseconds, string email) => Events.Add($"{kind} {email}");
    /// <summary>
    /// Keys are dropped and values keep their order: an event "buy" with the values 5 and "gold"
    /// becomes "buy 5 gold".
    /// </summary>
    void ICloud.LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters) =>
        Events.Add($"{name} {string.Join(' ', parameters.Select(parameter => parameter.Value))}");

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
    bool ILogger.IsEnabled(LogLevel logLevel) => true;
    /// <summary>
    /// Every level is kept as formatted text, which TestClient.AssertLogKeepsNoSecret later
    /// searches for secrets.
    /// </summary>
    void ILogger.Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Log.Add(formatter(state, exception));
}
