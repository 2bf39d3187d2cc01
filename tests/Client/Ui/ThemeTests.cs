using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.TextFormatting;
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Client.Ui;

public sealed class ThemeTests
{
    [AvaloniaFact]
    public void Devanagari_is_shaped_by_the_text_stack()
    {
        // The vowel sign is drawn before its consonant, and each conjunct is one glyph.
        Assert.Equal(Glyphs("क")[0], Glyphs("किताब")[1]);
        Assert.Equal(4, Glyphs("क्षत्रिय").Count);
    }

    [AvaloniaFact]
    public void Every_avatar_and_icon_can_be_drawn()
    {
        using var world = new World();
        var client = world.Launch();
        var sheet = new WrapPanel { Width = 450, Height = 900, ItemSpacing = 12, LineSpacing = 12 };
        for (var index = 0; index <= Avatars.Count; index++)
            sheet.Children.Add(new Portrait { Picture = client.Shell.Pictures.Of("", index), Width = 100, Height = 100 });
        foreach (var key in Application.Current!.Resources.Keys.OfType<string>().Where(key => key.StartsWith("Icon.", StringComparison.Ordinal)))
            sheet.Children.Add(new Icon { Kind = key["Icon.".Length..] });
        sheet.Children.Add(new TextBlock { Text = "किताब क्षत्रिय", FontSize = 40 });

        client.Window.Content = sheet;
        client.Snap("art");

        Assert.Equal(Avatars.Count + 1, sheet.Children.OfType<Portrait>().Select(portrait => portrait.Picture!.Image).Distinct().Count());
    }

    private static List<ushort> Glyphs(string word) =>
    [
        .. new TextLayout(word, Typeface.Default, 20, Brushes.White).TextLines[0].TextRuns.OfType<ShapedTextRun>()
            .SelectMany(run => run.GlyphRun.GlyphInfos).Select(glyph => glyph.GlyphIndex),
    ];
}
