using Zarvik.Practice.Content;

namespace Zarvik.Practice.Accounts;

/// <summary>
/// The photos of the practice Google accounts. The app's stand-in for Google names them by addresses on this server, and a player who
/// links such an account shows its photo. Nothing is ever fetched from an address that a client sends: only this server's own photo
/// addresses are recognised, and each stands for a picture that ships with it.
/// </summary>
public sealed class GooglePhotos(Backend backend)
{
    /// <summary>Where the stand-in's photo addresses point.</summary>
    public const string Folder = "/google/photos/";

    private const string Prefix = "photo-";

    public void Map() => backend.Site.Get(Folder, request => IsPhoto(request.Name) ? BuiltInPictures.Serve(request) : SiteReply.NotFound);

    /// <summary>The picture that a Google photo address stands for, as a path on the picture host; "" for any other address.</summary>
    public string PictureOf(string address)
    {
        var ours = backend.Site.Origin + Folder;
        if (!address.StartsWith(ours, StringComparison.OrdinalIgnoreCase))
            return "";

        var name = address[ours.Length..];
        return IsPhoto(name) ? BuiltInPictures.ProfileFolder + name : "";
    }

    private static bool IsPhoto(string name) => name.StartsWith(Prefix, StringComparison.Ordinal) && BuiltInPictures.Has(name);
}
