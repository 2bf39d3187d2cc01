using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zarvik.Client;
using Zarvik.Client.App.Device;
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Harness;

/// <summary>
/// A whole client in a headless window, driven as a player drives it: by clicks and typing on controls found by their accessible names.
/// </summary>
public sealed class TestClient : IDisposable
{
    private readonly World world;

    internal TestClient(World world, string folder, Func<ClientSettings, ClientSettings>? change)
    {
        this.world = world;
        Device = new TestDevice(Window);
        Link = new TestLink(world);
        Web = new TestWeb(world);
        var api = new LudoApi(ServerChoice.Developer, World.Origin, World.Origin, World.Origin);
        var settings = new ClientSettings(api, new AppInfo("1.0", LudoAppType.Normal, AppInfo.OwnPackageId), world.Cipher)
        {
            SupportNumber = "+910000000000",
            ChatEndpoint = "https://chat.zarvik.example/send?phone=",
            VideoChannelUrl = "https://video.zarvik.example/ludozarvik",
            StoreHost = "https://store.zarvik.example",
            CheckoutScriptHost = World.Origin,
            NetworkClockUrl = World.Origin,
        };
        var services = new DeviceServices
        {
            Folders = new Folders(folder, Path.Combine(folder, "Download")),
            Dialer = Link.Dial,
            Http = () => Web,
            MakeWebView = language => WebView = NextWebView(world, language),
            WebEngine = "WebKitGTK",

            Handset = Device,
            Audio = Device,

            Desk = Device,
            Cloud = Device,
        };
        var log = new DebugLog(Device);
        Manager = new UIManager(new Shell(change?.Invoke(settings) ?? settings, services, world.MakeLoop(log), log));
        Window.DataContext = Manager;
        Window.Show();
    }

    public GameWindow Window { get; } = new();
    public UIManager Manager { get; }
    public TestDevice Device { get; }
    public TestLink Link { get; }
    public TestWeb Web { get; }

    /// <summary>The web view of the latest checkout.</summary>
    public TestWebView? WebView { get; private set; }

    public Func<World, string, TestWebView?> NextWebView { get; set; } = (world, language) => new TestWebView(world, language);

    public Shell Shell => Manager.Shell;

    /// <summary>The text of the message panel, or null while it is hidden.</summary>
    public string? Message => Shell.MessagePanel.IsShown ? Shell.MessagePanel.CurrentMessage : null;

    /// <summary>Every text that is drawn now, in the order of the views.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Controls().OfType<TextBlock>().Select(block => block.Inlines is { Count: > 0 } runs ? runs.Text : block.Text).OfType<string>()
            .Where(text => text != "")];

    public bool Shows(ScreenId screen) => Shell.Navigator.IsShown(screen);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Opens a screen directly, where the way to it is not what is tested.</summary>
    public void Open(ScreenId screen)
    {
        Shell.Navigator.Open(screen);
        world.Settle();
    }

    /// <summary>The controls of the top screen with this name, in English or in the current language.</summary>
    public IReadOnlyList<Control> FindAll(string name) => Named(name, Shell.Language.Translate(name));

    /// <summary>The controls whose name is made from a key and its values, in English or in the current language.</summary>
    public IReadOnlyList<Control> FindAll(Phrase name) => Named(name.ToString(), Shell.Language.Translate(name));

    public Control Find(string name, int index = 0) => Only(FindAll(name), name, index);

    public Control Find(Phrase name, int index = 0) => Only(FindAll(name), name.ToString(), index);

    public void Click(string name, int index = 0) => Click(Find(name, index));

    public void Click(Phrase name, int index = 0) => Click(Find(name, index));

    private IReadOnlyList<Control> Named(string english, string shown) =>
        [.. Usable().Where(control => NameOf(control) is { } found && (found == english || found == shown))];

    private Control Only(IReadOnlyList<Control> found, string name, int index) =>
        found.ElementAtOrDefault(index) ?? throw new InvalidOperationException($"No control named \"{name}\". {Describe()}");

    /// <summary>A real click on the middle of the control; it fails when something else lies over it.</summary>
    public void Click(Control control)
    {
        control.BringIntoView();
        Redraw();
        var point = control.TranslatePoint(new Rect(control.Bounds.Size).Center, Window)!.Value;
        var hit = Window.InputHitTest(point, enabledElementsOnly: false) as Visual;
        if (hit != control && !control.IsVisualAncestorOf(hit))
            throw new InvalidOperationException($"\"{NameOf(control)}\" cannot be clicked: {hit} is in the way. {Describe()}");

        Window.MouseDown(point, MouseButton.Left);
        Window.MouseUp(point, MouseButton.Left);
        world.Settle();
    }

    /// <summary>Where the visual is drawn in the window, turned or mirrored as it may be.</summary>
    public Rect PlaceOf(Visual visual)
    {
        var (from, to) = (visual.TranslatePoint(default, Window)!.Value, visual.TranslatePoint(new Point(visual.Bounds.Width, visual.Bounds.Height), Window)!.Value);
        return new Rect(new Point(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y)), new Point(Math.Max(from.X, to.X), Math.Max(from.Y, to.Y)));
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Type(string name, string text, int index = 0)
    {
        var box = FindAll(name).OfType<TextBox>().ElementAtOrDefault(index)
            ?? throw new InvalidOperationException($"No field named \"{name}\". {Describe()}");
        Click(box);
        box.SelectAll();
        Press(PhysicalKey.Backspace);
        Window.KeyTextInput(text);
        world.Settle();
    }

    public void Press(PhysicalKey key)
    {
        Window.KeyPressQwerty(key, RawInputModifiers.None);
        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
        world.Settle();
    }

    /// <summary>
    /// Saves what the window shows as <c>artifacts/screens/&lt;language&gt;/&lt;name&gt;.png</c>, in every language. A text that code
    /// translates when it shows it, as a dialog's, follows the language only when <paramref name="show"/> shows it again.
    /// </summary>
    public void Snap(string name, Action? show = null)
    {
        var chosen = Shell.Language.Current;
        foreach (var language in Language.All)
        {
            Speak(language);
            Redraw();
            using var frame = Window.CaptureRenderedFrame()!;
            var folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "screens", language.Code));
            File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), frame.ToPng());
        }

        Speak(chosen);

        void Speak(Language language)
        {
            Shell.Language.Choose(language);
            if (show is null)
                return;

            show();
            world.Settle();
        }
    }

    /// <summary>Fails when the log holds a secret that this client has sent.</summary>
    public void AssertLogKeepsNoSecret()
    {
        string[] keys = ["authToken", "token", "receipt", "fcmId", "aadhaar_number", "pan_number", "accountNumber", "bankAccount"];
        var log = string.Join('\n', Device.Log);
        var secrets = Link.Sent.DistinctBy(emit => emit.Name).SelectMany(emit => emit.Keys.Intersect(keys).Select(key => emit[key]));

        // A saved account is sent back as the server masked it, which is no secret.
        var whole = secrets.Where(secret => secret.Length >= 10 && secret != Masking.AllButTheEnd(secret));
        Assert.DoesNotContain(whole, secret => log.Contains(secret, StringComparison.Ordinal));
    }

    public string Describe() =>
        $"Shown: {string.Join(", ", Shell.Navigator.Shown.Select(screen => screen.GetType().Name))}. Message: {Message}. "
        + $"Controls: {string.Join(" | ", Usable().Select(NameOf).Where(name => !string.IsNullOrEmpty(name)))}";

    public void Dispose()
    {
        Manager.Stop();
        Window.Close();
    }

    public static string? NameOf(Control control) => ControlAutomationPeer.CreatePeerForElement(control).GetName();

    /// <summary>The controls that a player can reach now.</summary>
    public IEnumerable<Control> Usable() =>
        Controls().Where(control => control.Focusable && control.GetSelfAndVisualAncestors().OfType<Control>().All(above => above.IsHitTestVisible));

    private IEnumerable<Control> Controls()
    {
        Window.UpdateLayout();
        return Below(Window);

        static IEnumerable<Control> Below(Visual parent) =>
            parent.GetVisualChildren().OfType<Control>().Where(child => child.IsVisible).SelectMany(child => Below(child).Prepend(child));
    }

    // Hit tests read the last drawn frame, and the first tick may only finish a frame that was committed before the latest change.
    public void Redraw()
    {
        world.Settle();
        for (var tick = 0; tick < 2; tick++)
        {
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
            world.Settle();
        }
    }
}
