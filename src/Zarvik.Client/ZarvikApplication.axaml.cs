using Avalonia;
using Avalonia.Fonts.Inter;
using Avalonia.Markup.Xaml;
using Avalonia.Media;
using Avalonia.Media.Fonts;

namespace Zarvik.Client;

public sealed class ZarvikApplication : Application
{
    /// <summary>
    /// The application with its own fonts, so that it starts on a machine that has none and draws Hindi and Marathi wherever it runs.
    /// Devanagari comes from our font before the system's, so it looks the same everywhere.
    /// </summary>
    public static AppBuilder Configure() =>
        AppBuilder.Configure<ZarvikApplication>().ConfigureFonts(AddInter).With(new FontManagerOptions
        {
            DefaultFamilyName = "fonts:Inter#Inter",
            FontFallbacks =
            [
                new FontFallback
                {
                    FontFamily = new FontFamily("avares://Zarvik.Client/Ui/Fonts#Noto Sans Devanagari"),
                    UnicodeRange = UnicodeRange.Parse("U+0900-097F, U+1CD0-1CFF, U+A8E0-A8FF"),
                },
            ],
        });

    public override void Initialize() => AvaloniaXamlLoader.Load(this);

    // The toolkit's own collection of Inter loads all six of its weights; the game draws in these three alone.
    private static void AddInter(FontManager fonts)
    {
        var assets = $"avares://{typeof(InterFontCollection).Assembly.GetName().Name}/Assets/Inter-";
        var inter = new EmbeddedFontCollection(new Uri("fonts:Inter"), new Uri(assets + "Regular.ttf"));
        fonts.AddFontCollection(inter);
        foreach (var weight in (string[])["SemiBold", "Bold"])
            inter.TryAddFontSource(new Uri(assets + weight + ".ttf"));
    }
}
