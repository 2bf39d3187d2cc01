using Avalonia.Rendering.Composition;
using Zarvik.Client;
using Zarvik.Desktop;

namespace Zarvik.Speed;

/// <summary>The time from opening each screen for the first time until its first frame is drawn, in the real window.</summary>
public static class FirstOpenings
{
    public static void Run(string dataFolder) =>
        DesktopApp.Run(CommandLine.Parse(["--data-dir", dataFolder]), (window, manager, ground) => _ = MeasureAsync(window, manager.Shell));

    private static async Task<double> UntilDrawnAsync(GameWindow window, long since)
    {
        window.UpdateLayout();
        await ElementComposition.GetElementVisual(window)!.Compositor.RequestCompositionBatchCommitAsync().Rendered;
        return Stopwatch.GetElapsedTime(since).TotalMilliseconds;
    }

    private static async Task MeasureAsync(GameWindow window, Shell shell)
    {
        try
        {
            // The start-up opens the home screen by itself.
            var home = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
            shell.Navigator[ScreenId.HomeScreen].PropertyChanged += (_, _) => home.TrySetResult(Stopwatch.GetTimestamp());
            List<(ScreenId Screen, double Time)> times = [(ScreenId.HomeScreen, await UntilDrawnAsync(window, await home.Task))];
            await Task.Delay(3.Seconds());
            foreach (var id in Enum.GetValues<ScreenId>().Except([ScreenId.SplashScreen, ScreenId.HomeScreen]))
            {
                shell.Navigator.CloseAll();
                shell.Navigator.Open(ScreenId.HomeScreen);
                await Task.Delay(0.4.Seconds());

                var since = Stopwatch.GetTimestamp();
                shell.Navigator.Open(id);
                times.Add((id, await UntilDrawnAsync(window, since)));
                await Task.Delay(0.2.Seconds());
            }

            times = [.. times.OrderByDescending(opening => opening.Time)];
            var slowest = string.Join(", ", times.Take(6).Select(opening => $"{opening.Screen} {opening.Time:F0}"));
            Console.WriteLine($"First opening of {times.Count} screens: median {times[times.Count / 2].Time:F0} ms; slowest {slowest}");
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        window.Close();
    }
}
