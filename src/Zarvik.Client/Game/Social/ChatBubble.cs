/*
 * Shows one chat line at a time over a seat and clears it when its time is up.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.Game.Social;

/// <summary>What a player last said, for four seconds.</summary>
public sealed partial class ChatBubble(SoundManager sound, Lifetime lifetime) : ObservableObject
{
    private const int LongestLine = 200;

    private readonly Lifetime showing = lifetime.Child();

    [ObservableProperty] public partial string Text { get; private set; } = "";

    public void Show(string message)
    {
        if (message == "")
            return;

        // Ends the previous line's four seconds first; otherwise its timer would clear the new
        // text too early.
        Close();
        sound.Play(Clip.BubbleClick);
        // Cuts a longer message to its first 200 UTF-16 units.
        Text = message[..Math.Min(message.Length, LongestLine)];
        showing.For(4.Seconds(), () => Text = "");
    }

    public void Close() => showing.Cancel();
}
