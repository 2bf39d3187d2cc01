using System.ComponentModel;
using System.Diagnostics;

namespace Zarvik.Desktop.Windows;

/// <summary>Opens a link on Windows, through the shell, which fails at once when no program takes the link's kind.</summary>
internal static class ShellOpen
{
    public static Task<bool> Start(Uri link) => Task.Run(() =>
    {
        try
        {
            // Without its error dialog the shell reports a missing association as an error, and shows the player nothing of its own.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true, ErrorDialog = false })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    });
}
