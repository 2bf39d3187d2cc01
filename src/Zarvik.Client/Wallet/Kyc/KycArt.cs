/*
 * Draws the KYC pictures as vector sketches, layered in call order so that later shapes cover
 * earlier ones. Reading a property builds a new image; the two document cards share one layout and
 * differ only in colours and sample number.
 */
using Avalonia.Media;

namespace Zarvik.Client.Wallet.Kyc;

/// <summary>The pictures of the KYC screens.</summary>
public static class KycArt
{
    private const string ShieldOutline = "M50,6 L88,19 V50 Q86,82 50,98 Q14,82 12,50 V19 Z";

    /// <summary>
    /// The same outline is drawn twice, first 5 units lower, so a gold rim shows under the face.
    /// Its tip at 98 then reaches 103, inside the height of 104.
    /// </summary>
    public static IImage Shield => new Sketch(100, 104)
        .Moved(Avalonia.Matrix.CreateTranslation(0, 5), lip => lip.Shape("GoldLip", ShieldOutline))
        .Shape("GoldFace", ShieldOutline)
        .Shape("Green", "M50,16 L79,26 V50 Q77,74 50,88 Q23,74 21,50 V26 Z")
        .Shape("#26FFFFFF", "M50,16 V88 Q23,74 21,50 V26 Z")
        .Line("Text", 8, "M36,51 L46,61 65,39")
        .Sparkle("Text", 92, 8, 8).Sparkle("Text", 7, 84, 6)
        .ToImage();

    public static IImage AadhaarCard => Card("#FFF6E0", "#FF8A2B", "#B4500A", "XXXX XXXX XXXX");

    public static IImage PanCard => Card("#E2F1FF", "Blue", "BlueDark", "ABCDE1234F");

    private static DrawingImage Card(string paper, string band, string ink, string number) => new Sketch(130, 86)
        .Rectangle(ink, 0, 4, 130, 82, 10).Rectangle(paper, 0, 0, 130, 82, 10)
        .Shape(band, "M0,10 Q0,0 10,0 H120 Q130,0 130,10 V17 H0 Z")
        .Circle("Text", 13, 8.5, 4).Line("#CCFFFFFF", 3, "M23,8.5 H66")
        .Rectangle(band, 10, 24, 32, 36, 6).Circle(paper, 26, 37, 7).Shape(paper, "M14,60 C14,42 38,42 38,60 Z")
        .Line(ink, 4, "M52,30 H104").Line("#40000000", 3, "M52,42 H92 M52,53 H82")
        .Circle("Green", 112, 48, 10).Line("Text", 2.6, "M107.5,48 L111,51.5 117,44.5")
        .Letters(ink, number, 65, 71, 10)
        .ToImage();
}
