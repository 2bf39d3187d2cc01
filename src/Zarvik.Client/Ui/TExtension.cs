using System.Globalization;
using Avalonia;
using Avalonia.Data;
using Avalonia.Data.Converters;
using Avalonia.Markup.Xaml.MarkupExtensions.CompiledBindings;

namespace Zarvik.Client.Ui;

/// <summary>
/// A text in the current language, which follows a change of language at once:
/// <c>{T 'Play'}</c>, <c>{T 'Entry {0}', Value={Binding Fee}}</c>, or <c>{T Of={Binding Status}}</c> for a text that is state: a
/// string is looked up whole, a <see cref="Phrase"/> by its key.
/// A date given with a <see cref="Format"/> names its month in the language: <c>{T Value={Binding Time}, Format='dd MMM'}</c>.
/// </summary>
public sealed class TExtension(string key) : IMultiValueConverter
{
    public TExtension()
        : this("")
    {
    }

    public BindingBase? Of { get; set; }

    public BindingBase? Value { get; set; }

    public string? Format { get; set; }

    public BindingBase ProvideValue()
    {
        var path = new CompiledBindingPathBuilder().Self()
            .Property(Localized.LanguageProperty, PropertyInfoAccessorFactory.CreateAvaloniaPropertyAccessor).Build();
        var text = new MultiBinding { Converter = this, Bindings = { new CompiledBinding { Path = path } } };
        if ((Of ?? Value) is { } argument)
            text.Bindings.Add(argument);
        return text;
    }

    public object Convert(IList<object?> values, Type targetType, object? parameter, CultureInfo culture)
    {
        var language = values[0] as Language ?? Language.English;
        if (Of is not null && values is [_, Phrase phrase])
            return phrase.In(language);

        var argument = values is [_, not UnsetValueType and var given] ? TextOf(given, language) : "";
        return Of is not null ? language.Translate(argument) : key == "" ? argument : language.Translate(key).Replace("{0}", argument);
    }

    private string TextOf(object? value, Language language) => value is IFormattable formattable && Format is { } format
        ? formattable.ToString(format, language.Dates)
        : System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
