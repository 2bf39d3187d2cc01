using Avalonia;
using Avalonia.Controls;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Game.Results;

/// <summary>The golden cup; give it a width.</summary>
public sealed class Trophy : Image
{
    public Trophy() => Source = new Sketch(100, 100)
        .Mirrored(side => side.Line("GoldLip", 9, "M28,20 H13 C10,40 20,48 33,50").Line("Gold", 5, "M28,19 H13 C10,39 20,47 33,49"))
        .Shape("GoldLip", "M44,60 H56 L60,80 H40 Z").Rectangle("GoldFace", 33, 76, 34, 9, 3)
        .Rectangle("VioletFace", 25, 84, 50, 14, 4).Rectangle("Gold", 41, 89, 18, 4, 2)
        .Shape("GoldFace", "M24,10 H76 C77,46 68,64 50,66 C32,64 23,46 24,10 Z")
        .Shape("#30B86E00", "M64,10 H76 C77,46 68,64 50,66 C61,56 65,38 64,10 Z")
        .Rectangle("YellowLight", 20, 5, 60, 9, 4.5).Line("#99FFFFFF", 3.5, "M32,21 C32,32 33,40 37,48")
        .Star("Tile", new Point(50, 36), 11)
        .ToImage();
}
