namespace Zarvik.Client.Game.Online;

/// <summary>One entry of a seat's recent dice; the newer it is, the more solid its background.</summary>
public sealed record LastDiceDetails(string DiceValue, double ColorAlpha)
{
    // As many as the seat's strip holds beside its info button, the sixth and seventh under the turn arrow while the seat may roll;
    // only a server gone wrong sends more.
    private const int MostShown = 7;

    public static IReadOnlyList<LastDiceDetails> Strip(IEnumerable<string> values)
    {
        var shown = values.TakeLast(MostShown).ToList();
        return [.. shown.Select((value, index) => new LastDiceDetails(value, (double)index / shown.Count))];
    }
}
