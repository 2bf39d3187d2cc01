using System.Globalization;
using Avalonia.Rendering.Composition;
using Zarvik.Client;
using Zarvik.Desktop;

namespace Zarvik.Speed;

/// <summary>The time from opening each screen for the first time until its first frame is drawn, in the real window.</summary>
public static class FirstOpenings
{
    /// <summary>Runs the game three times and takes each screen's middle time.</summary>
    public static async Task ReportAsync(VirtualDisplay display, string dataFolder)
    {
        for (var run = 0; run < 3; run++)
        {
            using var game = display.Start(Environment.ProcessPath!, "--screens", dataFolder);
            await game.WaitForExitAsync();
        }

        var times = File.ReadLines(TimesFile(dataFolder)).Select(line => line.Split(' '))
            .GroupBy(words => words[0], words => int.Parse(words[1], CultureInfo.InvariantCulture))
            .Select(screen => (Screen: screen.Key, Time: screen.Order().ElementAt(1), Worst: screen.Max()))
            .OrderByDescending(opening => opening.Time).ToList();
        var slowest = string.Join(", ", times.Take(5).Select(opening => $"{opening.Screen} {opening.Time}"));
        Console.WriteLine($"First opening of {times.Count} screens: median {times[times.Count / 2].Time} ms; slowest {slowest}");
        Console.WriteLine($"The slowest single opening: {times.Max(opening => opening.Worst)} ms");
    }

    public static void Run(string dataFolder) =>
        DesktopApp.Run(CommandLine.Parse(["--data-dir", dataFolder]), (window, manager, ground) => _ = MeasureAsync(window, manager.Shell));

    private static string TimesFile(string dataFolder) => Path.Combine(dataFolder, "openings.txt");

    // The time is read off the UI thread, which may be busy with the screen's first answers by then.
    private static Task<double> UntilDrawnAsync(GameWindow window, long since)
    {
        window.UpdateLayout();
        return ElementComposition.GetElementVisual(window)!.Compositor.RequestCompositionBatchCommitAsync().Rendered
            .ContinueWith(_ => Stopwatch.GetElapsedTime(since).TotalMilliseconds, TaskScheduler.Default);
    }

    private static async Task MeasureAsync(GameWindow window, Shell shell)
    {
        try
        {
            // The start-up opens the home screen by itself.
            var home = new TaskCompletionSource<long>();
            shell.Navigator[ScreenId.HomeScreen].PropertyChanged += (_, _) => home.TrySetResult(Stopwatch.GetTimestamp());
            var drawn = new TaskCompletionSource<Task<double>>();
            shell.Navigator.Changed += () =>
            {
                if (home.Task.IsCompleted && !drawn.Task.IsCompleted && !shell.Navigator.IsShown(ScreenId.SplashScreen))
                    drawn.SetResult(UntilDrawnAsync(window, home.Task.Result));
            };
            List<(ScreenId Screen, double Time)> times = [(ScreenId.HomeScreen, await drawn.Task.Unwrap())];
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

            await File.AppendAllLinesAsync(TimesFile(shell.Device.Folders.Data), times.Select(opening => $"{opening.Screen} {opening.Time:F0}"));
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        window.Close();
    }
}
