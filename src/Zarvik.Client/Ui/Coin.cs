using Avalonia.Controls;

namespace Zarvik.Client.Ui;

/// <summary>The gold coin that stands beside an amount; give it a width.</summary>
public sealed class Coin : Image
{
    public Coin() => Source = new Sketch(24, 24)
        .Circle("GoldLip", 12, 12.8, 11).Circle("GoldFace", 12, 11.4, 11).Circle("#33B86E00", 12, 11.4, 8.4)
        .Line("#7A4700", 1.7, "M8.5,7.2 H15.5 M8.5,10 H15.5 M9.5,7.2 C14.6,7.2 14.6,12.8 9.2,12.8 L14,16.6")
        .ToImage();
}
