using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Ui;

/// <summary>A scrolling list that makes only the rows in sight, with a spinner while it loads and a note when it is empty.</summary>
public sealed class RowList : ItemsControl
{
    public static readonly StyledProperty<string?> EmptyTextProperty = AvaloniaProperty.Register<RowList, string?>(nameof(EmptyText));
    public static readonly StyledProperty<string> EmptyIconProperty = AvaloniaProperty.Register<RowList, string>(nameof(EmptyIcon), "Inbox");
    public static readonly StyledProperty<bool> IsLoadingProperty = AvaloniaProperty.Register<RowList, bool>(nameof(IsLoading));

    public string? EmptyText
    {
        get => GetValue(EmptyTextProperty);
        set => SetValue(EmptyTextProperty, value);
    }

    public string EmptyIcon
    {
        get => GetValue(EmptyIconProperty);
        set => SetValue(EmptyIconProperty, value);
    }

    public bool IsLoading
    {
        get => GetValue(IsLoadingProperty);
        set => SetValue(IsLoadingProperty, value);
    }
}
