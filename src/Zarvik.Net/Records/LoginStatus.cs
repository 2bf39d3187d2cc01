namespace Zarvik.Net.Records;

/// <summary>The status words of login answers, beyond success and failure.</summary>
public static class LoginStatus
{
    public const string Maintenance = "maintenance";
    public const string ForceUpdate = "forceUpdate";
    public const string Verified = "verified";
    public const string Unverified = "unverified";
    public const string RegisterPlayer = "registerPlayer";
    public const string SocialFail = "socialFail";
}
