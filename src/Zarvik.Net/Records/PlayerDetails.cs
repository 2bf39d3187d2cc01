/*
 * Gathers in one flat record what the server tells about a player: identity, tokens, balances,
 * referral data, notices, links and feature switches. It has no logic and does not check its
 * values. A key missing from an answer leaves the initial value given here, so the defaults decide
 * how an incomplete answer behaves, above all for IsWalletEnable and MaxBlockPlayersCount. Through
 * ISupportContacts, code that needs support contacts can take this record or a session answer
 * alike.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

/// <summary>The player record that every login, verification and profile answer returns.</summary>
public sealed record PlayerDetails : ISupportContacts
{
    public string Username { get; set; } = "";
    public string PlayerId { get; set; } = "";
    public string UserId { get; set; } = "";
    public string Name { get; set; } = "";
    public string Email { get; set; } = "";
    /// <summary>
    /// Secrets masks the keys password, loginToken, deviceToken and fcmRegistrationToken by name,
    /// so a key renamed here must be renamed there too.
    /// </summary>
    public string Password { get; set; } = "";
    public string PhnoCode { get; set; } = "";
    public string Phno { get; set; } = "";
    public string ProfilePic { get; set; } = "";
    public int Avatar { get; set; }
    public string Role { get; set; } = "";
    public string LoginToken { get; set; } = "";
    public string SocketId { get; set; } = "";
    public string Country { get; set; } = "";
    /// <summary>
    /// Three of the referral keys are spelled "refferal" and the two after them "referral".
    /// Correcting a spelling here would stop the key from matching and leave the property empty.
    /// </summary>
    [JsonPropertyName("reference_refferal_id")] public string ReferenceReferralId { get; set; } = "";
    [JsonPropertyName("reference_refferal_code")] public string ReferenceReferralCode { get; set; } = "";
    [JsonPropertyName("refferal_code")] public string ReferralCode { get; set; } = "";
    [JsonPropertyName("referral_code_amount")] public string ReferralCodeAmount { get; set; } = "";
    [JsonPropertyName("referral_code_join_user")] public string ReferralCodeJoinUser { get; set; } = "";
    public double TotalBalance { get; set; }
    public string DeviceToken { get; set; } = "";
    public string DeviceType { get; set; } = "";
    public string CreatedAt { get; set; } = "";
    public string UpdatedAt { get; set; } = "";
    /// <summary>
    /// Filled from "_id", apart from PlayerId and UserId; nothing here makes the three equal, so do
    /// not swap one for another.
    /// </summary>
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public bool IsActive { get; set; }
    public bool IsDeleted { get; set; }
    public bool IsLogin { get; set; }
    public bool IsOnline { get; set; }
    public bool IsVerified { get; set; }
    /// <summary>
    /// The lower-case c belongs to the key; camel casing the property would give "isCheatEnable".
    /// </summary>
    [JsonPropertyName("IscheatEnable")] public bool IsCheatEnable { get; set; }
    public bool IsGmailLogin { get; set; }
    public int Refer { get; set; }
    public bool NoticeStatus { get; set; }
    public string FcmRegistrationToken { get; set; } = "";
    [JsonPropertyName("defualtCashForNewPlayer")] public double DefaultCashForNewPlayer { get; set; }
    public string PopText { get; set; } = "";
    public string PopButton { get; set; } = "";
    public bool IsEmailVerified { get; set; }
    public string OtpSenderId { get; set; } = "";
    public bool IsFirstDeposit { get; set; }
    public bool IsRestricted { get; set; }
    public string NoticeText { get; set; } = "";
    public List<string> PromoImages { get; set; } = [];
    /// <summary>
    /// A missing key leaves the wallet enabled. CheckVersionResult has the same flag with a default
    /// of false, so the two differ when both answers omit it.
    /// </summary>
    public bool IsWalletEnable { get; set; } = true;
    public string MetaUrl { get; set; } = "";
    public string TwitterUrl { get; set; } = "";
    public string InstaUrl { get; set; } = "";
    public string PinterestUrl { get; set; } = "";
    /// <summary>
    /// Empty has to keep meaning "not sent" for this and the other two ISupportContacts members,
    /// because that is what lets the deployment's own contact stand in.
    /// </summary>
    public string WhatsappUrl { get; set; } = "";
    public string TelegramUrl { get; set; } = "";
    public string YoutubeUrl { get; set; } = "";
    public string CustomerCareNumber { get; set; } = "";
    public string WhatsappContact { get; set; } = "";
    [JsonPropertyName("updatedAPKLink")] public string UpdatedApkLink { get; set; } = "";
    public double Win { get; set; }
    public bool IsRegistered { get; set; }
    public string RegisterAndGetRewardText { get; set; } = "";
    [JsonPropertyName("privacy_policy")] public string PrivacyPolicy { get; set; } = "";
    [JsonPropertyName("terms_conditions")] public string TermsConditions { get; set; } = "";
    public List<string> States { get; set; } = [];
    /// <summary>
    /// A float here but an int in CheckVersionResult, so a fraction such as 2.5 fits only this one.
    /// </summary>
    public float BonusAmount { get; set; }
    public bool IsUnreadTicket { get; set; }
    /// <summary>
    /// An answer without the key gives a limit of 5 instead of an int's usual 0, which would read
    /// as no blocking at all.
    /// </summary>
    public int MaxBlockPlayersCount { get; set; } = 5;
    /// <summary>
    /// Separate from IsKycVerified: both default to false, so an unverified player does not by
    /// itself mean that KYC is switched on.
    /// </summary>
    [JsonPropertyName("isKYCEnabled")] public bool IsKycEnabled { get; set; }
    [JsonPropertyName("isKYCVerified")] public bool IsKycVerified { get; set; }
    public bool IsLocation { get; set; }
    public string ApkUrl { get; set; } = "";
    public string SupportUrl { get; set; } = "";
}
