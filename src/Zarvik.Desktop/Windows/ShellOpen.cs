using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zarvik.Desktop.Windows;

/// <summary>Opens a link on Windows, through the shell, once the shell has said which program takes the link's kind.</summary>
[SupportedOSPlatform("windows")]
internal static partial class ShellOpen
{
    private const int AsProtocol = 0x1000;
    private const int Command = 1;
    private const int DelegateExecute = 18;

    public static Task<bool> Start(Uri link) => Task.Run(() =>
    {
        // A kind that nothing took may still reach a handler of last resort that opens nothing, and the launch then looks like a success.
        if (!IsTaken(link.Scheme))
            return false;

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

    // A program names its command; an app from the store names the object that it is started through instead.
    private static bool IsTaken(string scheme) => Has(scheme, Command) || Has(scheme, DelegateExecute);

    private static bool Has(string scheme, int kind)
    {
        uint length = 0;
        return AssocQueryString(AsProtocol, kind, scheme, "open", 0, ref length) >= 0 && length > 1;
    }

    [LibraryImport("shlwapi.dll", EntryPoint = "AssocQueryStringW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int AssocQueryString(int flags, int kind, string association, string verb, nint output, ref uint length);
}
