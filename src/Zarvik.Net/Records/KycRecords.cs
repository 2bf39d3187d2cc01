/*
 * Describes how far a player's identity checks have come, in two shapes: a short one with the
 * Aadhaar and PAN flags and the charges, and a fuller one that adds phone, login and document
 * details. No type links the two, so a change to a field they share must be made in both. A flag
 * missing from the JSON reads as false, the same as not verified.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

public sealed record KycVerificationStatus
{
    public bool IsAadhaarVerified { get; set; }
    public bool IsPanVerified { get; set; }
    /// <summary>
    /// The charges are text, not numbers. The key is pinned because camel casing BavCharges would
    /// give bavCharges.
    /// </summary>
    [JsonPropertyName("BAVCharges")] public string BavCharges { get; set; } = "";
    [JsonPropertyName("UPICharges")] public string UpiCharges { get; set; } = "";
    [JsonPropertyName("AadhaarCharges")] public string AadhaarCharges { get; set; } = "";
    [JsonPropertyName("PanCharges")] public string PanCharges { get; set; } = "";
}

public sealed record MainKycVerificationStatus
{
    public bool IsPanVerified { get; set; }
    public bool IsAadhaarVerified { get; set; }
    public bool IsPhnoVerified { get; set; }
    public bool IsGmailLogin { get; set; }
    public string PhnoNo { get; set; } = "";
    [JsonPropertyName("aadhaar_name")] public string AadhaarName { get; set; } = "";
    /// <summary>
    /// Secrets matches "aadhaar_number" and "pan_number" literally, so masking in the log depends
    /// on these spellings.
    /// </summary>
    [JsonPropertyName("aadhaar_number")] public string AadhaarNumber { get; set; } = "";
    [JsonPropertyName("pan_name")] public string PanName { get; set; } = "";
    [JsonPropertyName("pan_number")] public string PanNumber { get; set; } = "";
    [JsonPropertyName("BAVCharges")] public string BavCharges { get; set; } = "";
    [JsonPropertyName("UPICharges")] public string UpiCharges { get; set; } = "";
    [JsonPropertyName("AadhaarCharges")] public string AadhaarCharges { get; set; } = "";
    [JsonPropertyName("PanCharges")] public string PanCharges { get; set; } = "";
    public string GovtRule { get; set; } = "";
}
