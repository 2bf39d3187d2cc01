using System.Net.NetworkInformation;
using System.Text;

namespace Zarvik.Desktop;

/// <summary>A desktop as a handset: every permission is granted, location is on, and vibration is a line in the log.</summary>
public sealed class DesktopHandset(Folders folders, LudoApi api, DebugLog log, DiskFaults faults) : IHandset
{
    public string DeviceId => field ??= LoadOrMakeId(Path.Combine(folders.Data, DiskFaults.DeviceIdFile));

    public int SdkLevel => 0;

    public bool HasNetwork => (LudoApi.TryWebAddress(api.BaseUrl, out var server) && server.IsLoopback) || NetworkInterface.GetIsNetworkAvailable();

    public async Task<long?> Ping(string host)
    {
        try
        {
            using var ping = new Ping();
            return await ping.SendPingAsync(host) is { Status: IPStatus.Success } reply ? reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    public void Vibrate(TimeSpan duration) => log.Write($"Vibrate {duration.TotalMilliseconds} ms");

    public bool IsGranted(Permission permission) => true;

    public void Request(Permission permission, Action<PermissionOutcome> answered) => answered(PermissionOutcome.Allowed);

    public bool StartLocationService() => true;

    /// <summary>The id kept in the data folder. Where the folder keeps none, the run has an id of its own, and the player is told.</summary>
    private string LoadOrMakeId(string path)
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");

            AtomicFile.Write(path, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("The device id could not be kept: " + error.Message);
            faults.Report(path, error);
        }

        return id;
    }
}
