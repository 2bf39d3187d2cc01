using System.Runtime.InteropServices;
using Zarvik.Desktop.Windows;

namespace Zarvik.Desktop;

/// <summary>The one path of a file or folder, whichever links, drive names or short names a given path reached it by.</summary>
internal static partial class RealPath
{
    /// <summary>The real path of what exists at <paramref name="path"/>, or its full path when the system cannot tell.</summary>
    public static string Of(string path) => (OperatingSystem.IsWindows() ? FinalPath.Of(path) : Resolved(path)) ?? Path.GetFullPath(path);

    private static string? Resolved(string path)
    {
        var real = RealPathOf(path, 0);
        if (real == 0)
            return null;

        try
        {
            return Marshal.PtrToStringUTF8(real);
        }
        finally
        {
            Free(real);
        }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPathOf(string path, nint resolved);

    [LibraryImport("libc", EntryPoint = "free")]
    private static partial void Free(nint memory);
}
