using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>The services that every screen stands on, made once for the run.</summary>
public sealed class Shell
{
    public Shell(ClientSettings settings, DeviceServices device, EventLoop loop, DebugLog log)
    {
        Settings = settings;
        Device = device;
        Loop = loop;
        Log = log;
        Frames = new FrameTicker(loop, device.Frames) { IsSeen = device.Desk.IsSeen, Paced = device.EveryFrames };
        device.Desk.SeenChanged += () => Frames.IsSeen = device.Desk.IsSeen;
        Run = new Lifetime(loop, Frames);
        Run.Begin();

        Preferences = new Preferences(device.Folders.Data, log, device.DiskFaults);
        Language = new Localization(Preferences);
        Web = new WebTransfers(device.Http, loop);
        Pictures = new Pictures(Web, settings.Api, device.Folders, log);
        Session = new AssetOfGame(Preferences, Pictures, settings, device.Handset);

        Link = new LobbyConnection(() => settings.Api.Server == ServerChoice.Custom
            ? Preferences.Text(PreferenceKey.CustomUrl)
            : settings.Api.BaseUrl, device.Dialer, loop, log);
        Server = new SocketGameManager(Link, Session, settings.App, settings.Cipher, loop.Clock, log);
        Forms = new FormPosts(Web, settings.Api, Session, log);

        Loader = new Loader(this);
        MessagePanel = new MessagePanel(this);
        HelpMessagePanel = new MessagePanel(this);
        LocationMessagePanel = new MessagePanel(this);

        Sound = new SoundManager(Preferences, device.Audio, device.Handset, log);
        Analytics = new AnalyticsEventsManager(device.Cloud, Session, log);
        Attribution = new AffiseEventManager(device.Cloud, loop.Clock, log);
        Links = new Links(this);
        Sharing = new ShareSheetManager(this);
        RemoteConfig = new RemoteConfigData(this);
        Background = new BackgroundEventManager(this);
        Central = new CentralBroadcasts(this);
    }

    public ClientSettings Settings { get; }
    public DeviceServices Device { get; }
    public EventLoop Loop { get; }
    public TimeProvider Clock => Loop.Clock;
    public FrameTicker Frames { get; }
    public DebugLog Log { get; }

    /// <summary>For waits that must outlive the screen that started them; it ends when the app does.</summary>
    public Lifetime Run { get; }

    public Navigator Navigator { get; } = new();
    public Preferences Preferences { get; }
    public Localization Language { get; }
    public AssetOfGame Session { get; }
    public GameStaticData Game { get; } = new();

    public LobbyConnection Link { get; }
    public SocketGameManager Server { get; }
    public FormPosts Forms { get; }
    public WebTransfers Web { get; }
    public CentralBroadcasts Central { get; }
    public BackgroundEventManager Background { get; }

    public Loader Loader { get; }
    public MessagePanel MessagePanel { get; }
    public MessagePanel HelpMessagePanel { get; }
    public MessagePanel LocationMessagePanel { get; }

    public Pictures Pictures { get; }
    public SoundManager Sound { get; }
    public Links Links { get; }
    public ShareSheetManager Sharing { get; }
    public AnalyticsEventsManager Analytics { get; }
    public AffiseEventManager Attribution { get; }
    public RemoteConfigData RemoteConfig { get; }

    /// <summary>Hides every screen and starts again from the splash screen.</summary>
    public void Reset(bool isFirstTime)
    {
        Navigator.CloseAll();
        Log.Write("isfirsttime => " + isFirstTime);
        Navigator.Open(ScreenId.SplashScreen);
    }
}
