namespace Zarvik.Client.Lobby;

/// <summary>The screens of the lobby floor.</summary>
public sealed class LobbyScreens
{
    public LobbyScreens(Shell shell)
    {
    }
}
