using System.Security.Cryptography;
using Avalonia;
using Avalonia.Media.Imaging;

namespace Zarvik.Client.App;

/// <summary>
/// The latest decoded pictures, by their bytes and the box they were made for, within a budget that the least recently used ones make
/// way for. A picture is only ever shown, never changed, so one decoded picture serves every place that shows the same bytes.
/// </summary>
public sealed class PictureCache
{
    public const long Budget = 16 * 1024 * 1024;

    private readonly LinkedList<Entry> latest = [];
    private readonly Dictionary<(string, PixelSize), LinkedListNode<Entry>> entries = [];

    public long Bytes { get; private set; }

    public Bitmap? Find(byte[] bytes, PixelSize box)
    {
        if (!entries.TryGetValue(KeyOf(bytes, box), out var node))
            return null;

        latest.Remove(node);
        latest.AddFirst(node);
        return node.Value.Picture;
    }

    public void Keep(byte[] bytes, PixelSize box, Bitmap picture)
    {
        var key = KeyOf(bytes, box);
        if (entries.ContainsKey(key))
            return;

        var cost = 4L * picture.PixelSize.Width * picture.PixelSize.Height;
        if (cost > Budget)
            return;

        entries[key] = latest.AddFirst(new Entry(key, picture, cost));
        Bytes += cost;
        while (Bytes > Budget && latest.Last is { } oldest)
        {
            latest.RemoveLast();
            entries.Remove(oldest.Value.Key);
            Bytes -= oldest.Value.Cost;
        }
    }

    private static (string, PixelSize) KeyOf(byte[] bytes, PixelSize box) => (Convert.ToHexString(SHA256.HashData(bytes)), box);

    private sealed record Entry((string, PixelSize) Key, Bitmap Picture, long Cost);
}
