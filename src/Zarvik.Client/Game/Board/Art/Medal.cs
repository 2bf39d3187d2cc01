/*
 * Layers a ribbon, a scalloped rim, discs and the rank's number on a 100 by 100 sketch, each
 * covering part of the one before.
 */
using Avalonia.Media;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The badge of a finishing rank from 1 to 4, and nothing for any other; give it a width.</summary>
public sealed class Medal : Artwork<int>
{
    private static readonly (string Light, string Face, string Dark)[] Metals =
        [("#FFE98A", "#FFC22E", "#A86200"), ("#FFFFFF", "#CBD3E6", "#5F6A8A"), ("#FFCFA3", "#E08E4F", "#82421A"), ("#BDB6EE", "#8578E6", "#372B92")];

    protected override IImage? Draw() => Of >= 1 && Of <= Metals.Length ? Draw(Of).ToImage() : null;

    private static Sketch Draw(int rank)
    {
        // Rank 1 is entry 0; the check in the parameterless Draw keeps the index in range.
        var (light, face, dark) = Metals[rank - 1];
        var medal = new Sketch(100, 100)
            .Mirrored(half => half.Shape("#6A58F0", "M32,60 L19,93 32,90 39,100 52,68Z").Line("Tile", 2.5, "M40,68 L32,88"));
        // Twelve circles, centred 31 from the middle with radius 10, reach out to 41; the disc of
        // 35 drawn next leaves only their outer bumps.
        for (var turn = 0; turn < 360; turn += 30)
            medal.Turned(turn, 50, 43, edge => edge.Circle(dark, 50, 12, 10));
        return medal.Circle(dark, 50, 43, 35).Circle(light, 50, 43, 34).Circle(face, 50, 43, 28).Shape("#40FFFFFF", "M24,52 A28,28 0 0 1 70,23Z")
            .Letters(dark, rank.Plain(), 50, 43, 42, swell: 1.5);
    }
}
