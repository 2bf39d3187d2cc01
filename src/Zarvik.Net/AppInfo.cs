/*
 * Holds constants that other classes build on: FormPosts sends ProductName in its forms, and
 * CoinProduct prefixes its product ids with OwnPackageId.
 */
namespace Zarvik.Net;

public enum LudoAppType
{
    Normal,
    Pro,
    Plus,
}

/// <summary>What this build tells the server about itself.</summary>
public sealed record AppInfo(string Version, LudoAppType AppType, string PackageId)
{
    public const string ProductName = "Ludo Zarvik";
    public const string OwnPackageId = "zov.erav.zarvik";
    public const string OsName = "android";
    public const string CountryCode = "IN";
    public const string PhoneCode = "+91";
}
