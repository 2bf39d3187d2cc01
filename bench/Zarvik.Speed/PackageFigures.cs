namespace Zarvik.Speed;

/// <summary>
/// Launch time and memory of the packaged builds, measured side by side: each round starts every build once, in turn, on the same
/// signed-in data folder. A Windows build runs under Wine, whose server is kept running, as Windows' own services are.
/// </summary>
public sealed class PackageFigures(VirtualDisplay display)
{
    private const int Rounds = 7;

    /// <summary>Measures builds given as <c>name=program</c>; a program ending in <c>.exe</c> runs under Wine.</summary>
    public void Compare(string folder, IReadOnlyList<string> builds)
    {
        var named = builds.Select(build => build.Split('=', 2)).Select(parts => (Name: parts[0], Program: parts[1])).ToList();
        var runs = named.ToDictionary(build => build.Name, _ => new List<(double Time, double Megabytes)>());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (name, program) in named)
                runs[name].Add(Launch(program, folder));
        }

        foreach (var (name, figures) in runs)
            Console.WriteLine($"{name}: launch to first pixel {Median(figures.Select(run => run.Time)):F0} ms, "
                + $"resident memory at the home screen {Median(figures.Select(run => run.Megabytes)):F0} MB");
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    // As the game's own launch figure: from the start to the backdrop's first pixel, then the memory once the home screen is up.
    private (double Time, double Megabytes) Launch(string program, string folder)
    {
        VirtualDisplay.Until(() => display.Pixel(225, 800) == 0, Stopwatch.GetTimestamp());
        var since = Stopwatch.GetTimestamp();
        using var window = program.EndsWith(".exe", StringComparison.Ordinal)
            ? display.Start("wine", program, "--data-dir", folder)
            : display.Start(program, "--data-dir", folder);
        var time = VirtualDisplay.Until(() => display.Pixel(225, 800) is not (0 or 0xFFFFFF), since);
        Thread.Sleep(6.Seconds());
        window.Refresh();
        var megabytes = window.WorkingSet64 / 1048576.0;
        window.Kill();
        window.WaitForExit();
        return (time, megabytes);
    }
}
