/*
 * Drives the banner carousel from pointer and keyboard. The handlers tunnel, so they see the
 * pointer before the banners do: a press stops the automatic move while a short tap still reaches
 * the banner. A longer movement is captured here and passed to Drag in panel widths, and Release
 * ends the gesture that pressedAt marks.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;

namespace Zarvik.Client.Lobby.Promotions;

/// <summary>Turns presses, swipes and the arrow keys into moves of the carousel that is its data context.</summary>
public sealed class SwipeArea : Panel
{
    private const double LongestTap = 8;

    private Point? pressedAt;

    public SwipeArea()
    {
        AddHandler(PointerPressedEvent, OnPress, RoutingStrategies.Tunnel);
        AddHandler(PointerMovedEvent, OnMove, RoutingStrategies.Tunnel);
        AddHandler(PointerReleasedEvent, (_, e) => Release(Swiped(e) / Bounds.Width), RoutingStrategies.Tunnel);
    }

    private InfiniteScrollbar Carousel => (InfiniteScrollbar)DataContext!;

    protected override void OnPointerCaptureLost(PointerCaptureLostEventArgs e) => Release(0);

    protected override void OnKeyDown(KeyEventArgs e)
    {
        if (e.Key is Key.Left or Key.Right)
            Carousel.Move(e.Key == Key.Left ? -1 : 1);
    }

    private void OnPress(object? sender, PointerPressedEventArgs e)
    {
        pressedAt = e.GetPosition(this);
        Carousel.OnPointerDown();
    }

    private void OnMove(object? sender, PointerEventArgs e)
    {
        // Once the pointer is captured, even a return to within 8 units of the press goes on
        // dragging.
        if (pressedAt is null || (e.Pointer.Captured != this && Math.Abs(Swiped(e)) < LongestTap))
            return;

        // Taking the pointer from the banner keeps a swipe from also being a click.
        e.Pointer.Capture(this);
        Carousel.Drag(Swiped(e) / Bounds.Width);
    }

    private void Release(double widths)
    {
        // A release and the loss of capture after it both come here; pressedAt lets only the first
        // through.
        if (pressedAt is not null)
            Carousel.OnPointerUp(widths);
        pressedAt = null;
    }

    private double Swiped(PointerEventArgs e) => e.GetPosition(this).X - (pressedAt?.X ?? 0);
}
