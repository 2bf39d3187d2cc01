using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zarvik.Desktop.Windows;

/// <summary>The path that Windows itself gives an open file or folder, past its links, junctions, substituted drives and short names.</summary>
[SupportedOSPlatform("windows")]
internal static partial class FinalPath
{
    private const uint ShareAll = 0x1 | 0x2 | 0x4;
    private const uint OpenExisting = 3;
    private const uint BackupSemantics = 0x02000000;
    private const uint NormalizedOnItsDrive = 0;

    /// <summary>The final path of what exists at <paramref name="path"/>, or null when Windows cannot tell.</summary>
    public static string? Of(string path)
    {
        // No access and all sharing, so that no other handle stands in the way; a folder opens only with backup semantics.
        using var handle = Open(path, 0, ShareAll, 0, OpenExisting, BackupSemantics, 0);
        if (handle.IsInvalid)
            return null;

        var buffer = new char[1024];
        var length = FinalPathOf(handle, buffer, (uint)buffer.Length, NormalizedOnItsDrive);
        if (length > buffer.Length)
        {
            buffer = new char[length];
            length = FinalPathOf(handle, buffer, (uint)buffer.Length, NormalizedOnItsDrive);
        }

        return length == 0 || length > buffer.Length ? null : new string(buffer, 0, (int)length);
    }

    [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle Open(string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll", EntryPoint = "GetFinalPathNameByHandleW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial uint FinalPathOf(SafeFileHandle file, [Out] char[] path, uint length, uint flags);
}
