/*
 * Starts a program and collects its output and error lines as they arrive, on other threads, in
 * two thread-safe collections. One keeps every line for Output, the other hands each line to
 * WaitFor once, so a line passed over or returned by one wait cannot satisfy a later one.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zarvik.Tests.Harness;

/// <summary>A program that a test starts, reads line by line and ends.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = 90.Seconds();

    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> lines = [];

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => Take(e.Data);
        process.ErrorDataReceived += (_, e) => Take(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>Everything printed so far, on either stream.</summary>
    public string Output => string.Join('\n', lines);

    /// <summary>Reads on to the next line that holds the text, and returns it.</summary>
    public string WaitFor(string text) => WaitFor(line => line.Contains(text), text);

    public string WaitFor(Func<string, bool> wanted, string what)
    {
        var waited = Stopwatch.StartNew();
        // The clock is checked between lines too, so a program that prints without end cannot hold
        // the wait open.
        while (waited.Elapsed < Patience && unread.TryTake(out var line, Patience))
        {
            if (wanted(line))
                return line;
        }

        throw new TimeoutException($"Never printed: {what}\n{Output}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "Never ended:\n" + Output);
        // The wait with a limit can return before the redirected streams are read out; this one
        // also waits for their end, so Output is complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills the program without warning.</summary>
    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    private void Take(string? line)
    {
        // Null marks the end of a stream.
        if (line is null)
            return;

        // Stored here first, so a line that WaitFor returns is already in Output.
        lines.Enqueue(line);
        unread.Add(line);
    }
}
