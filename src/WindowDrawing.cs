using Avalonia;

namespace Zarvik;

/// <summary>How a window draws on each platform. The game and the benches' empty window share it, so their figures compare.</summary>
internal static class WindowDrawing
{
    public static AppBuilder WithWindowDrawing(this AppBuilder builder) => builder
        .With(new X11PlatformOptions { RenderingMode = [X11RenderingMode.Software], UseRetainedFramebuffer = true, OverlayPopups = true });
}
