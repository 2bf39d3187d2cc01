namespace Zarvik.Desktop.Audio;

/// <summary>
/// A stretch of mono sound that notes are played onto. Times are seconds and pitches are semitones above middle C. It keeps the notes,
/// not the sound: a clip is made whole when it is first played, and a loop a little at a time while it plays.
/// </summary>
public sealed class Tape(double seconds, bool loops = false)
{
    public const int Rate = 32_000;

    private readonly int span = (int)(seconds * Rate);
    private readonly List<Note> notes = [];
    private readonly Random noise = new(17);

    public bool Loops => loops;

    /// <summary>A struck metal bar, bright and ringing.</summary>
    public Tape Bell(double at, double pitch, double length = 0.5, double loudness = 0.3) =>
        Partials(at, pitch, length, loudness, [(1, 1), (2, 0.35), (4.2, 0.15)]);

    /// <summary>A wooden bar, round and short.</summary>
    public Tape Wood(double at, double pitch, double length = 0.2, double loudness = 0.4) =>
        Partials(at, pitch, length, loudness, [(1, 1), (3.9, 0.25)]);

    public Tape Pluck(double at, double pitch, double length = 0.6, double loudness = 0.25) =>
        Partials(at, pitch, length, loudness, [(1, 1), (2, 0.55), (3, 0.35), (4, 0.18), (5, 0.1)]);

    /// <summary>A pure tone that glides from one pitch to another: a drop, a whistle or a drum.</summary>
    public Tape Glide(double at, double from, double to, double length, double loudness = 0.4) => Add(at, length, () =>
    {
        // The pitch moves evenly, so the frequency grows by the same factor at every sample, as the fade shrinks by one.
        var (phase, step, rise) = (0.0, Math.Tau * Hertz(from) / Rate, Math.Pow(2, (to - from) / 12 / (length * Rate)));
        var (fade, fading) = (loudness, Math.Exp(-2.5 / (length * Rate)));
        return () =>
        {
            phase += step;
            var sample = fade * Math.Sin(phase);
            (step, fade) = (step * rise, fade * fading);
            return sample;
        };
    });

    /// <summary>A burst of noise; a brightness near 1 hisses and near 0 thuds.</summary>
    public Tape Clack(double at, double length, double brightness, double loudness = 0.4) => Add(at, length, () =>
    {
        var smoothed = 0.0;
        var (fade, fading) = (loudness, Math.Exp(-6 / (length * Rate)));
        return () =>
        {
            smoothed += brightness * ((2 * noise.NextDouble()) - 1 - smoothed);
            var sample = fade * smoothed;
            fade *= fading;
            return sample;
        };
    });

    /// <summary>Plays pitches one after another, a step apart.</summary>
    public Tape Run(double at, double step, double[] pitches, Func<Tape, double, double, Tape> note)
    {
        for (var i = 0; i < pitches.Length; i++)
            note(this, at + (i * step), pitches[i]);
        return this;
    }

    /// <summary>The whole tape at once. On a loop the tails of the last notes ring into the start.</summary>
    public float[] ToSamples()
    {
        var samples = new float[span];
        foreach (var note in notes)
        {
            var wave = note.Wave();
            for (var i = 0; i < note.Count; i++)
                samples[(note.First + i) % span] += note.At(wave, i);
        }

        return Array.ConvertAll(samples, Shape);
    }

    /// <summary>The loop from its start, over and over, made a stretch at a time, so that it is never held whole.</summary>
    public IEnumerable<float[]> Stretches(int size)
    {
        var (order, sounding) = (notes.OrderBy(note => note.First).ToList(), new List<(Note Note, long Start, Func<double> Wave)>());
        var (next, cycle) = (0, 0L);
        for (var start = 0L; order.Count > 0; start += size)
        {
            var (end, samples) = (start + size, new float[size]);
            while (cycle + order[next].First < end)
            {
                sounding.Add((order[next], cycle + order[next].First, order[next].Wave()));
                if (++next == order.Count)
                    (next, cycle) = (0, cycle + span);
            }

            foreach (var (note, first, wave) in sounding)
            {
                for (var at = Math.Max(first, start); at < Math.Min(first + note.Count, end); at++)
                    samples[at - start] += note.At(wave, (int)(at - first));
            }

            sounding.RemoveAll(playing => playing.Start + playing.Note.Count <= end);
            yield return Array.ConvertAll(samples, Shape);
        }
    }

    private static float Shape(float sample) => 0.8f * MathF.Tanh(sample);

    private static double Hertz(double pitch) => 261.63 * Math.Pow(2, pitch / 12);

    // Each partial is a point that turns at its frequency and sinks towards the middle as it fades; its height is the sound. One turn a
    // sample is four multiplications, where a sine and an exponential of the time would cost many times as much: the music plays for
    // as long as the game is open.
    private Tape Partials(double at, double pitch, double length, double loudness, (double Ratio, double Strength)[] partials)
    {
        var turns = Array.ConvertAll(partials, partial =>
        {
            var (angle, shrink) = (Math.Tau * Hertz(pitch) * partial.Ratio / Rate, Math.Exp(-(3 + partial.Ratio) / (length * Rate)));
            return (Cos: shrink * Math.Cos(angle), Sin: shrink * Math.Sin(angle));
        });
        return Add(at, length, () =>
        {
            var points = Array.ConvertAll(partials, partial => (X: loudness * partial.Strength, Y: 0.0));
            return () =>
            {
                var sum = 0.0;
                for (var i = 0; i < points.Length; i++)
                {
                    var ((x, y), turn) = (points[i], turns[i]);
                    sum += y;
                    points[i] = ((x * turn.Cos) - (y * turn.Sin), (x * turn.Sin) + (y * turn.Cos));
                }

                return sum;
            };
        });
    }

    // A wave gives one sample at each call, in order from the note's start, and may keep state from one to the next; so each playing
    // of a note makes a wave of its own.
    private Tape Add(double at, double length, Func<Func<double>> wave)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        notes.Add(new Note(first, loops ? count : Math.Min(count, span - first), wave));
        return this;
    }

    private sealed record Note(int First, int Count, Func<Func<double>> Wave)
    {
        // Every note fades in and out over a few milliseconds, or it would click.
        public float At(Func<double> wave, int i) => (float)(wave() * Math.Min(1, Math.Min(i / 60.0, (Count - i) / 300.0)));
    }
}
