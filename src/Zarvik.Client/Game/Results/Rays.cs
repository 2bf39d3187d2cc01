using Avalonia.Controls;

namespace Zarvik.Client.Game.Results;

/// <summary>A round burst of rays, to turn behind a prize.</summary>
public sealed class Rays : Image
{
    public Rays()
    {
        var rays = new Sketch(200, 200).Circle("#338F7FFF", 100, 100, 62);
        for (var turn = 0; turn < 360; turn += 30)
            rays.Turned(turn, 100, 100, ray => ray.Shape("#4D8F7FFF", "M100,100 L87,3 Q100,-1 113,3 Z"));
        Source = rays.ToImage();
    }
}
