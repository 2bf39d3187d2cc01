using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The pawns, each a control of its own over the still board, with its figure just over it, and the stars over them.</summary>
public sealed class PawnLayer : Canvas
{
    public static readonly StyledProperty<GameBoard?> BoardProperty = AvaloniaProperty.Register<PawnLayer, GameBoard?>(nameof(Board));

    public GameBoard? Board
    {
        get => GetValue(BoardProperty);
        set => SetValue(BoardProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != BoardProperty)
            return;

        Children.Clear();
        Children.AddRange(Board?.Pawns.Select(pawn => new PawnControl(pawn)).SelectMany(pawn => new[] { pawn, pawn.Figure }) ?? []);
        Children.AddRange(Board?.Parts.Select(part => new HomeStar(part)) ?? []);
    }
}
