namespace Zarvik.Client.Game.Online;

/// <summary>A triangle that lights up and fades, a frame every tenth of a second; several with different starts chase each other.</summary>
public sealed partial class RedTriangles(TimeSpan startingFrom) : ObservableObject
{
    private static readonly double[] Frames = [0.2, 0.6, 1, 1, 0.7, 0.4, 0.2, 0.2];

    [ObservableProperty] public partial double Strength { get; private set; }

    public void Start(Lifetime lifetime)
    {
        var frame = 0;
        Strength = Frames[frame];
        lifetime.After(startingFrom, () => lifetime.Every(0.1.Seconds(), () => Strength = Frames[++frame % Frames.Length]));
    }
}
