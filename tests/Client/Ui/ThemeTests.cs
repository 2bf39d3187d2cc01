/*
 * Checks the drawn side of the client: text shaping, pictures, the dice backdrop and the font
 * faces. The tests look at real output, such as glyph indexes, bitmap pixels and the faces that
 * were resolved, rather than at settings alone. Setters and Themes walk the loaded application's
 * styles and resources, and Glyphs lays out a word with the default typeface.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Media.TextFormatting;
using Avalonia.Styling;
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Client.Ui;

public sealed class ThemeTests
{
    [AvaloniaFact]
    public void Devanagari_is_shaped_by_the_text_stack()
    {
        // The vowel sign is drawn before its consonant, and each conjunct is one glyph.
        Assert.Equal(Glyphs("क")[0], Glyphs("किताब")[1]);
        // Eight characters become four glyphs: two conjuncts, the vowel sign and the last
        // consonant.
        Assert.Equal(4, Glyphs("क्षत्रिय").Count);
    }

    [AvaloniaFact]
    public void Every_avatar_and_icon_can_be_drawn()
    {
        using var world = new World();
        var client = world.Launch();
        var sheet = new WrapPanel { Width = 450, Height = 900, ItemSpacing = 12, LineSpacing = 12 };
        // The bound is inclusive, so one portrait more than Avatars.Count is made, and the count
        // asserted below includes it.
        for (var index = 0; index <= Avatars.Count; index++)
            sheet.Children.Add(new Portrait { Picture = client.Shell.Pictures.Of("", index), Width = 100, Height = 100 });
        foreach (var key in Application.Current!.Resources.Keys.OfType<string>().Where(key => key.StartsWith("Icon.", StringComparison.Ordinal)))
            sheet.Children.Add(new Icon { Kind = key["Icon.".Length..] });
        sheet.Children.Add(new TextBlock { Text = "किताब क्षत्रिय", FontSize = 40 });

        client.Window.Content = sheet;
        client.Snap("art");

        // Distinct images prove that no two indexes share a picture. The icons and the text are
        // only drawn.
        Assert.Equal(Avatars.Count + 1, sheet.Children.OfType<Portrait>().Select(portrait => portrait.Picture!.Image).Distinct().Count());
    }

    [AvaloniaFact]
    public void The_dice_of_a_page_lie_within_it_so_that_none_is_cut_beside_the_column()
    {
        // The margin makes the bitmap 650 by 1100, so that dice reaching over the page's edge
        // leave pixels to find instead of being clipped.
        const int Margin = 100;
        using var bitmap = new RenderTargetBitmap(new PixelSize(450 + (2 * Margin), 900 + (2 * Margin)));
        using (var context = bitmap.CreateDrawingContext())
        using (context.PushTransform(Matrix.CreateTranslation(Margin, Margin)))
            Backdrop.DrawDice(context);

        var (width, height) = (bitmap.PixelSize.Width, bitmap.PixelSize.Height);
        var drawn = new byte[width * height * 4];
        // The array is pinned because the copy writes through a raw address, and the collector
        // must not move it meanwhile.
        var pinned = System.Runtime.InteropServices.GCHandle.Alloc(drawn, System.Runtime.InteropServices.GCHandleType.Pinned);
        bitmap.CopyPixels(new PixelRect(bitmap.PixelSize), pinned.AddrOfPinnedObject(), drawn.Length, width * 4);
        pinned.Free();
        var page = new PixelRect(Margin, Margin, 450, 900);
        // Each pixel takes four bytes, the last being its opacity. For the point (10, 2) that is
        // byte (2 * 650 + 10) * 4 + 3 = 5243, and any value but zero there means something was
        // drawn.
        var outside = Enumerable.Range(0, height).SelectMany(y => Enumerable.Range(0, width).Select(x => new PixelPoint(x, y)))
            .Where(point => !page.Contains(point) && drawn[(((point.Y * width) + point.X) * 4) + 3] != 0);

        Assert.Empty(outside);
    }

    [AvaloniaFact]
    public void Every_weight_that_the_styles_ask_for_is_drawn_from_a_face_of_its_own()
    {
        // The game loads Inter in three weights alone: a style asking for another would be drawn in the nearest, or thickened by hand.
        using var world = new World();
        world.Launch();
        var asked = Setters([.. Application.Current!.Styles, .. Themes(Application.Current.Resources)]).Where(setter => setter.Property?.Name == nameof(TextBlock.FontWeight))
            .Select(setter => (FontWeight)setter.Value!).Append(FontWeight.Normal).ToHashSet();

        // Guards the search itself: if it found no setters, only the appended Normal would be left
        // and the loop would prove little.
        Assert.Contains(FontWeight.Bold, asked);
        foreach (var weight in asked)
        {
            var face = new Typeface(FontFamily.Default, FontStyle.Normal, weight).GlyphTypeface;
            Assert.StartsWith("Inter", face.FamilyName, StringComparison.Ordinal);
            Assert.Equal((weight, FontSimulations.None), (face.Weight, face.FontSimulations));
        }
    }

    /// <summary>
    /// Follows nested styles, groups and loaded includes down to their setters. Any other kind of
    /// style adds nothing, so weights set there would go unchecked.
    /// </summary>
    private static IEnumerable<Setter> Setters(IEnumerable<IStyle> styles) => styles.SelectMany(style => style switch
    {
        StyleBase own => own.Setters.OfType<Setter>().Concat(Setters(own.Children)),
        IEnumerable<IStyle> group => Setters(group),
        Avalonia.Markup.Xaml.Styling.StyleInclude { Loaded: { } loaded } => Setters([loaded]),
        _ => [],
    });

    /// <summary>
    /// Control themes live among the resources and not the styles, so the merged dictionaries are
    /// searched as well.
    /// </summary>
    private static IEnumerable<IStyle> Themes(IResourceDictionary resources) =>
        resources.Values.OfType<ControlTheme>().Concat(resources.MergedDictionaries.SelectMany(merged => merged switch
        {
            IResourceDictionary own => Themes(own),
            Avalonia.Markup.Xaml.Styling.MergeResourceInclude { Loaded: { } loaded } => Themes(loaded),
            _ => [],
        }));

    /// <summary>
    /// Returns glyph indexes in drawing order, from the first line only. They can be compared
    /// between words because the typeface is the same.
    /// </summary>
    private static List<ushort> Glyphs(string word) =>
    [
        .. new TextLayout(word, Typeface.Default, 20, Brushes.White).TextLines[0].TextRuns.OfType<ShapedTextRun>()
            .SelectMany(run => run.GlyphRun.GlyphInfos).Select(glyph => glyph.GlyphIndex),
    ];
}
