using System.Runtime.InteropServices;
using Avalonia.Controls;
using Avalonia.Threading;

namespace Zarvik.Desktop;

/// <summary>
/// Whether the X server shows the window. The toolkit does not say when a window manager minimises a window there; the manager then
/// unmaps the window or its frame and marks the window iconic, as it unmaps a window on another desktop. A connection of our own hears
/// each of these and asks whether the window is still viewable.
/// </summary>
internal sealed partial class X11Sight
{
    private const nint StructureNotifyMask = 1 << 17;
    private const nint PropertyChangeMask = 1 << 22;
    private const int DestroyNotify = 17;
    private const int UnmapNotify = 18;
    private const int MapNotify = 19;
    private const int PropertyNotify = 28;
    private const int Viewable = 2;
    private const int EventSize = 24 * 8;
    private const int AttributesSize = 256;
    private const int MapStateOffset = 92;

    private readonly nint display;
    private readonly nint window;
    private readonly Thread listener;

    private X11Sight(nint display, nint window)
    {
        (this.display, this.window) = (display, window);
        _ = XSelectInput(display, window, StructureNotifyMask | PropertyChangeMask);
        (listener = new Thread(Listen) { IsBackground = true, Name = "Window sight" }).Start();
    }

    /// <summary>Raised on the UI thread when the window is mapped or unmapped.</summary>
    public event Action? Changed;

    public bool IsViewable { get; private set; } = true;

    /// <summary>Listens to the window of an X11 platform, or gives null elsewhere.</summary>
    public static X11Sight? Of(Window window)
    {
        if (!OperatingSystem.IsLinux() || window.TryGetPlatformHandle() is not { HandleDescriptor: "XID", Handle: var xid })
            return null;

        try
        {
            var display = XOpenDisplay(0);
            return display == 0 ? null : new X11Sight(display, xid);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Waits until the listener has heard that the window is gone, and has let go of its connection.</summary>
    public void Join() => listener.Join(2.Seconds());

    private void Listen()
    {
        var (buffer, attributes, wasViewable) = (Marshal.AllocHGlobal(EventSize), Marshal.AllocHGlobal(AttributesSize), true);
        while (XNextEvent(display, buffer) == 0 && Marshal.ReadInt32(buffer) != DestroyNotify)
        {
            if (Marshal.ReadInt32(buffer) is not (MapNotify or UnmapNotify or PropertyNotify) || XGetWindowAttributes(display, window, attributes) == 0)
                continue;

            var isViewable = Marshal.ReadInt32(attributes, MapStateOffset) == Viewable;
            if (isViewable != wasViewable)
            {
                wasViewable = isViewable;
                Dispatcher.UIThread.Post(() =>
                {
                    IsViewable = isViewable;
                    Changed?.Invoke();
                });
            }
        }

        _ = XCloseDisplay(display);
        Marshal.FreeHGlobal(buffer);
        Marshal.FreeHGlobal(attributes);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nint window, nint mask);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nint window, nint attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, nint buffer);
}
