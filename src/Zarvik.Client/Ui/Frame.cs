using System.Windows.Input;
using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Ui;

/// <summary>What a page and a pop-up have in common: a title, a way out, and a footer that stays in place.</summary>
public abstract class Frame : ContentControl
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<Frame, string?>(nameof(Title));
    public static readonly StyledProperty<ICommand?> CloseProperty = AvaloniaProperty.Register<Frame, ICommand?>(nameof(Close));
    public static readonly StyledProperty<bool> CanCloseProperty = AvaloniaProperty.Register<Frame, bool>(nameof(CanClose), true);
    public static readonly StyledProperty<Control?> FooterProperty = AvaloniaProperty.Register<Frame, Control?>(nameof(Footer));

    public string? Title
    {
        get => GetValue(TitleProperty);
        set => SetValue(TitleProperty, value);
    }

    /// <summary>The command of the back or close control, which is not drawn without one.</summary>
    public ICommand? Close
    {
        get => GetValue(CloseProperty);
        set => SetValue(CloseProperty, value);
    }

    public bool CanClose
    {
        get => GetValue(CanCloseProperty);
        set => SetValue(CanCloseProperty, value);
    }

    public Control? Footer
    {
        get => GetValue(FooterProperty);
        set => SetValue(FooterProperty, value);
    }
}

/// <summary>A card in the middle of a dimmed window. Its content scrolls when it is too tall.</summary>
public sealed class PopupFrame : Frame
{
    public static readonly StyledProperty<double> ScaleProperty = AvaloniaProperty.Register<PopupFrame, double>(nameof(Scale), 1);

    /// <summary>The size of the card, for one that pops in.</summary>
    public double Scale
    {
        get => GetValue(ScaleProperty);
        set => SetValue(ScaleProperty, value);
    }
}

/// <summary>A whole page with a header: "Back", the title and actions on the right.</summary>
public sealed class PageFrame : Frame
{
    public static readonly StyledProperty<Control?> ActionsProperty = AvaloniaProperty.Register<PageFrame, Control?>(nameof(Actions));

    public Control? Actions
    {
        get => GetValue(ActionsProperty);
        set => SetValue(ActionsProperty, value);
    }
}
