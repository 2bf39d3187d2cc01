using System.ComponentModel;
using System.Diagnostics;

namespace Zarvik.Desktop;

/// <summary>Opens a link on Linux. The toolkit's launcher reports a success even where nothing can open it.</summary>
internal static class XdgOpen
{
    // On some desktops the opener lives as long as the browser, so one that has not given up by then has succeeded.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static async Task<bool> Start(Uri link)
    {
        try
        {
            using var opener = Process.Start("xdg-open", [link.AbsoluteUri]);
            await Task.WhenAny(opener.WaitForExitAsync(), Task.Delay(Patience));
            return !opener.HasExited || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
