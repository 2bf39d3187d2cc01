using Avalonia;
using Avalonia.Controls;

namespace Zarvik.Client.Lobby.Home;

public enum LobbyArtKind
{
    None,
    TwoPlayers,
    ThreePlayers,
    FourPlayers,
    Computer,
    Local,
    Private,
    Trophy,
    Gift,
    Notice,
}

/// <summary>One of the lobby's illustrations.</summary>
public sealed class LobbyPicture : Image
{
    public static readonly StyledProperty<LobbyArtKind> KindProperty = AvaloniaProperty.Register<LobbyPicture, LobbyArtKind>(nameof(Kind));

    public LobbyArtKind Kind
    {
        get => GetValue(KindProperty);
        set => SetValue(KindProperty, value);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == KindProperty)
            Source = LobbyArt.Draw(new Sketch(LobbyArt.Size, LobbyArt.Size), Kind).ToImage();
    }
}
