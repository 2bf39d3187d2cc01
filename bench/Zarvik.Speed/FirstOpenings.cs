/*
 * Measures how long each screen takes to appear the first time. ReportAsync starts this same
 * program three times with --screens; each such process enters Run, opens the screens one after
 * another in MeasureAsync and appends its times to openings.txt, which ReportAsync reads at the
 * end. The start-up gives two figures: one counted from the home screen's opening and one, named
 * Launch, from the start of the process.
 */
using System.Globalization;
using Avalonia.Rendering.Composition;
using Zarvik.Client;
using Zarvik.Desktop;

namespace Zarvik.Speed;

/// <summary>The time from opening each screen for the first time until its first frame is drawn, in the real window.</summary>
public static class FirstOpenings
{
    private const string Launch = "Launch";

    /// <summary>Runs the game three times and takes each screen's middle time, and the middle time from launch to the home screen drawn.</summary>
    public static async Task ReportAsync(VirtualDisplay display, string dataFolder, double emptyFirstPixel)
    {
        // A screen opens for the first time only once in a process, so each run needs a new one.
        for (var run = 0; run < 3; run++)
        {
            using var game = display.Start(Environment.ProcessPath!, "--screens", dataFolder);
            await game.WaitForExitAsync();
        }

        // A line holds a name and whole milliseconds. With 140, 90 and 120 for a screen, the
        // sorted middle at index 1 is 120 and the worst is 140.
        var times = File.ReadLines(TimesFile(dataFolder)).Select(line => line.Split(' '))
            .GroupBy(words => words[0], words => int.Parse(words[1], CultureInfo.InvariantCulture))
            .Select(screen => (Screen: screen.Key, Time: screen.Order().ElementAt(1), Worst: screen.Max()))
            .OrderByDescending(opening => opening.Time).ToList();
        var launch = times.Single(opening => opening.Screen == Launch).Time;
        Console.WriteLine($"Launch to the home screen drawn: {launch} ms, the empty window's first pixel {emptyFirstPixel:F0} ms, {launch / emptyFirstPixel:F2} times");
        times.RemoveAll(opening => opening.Screen == Launch);
        var slowest = string.Join(", ", times.Take(5).Select(opening => $"{opening.Screen} {opening.Time}"));
        Console.WriteLine($"First opening of {times.Count} screens: median {times[times.Count / 2].Time} ms; slowest {slowest}");
        var worst = times.Max(opening => opening.Worst);
        Console.WriteLine($"The slowest single opening: {worst} ms, {worst / emptyFirstPixel:F2} times the empty window's first pixel");
    }

    public static void Run(string dataFolder) =>
        DesktopApp.Run(CommandLine.Parse(["--data-dir", dataFolder]), (window, manager, ground) => _ = MeasureAsync(window, manager.Shell));

    private static string TimesFile(string dataFolder) => Path.Combine(dataFolder, "openings.txt");

    // The time is read off the UI thread, which may be busy with the screen's first answers by then.
    private static Task<double> UntilDrawnAsync(GameWindow window, long since) => UntilDrawnAsync(window, () => Stopwatch.GetElapsedTime(since));

    private static Task<double> UntilDrawnAsync(GameWindow window, Func<TimeSpan> elapsed)
    {
        // Layout runs first, so that the batch asked for next already carries the new screen. The
        // clock is read once that batch is rendered.
        window.UpdateLayout();
        return ElementComposition.GetElementVisual(window)!.Compositor.RequestCompositionBatchCommitAsync().Rendered
            .ContinueWith(_ => elapsed().TotalMilliseconds, TaskScheduler.Default);
    }

    private static async Task MeasureAsync(GameWindow window, Shell shell)
    {
        try
        {
            // The start-up opens the home screen by itself.
            var home = new TaskCompletionSource<long>();
            shell.Navigator[ScreenId.HomeScreen].PropertyChanged += (_, _) => home.TrySetResult(Stopwatch.GetTimestamp());
            var drawn = new TaskCompletionSource<(Task<double> Opening, Task<double> Launch)>();
            shell.Navigator.Changed += () =>
            {
                // Changed can fire again later, and a second SetResult would throw, hence the
                // check on drawn.
                if (home.Task.IsCompleted && !drawn.Task.IsCompleted && !shell.Navigator.IsShown(ScreenId.SplashScreen))
                    drawn.SetResult((UntilDrawnAsync(window, home.Task.Result), UntilDrawnAsync(window, SinceLaunch)));
            };
            var (opening, launch) = await drawn.Task;
            List<(string Screen, double Time)> times = [(nameof(ScreenId.HomeScreen), await opening), (Launch, await launch)];
            await Task.Delay(3.Seconds());
            foreach (var id in Enum.GetValues<ScreenId>().Except([ScreenId.SplashScreen, ScreenId.HomeScreen]))
            {
                // Each opening starts from the home screen alone, given 0.4 s to settle, so that
                // work left from the screen before does not count.
                shell.Navigator.CloseAll();
                shell.Navigator.Open(ScreenId.HomeScreen);
                await Task.Delay(0.4.Seconds());

                var since = Stopwatch.GetTimestamp();
                shell.Navigator.Open(id);
                times.Add((id.ToString(), await UntilDrawnAsync(window, since)));
                await Task.Delay(0.2.Seconds());
            }

            // Reached only when all screens have been opened, so a run that fails adds no lines.
            // F0 gives the whole numbers that int.Parse in ReportAsync needs.
            await File.AppendAllLinesAsync(TimesFile(shell.Device.Folders.Data), times.Select(opening => $"{opening.Screen} {opening.Time:F0}"));
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        // The window closes after an error too, since ReportAsync waits for this process to exit.
        window.Close();
    }

    /// <summary>
    /// StartTime is in local time, so it is taken from Now. The span includes the runtime's own
    /// start.
    /// </summary>
    private static TimeSpan SinceLaunch()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }
}
