using Avalonia.Data.Converters;

namespace Zarvik.Client.Ui;

/// <summary>Converters for conditions in views.</summary>
public static class Is
{
    public static readonly IValueConverter Filled = StringConverters.IsNotNullOrEmpty;
    public static readonly IValueConverter Empty = StringConverters.IsNullOrEmpty;

    /// <summary>Whether the value, as text, is the converter's parameter: for enums and indexes.</summary>
    public static readonly IValueConverter Equal = new FuncValueConverter<object?, string, bool>((value, expected) => $"{value}" == expected);

    public static readonly IValueConverter Unequal = new FuncValueConverter<object?, string, bool>((value, expected) => $"{value}" != expected);
}
