using System.Runtime.InteropServices;
using Avalonia.X11.Interop;

namespace Zarvik.Desktop.Web;

/// <summary>
/// Hands the keyboard to an embedded web view. The view lives in a window of its own, so the focus that Tab gives its control
/// stays in ours, and the page would never hear a key.
/// </summary>
internal static partial class WebKitFocus
{
    private const string Gtk = "libgtk-3.so.0";
    private const string Gdk = "libgdk-3.so.0";
    private const int RevertToParent = 2;

    public static Task Take(nint webView) => GtkInteropHelper.RunOnGlibThread(() =>
    {
        GrabFocus(webView);
        var window = WindowOf(ToplevelOf(webView));
        if (window != 0)
            SetInputFocus(XDisplayOf(DisplayOf(window)), XidOf(window), RevertToParent, 0);
        return 0;
    });

    [LibraryImport(Gtk, EntryPoint = "gtk_widget_grab_focus")]
    private static partial void GrabFocus(nint widget);

    [LibraryImport(Gtk, EntryPoint = "gtk_widget_get_toplevel")]
    private static partial nint ToplevelOf(nint widget);

    [LibraryImport(Gtk, EntryPoint = "gtk_widget_get_window")]
    private static partial nint WindowOf(nint widget);

    [LibraryImport(Gdk, EntryPoint = "gdk_window_get_display")]
    private static partial nint DisplayOf(nint window);

    [LibraryImport(Gdk, EntryPoint = "gdk_x11_display_get_xdisplay")]
    private static partial nint XDisplayOf(nint display);

    [LibraryImport(Gdk, EntryPoint = "gdk_x11_window_get_xid")]
    private static partial nint XidOf(nint window);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetInputFocus")]
    private static partial int SetInputFocus(nint display, nint window, int revertTo, nint time);
}
