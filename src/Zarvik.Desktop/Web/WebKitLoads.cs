using System.Runtime.InteropServices;
using Avalonia.X11.Interop;

namespace Zarvik.Desktop.Web;

/// <summary>WebKitGTK's own load signals. The control's events come too early, and call a refused connection a success.</summary>
internal sealed partial class WebKitLoads(Action<string> started, Action<string?> finished)
{
    private const string GObject = "libgobject-2.0.so.0";
    private const string WebKit = "libwebkit2gtk-4.1.so.0";
    private const int LoadStarted = 0;
    private const int LoadFinished = 3;

    // The errors of a load that another load has replaced.
    private const int Interrupted = 102;
    private const int Cancelled = 302;

    private string? error;
    private bool isReplaced;

    /// <summary>
    /// Asks pages for the player's language, as a browser asks for its user's, and reports the loads of a web view for as long as it
    /// lives; the handlers run on the GLib thread.
    /// </summary>
    public static Task Watch(nint webView, string language, Action<string> started, Action<string?> finished) =>
        GtkInteropHelper.RunOnGlibThread(() =>
        {
            AskFor(webView, language);
            return new WebKitLoads(started, finished).Connect(webView);
        });

    private static void AskFor(nint webView, string language)
    {
        try
        {
            SetPreferredLanguages(ContextOf(webView), [language, null]);
        }
        catch (DllNotFoundException)
        {
            // An engine of the older interface, which Avalonia also takes, keeps the system's languages.
        }
    }

    [UnmanagedCallersOnly]
    private static void OnLoadChanged(nint webView, int step, nint data)
    {
        var loads = GCHandle<WebKitLoads>.FromIntPtr(data).Target;
        if (step == LoadStarted)
            loads.Start(AddressOf(webView));
        else if (step == LoadFinished)
            loads.Finish();
    }

    [UnmanagedCallersOnly]
    private static unsafe int OnLoadFailed(nint webView, int step, nint address, GError* failure, nint data)
    {
        var loads = GCHandle<WebKitLoads>.FromIntPtr(data).Target;
        (loads.error, loads.isReplaced) = (Marshal.PtrToStringUTF8(failure->Message), failure->Code is Interrupted or Cancelled);

        // Handled: WebKit shows no error page of its own.
        return 1;
    }

    [UnmanagedCallersOnly]
    private static void OnDisconnected(nint data, nint closure) => GCHandle<WebKitLoads>.FromIntPtr(data).Dispose();

    private static string AddressOf(nint webView)
    {
        GetProperty(webView, "uri", out var text, 0);
        var address = Marshal.PtrToStringUTF8(text) ?? "";
        Marshal.FreeHGlobal(text);
        return address;
    }

    [LibraryImport(GObject, EntryPoint = "g_object_get", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void GetProperty(nint instance, string name, out nint value, nint end);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_get_context")]
    internal static partial nint ContextOf(nint webView);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_context_set_preferred_languages", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetPreferredLanguages(nint context, string?[] languages);

    [LibraryImport(GObject, EntryPoint = "g_signal_connect_data", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial nuint ConnectSignal(nint instance, string signal, void* handler, nint data, void* release, int flags);

    private unsafe nuint Connect(nint webView)
    {
        delegate* unmanaged<nint, nint, void> release = &OnDisconnected;
        ConnectSignal(webView, "load-changed", (delegate* unmanaged<nint, int, nint, void>)&OnLoadChanged, Handle(), release, 0);
        return ConnectSignal(webView, "load-failed", (delegate* unmanaged<nint, int, nint, GError*, nint, int>)&OnLoadFailed, Handle(), release, 0);

        nint Handle() => GCHandle<WebKitLoads>.ToIntPtr(new GCHandle<WebKitLoads>(this));
    }

    private void Start(string address)
    {
        (error, isReplaced) = (null, false);
        started(address);
    }

    private void Finish()
    {
        if (!isReplaced)
            finished(error);
    }

    private readonly record struct GError(uint Domain, int Code, nint Message);
}
