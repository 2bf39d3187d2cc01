using Avalonia.Controls;
using Avalonia.Platform;
using Avalonia.Threading;

namespace Zarvik.Desktop.Web;

/// <summary>The system's web engine, embedded in the window. Nothing of it is loaded until the first view is made.</summary>
public sealed class DesktopWebView : IWebView
{
    private readonly NativeWebView view = new();
    private readonly Unfinished unfinished;
    private Action? firstLoad;
    private bool isReady;
    private nint webKitView;

    private DesktopWebView(string language, string cache, Unfinished unfinished)
    {
        this.unfinished = unfinished;
        view.EnvironmentRequested += (_, e) =>
        {
            if (e is GtkWebViewEnvironmentRequestedEventArgs gtk)
                gtk.EphemeralDataManager = true;

            // A private profile keeps nothing once the view is gone; the folder is where the engine works meanwhile, as the one beside
            // the program may be closed to writing.
            if (e is WindowsWebView2EnvironmentRequestedEventArgs edge)
                (edge.IsInPrivateModeEnabled, edge.Language, edge.UserDataFolder) = (true, language, Path.Combine(cache, "webview"));
        };
        view.AdapterCreated += async (_, e) => await Connect(e.TryGetPlatformHandle(), language);
    }

    public event Action<string>? LoadStarted;

    public event Action<string?>? LoadFinished;

    public Control Surface => view;

    /// <summary>The engine that the system would embed, named as its installer calls it.</summary>
    public static string Engine => OperatingSystem.IsWindows() ? "the Microsoft Edge WebView2 Runtime" : "WebKitGTK";

    /// <summary>Makes a view whose working files go under the cache folder. Without its engine the control would silently show nothing.</summary>
    public static WebViewMaker Maker(string cache, Unfinished unfinished) => language =>
        OperatingSystem.IsWindows() && !WebViewAdapterInfo.GetAdapterInfo(WebViewAdapterType.WebView2).IsInstalled ? null
        : OperatingSystem.IsLinux() && !WebViewAdapterInfo.GetAdapterInfo(WebViewAdapterType.WebKitGtk).IsInstalled ? null
        : new DesktopWebView(language, cache, unfinished);

    public void LoadHtml(string html) => WhenReady(() => view.NavigateToString(html));

    public void Load(Uri address) => WhenReady(() => view.Navigate(address));

    public async Task<ScriptResult> Run(string script)
    {
        try
        {
            return new ScriptResult(true, await view.InvokeScript(script) ?? "");
        }
        catch (Exception error)
        {
            return new ScriptResult(false, error.Message);
        }
    }

    // The engine's view and its cache end when the surface leaves the window, and with them its processes.
    public void Dispose()
    {
        firstLoad = null;
        if (webKitView != 0)
            unfinished.Add(WebKitContext.Release(webKitView));
        webKitView = 0;
    }

    private void WhenReady(Action load)
    {
        if (isReady)
            load();
        else
            firstLoad = load;
    }

    private async Task Connect(IPlatformHandle? handle, string language)
    {
        if (handle is IGtkWebViewPlatformHandle gtk)
        {
            webKitView = gtk.WebKitWebView;
            view.GotFocus += async (_, _) => await WebKitFocus.Take(gtk.WebKitWebView);
            await WebKitLoads.Watch(
                gtk.WebKitWebView,
                language,
                address => Dispatcher.UIThread.Post(() => LoadStarted?.Invoke(address)),
                error => Dispatcher.UIThread.Post(() => LoadFinished?.Invoke(error)));
        }
        else
        {
            view.NavigationStarted += (_, e) => LoadStarted?.Invoke($"{e.Request}");
            view.NavigationCompleted += (_, e) => LoadFinished?.Invoke(e.IsSuccess ? null : "the page could not be loaded");
        }

        isReady = true;
        firstLoad?.Invoke();
    }
}
