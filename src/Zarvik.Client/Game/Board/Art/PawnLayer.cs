using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>The pawns, each a control of its own over the still board, with its figure just over it, and the stars over them.</summary>
public sealed class PawnLayer : Canvas
{
    public static readonly StyledProperty<GameBoard?> BoardProperty = AvaloniaProperty.Register<PawnLayer, GameBoard?>(nameof(Board));

    private double scale = 1;

    public PawnLayer() => ShownScale.Follow(this, shown =>
    {
        scale = shown;
        foreach (var pawn in Children.OfType<PawnControl>())
            pawn.ShowAt(scale);
    });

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
        foreach (var pawn in Board?.Pawns.Select(pawn => new PawnControl(pawn)) ?? [])
        {
            pawn.ShowAt(scale);
            Children.AddRange([pawn, pawn.Figure]);
        }

        Children.AddRange(Board?.Parts.Select(part => new HomeStar(part)) ?? []);
    }
}
