namespace Zarvik.Client.App;

/// <summary>The language that the player chose. Views follow it through <c>{T}</c>; code asks here.</summary>
public sealed partial class Localization(Preferences preferences) : ObservableObject
{
    [ObservableProperty]
    public partial Language Current { get; private set; } = Language.All.ElementAtOrDefault(preferences.Number(PreferenceKey.Language))
        ?? Language.English;

    public void Choose(Language language)
    {
        preferences.Set(PreferenceKey.Language, Language.All.IndexOf(language));
        Current = language;
    }

    public string Translate(string text) => Current.Translate(text);

    public string Translate(Phrase phrase) => Current.Translate(phrase);
}
