/*
 * Builds a 64-bit Xlib client message by hand and sends it over a display connection of its own,
 * so the window's program handles the close itself and may still react to it.
 */
using System.Runtime.InteropServices;

namespace Zarvik.Tests.Harness;

/// <summary>Asks a window to close, as a window manager's close button does: by the message that the window agreed to take for it.</summary>
internal static partial class WindowClose
{
    private const int ClientMessage = 33;
    /// <summary>
    /// The XEvent union on 64-bit Linux: 24 longs of 8 bytes.
    /// </summary>
    private const int EventSize = 192;

    public static void Ask(string display, string window)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        var message = Marshal.AllocHGlobal(EventSize);
        try
        {
            var id = nint.Parse(window, System.Globalization.CultureInfo.InvariantCulture);
            // AllocHGlobal does not clear its memory, so the fields that are not set below, such
            // as the timestamp, get their zeros here.
            Marshal.Copy(new byte[EventSize], 0, message, EventSize);
            Marshal.WriteInt32(message, 0, ClientMessage);
            Marshal.WriteIntPtr(message, 32, id);
            Marshal.WriteIntPtr(message, 40, XInternAtom(connection, "WM_PROTOCOLS", false));
            // Format 32 means 32-bit items, yet Xlib keeps each in an 8-byte long, so the first
            // item starts at offset 56.
            Marshal.WriteInt32(message, 48, 32);
            Marshal.WriteIntPtr(message, 56, XInternAtom(connection, "WM_DELETE_WINDOW", false));
            // Nonzero says only that Xlib could encode the event, not that the window has closed.
            Assert.NotEqual(0, XSendEvent(connection, id, false, 0, message));
            _ = XFlush(connection);
        }
        finally
        {
            Marshal.FreeHGlobal(message);
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, nint message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
