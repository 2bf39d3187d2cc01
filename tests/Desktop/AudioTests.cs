using Zarvik.Client.App.Device;
using Zarvik.Desktop.Audio;

namespace Zarvik.Tests.Desktop;

public sealed class AudioTests
{
    [Fact]
    public void Every_clip_is_audible_distinct_and_ends_without_a_click()
    {
        var clips = Enum.GetValues<Clip>().ToDictionary(clip => clip, clip => Score.Of(clip).ToSamples());

        Assert.All(clips, clip => Assert.InRange(clip.Value.Max(Math.Abs), 0.1, 0.8));
        Assert.All(clips, clip => Assert.InRange(Math.Abs(clip.Value[^1] - clip.Value[0]), 0, 0.02));
        Assert.Equal(clips.Count, clips.Values.DistinctBy(samples => samples.Sum(Math.Abs)).Count());
    }

    [Fact]
    public void The_music_is_made_half_a_second_at_a_time_and_runs_on_from_one_pass_into_the_next_without_a_click()
    {
        var music = Score.Of(Clip.BgSound);
        var whole = music.ToSamples();
        var stretches = music.Stretches(Tape.Rate / 2).Take((2 * whole.Length / (Tape.Rate / 2)) + 2).ToList();
        float[] played = [.. stretches.SelectMany(stretch => stretch)];

        Assert.True(music.Loops);
        Assert.All(stretches, stretch => Assert.Equal(Tape.Rate / 2, stretch.Length));
        Assert.InRange(played.Max(Math.Abs), 0.1, 0.8);
        Assert.InRange(Enumerable.Range(1, played.Length - 1).Max(i => Math.Abs(played[i] - played[i - 1])), 0, 0.2);
        Assert.InRange(played.Skip(whole.Length).Take(whole.Length).Zip(whole, (a, b) => Math.Abs(a - b)).Average(), 0, 0.01);
    }
}
