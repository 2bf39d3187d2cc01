/*
 * Checks LudoGame by setting up positions as text, feeding it chosen die values and comparing the
 * distances, the turn and the ranking that result. Distance 0 is the yard, 1 the start square and
 * 57 home. Each play goes through Roll, which reports the movable tokens, and then Move if there
 * are any. Position builds every game, so a token's place in the text is also its index for Move.
 */
using Zarvik.Rules;

namespace Zarvik.Tests.Rules;

/// <summary>A position is each corner's distances, parted by bars. Corner 0's square d is corner 1's d - 13 and corner 2's d - 26.</summary>
public sealed class LudoGameTests
{
    // A play is a die value, followed by the token when the player has to choose one.
    [Theory]
    [InlineData("only a six leaves the yard", "0 0|0", "5", "0 0|0", 1)]
    [InlineData("a six leaves to the start square and rolls again", "0 0|0", "6b", "0 1|0", 0)]
    [InlineData("a plain move passes the turn", "5|0", "3", "8|0", 1)]
    [InlineData("too high a roll cannot go home", "54 0|0", "4", "54 0|0", 1)]
    [InlineData("the exact roll goes home and rolls again", "54 0|0", "3", "57 0|0", 0)]
    [InlineData("a six that cannot be played passes the turn", "54|0", "6", "54|0", 1)]
    [InlineData("a capture rolls again", "13|3", "3", "16|0", 0)]
    [InlineData("a turn-off square is not safe", "23|12", "2", "25|0", 0)]
    [InlineData("passing a token captures nothing", "13|3", "4", "17|3", 1)]
    [InlineData("a block is not captured", "13|3 3", "3", "16|3 3", 1)]
    [InlineData("a block stops nobody", "13|3 3", "5", "18|3 3", 1)]
    [InlineData("a start square is safe", "12|1", "2", "14|1", 1)]
    [InlineData("a star is safe", "20|9", "2", "22|9", 1)]
    [InlineData("leaving the yard captures nothing", "0|40", "6", "1|40", 0)]
    [InlineData("home columns are apart", "50|53", "3", "53|53", 1)]
    [InlineData("two lone tokens are both captured", "27|16|3", "2", "29|0|0", 0)]
    [InlineData("a lone token beside a block is captured", "27|16 16|3", "2", "29|16 16|0", 0)]
    [InlineData("own tokens stack", "2 5|0", "3a", "5 5|0", 1)]
    [InlineData("the third six is not played", "1|0", "6 6 6", "13|0", 1)]
    [InlineData("another value breaks the row of sixes", "2|10", "6 6 1 6 6", "15|22", 1)]
    [InlineData("so does a capture with another value", "2|3", "6 6 2 6 6", "28|0", 0)]
    [InlineData("the next player starts counting afresh", "1|1", "6 6 6 6 6", "13|13", 1)]
    [InlineData("a finisher's bonus passes on, and the finisher is skipped", "56|1|1", "1 2 2", "57|3|3", 1)]
    public void Rule(string rule, string before, string plays, string after, int onTurn)
    {
        var game = Position(before);
        foreach (var play in plays.Split(' '))
        {
            var roll = game.Roll(play[0] - '0');
            // With nothing movable, as on a third six, Roll has already passed the turn and Move
            // must not be called. A letter is read only when Automatic is null: "6b" moves token
            // 1.
            if (roll.Movable.Count > 0)
                game.Move(roll.Automatic ?? play[1] - 'a');
        }

        var reached = string.Join('|', game.Sides.Select(side => string.Join(' ', side.Distances)));
        // The rule's text is compared too, only so that a failure names its case.
        Assert.Equal((rule, after, onTurn), (rule, reached, game.Current.Corner));
    }

    /// <summary>
    /// Tokens level on the track offer no real choice: with "0 7 7 56" and a 3, tokens 1 and 2 can
    /// move, 56 would overshoot, and the first of the pair is taken. A 6 also frees the yard token,
    /// so the player must choose. Four tokens in the yard are left to the player as well.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 0", 6, 4, null)]
    [InlineData("0 7 0 57", 3, 1, 1)]
    [InlineData("0 7 7 56", 3, 2, 1)]
    [InlineData("0 7 7 56", 6, 3, null)]
    [InlineData("7 8 57 57", 1, 2, null)]
    [InlineData("57 57 0 57", 6, 1, 2)]
    public void A_move_is_automatic_when_there_is_no_real_choice(string tokens, int value, int movable, int? automatic)
    {
        var roll = Position(tokens + "|0").Roll(value);
        Assert.Equal((movable, automatic), (roll.Movable.Count, roll.Automatic));
    }

    [Fact]
    public void The_game_ends_with_the_last_but_one_finisher_and_ranks_everybody()
    {
        // The ones go round the corners: 55 to 56, 50 to 51, then corners 2 and 3 reach home, and
        // corner 0 follows with the fifth. Corner 1 never finishes and ranks last.
        var game = Position("55|50|56|56");
        foreach (var value in new[] { 1, 1, 1, 1, 1 })
        {
            Assert.False(game.IsOver);
            game.Move(game.Roll(value).Movable[0]);
        }

        Assert.True(game.IsOver);
        Assert.Equal([2, 3, 0, 1], game.Ranking.Select(side => side.Corner));
        Assert.Throws<InvalidOperationException>(() => game.Roll(1));
    }

    [Fact]
    public void Who_leaves_loses_turn_and_tokens_and_ranks_last()
    {
        var game = Position("16 20|1|1");
        // Both tokens can move, so a choice is pending when corner 0 leaves; the removal has to
        // clear it and pass the turn.
        game.Roll(1);
        game.Remove(game.Sides[0]);
        Assert.Equal((1, null, false), (game.Current.Corner, game.Pending, game.IsOver));
        game.Roll(2);
        // Corner 1 goes from 1 to 3, which is corner 0's 16. The token that stood there left with
        // its player, so nothing is captured.
        Assert.Empty(game.Move(0).Captures);

        game.Remove(game.Sides[1]);
        game.Remove(game.Sides[2]);
        Assert.True(game.IsOver);
        // Leavers fill the ranking from the bottom: corner 0 went first and is last, then corner
        // 1.
        Assert.Equal([2, 1, 0], game.Ranking.Select(side => side.Corner));
    }

    [Fact]
    public void What_is_not_due_is_refused()
    {
        var game = Position("0 3 5|0");
        Assert.Throws<InvalidOperationException>(() => game.Move(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Roll(7));
        // Tokens 1 and 2 can both play the 2, so the roll stays pending: a second roll is refused,
        // and so is token 0, which needs a six to leave the yard.
        game.Roll(2);
        Assert.Throws<InvalidOperationException>(() => game.Roll(2));
        Assert.Throws<InvalidOperationException>(() => game.Move(0));
        Assert.Throws<ArgumentException>(() => new LudoGame([1, 1]));
    }

    private static LudoGame Position(string position) =>
        new(position.Split('|').Select((side, corner) => new Side(corner, side.Split(' ').Select(int.Parse))));
}
