using System.Diagnostics.CodeAnalysis;
using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Platform;
using SkiaSharp;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>
/// Avatars, downloaded pictures and the picture files of the data folder. A picture is decoded once, no larger than where it is shown,
/// and the same picture is decoded once while it is among the latest that fit in the cache.
/// </summary>
public sealed class Pictures(WebTransfers web, LudoApi api, Folders folders, DebugLog log)
{
    /// <summary>Where a player's picture is shown, at most: the app's pictures are drawn at twice their size in the layout.</summary>
    public static readonly PixelSize PortraitBox = new(288, 288);

    public static readonly PixelSize BannerBox = new(836, 224);

    /// <summary>The whole window, for a picture that may fill it.</summary>
    public static readonly PixelSize WindowBox = new(900, 1840);

    private const int MostBytes = 8 * 1024 * 1024;
    private const int MostPixels = 25_000_000;
    private static readonly TimeSpan Limit = 15.Seconds();

    private readonly PictureCache cache = new();

    /// <summary>What the decoded pictures in the cache cost together, in bytes.</summary>
    public long CachedBytes => cache.Bytes;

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
            DownloadImage(LudoApi.Join(api.PictureHost, profilePic), picture, PortraitBox);
        else
            picture.Show(Avatars[avatar]);
    }

    /// <summary>Downloads into a picture, which shows a spinner meanwhile and the default picture after any failure.</summary>
    public void DownloadImage(string url, Picture picture, PixelSize box)
    {
        var finish = picture.BeginLoading();
        Download(url, box, (image, _) => finish(image ?? Avatars.Default));
    }

    /// <summary>Hands over the picture, made to cover the box, and its bytes, or null for both after any failure.</summary>
    public void Download(string url, PixelSize box, Action<IImage?, byte[]?> done)
    {
        log.Write("url => " + url);
        web.GetBytes(url, Limit, MostBytes, transfer =>
        {
            if (transfer.Value is { } bytes && TryDecode(bytes, box, out var image))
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

    /// <summary>A kept picture, made to cover the box; null when it is missing or damaged.</summary>
    public IImage? GetExistFile(string name, PixelSize box)
    {
        var path = folders.ServerFile(name);
        try
        {
            return File.Exists(path) && TryDecode(File.ReadAllBytes(path), box, out var image) ? image : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("Failed To Load Data from: " + path);
            log.Warning("Error: " + error.Message);
            return null;
        }
    }

    private bool TryDecode(byte[] bytes, PixelSize box, [NotNullWhen(true)] out Bitmap? image)
    {
        image = cache.Find(bytes, box) ?? Decode(bytes, box);
        if (image is not null)
            cache.Keep(bytes, box, image);
        return image is not null;
    }

    // The header is read first: a small file can claim a size that would exhaust the memory. A picture that is cut short or damaged
    // fails to decode, and is no picture.
    private static Bitmap? Decode(byte[] bytes, PixelSize box)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        if (codec.GetPixels(info, whole.GetPixels()) != SKCodecResult.Success)
            return null;

        var scale = Math.Min(1, Math.Max((double)box.Width / info.Width, (double)box.Height / info.Height));
        if (scale == 1)
            return Copy(whole);

        var shown = info.WithSize(Math.Max(1, (int)Math.Round(info.Width * scale)), Math.Max(1, (int)Math.Round(info.Height * scale)));
        using var smaller = whole.Resize(shown, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return Copy(smaller);
    }

    private static Bitmap Copy(SKBitmap pixels) => new(
        PixelFormat.Bgra8888, AlphaFormat.Premul, pixels.GetPixels(), new PixelSize(pixels.Width, pixels.Height), new Vector(96, 96), pixels.RowBytes);
}
