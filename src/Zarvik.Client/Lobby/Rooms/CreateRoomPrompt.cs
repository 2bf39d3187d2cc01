namespace Zarvik.Client.Lobby.Rooms;

/// <summary>Asks before a private room is created.</summary>
public sealed class CreateRoomPrompt(Shell shell, Action create) : Screen(shell, Layer.Popup)
{
    public void Create()
    {
        Close();
        create();
    }
}
