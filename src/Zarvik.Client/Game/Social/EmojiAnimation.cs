using Avalonia.Media;

namespace Zarvik.Client.Game.Social;

/// <summary>One cell of the emoji grid.</summary>
public sealed partial class EmojiAnimation(LudoEmoticon emoticon, Action<int> choose) : ObservableObject
{
    // The cells rest between two loops, each at another time, so that the grid is lively without all of it moving at once.
    private const int RestingFrames = 40;
    private const int FramesBehindPrevious = 8;

    public int EmojiId => emoticon.EmoticonId;
    public string Name => emoticon.Name;

    [ObservableProperty] public partial IImage? Image { get; private set; }

    [ObservableProperty] public partial bool IsSelected { get; set; }

    public void OnSendEmojiButtonTap() => choose(EmojiId);

    /// <summary>Shows the picture of this step of the loop, which runs from frame 1 to the last and rests there.</summary>
    public void ShowStep(int step)
    {
        var own = step - (EmojiId * FramesBehindPrevious);
        Image = emoticon.Frame(own < 0 ? 0 : Math.Min(1 + (own % (LudoEmoticon.FrameCount + RestingFrames)), LudoEmoticon.FrameCount - 1));
    }
}
