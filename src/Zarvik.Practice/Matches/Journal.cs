/*
 * Keeps a running game and its saved record in step, so that the record can rebuild the game. The
 * constructor replays the saved pairs without writing them again; later plays change the game
 * first and are noted after, so a play that the game rejects by throwing leaves no trace in the
 * record.
 */
using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>Plays a game and writes each play down, two characters apiece, so that replaying them after a restart gives the very same game.</summary>
internal sealed class Journal
{
    /// <summary>
    /// These letters are stored in saved matches, so changing one breaks the replay of those.
    /// </summary>
    private const char Rolled = 'r';
    private const char Moved = 'm';
    private const char Passed = 'p';
    private const char Removed = 'x';

    private readonly SavedMatch saved;
    private readonly Store store;
    private readonly Dictionary<Side, List<int>> dice;

    public Journal(SavedMatch saved, Store store)
    {
        this.saved = saved;
        this.store = store;
        Game = new LudoGame(saved.Seats.Select(seat => new Side(seat.Corner, seat.Start)));
        dice = Game.Sides.ToDictionary(side => side, _ => new List<int>());
        // "r6m0" is a roll of 6, then a move of token 0. The value is a single digit, so it must
        // stay within 0 to 9.
        foreach (var play in saved.Plays.Chunk(2))
            Replay(play[0], play[1] - '0');
    }

    public LudoGame Game { get; }

    /// <summary>Every value that the side has rolled, the oldest first.</summary>
    public IReadOnlyList<int> DiceOf(Side side) => dice[side];

    public Roll Roll(int value) => Note(Cast(value), Rolled, value);

    public Move Move(int token) => Note(Game.Move(token), Moved, token);

    public void PassTurn() => Play(Passed, 0);

    public void Remove(int corner) => Play(Removed, corner);

    private Roll Cast(int value)
    {
        var roll = Game.Roll(value);
        // Replayed rolls land here as well, so the dice history is whole after a restart.
        dice[roll.Side].Add(value);
        return roll;
    }

    private void Play(char kind, int value)
    {
        Replay(kind, value);
        Note(Game, kind, value);
    }

    private T Note<T>(T outcome, char kind, int value)
    {
        saved.Plays += $"{kind}{value}";
        store.Changed();
        return outcome;
    }

    private void Replay(char kind, int value)
    {
        switch (kind)
        {
            case Rolled:
                Cast(value);
                break;
            case Moved:
                Game.Move(value);
                break;
            case Passed:
                Game.PassTurn();
                break;
            case Removed:
                Game.Remove(Game.Sides.First(side => side.Corner == value));
                break;
        }
    }
}
