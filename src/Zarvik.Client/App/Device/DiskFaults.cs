namespace Zarvik.Client.App.Device;

/// <summary>
/// Hears of every file that the data folder would not keep. The player is told of the first of a run, and once more when a wider loss
/// follows one of the device id alone, for the settings are then lost too.
/// </summary>
public sealed class DiskFaults
{
    /// <summary>The file that keeps this computer's id for the server.</summary>
    public const string DeviceIdFile = "device-id";

    private readonly Lock gate = new();

    /// <summary>Raised when the fault to tell of changes, at most twice a run, on the thread that met it.</summary>
    public event Action<DiskFault>? Worsened;

    /// <summary>The fault that says what the run loses: the first, or the first wider loss after the device id alone.</summary>
    public DiskFault? Worst { get; private set; }

    /// <summary>Tells of a file, or with <paramref name="isFolder"/> of a folder, that could not be made or written.</summary>
    public void Report(string path, Exception error, bool isFolder = false)
    {
        var fault = new DiskFault(path, error, isFolder);
        lock (gate)
        {
            if (Worst is { } worst && (!worst.IsDeviceIdAlone || fault.IsDeviceIdAlone))
                return;
            Worst = fault;
        }

        Worsened?.Invoke(fault);
    }
}

/// <summary>A file that could not be kept, and why.</summary>
public sealed record DiskFault(string Path, Exception Error, bool IsFolder)
{
    /// <summary>The reason in words that the language tables know, or the system's own words.</summary>
    public string Reason => true switch
    {
        _ when IsOneOf(windows: [112, 39], elsewhere: [28, 122]) => "The disk is full.",
        _ when !IsFolder && Directory.Exists(Path) => "A folder stands where this file must be:",
        _ when Blocker() is not null => "A file stands where this folder must be:",
        _ when Error is UnauthorizedAccessException || IsOneOf(windows: [19], elsewhere: [30]) => "The game may not write there.",
        _ => Error.Message,
    };

    /// <summary>
    /// Only the device id is lost: something stands where its file must be, and nothing says the rest of the folder is at fault. Read
    /// when the fault is met, so that it says the same however late it is asked.
    /// </summary>
    public bool IsDeviceIdAlone { get; } =
        System.IO.Path.GetFileName(Path) == DiskFaults.DeviceIdFile && (File.Exists(Path) || Directory.Exists(Path));

    /// <summary>The file or folder to look at: the file that stands in a folder's way, or the one that failed.</summary>
    public string Where => Blocker() ?? Path;

    private string? Blocker()
    {
        var folder = IsFolder ? Path : System.IO.Path.GetDirectoryName(Path);
        for (; !string.IsNullOrEmpty(folder); folder = System.IO.Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return folder;
        }

        return null;
    }

    // The system's error code: ERROR_DISK_FULL and ERROR_WRITE_PROTECT on Windows, ENOSPC and EROFS elsewhere.
    private bool IsOneOf(int[] windows, int[] elsewhere) =>
        Error is IOException && (OperatingSystem.IsWindows() ? windows : elsewhere).Contains(Error.HResult & 0xFFFF);
}
