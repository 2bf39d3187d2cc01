using Avalonia.Controls;

namespace Zarvik.Client.Game.Results;

/// <summary>A round burst of rays, to turn behind a prize.</summary>
public sealed class Rays : Image
{
    public Rays() => Source = new Sketch(200, 200).Circle("#338F7FFF", 100, 100, 62).Rays("#4D8F7FFF", 100, 100, 99, 12).ToImage();
}
