/*
 * Plays the pass-and-play game through its screen, with clicks and keys, and checks positions,
 * turns, sounds and dialogs. A World supplies simulated time and a signed-in TestClient;
 * LocalTable wraps that client, so a test runs SetUp, then Start, then Play or single clicks with
 * Wait between them. Dice come from the Random placed in Screen.Dice.Chance: a seeded one for the
 * whole game, a loaded one for the short scripts. Positions are compared as text such as "6 1 0
 * 0|0 0 0 0", one group per shown seat and one distance per pawn.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Zarvik.Client.App.Device;
using Zarvik.Rules;

namespace Zarvik.Tests.Client.Game;

public sealed class LocalGameTests
{
    // Seeds that give short games with captures in them.
    [AvaloniaTheory]
    [InlineData(2, 2441)]
    [InlineData(3, 8992)]
    [InlineData(4, 9860)]
    public void A_whole_game_by_clicks_ends_with_a_full_ranking(int players, int seed)
    {
        using var world = new World();
        var client = world.SignedIn();
        var table = new LocalTable(world, client).SetUp(players).Start();
        // The seed goes in before the first roll. The model below draws from its own Random with
        // the same seed, one value per turn, so one extra or missing draw on the screen would set
        // the two sequences apart from there on.
        table.Screen.Dice.Chance = new Random(seed);

        // The same dice and choices, played without a screen, say what the screen must show.
        var (model, dice) = (new LudoGame(Corners.For(players)), new Random(seed));
        for (var turn = 0; !model.IsOver; turn++)
        {
            Assert.True(table.Board.Seats[model.Current.Corner].Die.CanRoll);
            table.ClickDie();
            table.Wait();
            var roll = model.Roll(dice.Next(1, 7));
            if (roll.Movable.Count > 0)
            {
                // When Automatic has a value, the rules settle the move and the screen must offer
                // no pawn. When it is null, the first movable token is taken here and clicked
                // below, so model and screen follow the same path.
                var token = roll.Automatic ?? roll.Movable[0];
                Assert.Equal(roll.Automatic is null ? roll.Movable : [], table.Offered.Select(pawn => pawn.Index));
                if (roll.Automatic is null)
                {
                    // Wait returns as soon as a pawn is offered, which does not say that the board
                    // has come to rest, so that is awaited before the click.
                    world.Until(() => table.Board.IsSettled);
                    table.ClickPawn(token);
                    table.Wait();
                }

                model.Move(token);
            }

            Assert.Equal(string.Join('|', model.Sides.Select(side => string.Join(' ', side.Distances))), table.Position);
            // Takes one picture in mid-game, at turn 70, 105 or 140 for two, three or four
            // players.
            if (turn == 35 * players)
            {
                world.Pass(0.3.Seconds());
                client.Snap($"local-game-{players}");
            }
        }

        var ranking = model.Ranking.Select(side => table.Board.Seats[side.Corner]).ToList();
        Assert.Equal(ranking.Select(seat => seat.Name), client.Texts.Where(LocalTable.Names.Contains).TakeLast(players));
        // The last player gets no medal: with three players the ranks read 1, 2, 0.
        Assert.Equal([.. Enumerable.Range(1, players - 1), 0], ranking.Select(seat => seat.Part.Rank));
        Assert.Single(client.Device.Played, Clip.Winning);
        // Two captures are a property of the chosen seeds, so a new seed must also give a game
        // with exactly two.
        Assert.Equal(2, client.Device.Played.Count(clip => clip == Clip.TokenKill));
        world.Pass(2.Seconds());
        client.Snap($"local-result-{players}");

        client.Click("Cheer up the last player");
        Assert.True(client.Sees($"Better luck next time, {ranking[^1].Name}!"));
        client.Snap("local-result-last");
        client.Click("Home");
        Assert.Equal((false, true), (client.Shows(ScreenId.GameController), client.Shell.Game.ComingBackFromGame));
        // A second game on the same client must start from zero pawns and no medals, which shows
        // that the finished one was cleared away.
        table.SetUp(2).Start();
        Assert.Equal("0 0 0 0|0 0 0 0", table.Position);
        Assert.All(table.Board.Parts, part => Assert.Equal(0, part.Rank));
    }

    [AvaloniaFact]
    public void Clicks_at_the_wrong_moment_change_nothing()
    {
        using var world = new World();
        var client = world.SignedIn();
        var table = new LocalTable(world, client).SetUp(2);
        client.Click("Play");
        world.Pass(3.4.Seconds());
        client.Snap("local-countdown");
        client.Click("Yellow die");
        Assert.DoesNotContain(Clip.DiceMovement, client.Device.Played);

        table.Wait();
        client.Click("Blue die");
        table.Play("6a 6b");
        // Both yellow pawns stand on 1 here. The 5 is thrown and the second click, loaded with 2,
        // comes while that throw is still being played out; 6 1 0 0 shows that the 5 moved a pawn
        // and the 2 was never thrown.
        table.Load(5);
        table.ClickDie();
        table.Load(2);
        table.ClickDie();
        table.Wait();
        Assert.Equal("6 1 0 0|0 0 0 0", table.Position);

        // Ravi's 1 cannot bring a pawn out, so the turn returns to Asha, whose 3 can move either
        // pawn and therefore waits for a choice.
        table.Play("1 3");
        client.Snap("local-choice");
        var other = client.Find("Yellow token 2");
        table.ClickDie();
        table.ClickPawn(0);
        world.Pass(0.2.Seconds());
        var point = other.TranslatePoint(new Rect(other.Bounds.Size).Center, client.Window)!.Value;
        // The second pawn is pressed by raw mouse events at its place in the window, 0.2 seconds
        // after the first was chosen. It must stay on 1 while the first goes from 6 to 9.
        client.Window.MouseDown(point, MouseButton.Left);
        client.Window.MouseUp(point, MouseButton.Left);
        client.Click("Yellow die");
        client.Click("Blue die");
        world.Pass(5.Seconds());

        Assert.Equal(("9 1 0 0|0 0 0 0", "Ravi"), (table.Position, table.OnTurn.Name));
        // Five throws count: 6, 6, 5, 1 and 3. The clicks made in between must not have started
        // another.
        Assert.Equal(5, client.Device.Played.Count(clip => clip == Clip.DiceMovement));
        Assert.False(client.Shell.Frames.IsRunning, "A board that waits draws nothing.");
    }

    [AvaloniaFact]
    public void The_keyboard_follows_the_game()
    {
        using var world = new World();
        var client = world.SignedIn();
        var table = new LocalTable(world, client).SetUp(2);
        client.Press(PhysicalKey.Enter);
        table.Wait();

        // Tab and Enter bring out the second pawn on the 6, the 4 takes it from 1 to 5 with no key
        // needed, and then Ravi's 6 is played with Space on his first pawn.
        foreach (var (value, keys) in new (int, PhysicalKey[])[] { (6, [PhysicalKey.Tab, PhysicalKey.Enter]), (4, []), (6, [PhysicalKey.Space]) })
        {
            table.Load(value);
            client.Press(PhysicalKey.Space);
            table.Wait();
            Array.ForEach(keys, client.Press);
            table.Wait();
        }

        Assert.Equal("0 5 0 0|1 0 0 0", table.Position);
    }

    [AvaloniaFact]
    public void Leaving_in_the_middle_of_a_move_leaves_nothing_behind()
    {
        using var world = new World();
        var client = world.SignedIn();
        var table = new LocalTable(world, client).SetUp(3).Start();
        table.Play("6a");
        client.Click("Menu");
        client.Snap("local-menu");
        client.Click("Leave the game");
        Assert.Equal("are you sure you want to leave the game", client.Message);
        client.Click("No");
        Assert.False(table.Screen.Menu.IsShown);

        table.Load(5);
        table.ClickDie();
        // Leaving has to happen while the pawn walks, so the test goes on as soon as the board is
        // no longer settled.
        world.Until(() => !table.Board.IsSettled);
        client.Click("Menu");
        client.Click("Leave the game");
        // Cleared just before the answer, so the checks below hear only what sounds after the game
        // was left.
        client.Device.Played.Clear();
        client.Click("Yes");
        world.Pass(5.Seconds());
        Assert.False(client.Shows(ScreenId.GameController));
        Assert.Contains(Clip.BgSound, client.Device.Played);
        Assert.Empty(client.Device.Played.Intersect([Clip.TokenMove, Clip.OpponentTurn]));

        table.SetUp(2).Start();
        Assert.Equal(("0 0 0 0|0 0 0 0", "Asha"), (table.Position, table.OnTurn.Name));
        Assert.All(table.Board.Seats, seat => Assert.Equal(0, seat.Die.Face));
        // The first six brings the pawn to 1, the second to 7, and the third moves nothing and
        // ends the turn. A count of sixes carried over from the game that was left could end it
        // sooner.
        table.Play("6a 6a 6");
        Assert.Equal(("7 0 0 0|0 0 0 0", "Ravi"), (table.Position, table.OnTurn.Name));
    }

    [AvaloniaFact]
    public void The_debug_die_forces_only_real_values_and_ends_with_the_game()
    {
        using var world = new World();
        var client = world.SignedIn();
        var table = new LocalTable(world, client).SetUp(2).Start();
        for (var tap = 0; tap < 5; tap++)
        {
            Assert.Empty(client.FindAll("Force the die"));
            client.Click("Ludo Zarvik");
        }

        client.Click("Force the die");
        client.Type("Die value", "6");
        // The loaded die says 1 but the typed 6 wins, so the pawn comes out to 1. The 7 typed next
        // is no die value, so the loaded 2 counts and the pawn ends on 3.
        table.Play("1a");
        client.Snap("local-debug");
        client.Type("Die value", "7");
        table.Play("2");
        Assert.Equal("3 0 0 0|0 0 0 0", table.Position);

        client.Type("Die value", "6");
        client.Click("Menu");
        client.Click("Leave the game");
        client.Click("Yes");
        // The 6 typed before leaving must not reach this game: the face shows the loaded 3.
        table.SetUp(2).Start().Play("3");
        Assert.Equal(3, table.Board.Seats[0].Die.Face);
        Assert.Empty(client.FindAll("Force the die"));
    }

    [AvaloniaFact]
    public void Production_has_no_debug_die()
    {
        using var world = new World();
        var client = world.SignedIn(settings: settings => settings with { Api = settings.Api with { Server = ServerChoice.Production } });
        new LocalTable(world, client).SetUp(2).Start();
        for (var tap = 0; tap < 5; tap++)
            client.Click("Ludo Zarvik");
        Assert.Empty(client.FindAll("Force the die"));
    }
}
