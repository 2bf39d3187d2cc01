/*
 * Draws four pictures in code, each a chain of shapes on a Sketch that ToImage ends. The order of
 * calls is the order of layers: backgrounds and shades come first, details last. Each read of a
 * property runs its chain again.
 */
using Avalonia.Media;

namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The pictures of the withdrawal screens and the ledgers.</summary>
public static class WithdrawalArt
{
    /// <summary>
    /// Dark shapes lie under lighter ones set higher, which leaves a rim below: the wallet's ends
    /// at 98 and its face at 93, so 5 units show.
    /// </summary>
    public static IImage Wallet => new Sketch(120, 100)
        .Turned(-16, 44, 36, note => note
            .Rectangle("GreenDark", 16, 14, 60, 40, 4).Rectangle("GreenLight", 20, 18, 52, 32, 2).Circle("Green", 46, 32, 9))
        .Rupee(84, 24, 16)
        .Rectangle("#7A2E0B", 8, 38, 96, 60, 13).Rectangle("#D2671F", 8, 34, 96, 59, 13)
        .Line("#66FFE0B0", 1.5, "M20,42 H92 M20,85 H92")
        .Rectangle("#7A2E0B", 72, 54, 38, 24, 11).Rectangle("#F08A3C", 72, 52, 38, 23, 11).Circle("GoldFace", 85, 63.5, 6)
        .Sparkle("Text", 110, 12, 7).Sparkle("Text", 7, 12, 7)
        .ToImage();

    /// <summary>
    /// The screen sits inside the body with 4 units free at each side, 6 above and 8 below.
    /// </summary>
    public static IImage Phone => new Sketch(130, 100)
        .Circle("Raised", 65, 50, 48)
        .Rectangle("Night", 40, 4, 50, 92, 10).Rectangle("BlueLight", 44, 10, 42, 78, 6).Rectangle("Night", 56, 8, 18, 5, 2.5)
        .Circle("Green", 65, 42, 14).Line("Text", 4, "M58.5,42 L63.5,47 72,37").Line("Blue", 4, "M53,67 H77 M58,76 H72")
        .Rupee(102, 70, 15).Rupee(24, 34, 11).Sparkle("Text", 108, 22, 7)
        .ToImage();

    /// <summary>
    /// The columns are strokes 8 wide and 18 apart, which leaves gaps of 10.
    /// </summary>
    public static IImage Bank => new Sketch(130, 100)
        .Circle("Raised", 65, 50, 48)
        .Rectangle("BlueDark", 30, 38, 70, 42).Line("Text", 8, "M38,44 V76 M56,44 V76 M74,44 V76 M92,44 V76")
        .Shape("Blue", "M20,34 L65,8 110,34 V41 H20 Z").Rectangle("BlueLight", 26, 77, 78, 7, 2).Rectangle("Blue", 20, 84, 90, 8, 3)
        .Rupee(65, 26, 9).Sparkle("Text", 112, 14, 7)
        .ToImage();

    /// <summary>
    /// Only the back sheet is turned, so it peeks out from behind the upright one.
    /// </summary>
    public static IImage Report => new Sketch(130, 100)
        .Circle("Raised", 65, 50, 48)
        .Turned(-8, 65, 50, back => back.Rectangle("Muted", 34, 8, 58, 80, 6))
        .Rectangle("Text", 38, 8, 58, 82, 6).Rectangle("Red", 30, 18, 34, 16, 4).Letters("Text", "PDF", 47, 26, 11)
        .Line("Muted", 4, "M48,46 H86 M48,57 H86 M48,68 H70")
        .Circle("GreenDark", 96, 80, 17).Circle("Green", 96, 77, 17).Line("Text", 4, "M96,68 V85 M89,79 L96,86 103,79")
        .ToImage();
}
