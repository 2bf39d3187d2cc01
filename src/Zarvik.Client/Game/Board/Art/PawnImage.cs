using Avalonia.Media;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>A pawn as a picture, for anywhere off the board; give it a width.</summary>
public sealed class PawnImage : Artwork<int>
{
    protected override IImage? Draw() => Of is >= 0 and < Rules.TokenColors.Count ? TokenArt.Pawn(Of) : null;
}
