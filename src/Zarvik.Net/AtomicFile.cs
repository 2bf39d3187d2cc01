namespace Zarvik.Net;

public static class AtomicFile
{
    /// <summary>
    /// Writes a sibling file, flushes it and swaps it in, so that a kill leaves the old content or the new. A write that fails takes
    /// its sibling away with it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var sibling = path + ".new";
        try
        {
            using (var file = new FileStream(sibling, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            TryDelete(sibling);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could not be written may not be removable either; the next write replaces it.
        }
    }
}
