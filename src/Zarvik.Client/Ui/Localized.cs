/*
 * Attaches a Language to elements as an inherited property: a value set on a window reaches its
 * descendants unless one sets its own, and the default is English.
 */
using Avalonia;

namespace Zarvik.Client.Ui;

/// <summary>The language of a window, inherited by everything in it.</summary>
public sealed class Localized : AvaloniaObject
{
    public static readonly AttachedProperty<Language> LanguageProperty =
        AvaloniaProperty.RegisterAttached<Localized, StyledElement, Language>("Language", Language.English, inherits: true);

    public static Language GetLanguage(StyledElement element) => element.GetValue(LanguageProperty);

    public static void SetLanguage(StyledElement element, Language value) => element.SetValue(LanguageProperty, value);
}
