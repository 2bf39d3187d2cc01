namespace Zarvik.Client.App.Device;

public enum Permission
{
    CoarseLocation,
    PostNotifications,
}

public enum PermissionOutcome
{
    Allowed,
    Denied,
    NeverAskAgain,
}

/// <summary>The device itself.</summary>
public interface IHandset
{
    string DeviceId { get; }

    /// <summary>The Android SDK level, or 0 when there is none.</summary>
    int SdkLevel { get; }

    bool HasNetwork { get; }

    /// <summary>The round-trip time of an ICMP ping in milliseconds, or null without a reply.</summary>
    Task<long?> Ping(string host);

    void Vibrate(TimeSpan duration);

    bool IsGranted(Permission permission);

    void Request(Permission permission, Action<PermissionOutcome> answered);

    /// <summary>Starts the location service and tells whether the player has location turned on.</summary>
    bool StartLocationService();
}
