using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>A die or a pawn: a button that draws itself, and that takes the keyboard when it is the one to press.</summary>
public abstract class BoardButton : Button
{
    // Kept on the window: the focus that the game hands on is drawn only for a player who uses the keyboard.
    private static readonly AttachedProperty<bool> UsesKeyboardProperty =
        AvaloniaProperty.RegisterAttached<BoardButton, TopLevel, bool>("UsesKeyboard");

    private List<Visual> ancestors = [];

    static BoardButton() => AffectsRender<BoardButton>(IsFocusedProperty, IsPointerOverProperty);

    protected BoardButton() => (ClipToBounds, FocusAdorner, Cursor) = (false, null, new Cursor(StandardCursorType.Hand));

    protected bool ShowsFocus => Classes.Contains(":focus-visible");

    protected abstract Phrase EnglishName { get; }

    protected abstract bool WantsKeyboard { get; }

    protected void Rename() => AutomationProperties.SetName(this, GetValue(Localized.LanguageProperty).Translate(EnglishName));

    /// <summary>Takes the focus, but never from a text field or from a dialog over the board.</summary>
    protected void TakeKeyboard() => Dispatcher.UIThread.Post(() =>
    {
        if (WantsKeyboard && TopLevel.GetTopLevel(this) is { } window && window.FocusManager?.GetFocusedElement() is not TextBox
            && this.GetVisualAncestors().OfType<Control>().All(above => above.IsHitTestVisible))
        {
            Focus(window.GetValue(UsesKeyboardProperty) ? NavigationMethod.Tab : NavigationMethod.Unspecified);
        }
    });

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        ancestors = [.. this.GetVisualAncestors()];
        ancestors.ForEach(above => above.PropertyChanged += OnAncestorChanged);
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        ancestors.ForEach(above => above.PropertyChanged -= OnAncestorChanged);
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        TopLevel.GetTopLevel(this)?.SetValue(UsesKeyboardProperty, true);
        base.OnKeyDown(e);
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        TopLevel.GetTopLevel(this)?.SetValue(UsesKeyboardProperty, false);
        base.OnPointerPressed(e);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == Localized.LanguageProperty)
            Rename();
    }

    // A turn that began under a menu or a dialog gets the keyboard when the board is uncovered.
    private void OnAncestorChanged(object? sender, AvaloniaPropertyChangedEventArgs change)
    {
        if (change.Property == IsHitTestVisibleProperty && WantsKeyboard)
            TakeKeyboard();
    }
}
