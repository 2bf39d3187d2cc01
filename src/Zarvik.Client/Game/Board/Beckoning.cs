namespace Zarvik.Client.Game.Board;

/// <summary>How the arrow and the offered pawns ask for a tap.</summary>
internal static class Beckoning
{
    private const int Bounces = 6;

    /// <summary>Bounces between 0 and 1 for a few seconds, to catch the eye. Then it rests, so that a board that waits draws nothing.</summary>
    public static void Beckon(this Lifetime lifetime, Action<double> apply) =>
        lifetime.Tween(3.Seconds(), t => apply(Math.Abs(Math.Sin(t * Bounces * Math.PI))));
}
