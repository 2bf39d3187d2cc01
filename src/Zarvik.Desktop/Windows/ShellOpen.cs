using System.ComponentModel;
using System.Diagnostics;

namespace Zarvik.Desktop.Windows;

/// <summary>Opens a link on Windows, through the shell, which fails at once when no program takes the link's kind.</summary>
internal static class ShellOpen
{
    public static Task<LinkOutcome> Start(Uri link) => Task.Run(() =>
    {
        try
        {
            // Without its error dialog the shell reports a missing association as an error, and shows the player nothing of its own.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true, ErrorDialog = false })?.Dispose();

            // Under Wine the program that takes every web link hands it to the system around, and ends well whether or not anything there
            // opened it.
            return WindowDrawing.IsWine ? LinkOutcome.Unknown : LinkOutcome.Opened;
        }
        catch (Win32Exception)
        {
            return LinkOutcome.Unopened;
        }
    });
}
