using System.Numerics;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Rendering.Composition;

namespace Zarvik.Client.Lobby.Home;

/// <summary>
/// Moves its child as a function of the time that it is given, without laying it out again and without the window's renderer. A
/// control whose transform changes records its drawing again; a decorator's transform keeps the child's drawing, but the renderer
/// still takes it as a change of the scene and makes the input hit-test the resting pointer again after that frame. So a step sets
/// only the scale and the anchor point of this decorator's visual in the compositor, which the renderer leaves alone (it sets a
/// visual's offset and transform from its layout and its render transform), and it redraws only the pixels that moved.
/// </summary>
public abstract class TimedMotion : Decorator
{
    public static readonly StyledProperty<TimeSpan> ElapsedProperty = AvaloniaProperty.Register<TimedMotion, TimeSpan>(nameof(Elapsed));

    public TimeSpan Elapsed
    {
        get => GetValue(ElapsedProperty);
        set => SetValue(ElapsedProperty, value);
    }

    /// <summary>How wide the child is drawn, as a share of its width, about its middle; and how far it is moved to the right.</summary>
    protected abstract (double Scale, double Shift) At(double seconds, Control child);

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        Move();
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ElapsedProperty || change.Property == BoundsProperty)
            Move();
    }

    protected void Move()
    {
        if (Child is null)
            return;

        var (width, height) = ((float)Bounds.Width, (float)Bounds.Height);
        if (ElementComposition.GetElementVisual(this) is not { } visual || width <= 0)
            return;

        // The anchor point is the share of the visual's size by which it is drawn back from its place.
        var (scale, shift) = At(Elapsed.TotalSeconds, Child);
        visual.CenterPoint = new Vector3(width / 2, height / 2, 0);
        visual.Scale = new Vector3((float)scale, 1, 1);
        visual.AnchorPoint = new Vector2((float)(-shift / width), 0);
    }
}

/// <summary>Spins its child about the vertical axis.</summary>
public sealed class Rotate : TimedMotion
{
    private const double DegreesPerSecond = 100;

    protected override (double Scale, double Shift) At(double seconds, Control child) =>
        (Math.Abs(Math.Cos(Matrix.ToRadians(DegreesPerSecond * seconds))), 0);
}

/// <summary>
/// Runs its child out to the left from its place, or in from the right edge while entering, and then for ever through the window from
/// the right edge; its parent clips it.
/// </summary>
public sealed class Marquee : TimedMotion
{
    public static readonly StyledProperty<bool> IsEnteringProperty = AvaloniaProperty.Register<Marquee, bool>(nameof(IsEntering));

    // A hundred phone layout units a second, after a pause of half a second.
    private const double Speed = 100 * 450.0 / 1080;
    private const double Pause = 0.5;

    public bool IsEntering
    {
        get => GetValue(IsEnteringProperty);
        set => SetValue(IsEnteringProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == IsEnteringProperty)
            Move();
    }

    protected override (double Scale, double Shift) At(double seconds, Control child)
    {
        var start = Bounds.Width + (Pause * Speed);
        var travelled = (IsEntering ? Pause * Speed : start) + (Math.Max(0, seconds - Pause) * Speed);
        return (1, Math.Round(start - (travelled % (start + child.Bounds.Width))));
    }

    protected override Size MeasureOverride(Size availableSize) => base.MeasureOverride(Size.Infinity).WithWidth(0);

    protected override Size ArrangeOverride(Size finalSize)
    {
        Child?.Arrange(new Rect(Child.DesiredSize));
        return finalSize;
    }
}
