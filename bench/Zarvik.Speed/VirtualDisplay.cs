using System.IO.MemoryMappedFiles;

namespace Zarvik.Speed;

/// <summary>An X server whose pixels can be read as they change. Windows open in its middle; places are given within the window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1000;
    private const int WindowWidth = 450;
    private const int WindowHeight = 920;

    private readonly Process server;
    private readonly string name;
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor pixels;
    private readonly long firstPixel;

    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset", "-nocursor", "-nolisten", "tcp"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        name = ":" + server.StandardOutput.ReadLine();
        var stream = new FileStream(Path.Combine(Folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        firstPixel = stream.Length - (Width * Height * 4);
        file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        pixels = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zarvik-speed-").FullName;

    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>Polls until the condition holds and returns the milliseconds since the timestamp.</summary>
    public static double Until(Func<bool> condition, long since)
    {
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(since) > 30.Seconds())
                throw new TimeoutException("The window never changed.");
            Thread.Sleep(1);
        }

        return Stopwatch.GetElapsedTime(since).TotalMilliseconds;
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = name } };
        foreach (var (key, value) in Variables)
            start.Environment[key] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs a tool on this display to its end, and gives what it printed.</summary>
    public async Task<string> RunAsync(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = name }, RedirectStandardOutput = true })!;
        var output = await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync();
        return output.Trim();
    }

    /// <summary>Puts a window back in the middle: a window manager that has come and gone may have left it off the display.</summary>
    public Task CentreAsync(string window) =>
        RunAsync("xdotool", "windowmove", window, $"{(Width - WindowWidth) / 2}", $"{(Height - WindowHeight) / 2}");

    public int Pixel(int x, int y) => pixels.ReadInt32(Offset(x, y)) & 0xFFFFFF;

    /// <summary>A number that changes whenever the band of rows does.</summary>
    public int Fingerprint(int top, int bottom)
    {
        var row = new byte[WindowWidth * 4];
        var hash = new HashCode();
        for (var y = top; y < bottom; y += 3)
        {
            pixels.ReadArray(Offset(0, y), row, 0, row.Length);
            hash.AddBytes(row);
        }

        return hash.ToHashCode();
    }

    /// <summary>Watches the band of rows for a while and gives the milliseconds from each frame that changed it to the next.</summary>
    public List<double> FrameGaps(int top, int bottom, TimeSpan duration)
    {
        var (gaps, since, last, lastAt) = (new List<double>(), Stopwatch.GetTimestamp(), Fingerprint(top, bottom), 0L);
        while (Stopwatch.GetElapsedTime(since) < duration)
        {
            // One frame may reach the X server in several pieces.
            var now = Fingerprint(top, bottom);
            if (now != last && (lastAt == 0 || Stopwatch.GetElapsedTime(lastAt).TotalMilliseconds > 6))
            {
                if (lastAt != 0)
                    gaps.Add(Stopwatch.GetElapsedTime(lastAt).TotalMilliseconds);
                lastAt = Stopwatch.GetTimestamp();
            }

            last = now;
            Thread.Sleep(1);
        }

        return gaps;
    }

    public void Dispose()
    {
        pixels.Dispose();
        file.Dispose();
        server.Kill();
        server.WaitForExit();
        Directory.Delete(Folder, recursive: true);
    }

    private long Offset(int x, int y) => firstPixel + (4 * (((y + ((Height - WindowHeight) / 2)) * Width) + x + ((Width - WindowWidth) / 2)));
}
