using Avalonia.Media;
using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Lobby.Tables;

/// <summary>A prize as stacks of coins; with none to win, a pair of dice.</summary>
public sealed class CoinPile : Artwork<int>
{
    public const int Most = 18;

    // Back to front. Coins are dealt onto the stacks in turn, the middle one first.
    private static readonly (int Turn, double X, double Y)[] Stacks = [(1, 24, 58), (2, 56, 60), (0, 39, 68)];

    protected override IImage Draw()
    {
        var art = new Sketch(80, 80).Oval("Shadow", 40, 68, 34, 9).Sparkle("Tile", 68, 20, 7).Sparkle("Tile", 11, 27, 4.5);
        return (Of > 0 ? Pile(art) : art.Die(27, 48, 30, -14, 6).Die(55, 53, 26, 16, 3)).ToImage();
    }

    private Sketch Pile(Sketch art)
    {
        foreach (var (turn, x, foot) in Stacks)
        {
            for (var coin = turn; coin < Of; coin += Stacks.Length)
            {
                var y = foot - 6 - (coin / Stacks.Length * (turn == 0 ? 5.5 : 6.5));
                art.Oval("#7A4700", x, y + 5, 17, 8).Oval("GoldLip", x, y + 3.5, 16.5, 7.5)
                    .Oval("GoldFace", x, y, 16.5, 7.5).Oval("#33B86E00", x, y, 11, 4.5);
            }
        }

        return art;
    }
}
