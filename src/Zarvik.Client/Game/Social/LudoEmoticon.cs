using Avalonia.Media;

namespace Zarvik.Client.Game.Social;

/// <summary>One emoji: a still picture and a loop of frames, all drawn from one pose that takes the place in the loop, 0 to 1.</summary>
public sealed class LudoEmoticon(int emoticonId, string name, Func<double, Sketch> pose)
{
    public const int FrameCount = 25;

    public static readonly TimeSpan FrameTime = 0.025.Seconds();

    private readonly IImage?[] emoSprites = new IImage?[FrameCount];

    /// <summary>Also its index in the table: receivers look an emoji up by it.</summary>
    public int EmoticonId => emoticonId;

    public string Name => name;

    public IImage EmoDefault => Frame(0);

    public IImage Frame(int index) => emoSprites[index] ??= pose(index / (FrameCount - 1.0)).ToImage();
}
