namespace Zarvik.Client.App.Device;

/// <summary>Where the app keeps files: its private data folder and the public download folder.</summary>
public sealed record Folders(string Data, string Downloads)
{
    // What Windows refuses in a name, on every system, so that a name that works here works there too.
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    // Windows takes these for devices, with any extension: "NUL.pdf" is no file.
    private static readonly HashSet<string> Devices = new(
        ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$", .. Numbered("COM"), .. Numbered("LPT")], StringComparer.OrdinalIgnoreCase);

    public string Cache => Path.Combine(Data, "cache");

    /// <summary>Whether a name that came from the server is one plain file name, which cannot lead out of a folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200 && name.Trim('.', ' ') != "" && name.IndexOfAny(Forbidden) < 0 && !name.Any(char.IsControl);

    /// <summary>A name that came from the server as a file name on every system, or null when it is not plain.</summary>
    public static string? FileNameOf(string name) =>
        !IsPlainName(name) ? null : Devices.Contains(name.Split('.')[0].TrimEnd(' ')) ? "_" + name : name;

    /// <summary>
    /// The private path for a file that the server named, or null when the name is not plain.
    /// Such files have a folder of their own, so none can replace one of the app's.
    /// </summary>
    public string? ServerFile(string name) => FileNameOf(name) is { } plain ? Path.Combine(Data, "pictures", plain) : null;

    private static IEnumerable<string> Numbered(string device) => "0123456789¹²³".Select(digit => device + digit);
}
