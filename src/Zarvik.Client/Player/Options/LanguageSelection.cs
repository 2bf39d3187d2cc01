/*
 * Lists the languages as rows that share the shell's Localization. A row stores no chosen flag: it
 * compares itself with the current language at each read, so choosing one deselects the others.
 */
namespace Zarvik.Client.Player.Options;

/// <summary>The language list. A tap switches every text at once.</summary>
public sealed class LanguageSelection(Shell shell) : Screen(shell)
{
    public IReadOnlyList<LanguageRow> Languages { get; } = [.. Language.All.Select(language => new LanguageRow(language, shell.Language))];

    public void CloseButtonTap() => GoTo(ScreenId.Settings);
}

public sealed record LanguageRow(Language Language, Localization Localization)
{
    public bool IsChosen => Localization.Current == Language;

    public void Choose() => Localization.Choose(Language);
}
