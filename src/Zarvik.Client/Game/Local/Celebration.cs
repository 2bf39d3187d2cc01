using Avalonia;
using Avalonia.Controls;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Local;

/// <summary>Rays, confetti and a crown, to stand behind the winner's picture.</summary>
public sealed class Celebration : Image
{
    private const double GoldenAngle = 137.5;

    public Celebration()
    {
        var centre = new Point(180, 116);
        var art = new Sketch(360, 200).Rays("#2EFFC933", centre.X, centre.Y, 84, 15);
        for (var piece = 0; piece < 34; piece++)
        {
            var (sin, cos) = Math.SinCos(Matrix.ToRadians(piece * GoldenAngle));
            var reach = 0.58 + (0.4 * (piece * 7 % 10) / 9);
            var (spot, color) = (new Point(180 + (172 * reach * cos), 100 + (92 * reach * sin)), piece % TokenColors.Count);
            art.Turned(piece * 47, spot.X, spot.Y, confetti => confetti.Mark(color, TokenArt.KeyOf(color), spot, 4 + (piece % 3 * 1.5)));
        }

        Source = art.Circle("GoldLip", centre.X, centre.Y + 3, 57).Circle("GoldFace", centre.X, centre.Y, 57)
            .Shape("GoldLip", "M150,66 L141,26 163,42 180,14 197,42 219,26 210,66Z")
            .Shape("GoldFace", "M150,62 L141,22 163,38 180,10 197,38 219,22 210,62Z")
            .Circle("Gold", 180, 10, 5).Circle("Red", 180, 44, 5).Circle("Blue", 161, 51, 3.4).Circle("Green", 199, 51, 3.4)
            .Mirrored(half => half.Circle("Gold", 141, 22, 4.5))
            .ToImage();
    }
}
