namespace Zarvik.Practice.Content;

/// <summary>The pictures that ship with the server.</summary>
public static class BuiltInPictures
{
    /// <summary>Where the photos are served that players' records name as their picture.</summary>
    public const string ProfileFolder = "/admin/images/profile/";

    /// <summary>Whether a picture of this name ships with the server.</summary>
    public static bool Has(string name) => typeof(BuiltInPictures).Assembly.GetManifestResourceInfo(ResourceOf(name)) is not null;

    public static SiteReply Serve(SiteRequest request)
    {
        using var file = typeof(BuiltInPictures).Assembly.GetManifestResourceStream(ResourceOf(request.Name));
        return file is null ? SiteReply.NotFound : new SiteReply("image/png", new BinaryReader(file).ReadBytes((int)file.Length));
    }

    private static string ResourceOf(string name) => $"{typeof(BuiltInPictures).Namespace}.Pictures.{name}";
}
