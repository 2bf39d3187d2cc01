/*
 * Encodes bitmaps as PNG bytes in memory; a control is first rendered to an off-screen bitmap at
 * one pixel per layout unit.
 */
using Avalonia;
using Avalonia.Media.Imaging;

namespace Zarvik.Client.Ui;

public static class Bitmaps
{
    public static byte[] ToPng(this Bitmap bitmap)
    {
        using var png = new MemoryStream();
        bitmap.Save(png, new PngBitmapEncoderOptions());
        return png.ToArray();
    }

    /// <summary>A window or control as it is laid out now.</summary>
    public static byte[] CapturePng(this Avalonia.Layout.Layoutable visual)
    {
        // The bitmap's size comes from Bounds, so pending layout has to be applied first.
        visual.UpdateLayout();
        using var bitmap = new RenderTargetBitmap(PixelSize.FromSize(visual.Bounds.Size, 1));
        bitmap.Render(visual);
        return bitmap.ToPng();
    }
}
