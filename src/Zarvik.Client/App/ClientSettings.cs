namespace Zarvik.Client.App;

/// <summary>What the deployment fixes for a run.</summary>
public sealed record ClientSettings(LudoApi Api, AppInfo App, AuthTokenCipher Cipher)
{
    public required string SupportNumber { get; init; }

    /// <summary>The chat service's address, up to where the telephone number follows.</summary>
    public required string ChatEndpoint { get; init; }

    public required string VideoChannelUrl { get; init; }
    public required string StoreHost { get; init; }
    public required string CheckoutScriptHost { get; init; }

    /// <summary>The web page whose date header is the network time.</summary>
    public required string NetworkClockUrl { get; init; }

    public string WebClientId { get; init; } = "";

    /// <summary>A screen that no button opens, to be shown once the start-up has settled.</summary>
    public ScreenId? OpenAtStart { get; init; }

    /// <summary>The developer server is the practice server.</summary>
    public bool IsPractice => Api.Server == ServerChoice.Developer;

    public string AppStoreLink => $"{StoreHost}/store/apps/details?id={AppInfo.OwnPackageId}";
}
