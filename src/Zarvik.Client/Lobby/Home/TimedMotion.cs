using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Lobby.Home;

/// <summary>
/// Moves its child as a function of the time that it is given, without laying it out again. A control whose transform changes records
/// its drawing again, so the transform is this decorator's own, which draws nothing: the child's drawing is kept, and a step only
/// redraws its pixels.
/// </summary>
public abstract class TimedMotion : Decorator
{
    public static readonly StyledProperty<TimeSpan> ElapsedProperty = AvaloniaProperty.Register<TimedMotion, TimeSpan>(nameof(Elapsed));

    private readonly MatrixTransform motion = new();

    protected TimedMotion() => RenderTransform = motion;

    public TimeSpan Elapsed
    {
        get => GetValue(ElapsedProperty);
        set => SetValue(ElapsedProperty, value);
    }

    protected abstract Matrix At(double seconds, Control child);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ElapsedProperty && Child is not null)
            motion.Matrix = At(Elapsed.TotalSeconds, Child);
    }
}

/// <summary>Spins its child about the vertical axis.</summary>
public sealed class Rotate : TimedMotion
{
    private const double DegreesPerSecond = 100;

    protected override Matrix At(double seconds, Control child) =>
        Matrix.CreateScale(Math.Abs(Math.Cos(Matrix.ToRadians(DegreesPerSecond * seconds))), 1);
}

/// <summary>Runs its child out to the left, and then for ever through the window from the right edge; its parent clips it.</summary>
public sealed class Marquee : TimedMotion
{
    // A hundred phone layout units a second, after a pause of half a second.
    private const double Speed = 100 * 450.0 / 1080;
    private const double Pause = 0.5;

    protected override Matrix At(double seconds, Control child)
    {
        var start = Bounds.Width + (Pause * Speed);
        var travelled = start + (Math.Max(0, seconds - Pause) * Speed);
        return Matrix.CreateTranslation(Math.Round(start - (travelled % (start + child.Bounds.Width))), 0);
    }

    protected override Size MeasureOverride(Size availableSize) => base.MeasureOverride(Size.Infinity).WithWidth(0);

    protected override Size ArrangeOverride(Size finalSize)
    {
        Child?.Arrange(new Rect(Child.DesiredSize));
        return finalSize;
    }
}
