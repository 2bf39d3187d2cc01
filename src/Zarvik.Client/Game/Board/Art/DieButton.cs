/*
 * Draws one seat's die in a tray and passes clicks on to its DiceController. Setting Die
 * subscribes to the die, its seat and its quarter, and their changes lead to a redraw. A change of
 * CanRoll or of colour goes through Follow, which also renews the tab stop, the spoken name and
 * the focus.
 */
using Avalonia;
using Avalonia.Media;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>A seat's die in its tray, which lights up while the die waits to be rolled.</summary>
public sealed class DieButton : BoardButton
{
    public static readonly StyledProperty<DiceController?> DieProperty = AvaloniaProperty.Register<DieButton, DiceController?>(nameof(Die));

    public DiceController? Die
    {
        get => GetValue(DieProperty);
        set => SetValue(DieProperty, value);
    }

    protected override Phrase EnglishName => new Phrase(TokenArt.KeyOf(Die?.Seat.Part.ColorIndex ?? 0) + " die");

    protected override bool WantsKeyboard => Die?.CanRoll == true;

    public override void Render(DrawingContext context)
    {
        if (Die is not { } die)
            return;

        var tray = new Rect(Bounds.Size);
        // Focus, or a pointer over a rollable die, wins. A die that can't be rolled otherwise gets
        // the tray's own colour, which hides the edge.
        var edge = ShowsFocus || (IsPointerOver && die.CanRoll) ? "Text" : die.CanRoll ? "Night" : "Well";
        context.DrawRectangle(Palette.Brush(die.CanRoll ? "VioletFace" : "Well"), new Pen(Palette.Brush(edge), 3), tray.Deflate(1), 14, 14);

        // All four must hold, so a rolled face stays at full strength. The opacity is pushed after
        // the tray is drawn and fades only the die.
        var isIdle = die is { Face: 0, Tumble: 0, CanRoll: false, Seat.IsHighlighted: false };
        using var faded = context.PushOpacity(isIdle ? 0.3 : 1);
        DieArt.Draw(context, tray.Deflate(8), die.Face, die.Tumble, die.Seat.Part.ColorIndex);
    }

    protected override void OnClick()
    {
        base.OnClick();
        Die?.Tap();
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != DieProperty || Die is not { } die)
            return;

        die.PropertyChanged += (_, _) => InvalidateVisual();
        die.Watch(nameof(die.CanRoll), () => Follow(die));
        die.Seat.Watch(nameof(Seat.IsHighlighted), InvalidateVisual);
        die.Seat.Part.Watch(nameof(PartOfBoard.ColorIndex), () => Follow(die));
        Follow(die);
    }

    private void Follow(DiceController die)
    {
        IsTabStop = die.CanRoll;
        Rename();
        InvalidateVisual();
        // WantsKeyboard is checked again when the posted call runs, so this does nothing if
        // CanRoll is false by then.
        TakeKeyboard();
    }
}
