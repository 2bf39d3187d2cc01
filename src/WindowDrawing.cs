using Avalonia;

namespace Zarvik;

/// <summary>How a window draws on each platform. The game and the benches' empty window share it, so their figures compare.</summary>
internal static class WindowDrawing
{
    public static AppBuilder WithWindowDrawing(this AppBuilder builder) => builder
        .With(new X11PlatformOptions { RenderingMode = X11Drawing(), UseRetainedFramebuffer = true, OverlayPopups = true });

    // With a graphics card the toolkit draws through GLX, and falls back to software where GLX fails or is only Mesa's rasteriser,
    // which costs several times as much as software drawing. Without a card's render node there is nothing to try, and loading GL
    // only to give it up would cost memory.
    private static X11RenderingMode[] X11Drawing() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any()
            ? [X11RenderingMode.Glx, X11RenderingMode.Software]
            : [X11RenderingMode.Software];
}
