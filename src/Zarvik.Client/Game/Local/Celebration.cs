/*
 * Draws its whole picture once, in the constructor, as one chain of calls on a 360 by 200 sketch
 * that ends in an image. The GoldLip circle and crown repeat the GoldFace outlines 3 and 4 units
 * lower, for an edge beneath.
 */
using Avalonia.Controls;

namespace Zarvik.Client.Game.Local;

/// <summary>Rays and a crown, to stand behind the winner's picture.</summary>
public sealed class Celebration : Image
{
    public Celebration() => Source = new Sketch(360, 200).Rays("#38FFC933", 180, 116, 84, 15)
        .Sparkle("Gold", 62, 58, 12).Sparkle("Tile", 44, 128, 7).Sparkle("Tile", 290, 42, 7).Sparkle("Gold", 308, 124, 10)
        .Circle("GoldLip", 180, 119, 57).Circle("GoldFace", 180, 116, 57)
        .Shape("GoldLip", "M150,66 L141,26 163,42 180,14 197,42 219,26 210,66Z")
        .Shape("GoldFace", "M150,62 L141,22 163,38 180,10 197,38 219,22 210,62Z")
        .Circle("Gold", 180, 10, 5).Circle("Red", 180, 44, 5).Circle("Blue", 161, 51, 3.4).Circle("Green", 199, 51, 3.4)
        .Mirrored(half => half.Circle("Gold", 141, 22, 4.5))
        .ToImage();
}
