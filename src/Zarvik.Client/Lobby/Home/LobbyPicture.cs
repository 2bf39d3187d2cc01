/*
 * Turns a LobbyArtKind into an image by having LobbyArt draw it on a new sketch.
 */
using Avalonia.Media;

namespace Zarvik.Client.Lobby.Home;

public enum LobbyArtKind
{
    /// <summary>
    /// The default value, which draws nothing.
    /// </summary>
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
public sealed class LobbyPicture : Artwork<LobbyArtKind>
{
    protected override IImage Draw() => LobbyArt.Draw(new Sketch(LobbyArt.Size, LobbyArt.Size), Of).ToImage();
}
