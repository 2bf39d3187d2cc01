namespace Zarvik.Net;

public static class AtomicFile
{
    /// <summary>Writes a sibling file, flushes it and swaps it in, so that a kill leaves the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var sibling = path + ".new";
        using (var file = new FileStream(sibling, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(sibling, path, overwrite: true);
    }
}
