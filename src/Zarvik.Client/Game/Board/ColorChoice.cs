/*
 * Pairs a token colour with a callback that the whole set shares; choosing only reports the index
 * and leaves IsOn as it was, so the flag has to be set from outside.
 */
using Zarvik.Client.Game.Board.Art;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Board;

/// <summary>One of the four token colours on a set-up panel.</summary>
public sealed partial class ColorChoice(int colorIndex, Action<int> choose) : ObservableObject
{
    public int ColorIndex => colorIndex;
    public string Name => TokenArt.KeyOf(colorIndex);

    [ObservableProperty] public partial bool IsOn { get; set; }

    public static IReadOnlyList<ColorChoice> All(Action<int> choose) =>
        [.. Enumerable.Range(0, TokenColors.Count).Select(colorIndex => new ColorChoice(colorIndex, choose))];

    public void Choose() => choose(colorIndex);
}
