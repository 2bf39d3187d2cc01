using Avalonia;

namespace Zarvik.Client.Ui;

/// <summary>The picture that goes with an invitation.</summary>
public static class ShareCard
{
    public static byte[] ToPng() => new Sketch(900, 620)
        .Rectangle("Backdrop", 0, 0, 900, 620)
        .Moved(Matrix.CreateScale(2, 2) * Matrix.CreateTranslation(90, 55), Logo.Draw)
        .ToPng();
}
