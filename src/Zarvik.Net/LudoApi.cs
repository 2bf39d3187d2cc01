using System.Diagnostics.CodeAnalysis;

namespace Zarvik.Net;

public enum ServerChoice
{
    Production,
    Staging,
    Custom,
    Developer,
}

/// <summary>Where the chosen server is. Each host is an origin without a trailing slash.</summary>
public sealed record LudoApi(ServerChoice Server, string ProductionBaseUrl, string StagingUrl, string DevelopmentBaseUrl)
{
    /// <summary>The base of the connection and of form posts; empty for the custom server, whose address is a preference.</summary>
    public string BaseUrl => Server == ServerChoice.Custom ? "" : PictureHost;

    public string PictureHost => Server switch
    {
        ServerChoice.Production => ProductionBaseUrl,
        ServerChoice.Developer => DevelopmentBaseUrl,
        _ => StagingUrl,
    };

    public string ImageUrl => PictureHost + "/admin/images/icon/";

    public string TicketUserImageUrl => PictureHost + "/admin/images/support/";

    public string TicketAdminImageUrl => PictureHost + "/admin/images/tickets/";

    /// <summary>
    /// A path that the server gave, joined onto one of its folders as a relative address; empty when that leads to another host, so
    /// that no name can send the app elsewhere.
    /// </summary>
    public static string Join(string folder, string path) =>
        TryWebAddress(folder.EndsWith('/') ? folder : folder + "/", out var root) && Uri.TryCreate(root, path, out var joined)
            && joined.Scheme == root.Scheme && joined.Authority == root.Authority
            ? joined.AbsoluteUri
            : "";

    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
