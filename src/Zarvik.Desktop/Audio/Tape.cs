namespace Zarvik.Desktop.Audio;

/// <summary>A stretch of mono sound that notes are played onto. Times are seconds and pitches are semitones above middle C.</summary>
public sealed class Tape(double seconds, bool loops = false)
{
    public const int Rate = 32_000;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random noise = new(17);

    /// <summary>A struck metal bar, bright and ringing.</summary>
    public Tape Bell(double at, double pitch, double length = 0.5, double loudness = 0.3) =>
        Partials(at, pitch, length, loudness, [(1, 1), (2, 0.35), (4.2, 0.15)]);

    /// <summary>A wooden bar, round and short.</summary>
    public Tape Wood(double at, double pitch, double length = 0.2, double loudness = 0.4) =>
        Partials(at, pitch, length, loudness, [(1, 1), (3.9, 0.25)]);

    public Tape Pluck(double at, double pitch, double length = 0.6, double loudness = 0.25) =>
        Partials(at, pitch, length, loudness, [(1, 1), (2, 0.55), (3, 0.35), (4, 0.18), (5, 0.1)]);

    /// <summary>A pure tone that glides from one pitch to another: a drop, a whistle or a drum.</summary>
    public Tape Glide(double at, double from, double to, double length, double loudness = 0.4)
    {
        var phase = 0.0;
        return Add(at, length, time =>
        {
            phase += Math.Tau * Hertz(from + ((to - from) * time / length)) / Rate;
            return loudness * Math.Sin(phase) * Math.Exp(-2.5 * time / length);
        });
    }

    /// <summary>A burst of noise; a brightness near 1 hisses and near 0 thuds.</summary>
    public Tape Clack(double at, double length, double brightness, double loudness = 0.4)
    {
        var smoothed = 0.0;
        return Add(at, length, time =>
            loudness * (smoothed += brightness * ((2 * noise.NextDouble()) - 1 - smoothed)) * Math.Exp(-6 * time / length));
    }

    /// <summary>Plays pitches one after another, a step apart.</summary>
    public Tape Run(double at, double step, double[] pitches, Func<Tape, double, double, Tape> note)
    {
        for (var i = 0; i < pitches.Length; i++)
            note(this, at + (i * step), pitches[i]);
        return this;
    }

    public float[] ToSamples() => Array.ConvertAll(samples, sample => 0.8f * MathF.Tanh(sample));

    private static double Hertz(double pitch) => 261.63 * Math.Pow(2, pitch / 12);

    private Tape Partials(double at, double pitch, double length, double loudness, (double Ratio, double Strength)[] partials)
    {
        var speed = Math.Tau * Hertz(pitch);
        return Add(at, length, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, strength) in partials)
                sum += strength * Math.Sin(speed * ratio * time) * Math.Exp(-(3 + ratio) * time / length);
            return loudness * sum;
        });
    }

    // Every note fades in and out over a few milliseconds, or it would click. On a loop its tail rings into the start.
    private Tape Add(double at, double length, Func<double, double> wave)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        if (!loops)
            count = Math.Min(count, samples.Length - first);
        for (var i = 0; i < count; i++)
            samples[(first + i) % samples.Length] += (float)(wave((double)i / Rate) * Math.Min(1, Math.Min(i / 60.0, (count - i) / 300.0)));
        return this;
    }
}
