/*
 * Collects log lines from construction on, shown or not, and copies them to Lines only on Refresh,
 * so later lines wait for the next one.
 */
using System.Collections.Concurrent;

namespace Zarvik.Client.App.Developer;

/// <summary>The latest lines of the debug log, newest first.</summary>
public sealed partial class LogViewer : Screen
{
    private const int MostLines = 500;
    private const int LongestLine = 1500;

    private readonly ConcurrentQueue<string> kept = [];

    public LogViewer(Shell shell)
        : base(shell, Layer.Dialog) => shell.Log.Written += Keep;

    [ObservableProperty] public partial IReadOnlyList<string> Lines { get; private set; } = [];

    public void Refresh() => Lines = [.. kept.Reverse().Select(RichText.Strip)];

    protected override void OnShown() => Refresh();

    private void Keep(string line)
    {
        kept.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
        // One line in, at most one out: the 501st line pushes out the oldest.
        if (kept.Count > MostLines)
            kept.TryDequeue(out _);
    }
}
