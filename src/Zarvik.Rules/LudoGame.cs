namespace Zarvik.Rules;

/// <summary>A game of Ludo: the position, whose turn it is, and every rule. It knows neither dice, clocks nor screens.</summary>
public sealed class LudoGame
{
    public const int MaxTokens = 4;
    public const int Six = 6;
    private const int SixesThatForfeit = 3;

    private readonly Side[] sides;
    private readonly List<Side> finishers = [];
    private readonly List<Side> leavers = [];
    private int counterOf6;

    /// <summary>A new game, with every token in its yard. See <see cref="Corners.For"/>.</summary>
    public LudoGame(IEnumerable<int> corners, int tokensEach = MaxTokens)
        : this(corners.Select(corner => new Side(corner, new int[tokensEach])))
    {
    }

    /// <summary>A game from a given position. The sides take turns in the order given, the first one first.</summary>
    public LudoGame(IEnumerable<Side> sides)
    {
        this.sides = [.. sides];
        if (this.sides.Length < 2 || this.sides.DistinctBy(side => side.Corner).Count() < this.sides.Length
            || this.sides.Any(side => side.Corner is < 0 or >= Corners.Count || side.Distances.Count is < 1 or > MaxTokens))
        {
            throw new ArgumentException("A game needs two to four sides at different corners, with one to four tokens each.", nameof(sides));
        }

        Current = this.sides[0];
    }

    public IReadOnlyList<Side> Sides => sides;

    /// <summary>The side on turn. It stays the same through a bonus turn.</summary>
    public Side Current { get; private set; }

    /// <summary>The roll that waits for its move; null while the die is due.</summary>
    public Roll? Pending { get; private set; }

    /// <summary>The sides that have brought every token home, the first one first.</summary>
    public IReadOnlyList<Side> Finishers => finishers;

    public bool IsOver => sides.Count(side => side.IsPlaying) < 2;

    /// <summary>Every side: the finishers, then those still playing, then those who left, the first to leave last.</summary>
    public IReadOnlyList<Side> Ranking => [.. finishers, .. sides.Where(side => side.IsPlaying), .. Enumerable.Reverse(leavers)];

    /// <summary>Plays a die value for the side on turn. A third six in a row, or a value that no token can use, passes the turn.</summary>
    public Roll Roll(int value)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value, Six);
        if (IsOver || Pending is not null)
            throw new InvalidOperationException("No roll is due.");

        counterOf6 = value == Six ? counterOf6 + 1 : 0;
        int[] movable = counterOf6 == SixesThatForfeit ? [] : [.. TokensOf(Current).Where(token => CanMove(Current.Distances[token], value))];
        var roll = new Roll(Current, value, movable, AutomaticAmong(movable));
        if (movable.Length == 0)
            PassTurn();
        else
            Pending = roll;

        return roll;
    }

    /// <summary>What moving the token by the pending roll would do. Nothing changes.</summary>
    public Move Preview(int token)
    {
        if (Pending is not { } roll || !roll.Movable.Contains(token))
            throw new InvalidOperationException($"Token {token} cannot move.");

        var from = Current.Distances[token];
        var to = from == PathManager.Yard ? 1 : from + roll.Value;
        return new Move(Current, token, from, to, [.. CheckForKill(PathManager.GetPathForPawns(Current.Corner)[to - 1])]);
    }

    /// <summary>Moves the token by the pending roll. A six, a capture or reaching home keeps the turn; anything else passes it.</summary>
    public Move Move(int token)
    {
        var move = Preview(token);
        var earnsBonus = Pending?.Value == Six || move.Captures.Count > 0 || move.ReachesHome;
        Pending = null;
        Current.Put(token, move.To);
        foreach (var capture in move.Captures)
            capture.Side.Put(capture.Token, PathManager.Yard);

        if (Current.HasFinished)
            finishers.Add(Current);

        if (!earnsBonus || Current.HasFinished)
            PassTurn();

        return move;
    }

    /// <summary>Gives the turn to the next side that still plays; a pending roll is lost.</summary>
    public void PassTurn()
    {
        counterOf6 = 0;
        Pending = null;
        var index = Array.IndexOf(sides, Current);
        Current = Enumerable.Range(index + 1, sides.Length).Select(next => sides[next % sides.Length]).First(side => side.IsPlaying);
    }

    /// <summary>Takes a side and its tokens off the board. One that has finished keeps its rank, and a game that is over its ranking.</summary>
    public void Remove(Side side)
    {
        if (IsOver || !side.IsPlaying)
            return;

        side.HasLeft = true;
        leavers.Add(side);
        foreach (var token in TokensOf(side))
            side.Put(token, PathManager.Yard);

        if (side == Current || IsOver)
            PassTurn();
    }

    private static IEnumerable<int> TokensOf(Side side) => Enumerable.Range(0, side.Distances.Count);

    private static bool CanMove(int distance, int value) => distance == PathManager.Yard ? value == Six : distance + value <= PathManager.Home;

    // Tokens that share a square are as good as each other; in the yard the player still picks one.
    private int? AutomaticAmong(int[] movable) => movable switch
    {
        [var only] => only,
        [var first, ..] when Current.SquareOf(first) is { } square && movable.All(token => Current.SquareOf(token) == square) => first,
        _ => null,
    };

    // Two tokens of one side on a square are a block: they are not captured, but they stop nobody from passing or landing.
    private IEnumerable<Capture> CheckForKill(PathElement square) =>
        from side in sides
        where side != Current && square.Type != ElementType.ImmortalLand
        let here = TokensOf(side).Where(token => side.SquareOf(token) == square).ToList()
        where here.Count == 1
        select new Capture(side, here[0], side.Distances[here[0]]);
}
