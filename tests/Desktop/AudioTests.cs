/*
 * Checks synthesised sound as plain arrays of samples, with no audio device involved. Every clip
 * is measured for loudness, joins and distinctness; three kinds of note are compared sample by
 * sample with closed formulas; and the looping music is joined from its stretches and compared
 * with one whole pass.
 */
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
        // The last sample must lie within 0.02 of the first, so going from the end back to the
        // start makes no audible jump.
        Assert.All(clips, clip => Assert.InRange(Math.Abs(clip.Value[^1] - clip.Value[0]), 0, 0.02));
        // Two clips count as the same when their absolute samples add up to the same total.
        Assert.Equal(clips.Count, clips.Values.DistinctBy(samples => samples.Sum(Math.Abs)).Count());
    }

    // Notes are made a sample at a time by turning and shrinking, not from their formulas of the time; they must still sound as those say.
    [Fact]
    public void Notes_sound_at_their_pitch_and_fade_as_their_formulas_of_the_time_say()
    {
        const double Length = 0.5;
        // Pitch counts semitones from 261.63 Hz: 7 gives about 392 Hz, and 12 would double it.
        var hertz = (double pitch) => 261.63 * Math.Pow(2, pitch / 12);
        // The glide and noise formulas carry state from call to call, so each must be called once
        // per sample, in rising order.
        var phase = 0.0;
        var noise = new Random(17);
        var smoothed = 0.0;
        var notes = new (Tape Tape, Func<double, double> Formula)[]
        {
            (new Tape(Length).Pluck(0, 7, Length, 0.25), time =>
                0.25 * new[] { (1, 1), (2, 0.55), (3, 0.35), (4, 0.18), (5, 0.1) }.Sum(partial =>
                    partial.Item2 * Math.Sin(Math.Tau * hertz(7) * partial.Item1 * time) * Math.Exp(-(3 + partial.Item1) * time / Length))),
            (new Tape(Length).Glide(0, -8, -26, Length, 0.6), time =>
                0.6 * Math.Sin(phase += Math.Tau * hertz(-8 + (-18 * time / Length)) / Tape.Rate) * Math.Exp(-2.5 * time / Length)),
            (new Tape(Length).Clack(0, Length, 0.25, 0.9), time =>
                0.9 * (smoothed += 0.25 * ((2 * noise.NextDouble()) - 1 - smoothed)) * Math.Exp(-6 * time / Length)),
        };

        foreach (var (tape, formula) in notes)
        {
            var samples = tape.ToSamples();
            var count = (int)(Length * Tape.Rate);
            for (var i = 0; i < samples.Length; i++)
            {
                // The gain rises over the first 60 samples and falls over the last 300: sample 30
                // has half gain.
                var edges = Math.Min(1, Math.Min(i / 60.0, (count - i) / 300.0));
                Assert.Equal(0.8 * Math.Tanh(formula((double)i / Tape.Rate) * edges), samples[i], 1e-5);
            }
        }
    }

    [Fact]
    public void The_music_is_made_half_a_second_at_a_time_and_runs_on_from_one_pass_into_the_next_without_a_click()
    {
        var music = Score.Of(Clip.BgSound);
        var whole = music.ToSamples();
        // The division rounds down, so the two extra stretches make sure that two full passes are
        // covered.
        var stretches = music.Stretches(Tape.Rate / 2).Take((2 * whole.Length / (Tape.Rate / 2)) + 2).ToList();
        float[] played = [.. stretches.SelectMany(stretch => stretch)];

        Assert.True(music.Loops);
        Assert.All(stretches, stretch => Assert.Equal(Tape.Rate / 2, stretch.Length));
        Assert.InRange(played.Max(Math.Abs), 0.1, 0.8);
        Assert.InRange(Enumerable.Range(1, played.Length - 1).Max(i => Math.Abs(played[i] - played[i - 1])), 0, 0.2);
        Assert.InRange(played.Skip(whole.Length).Take(whole.Length).Zip(whole, (a, b) => Math.Abs(a - b)).Average(), 0, 0.01);
    }
}
