using System.Runtime.InteropServices;
using Avalonia.X11.Interop;

namespace Zarvik.Desktop.Web;

/// <summary>
/// The private context of a web view with an empty cache, whose network process lives as long as it does. The toolkit makes one for
/// every such view and never lets it go, so that every checkout would leave its processes running; once the view is gone, nothing else
/// uses it.
/// </summary>
internal static partial class WebKitContext
{
    private const string GObject = "libgobject-2.0.so.0";
    private const string WebKit = "libwebkit2gtk-4.1.so.0";

    /// <summary>Lets the view's private context end with the view, unless the view is all that holds it.</summary>
    public static Task Release(nint webView) => GtkInteropHelper.RunOnGlibThread(() =>
    {
        var context = WebKitLoads.ContextOf(webView);

        // Past the object's class pointer lies its reference count.
        if (IsEphemeral(context) != 0 && Marshal.ReadInt32(context, IntPtr.Size) > 1)
            Unref(context);
        return 0;
    });

    [LibraryImport(WebKit, EntryPoint = "webkit_web_context_is_ephemeral")]
    private static partial int IsEphemeral(nint context);

    [LibraryImport(GObject, EntryPoint = "g_object_unref")]
    private static partial void Unref(nint instance);
}
