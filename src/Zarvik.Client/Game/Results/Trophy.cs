using Avalonia.Controls;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Game.Results;

/// <summary>The golden cup; give it a width.</summary>
public sealed class Trophy : Image
{
    public Trophy() => Source = new Sketch(100, 100).Trophy().ToImage();
}
