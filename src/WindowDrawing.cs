using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Avalonia;

namespace Zarvik;

/// <summary>How a window draws on each platform. The game and the benches' empty window share it, so their figures compare.</summary>
internal static class WindowDrawing
{
    // Each platform's options are built on that platform alone: their types live in its own library, which another need not load.
    public static AppBuilder WithWindowDrawing(this AppBuilder builder) =>
        OperatingSystem.IsWindows() ? builder.WithWin32Drawing() : builder.WithX11Drawing();

    /// <summary>
    /// Whether this is Windows as Wine plays it. Its GPU path opens, then crashes at the first frame it flushes, so it is never tried;
    /// Wine's own system library tells it by a function that Windows lacks.
    /// </summary>
    public static bool IsWine => OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out var system) && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static AppBuilder WithX11Drawing(this AppBuilder builder) =>
        builder.With(new X11PlatformOptions { RenderingMode = X11Drawing(), UseRetainedFramebuffer = true, OverlayPopups = true });

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static AppBuilder WithWin32Drawing(this AppBuilder builder) => builder.With(new Win32PlatformOptions
    {
        RenderingMode = IsWine ? [Win32RenderingMode.Software] : [Win32RenderingMode.AngleEgl, Win32RenderingMode.Software],

        // Drawn in the window, as on X11: Wine paints a tool tip's own window black.
        OverlayPopups = true,
    });

    // With a graphics card the toolkit draws through GLX, and falls back to software where GLX fails or is only Mesa's rasteriser,
    // which costs several times as much as software drawing. Without a card's render node there is nothing to try, and loading GL
    // only to give it up would cost memory.
    private static X11RenderingMode[] X11Drawing() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any()
            ? [X11RenderingMode.Glx, X11RenderingMode.Software]
            : [X11RenderingMode.Software];
}
