namespace Zarvik.Client.Game.Social;

/// <summary>One line of the quick chat.</summary>
public sealed class DefaultMessageData(string message, Action<string> send)
{
    public string Message => message;

    public void SendMessageButtonTap() => send(message);
}
