/*
 * Covers what can steer or end a session: the version check, maintenance, a forced logout, a KYC
 * result and update prompts. Three of the answers implement ISupportContacts, so a screen can
 * offer support without knowing which one arrived. AppVersionData stands apart, as it comes from
 * the remote configuration and holds one optional entry for each store.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record CheckVersionResult : ISupportContacts
{
    /// <summary>
    /// False when the key is missing, whereas PlayerDetails starts the same flag as true.
    /// </summary>
    public bool IsWalletEnable { get; set; }
    public string WhatsappUrl { get; set; } = "";
    public string CustomerCareNumber { get; set; } = "";
    public string WhatsappContact { get; set; } = "";
    [JsonPropertyName("updatedAPKLink")] public string UpdatedApkLink { get; set; } = "";
    [JsonPropertyName("privacy_policy")] public string PrivacyPolicy { get; set; } = "";
    [JsonPropertyName("terms_conditions")] public string TermsConditions { get; set; } = "";
    /// <summary>
    /// One string, not a list like States in PlayerDetails, so it has to be split before a state is
    /// looked up.
    /// </summary>
    [JsonPropertyName("restricted_states")] public string RestrictedStates { get; set; } = "";
    public int BonusAmount { get; set; }
    public string PopText { get; set; } = "";
    public string PopButton { get; set; } = "";
}

public sealed record ServerMaintenanceData : ISupportContacts
{
    public bool MaintenanceModeActivated { get; set; }
    public string WhatsappUrl { get; set; } = "";
    public string CustomerCareNumber { get; set; } = "";
    public string WhatsappContact { get; set; } = "";
}

public sealed record MaintenanceResp : ISupportContacts
{
    public string Message { get; set; } = "";
    public string WhatsappUrl { get; set; } = "";
    public string CustomerCareNumber { get; set; } = "";
    public string WhatsappContact { get; set; } = "";
}

public sealed record ForceLogOutData
{
    public string PlayerId { get; set; } = "";
    /// <summary>
    /// Null when no message came, so a reader can tell that from an empty message; the other texts
    /// of these answers start empty.
    /// </summary>
    public string? Message { get; set; }
}

public sealed record KycVerifyDataResponse
{
    public string PlayerId { get; set; } = "";
    public bool KycVerification { get; set; }
}

public sealed record ServerMessage
{
    public string Message { get; set; } = "";
}

/// <summary>The update prompts of the remote configuration.</summary>
public sealed record AppVersionData
{
    /// <summary>
    /// Null when the configuration has no entry for this store, so check it before reading a
    /// version.
    /// </summary>
    public PlatformVersionData? PlayStore { get; set; }
    public PlatformVersionData? AppStore { get; set; }
}

public sealed record PlatformVersionData
{
    /// <summary>
    /// A single number, so versions compare numerically: 1.10 equals 1.1 and is lower than 1.9.
    /// </summary>
    public float NewVersion { get; set; }
    public string Link { get; set; } = "";
    /// <summary>
    /// True by default, as the texts below have defaults too: an entry with just a version and a
    /// link still makes a complete prompt.
    /// </summary>
    public bool Request { get; set; } = true;
    public string Title { get; set; } = "New version is available";
    public string Message { get; set; } = "Update app for clean game experience. Visit store link to update app.";
}
