using Avalonia.Controls;

namespace Zarvik.Client.App.Device;

/// <summary>What a script gave, or why it could not run.</summary>
public sealed record ScriptResult(bool IsSuccess, string Text);

/// <summary>Makes a web view with an empty cache, which asks pages for the language with this code, or gives null when the device has no web engine.</summary>
public delegate IWebView? WebViewMaker(string language);

/// <summary>An in-app web view with JavaScript on. Events come on the UI thread; disposing it stops its load and clears its cache.</summary>
public interface IWebView : IDisposable
{
    /// <summary>Raised with the address of every page that starts loading.</summary>
    event Action<string>? LoadStarted;

    /// <summary>Raised when a load ends, with its error or null.</summary>
    event Action<string?>? LoadFinished;

    /// <summary>Where the page is drawn. It loads while hidden too; while visible, it covers whatever the app draws over it.</summary>
    Control Surface { get; }

    void LoadHtml(string html);

    void Load(Uri address);

    Task<ScriptResult> Run(string script);
}
