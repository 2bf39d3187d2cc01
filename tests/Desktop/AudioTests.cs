using Zarvik.Client.App.Device;
using Zarvik.Desktop.Audio;

namespace Zarvik.Tests.Desktop;

public sealed class AudioTests
{
    [Fact]
    public void Every_clip_is_audible_distinct_and_ends_without_a_click()
    {
        var clips = Enum.GetValues<Clip>().ToDictionary(clip => clip, Score.Of);

        Assert.All(clips, clip => Assert.InRange(clip.Value.Max(Math.Abs), 0.1, 0.8));
        Assert.All(clips, clip => Assert.InRange(Math.Abs(clip.Value[^1] - clip.Value[0]), 0, 0.02));
        Assert.Equal(clips.Count, clips.Values.DistinctBy(samples => samples.Sum(Math.Abs)).Count());
    }
}
