using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>A pawn as a picture, for anywhere off the board; give it a width.</summary>
public sealed class PawnImage : Image
{
    public static readonly StyledProperty<int> ColorIndexProperty = AvaloniaProperty.Register<PawnImage, int>(nameof(ColorIndex), -1);

    public int ColorIndex
    {
        get => GetValue(ColorIndexProperty);
        set => SetValue(ColorIndexProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ColorIndexProperty)
            Source = ColorIndex is >= 0 and < Rules.TokenColors.Count ? TokenArt.Pawn(ColorIndex) : null;
    }
}
