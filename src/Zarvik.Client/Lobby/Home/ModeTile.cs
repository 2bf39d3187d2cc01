using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Lobby.Home;

/// <summary>A game mode: its picture, its name and, when there are any, the number of its players online.</summary>
public sealed class ModeTile : Button
{
    public static readonly StyledProperty<LobbyArtKind> KindProperty = AvaloniaProperty.Register<ModeTile, LobbyArtKind>(nameof(Kind));
    public static readonly StyledProperty<int> OnlineProperty = AvaloniaProperty.Register<ModeTile, int>(nameof(Online));

    public LobbyArtKind Kind
    {
        get => GetValue(KindProperty);
        set => SetValue(KindProperty, value);
    }

    public int Online
    {
        get => GetValue(OnlineProperty);
        set => SetValue(OnlineProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == OnlineProperty)
            PseudoClasses.Set(":busy", Online > 0);
    }
}
