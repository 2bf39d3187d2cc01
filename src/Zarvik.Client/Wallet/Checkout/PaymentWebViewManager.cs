using Zarvik.Client.App.Device;

namespace Zarvik.Client.Wallet.Checkout;

/// <summary>Takes one checkout through the web view, which exists only from its first load until it fails or is dismissed.</summary>
public sealed partial class PaymentWebViewManager(Shell shell) : ObservableObject
{
    private static readonly TimeSpan LongestLoad = 30.Seconds();

    private readonly Lifetime loading = shell.Run.Child();
    private readonly LoaderWait loader = shell.Loader.Wait();
    private string? sessionIdRef;

    [ObservableProperty] public partial IWebView? WebView { get; private set; }

    [ObservableProperty] public partial bool IsDisplayed { get; private set; }

    [ObservableProperty] public partial bool HasFailed { get; private set; }

    /// <summary>Whether the device has no web engine, so that the checkout can only say what to install.</summary>
    [ObservableProperty] public partial bool IsMissing { get; private set; }

    /// <summary>The web engine that the device would use, named for the player.</summary>
    public string Engine => shell.Device.WebEngine;

    /// <summary>Whether the checkout is an address shown browser-style, rather than the local page.</summary>
    [ObservableProperty] public partial bool ByLoadUrl { get; private set; }

    /// <summary>The host of the page being shown, for the browser style's address bar.</summary>
    [ObservableProperty] public partial string Site { get; private set; } = "";

    private DebugLog Log => shell.Log;

    /// <summary>Makes a fresh web view for the next load; false when the device has none.</summary>
    public bool Prepare()
    {
        (HasFailed, ByLoadUrl, Site) = (false, false, "");
        WebView = shell.Device.MakeWebView(shell.Language.Current.Code);
        WebView?.LoadStarted += OnLoadStarted;
        WebView?.LoadFinished += OnLoadFinished;
        HasFailed = IsMissing = WebView is null;
        return WebView is not null;
    }

    public void LoadCardFromJs(string session)
    {
        Log.Write("URL : " + session);
        sessionIdRef = session;
        AwaitLoad();
        WebView?.LoadHtml(CheckoutPage.Html(shell.Settings.CheckoutScriptHost));
    }

    public void LoadFromUrl(string url)
    {
        ByLoadUrl = true;
        AwaitLoad();
        if (LudoApi.TryWebAddress(url, out var address))
            WebView?.Load(address);
        else
            OnLoadFinished("not a web address");
    }

    public void HideWebView()
    {
        if (WebView is not { } view)
        {
            Log.Write("Webview is null");
            return;
        }

        Log.Write("Hide Webview : " + view);
        Log.Write("Webview is being dismissed.");
        view.LoadStarted -= OnLoadStarted;
        view.LoadFinished -= OnLoadFinished;
        (WebView, IsDisplayed, sessionIdRef) = (null, false, null);
        view.Dispose();
        EndLoad();
    }

    private void ShowWebView()
    {
        if (IsDisplayed)
            return;

        Log.Write("Show Webview : " + WebView);
        IsDisplayed = true;
        Log.Write("Webview is being displayed.");
    }

    private void OnLoadStarted(string url)
    {
        Log.Write("Webview did start loading request. URL: " + url);
        Site = LudoApi.TryWebAddress(url, out var address) ? address.Authority : "";
        AwaitLoad();
    }

    private void OnLoadFinished(string? error)
    {
        EndLoad();
        if (error is not null)
        {
            Fail("Webview failed to load requested content. Error: " + error);
            return;
        }

        Log.Write("Webview finished loading requested content successfully.");
        if (ByLoadUrl)
        {
            Log.Write("ByLoadUrl : " + ByLoadUrl);
            ShowWebView();
        }
        else if (sessionIdRef is { } session && WebView is { } view)
        {
            RunJsWeb(view, session);
        }
    }

    private void RunJsWeb(IWebView view, string session)
    {
        // Forgotten before it runs: the gateway's page may finish loading before the script's result is in.
        sessionIdRef = null;
        Log.Write("SessionIdRef : " + session);
        Log.Write("Running javascript.");
        shell.Loop.When(view.Run(CheckoutPage.Redirect(session)), result =>
        {
            if (view != WebView)
                return;

            var text = Secrets.Without(session, result.Text);
            if (!result.IsSuccess)
            {
                Fail("Could not run javascript. Error: " + text);
                return;
            }

            Log.Write("Javascript was executed successfully. Result: " + text);
            ShowWebView();
        });
    }

    // The loader covers the close control, so it never outstays a load that hangs. A page already on show may be mid-payment and is kept.
    private void AwaitLoad()
    {
        loading.Cancel();
        loader.Show();
        loading.After(LongestLoad, IsDisplayed ? EndLoad : () => OnLoadFinished("timed out"));
    }

    private void EndLoad()
    {
        loading.Cancel();
        loader.Hide();
    }

    private void Fail(string reason)
    {
        Log.Write(reason);
        HideWebView();
        HasFailed = true;
    }
}
