using System.Diagnostics.CodeAnalysis;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Avatars, downloaded pictures and the picture files of the data folder.</summary>
public sealed class Pictures(WebTransfers web, LudoApi api, Folders folders, DebugLog log)
{
    private const int MostBytes = 8 * 1024 * 1024;
    private const int MostPixels = 25_000_000;
    private static readonly TimeSpan Limit = 15.Seconds();

    public Avatars Avatars { get; } = new();

    /// <summary>Whether a record's picture name stands for a picture on the server rather than for the avatar.</summary>
    public static bool IsUploaded(string profilePic) => profilePic is not ("" or "default.png");

    /// <summary>A player's picture: the uploaded one when there is one, else the avatar.</summary>
    public Picture Of(string profilePic, int avatar)
    {
        var picture = new Picture();
        Show(picture, profilePic, avatar);
        return picture;
    }

    public void Show(Picture picture, string profilePic, int avatar)
    {
        if (IsUploaded(profilePic))
            DownloadImage(LudoApi.Join(api.PictureHost, profilePic), picture);
        else
            picture.Show(Avatars[avatar]);
    }

    /// <summary>Downloads into a picture, which shows a spinner meanwhile and the default picture after any failure.</summary>
    public void DownloadImage(string url, Picture picture)
    {
        var finish = picture.BeginLoading();
        Download(url, (image, _) => finish(image ?? Avatars.Default));
    }

    /// <summary>Hands over the picture and its bytes, or null for both after any failure.</summary>
    public void Download(string url, Action<IImage?, byte[]?> done)
    {
        log.Write("url => " + url);
        web.GetBytes(url, Limit, MostBytes, transfer =>
        {
            if (transfer.Value is { } bytes && TryDecode(bytes, out var image))
            {
                done(image, bytes);
                return;
            }

            log.Write(transfer.Error.Or("The download is no picture"));
            done(null, null);
        });
    }

    /// <summary>Keeps a picture as PNG under a name that the server gave.</summary>
    public void SaveImage(string name, IImage image)
    {
        if (image is not Bitmap bitmap || folders.ServerFile(name) is not { } path)
            return;

        try
        {
            AtomicFile.Write(path, bitmap.ToPng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("Failed To Save Data to: " + path);
            log.Warning("Error: " + error.Message);
        }
    }

    /// <summary>A kept picture; null when it is missing or damaged.</summary>
    public IImage? GetExistFile(string name)
    {
        var path = folders.ServerFile(name);
        try
        {
            return File.Exists(path) && TryDecode(File.ReadAllBytes(path), out var image) ? image : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("Failed To Load Data from: " + path);
            log.Warning("Error: " + error.Message);
            return null;
        }
    }

    private static bool TryDecode(byte[] bytes, [NotNullWhen(true)] out Bitmap? image)
    {
        // The header is read first: a small file can claim a size that would exhaust the memory.
        using var codec = SkiaSharp.SKCodec.Create(new MemoryStream(bytes));
        var fits = codec is not null && (long)codec.Info.Width * codec.Info.Height <= MostPixels;
        image = fits && codec!.GetPixels(out _) == SkiaSharp.SKCodecResult.Success ? new Bitmap(new MemoryStream(bytes)) : null;
        return image is not null;
    }
}
