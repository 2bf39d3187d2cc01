/*
 * Starts the client's Avalonia application once for the whole test assembly, without a display but
 * with Skia drawing real frames that can be captured; tests run one after another.
 */
using Avalonia;
using Avalonia.Headless;
using Zarvik.Client;

[assembly: AvaloniaTestApplication(typeof(HeadlessApp))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zarvik.Tests.Harness;

public static class HeadlessApp
{
    public static AppBuilder BuildAvaloniaApp() =>
        ZarvikApplication.Configure().UseSkia().UseHarfBuzz().UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false });
}
