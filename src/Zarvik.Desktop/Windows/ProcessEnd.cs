using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zarvik.Desktop.Windows;

/// <summary>
/// Ends the process at once, with its exit code, without the runtime's teardown or the system's detaching of each library. During
/// those the toolkit's message window, and threads of the toolkit and of the system, may still call into managed code, which then
/// finds its thread's state destroyed and ends the game in a crash report.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class ProcessEnd
{
    /// <summary>Only for when the game has stopped, and written out, everything of its own.</summary>
    public static void Now(int code)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        TerminateProcess(GetCurrentProcess(), unchecked((uint)code));
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint code);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetCurrentProcess();
}
