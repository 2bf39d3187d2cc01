namespace Zarvik.Client.App.Device;

/// <summary>Where the app keeps files: its private data folder and the public download folder.</summary>
public sealed record Folders(string Data, string Downloads)
{
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    public string Cache => Path.Combine(Data, "cache");

    /// <summary>Whether a name that came from the server is one plain file name, which cannot lead out of a folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200 && name.Trim('.', ' ') != "" && name.IndexOfAny(Forbidden) < 0 && !name.Any(char.IsControl);

    /// <summary>
    /// The private path for a file that the server named, or null when the name is not plain.
    /// Such files have a folder of their own, so none can replace one of the app's.
    /// </summary>
    public string? ServerFile(string name) => IsPlainName(name) ? Path.Combine(Data, "pictures", name) : null;
}
