/*
 * Adds an emoji to the list that the view shows, moves it for one second, plays its loop three
 * times at the receiver, and removes it after four seconds in all.
 */
using System.Collections.ObjectModel;
using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Social;

/// <summary>The layer on which emojis fly from the sender's picture to the receiver's and play there.</summary>
public sealed class EmojiFlights(IReadOnlyList<LudoEmoticon> emoticons, Lifetime lifetime) : ViewModel
{
    private const int Plays = 3;
    private const int FramesPerPlay = LudoEmoticon.FrameCount - 1;
    private const int MostAtOnce = 12;

    public ObservableCollection<EmojiData> EmojiList { get; } = [];

    public void Fly(int emojiId, Seat from, Seat to)
    {
        // The id comes from a message, so one outside the table is ignored, as is an emoji beyond
        // twelve at once.
        if (emoticons.ElementAtOrDefault(emojiId) is not { } emoticon || EmojiList.Count >= MostAtOnce)
            return;

        var emoji = new EmojiData(from, to) { Image = emoticon.EmoDefault };
        EmojiList.Add(emoji);
        // Flight and play take 1 + 0.025 * 3 * 24 = 2.8 s, so the emoji rests for about 1.2 s
        // before it goes.
        lifetime.For(4.Seconds(), () => EmojiList.Remove(emoji));
        lifetime.Tween(1.Seconds(), t => emoji.Progress = t, () => Play(emoji, emoticon));
    }

    private void Play(EmojiData emoji, LudoEmoticon emoticon) => lifetime.Tween(
        LudoEmoticon.FrameTime * Plays * FramesPerPlay,
        t => emoji.Image = emoticon.Frame((int)(t * Plays * FramesPerPlay) % FramesPerPlay));
}
