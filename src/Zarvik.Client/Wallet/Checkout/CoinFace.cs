/*
 * Draws a coin character on a 200 by 164 canvas, with a pose and a badge for the outcome of a
 * deposit. The poses share Body and Badge and add their own face and badge mark. Nested calls run
 * from the inside out, so the innermost is painted first and lies at the back.
 */
using Avalonia.Automation;
using Avalonia.Media;

namespace Zarvik.Client.Wallet.Checkout;

/// <summary>A coin that cheers, waits or sulks, with the status badge of a deposit; give it a width.</summary>
public sealed class CoinFace : Artwork<DepositOutcome>
{
    private static readonly string[] ConfettiPaints = ["Red", "Green", "BlueLight", "Yellow"];

    protected override IImage Draw()
    {
        var glow = new Sketch(200, 164).Circle("Faint", 100, 84, 80).Circle("Faint", 100, 84, 70).Circle("Faint", 100, 84, 60);
        AutomationProperties.SetName(this, Of.ToString());
        return (Of switch { DepositOutcome.Paid => Cheering(glow), DepositOutcome.Failed => Sulking(glow), _ => Waiting(glow) }).ToImage();
    }

    /// <summary>
    /// The arms are drawn before the body, so the coin covers their inner ends.
    /// </summary>
    private static Sketch Cheering(Sketch sketch) => Badge(
        Body(Confetti(sketch).Mirrored(half => half.Line("GoldLip", 6, "M58,88 Q38,80 34,58").Circle("Text", 33, 54, 8)))
            .Mirrored(half => half.Line("Ink", 4, "M77,78 Q84,67 91,78").Oval("#66F2364A", 72, 91, 7, 4.5))
            .Shape("Ink", "M83,89 H117 A17,19 0 0 1 83,89 Z").Shape("Red", "M90,103 Q100,94 110,103 Q100,112 90,103 Z"),
        "Green").Line("Text", 5, "M132,119 L139,126 L151,112");

    /// <summary>
    /// The eyes are not mirrored: both pupils sit 3 right and 3 up, so they look the same way,
    /// towards the dots.
    /// </summary>
    private static Sketch Waiting(Sketch sketch) => Badge(
        Body(sketch.Circle("Muted", 146, 42, 3).Circle("Muted", 157, 32, 4.5).Circle("Muted", 172, 24, 6))
            .Oval("Text", 85, 77, 9, 10).Oval("Text", 115, 77, 9, 10).Circle("Ink", 88, 74, 5).Circle("Ink", 118, 74, 5)
            .Line("Ink", 4, "M91,101 L109,99"),
        "Blue").Line("Text", 4, "M141,108 V120 L149,125");

    private static Sketch Sulking(Sketch sketch) => Badge(
        Body(sketch).Mirrored(half => half.Oval("Ink", 85, 81, 4.5, 6).Line("Ink", 3.5, "M75,71 L90,65"))
            .Line("Ink", 4, "M87,105 Q100,92 113,105").Shape("Blue", "M78,88 Q70,100 78,102 Q86,100 78,88 Z"),
        "Red").Line("Text", 5, "M134,112 L148,126 M148,112 L134,126");

    private static Sketch Confetti(Sketch sketch)
    {
        for (var piece = 0; piece < 14; piece++)
        {
            // The angles run from -123 to 124 degrees, 0 being straight up, which leaves the space
            // below the coin free. Even pieces lie 78 from the centre and odd ones 66.
            var (paint, top) = (ConfettiPaints[piece % ConfettiPaints.Length], piece % 2 == 0 ? 6 : 18);
            sketch.Turned((piece * 19) - 123, 100, 84, ray => ray.Turned(35, 100, top, bit => bit.Rectangle(paint, 98, top - 4, 4.5, 9, 1.5)));
        }

        return sketch;
    }

    /// <summary>
    /// The legs come before the coin, which hides their tops. The ring ends at 99.9 instead of 100
    /// because an arc between equal points draws nothing.
    /// </summary>
    private static Sketch Body(Sketch sketch) => sketch
        .Oval("#44000000", 100, 150, 42, 6)
        .Mirrored(half => half.Line("GoldLip", 6, "M86,126 V143").Oval("Red", 82, 146, 11, 5.5))
        .Circle("GoldLip", 100, 87, 47).Circle("GoldFace", 100, 83, 47)
        .Line("#55B86E00", 2.5, "M100,44 A39,39 0 1 1 99.9,44").Line("#AAFFFFFF", 3.5, "M63,64 Q70,50 84,44");

    private static Sketch Badge(Sketch sketch, string paint) => sketch.Circle("Text", 141, 119, 21).Circle(paint, 141, 119, 18);
}
