using System.Runtime;
using System.Runtime.InteropServices;

namespace Zarvik.Desktop;

/// <summary>What the start-up needed only once goes back to the system, for a game that may stay open for hours.</summary>
internal static partial class StartUpMemory
{
    public static void Return()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The native side (fonts, pictures, the toolkit) frees into the C heap, which keeps the pages unless asked.
        if (OperatingSystem.IsLinux())
            _ = TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keep);
}
