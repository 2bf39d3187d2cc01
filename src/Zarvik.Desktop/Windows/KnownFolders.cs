using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zarvik.Desktop.Windows;

/// <summary>The folders that Windows keeps for each user, wherever the user or an administrator has moved them.</summary>
[SupportedOSPlatform("windows")]
internal static partial class KnownFolders
{
    private static readonly Guid Downloads = new("374DE290-123F-4565-9164-39C4925E467B");

    /// <summary>The user's Downloads folder, or null when Windows does not know it.</summary>
    public static string? DownloadsFolder()
    {
        if (GetKnownFolderPath(Downloads, 0, 0, out var path) != 0)
            return null;

        try
        {
            return Marshal.PtrToStringUni(path);
        }
        finally
        {
            Marshal.FreeCoTaskMem(path);
        }
    }

    [LibraryImport("shell32.dll", EntryPoint = "SHGetKnownFolderPath")]
    private static partial int GetKnownFolderPath(in Guid folder, uint flags, nint user, out nint path);
}
