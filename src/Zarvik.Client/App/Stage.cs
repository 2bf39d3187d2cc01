using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Automation.Provider;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;
using Avalonia.LogicalTree;
using Avalonia.Rendering.Composition;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Zarvik.Client.App;

/// <summary>
/// Draws the visible screens one over the other. A view is made at its first showing and kept; only the top one takes input, and
/// Escape does what its back or close control does.
/// </summary>
public sealed class Stage : Panel
{
    private const double LineHeight = 48;

    private readonly Navigator navigator;
    private readonly Dictionary<Screen, Control> frames = [];
    private readonly Dictionary<Control, Control> lastFocus = [];

    // A start that ends in a message leaves no page, and the window must not be bare.
    private readonly Logo standIn = new() { Width = 240, Margin = new Thickness(0, 96), VerticalAlignment = VerticalAlignment.Top, ZIndex = -1 };
    private Control? top;
    private bool isByKeys;
    private bool isCollectionDue;

    public Stage(Navigator navigator)
    {
        this.navigator = navigator;
        Children.Add(standIn);
        navigator.Changed += Arrange;
        AddHandler(KeyDownEvent, KeepFromCoveredScreens, RoutingStrategies.Tunnel);
        AddHandler(TextInputEvent, KeepFromCoveredScreens, RoutingStrategies.Tunnel);
        AddHandler(KeyDownEvent, Scroll);
        AddHandler(KeyDownEvent, GoBack);
        AddHandler(KeyDownEvent, (_, _) => isByKeys = true, RoutingStrategies.Tunnel, handledEventsToo: true);
        AddHandler(PointerPressedEvent, (_, _) => isByKeys = false, RoutingStrategies.Tunnel, handledEventsToo: true);
        AddHandler(GotFocusEvent, (_, e) => RememberFocus(e.Source as Control), RoutingStrategies.Bubble, handledEventsToo: true);
        Arrange();
    }

    /// <summary>Makes and lays out a hidden screen's view in an idle moment, so that its first showing is quick.</summary>
    public void Prepare(ScreenId id) => Dispatcher.UIThread.Post(
        () =>
        {
            if (frames.ContainsKey(navigator[id]))
                return;

            FrameOf(navigator[id]).UpdateLayout();
            Arrange();
        },
        DispatcherPriority.Background);

    private void Arrange()
    {
        var visible = navigator.Visible.Select(FrameOf).ToList();
        standIn.IsVisible = navigator.Visible is not [{ Layer: Layer.Page or Layer.Blocker }, ..];

        // The loader leaves the splash screen usable, for its support box is there for a start that hangs, unless it offers the one way on.
        var taker = visible.LastOrDefault(frame => frame.Tag is not Loader { IsStopped: false } || !navigator.IsShown(ScreenId.SplashScreen));
        foreach (var (screen, frame) in frames)
        {
            frame.ZIndex = visible.IndexOf(frame);
            frame.IsVisible = frame.ZIndex >= 0;
            frame.IsHitTestVisible = frame == taker;
            KeyboardNavigation.SetTabNavigation(frame, frame.IsHitTestVisible ? KeyboardNavigationMode.Cycle : KeyboardNavigationMode.None);
            if (!screen.IsShown)
                lastFocus.Remove(frame);
        }

        if (top == taker)
            return;

        top = taker;
        Dispatcher.UIThread.Post(FocusTop, DispatcherPriority.Loaded);
    }

    private Control FrameOf(Screen screen)
    {
        if (!frames.TryGetValue(screen, out var frame))
        {
            frames[screen] = frame =
                new Panel { Focusable = true, IsTabStop = false, FocusAdorner = null, Tag = screen, Children = { ViewLocator.Make(screen) } };
            Children.Add(frame);
            CollectWhenIdle();
        }

        return frame;
    }

    // Making a view leaves many young objects behind. Collecting them while the window is idle keeps that pause out of the next
    // screen's first opening.
    private void CollectWhenIdle()
    {
        if (isCollectionDue)
            return;

        isCollectionDue = true;
        if (ElementComposition.GetElementVisual(this) is { } visual)
            _ = visual.Compositor.RequestCompositionBatchCommitAsync().Rendered.ContinueWith(_ => CollectAfterFrame(), TaskScheduler.Default);
        else
            CollectAfterFrame();
    }

    // The collection stops every thread, so it waits until the new view's frame is out.
    private void CollectAfterFrame() => Dispatcher.UIThread.Post(
        () =>
        {
            isCollectionDue = false;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        },
        DispatcherPriority.ApplicationIdle);

    // The loader leaves the focus where it is, so that a field is still being edited when the wait is over. A player who came by
    // keys is shown the ring at once, as if the focus had come by Tab.
    private void FocusTop()
    {
        if (top is null || top.Tag is Loader || top.IsKeyboardFocusWithin)
            return;

        var wanted = lastFocus.GetValueOrDefault(top)
            ?? top.GetVisualDescendants().OfType<Control>().FirstOrDefault(control => Input.GetFocusFirst(control) && control.IsEffectivelyVisible)
            ?? (top.Tag is Screen { Layer: Layer.Popup or Layer.Dialog } ? FirstStop(top) : null);
        if (wanted?.Focus(isByKeys ? NavigationMethod.Tab : NavigationMethod.Unspecified) != true)
            top.Focus();
    }

    // A pop-up opens with its first control focused, so that Enter works at once.
    private static Control? FirstStop(Control frame) => frame.GetVisualDescendants().OfType<Control>()
        .FirstOrDefault(control => control is { Focusable: true, IsTabStop: true, IsEffectivelyVisible: true, IsEffectivelyEnabled: true });

    private void RememberFocus(Control? focused)
    {
        if (top?.IsVisualAncestorOf(focused) == true)
            lastFocus[top] = focused!;
    }

    // A list or a text without buttons never has the focus, so the keys that nothing else has used scroll it.
    private void Scroll(object? sender, KeyEventArgs e)
    {
        if (e.Key is not (Key.Up or Key.Down or Key.PageUp or Key.PageDown))
            return;

        var viewer = top?.GetVisualDescendants().OfType<ScrollViewer>()
            .FirstOrDefault(found => found is { IsEffectivelyVisible: true, ScrollBarMaximum.Y: > 0 });
        var distance = e.Key is Key.Up or Key.Down ? LineHeight : viewer?.Viewport.Height ?? 0;
        viewer?.Offset += new Vector(0, e.Key is Key.Up or Key.PageUp ? -distance : distance);
    }

    // Escape presses the top screen's back or close control. Of several, the one drawn last lies over the others; one that is shown but
    // not usable, as on the wait for a table, leaves Escape doing nothing.
    private void GoBack(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Escape || top is null)
            return;

        e.Handled = true;
        var back = top.GetVisualDescendants().OfType<Button>().LastOrDefault(button => Input.GetIsBack(button) && button.IsEffectivelyVisible);
        if (back is { IsEffectivelyEnabled: true } && ControlAutomationPeer.CreatePeerForElement(back).GetProvider<IInvokeProvider>() is { } press)
            press.Invoke();
    }

    // The open list of a drop-down is drawn outside its screen, so it is only logically a part of it.
    private void KeepFromCoveredScreens(object? sender, RoutedEventArgs e) =>
        e.Handled = e.Source != top && !top.IsVisualAncestorOf(e.Source as Visual) && !top.IsLogicalAncestorOf(e.Source as ILogical);
}
