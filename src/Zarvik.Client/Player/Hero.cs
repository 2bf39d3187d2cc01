using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Player;

/// <summary>The coloured card at the top of a page: a few words beside an illustration.</summary>
public sealed class Hero : ContentControl
{
    public static readonly StyledProperty<PlayerArtKind> KindProperty = AvaloniaProperty.Register<Hero, PlayerArtKind>(nameof(Kind));
    public static readonly StyledProperty<string?> HeadingProperty = AvaloniaProperty.Register<Hero, string?>(nameof(Heading));

    public PlayerArtKind Kind
    {
        get => GetValue(KindProperty);
        set => SetValue(KindProperty, value);
    }

    public string? Heading
    {
        get => GetValue(HeadingProperty);
        set => SetValue(HeadingProperty, value);
    }
}
