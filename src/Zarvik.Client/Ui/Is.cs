using Avalonia.Data.Converters;

namespace Zarvik.Client.Ui;

/// <summary>Converters for conditions in views.</summary>
public static class Is
{
    public static readonly IValueConverter Filled = StringConverters.IsNotNullOrEmpty;
    public static readonly IValueConverter Empty = StringConverters.IsNullOrEmpty;

    /// <summary>Whether the value, as text, is the converter's parameter: for enums and indexes.</summary>
    public static readonly IValueConverter Equal = new FuncValueConverter<object?, string, bool>((value, expected) => $"{value}" == expected);

    /// <summary>Whether the text is one word: filled, without a blank.</summary>
    public static readonly IValueConverter OneWord = new FuncValueConverter<string?, bool>(text => text is { Length: > 0 } && !text.Any(char.IsWhiteSpace));

    public static readonly IValueConverter Unequal = new FuncValueConverter<object?, string, bool>((value, expected) => $"{value}" != expected);
}
