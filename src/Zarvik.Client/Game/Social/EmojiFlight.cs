/*
 * Keeps an image on the line between two pictures that live elsewhere in the visual tree. Follow
 * does the work: it finds both pictures, converts their centres to the parent's coordinates, and
 * sets the render transform to the point that Progress asks for. It runs on attachment and on each
 * change of From, To or Progress, so a picture that has moved is picked up at the next step. The
 * controls found are kept between steps, to spare a search of the whole tree.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.VisualTree;
using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Social;

/// <summary>A flying emoji, on the line between two seats' pictures wherever their views have laid them out.</summary>
public sealed class EmojiFlight : Image
{
    public static readonly StyledProperty<Seat?> FromProperty = AvaloniaProperty.Register<EmojiFlight, Seat?>(nameof(From));
    public static readonly StyledProperty<Seat?> ToProperty = AvaloniaProperty.Register<EmojiFlight, Seat?>(nameof(To));
    public static readonly StyledProperty<double> ProgressProperty = AvaloniaProperty.Register<EmojiFlight, double>(nameof(Progress));

    // The name that a seat's view gives to its picture.
    private const string PictureName = "Picture";

    private readonly TranslateTransform shift = new();
    private Control? fromPicture;
    private Control? toPicture;

    public EmojiFlight() => RenderTransform = shift;

    public Seat? From
    {
        get => GetValue(FromProperty);
        set => SetValue(FromProperty, value);
    }

    public Seat? To
    {
        get => GetValue(ToProperty);
        set => SetValue(ToProperty, value);
    }

    /// <summary>0 on the sender's picture, 1 on the receiver's.</summary>
    public double Progress
    {
        get => GetValue(ProgressProperty);
        set => SetValue(ProgressProperty, value);
    }

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        Follow();
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // Other seats have other pictures, so the kept ones must be dropped before Follow runs
        // below; PictureOf would otherwise go on returning them.
        if (change.Property == FromProperty || change.Property == ToProperty)
            (fromPicture, toPicture) = (null, null);
        if (change.Property == ProgressProperty || change.Property == FromProperty || change.Property == ToProperty)
            Follow();
    }

    private void Follow()
    {
        fromPicture = PictureOf(From, fromPicture);
        toPicture = PictureOf(To, toPicture);
        // A picture may be missing or share no visual root with this layer. The emoji then keeps
        // its last shift until a later call succeeds.
        if (this.GetVisualParent() is not { } layer || fromPicture?.TranslatePoint(new Rect(fromPicture.Bounds.Size).Center, layer) is not { } from
            || toPicture?.TranslatePoint(new Rect(toPicture.Bounds.Size).Center, layer) is not { } to)
        {
            return;
        }

        // From (100, 50) to (300, 250) at progress 0.25, this gives (150, 100).
        var at = from + ((to - from) * Progress);
        (shift.X, shift.Y) = (at.X, at.Y);
    }

    /// <summary>
    /// Reuses the control while it is still in a window. Once its view has been rebuilt it no
    /// longer is, and the tree is searched again for the picture whose data context is this seat.
    /// </summary>
    private Control? PictureOf(Seat? seat, Control? found) =>
        found is not null && TopLevel.GetTopLevel(found) is not null ? found
            : TopLevel.GetTopLevel(this)?.GetVisualDescendants().OfType<Control>().FirstOrDefault(control => control.Name == PictureName && control.DataContext == seat);
}
