/*
 * Composes a Tape for each Clip by chaining notes, whose first argument is their start in seconds.
 * SdlAudio asks Of for a clip's tape when it first plays it, and keeps the result in that clip's
 * player. Short effects are written out in Of; the music comes from Track, which lays Melody and
 * Roots over each other bar by bar.
 */
namespace Zarvik.Desktop.Audio;

/// <summary>Every sound of the game. The tunes keep to one pentatonic scale, so any two sound well together.</summary>
public static class Score
{
    /// <summary>
    /// Four beats make a bar of 2.4 seconds.
    /// </summary>
    private const double Beat = 0.6;
    /// <summary>
    /// NaN equals nothing, itself included, so a rest must be found with double.IsNaN. Zero is a
    /// pitch, not a rest.
    /// </summary>
    private const double Rest = double.NaN;

    /// <summary>
    /// Each row is a bar of eight half beats, 0.3 seconds apart. A rest keeps its place, so a row
    /// with fewer entries would end its tune early.
    /// </summary>
    private static readonly double[][] Melody =
    [
        [4, Rest, 7, 9, 7, Rest, 4, 2], [4, Rest, 2, 0, -3, Rest, 0, Rest], [2, Rest, 4, 7, 9, Rest, 12, 9], [7, Rest, Rest, 4, 7, Rest, Rest, Rest],
        [12, Rest, 9, 12, 14, Rest, 12, 9], [9, Rest, 7, 4, 7, Rest, 9, Rest], [7, 4, 2, 4, 7, Rest, 4, 2], [0, Rest, Rest, 2, 0, Rest, Rest, Rest],
    ];

    /// <summary>
    /// The bass note of each bar, read with the same index as Melody, so both need the same length.
    /// </summary>
    private static readonly double[] Roots = [0, -3, 2, -5, 0, -3, -5, 0];

    /// <summary>
    /// A clip without an arm of its own gets the music. Run spaces its pitches by its second
    /// argument: the five bells of InHome start at 0, 0.08, 0.16, 0.24 and 0.32, and the last, 0.7
    /// long, ends at 1.02, within the tape's 1.1.
    /// </summary>
    public static Tape Of(Clip clip) => clip switch
    {
        Clip.Attention => new Tape(0.35).Bell(0, 21, 0.14).Bell(0.16, 21, 0.18),
        Clip.DiceClick => new Tape(0.08).Clack(0, 0.04, 0.6).Wood(0, 19, 0.06, 0.25),
        Clip.DiceMovement => new Tape(0.7).Run(0, 0.065, [17, 22, 15, 20, 24, 16, 21, 14, 19, 12], (tape, at, pitch) =>
            tape.Clack(at + (pitch / 1500), 0.04, 0.55, 0.5 - (at / 2)).Wood(at + (pitch / 1500), pitch, 0.04, 0.2)),
        Clip.MyTurn => new Tape(0.6).Bell(0, 12, 0.3, 0.25).Bell(0.11, 19, 0.45, 0.25),
        Clip.OpponentTurn => new Tape(0.35).Wood(0, 7, 0.15, 0.3).Wood(0.09, 12, 0.22, 0.3),
        Clip.InHome => new Tape(1.1).Run(0, 0.08, [7, 12, 16, 19, 24], (tape, at, pitch) => tape.Bell(at, pitch, 0.7, 0.22)),
        Clip.GameStart => new Tape(2.6).Run(0, 0.55, [7, 7, 7], (tape, at, pitch) => tape.Wood(at, pitch, 0.3).Glide(at, -14, -24, 0.16, 0.3))
            .Run(1.65, 0.02, [0, 7, 12, 16, 19], (tape, at, pitch) => tape.Pluck(at, pitch, 0.85, 0.16)),
        Clip.StarSafe => new Tape(0.6).Run(0, 0.05, [24, 28, 31, 36], (tape, at, pitch) => tape.Bell(at, pitch, 0.35, 0.14)),
        Clip.FirstStep => new Tape(0.3).Glide(0, 0, 16, 0.16).Wood(0.13, 19, 0.15, 0.25),
        Clip.SkipStep => new Tape(0.55).Pluck(0, 4, 0.22).Pluck(0.16, -3, 0.38),
        Clip.TokenKill => new Tape(0.7).Clack(0, 0.14, 0.25, 0.9).Glide(0, -8, -26, 0.18, 0.6).Glide(0.08, 26, -2, 0.6, 0.3),
        Clip.TokenMove => new Tape(0.11).Glide(0, 9, 14, 0.07, 0.3).Wood(0, 12, 0.1, 0.25),
        Clip.Winning =>
            new Tape(2.4).Run(0, 0.14, [0, 4, 7, 12, 7, 12], (tape, at, pitch) => tape.Pluck(at, pitch, 0.4).Bell(at, pitch + 12, 0.3, 0.1))
            .Run(0.95, 0.03, [-12, 0, 7, 12, 16, 24], (tape, at, pitch) => tape.Pluck(at, pitch, 1.3, 0.16))
            .Run(1.1, 0.09, [28, 31, 33, 36], (tape, at, pitch) => tape.Bell(at, pitch, 0.6, 0.08)),
        Clip.BubbleClick => new Tape(0.12).Glide(0, 5, 26, 0.11, 0.35),
        Clip.Fold => new Tape(0.12).Glide(0, 14, 4, 0.11, 0.18),
        Clip.NewSnd17 => new Tape(0.07).Wood(0, 16, 0.06, 0.2),
        Clip.Raise => new Tape(0.2).Wood(0, 12, 0.08, 0.2).Wood(0.05, 19, 0.14, 0.2),
        Clip.WelcomeToLudoZarvik => new Tape(1.8).Run(0, 0.15, [0, 2, 4, 7, 9], (tape, at, pitch) => tape.Pluck(at, pitch, 0.5, 0.2))
            .Pluck(0.8, 12, 0.95).Bell(0.8, 24, 0.95, 0.1),
        _ => Track(),
    };

    // Eight bars: a plucked tune over a bass and a pair of hand drums.
    private static Tape Track()
    {
        // Eight bars of four beats at 0.6 make 19.2 seconds.
        var tape = new Tape(Melody.Length * 4 * Beat, loops: true);
        for (var bar = 0; bar < Melody.Length; bar++)
        {
            // Bar 2, for example, starts at 4.8 with root 2, and its bass plays -10, -3, -10, -3,
            // one note a beat.
            var (start, root) = (bar * 4 * Beat, Roots[bar]);
            // For a rest the tape is returned as it is, and time moves on. The closing Clack
            // belongs to the last Run's function, so it follows both of its Woods by half a beat:
            // in bar 0 the Woods fall at 0.6 and 1.8, the Clacks at 0.9 and 2.1.
            tape.Run(start, Beat / 2, Melody[bar], (same, at, pitch) => double.IsNaN(pitch) ? same : same.Pluck(at, pitch, 0.9, 0.085))
                .Run(start, Beat, [root - 12, root - 5, root - 12, root - 5], (same, at, pitch) => same.Wood(at, pitch, 0.7, 0.1))
                .Glide(start, -22, -17, 0.3, 0.12).Glide(start + (2.5 * Beat), -22, -19, 0.22, 0.09)
                .Run(start + Beat, 2 * Beat, [12, 12], (same, at, pitch) => same.Wood(at, pitch, 0.09, 0.05)
                .Clack(at + (Beat / 2), 0.06, 0.9, 0.025));
        }

        return tape;
    }
}
