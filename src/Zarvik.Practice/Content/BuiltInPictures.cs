namespace Zarvik.Practice.Content;

/// <summary>The pictures that ship with the server.</summary>
public static class BuiltInPictures
{
    public static SiteReply Serve(SiteRequest request)
    {
        using var file = typeof(BuiltInPictures).Assembly.GetManifestResourceStream($"{typeof(BuiltInPictures).Namespace}.Pictures.{request.Name}");
        return file is null ? SiteReply.NotFound : new SiteReply("image/png", new BinaryReader(file).ReadBytes((int)file.Length));
    }
}
