/*
 * Tests the game board with its pawns and die, from the timing of a move down to the drawn pixels.
 * Lay launches a client and builds a board with all pawns opened; a test then gives orders to
 * pawns or a die, moves the world's time on and reads poses, flags and played sounds. A board
 * takes clicks and appears in frames only after the test has made it the window's content.
 * Distances run along each part's own path, from 0 in the yard to 57 at the end, so PathManager
 * and BoardGeometry are needed to compare places.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using SkiaSharp;
using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Client.Ui;
using Zarvik.Rules;

namespace Zarvik.Tests.Client.Game;

public sealed class BoardTests
{
    /// <summary>
    /// Each row gives the start, the steps asked for, the distance reached, the seconds and the
    /// sounds. Leaving the yard is one step whatever the roll, so 0 with 6 ends at 1. Online steps
    /// take 0.15 seconds each, so four take 0.6. A move stops at 57, so from 55 even the largest
    /// number makes only two steps, and a negative one makes none. The mirror keeps the online pace
    /// but stays silent.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(BoardKind.Local, 0, 6, 1, 0.2, 1)]
    [InlineData(BoardKind.Local, 3, 1, 4, 0.4, 1)]
    [InlineData(BoardKind.Local, 3, 3, 6, 0.6, 3)]
    [InlineData(BoardKind.Online, 3, 4, 7, 0.6, 4)]
    [InlineData(BoardKind.Online, 55, int.MaxValue, 57, 0.3, 2)]
    [InlineData(BoardKind.Online, 20, -3, 20, 0, 0)]
    [InlineData(BoardKind.Mirror, 3, 4, 7, 0.6, 0)]
    public void A_move_takes_its_time_and_sounds_each_step(BoardKind kind, int from, int steps, int to, double seconds, int sounds)
    {
        using var world = new World();
        var (client, board) = Lay(world, kind);
        var pawn = board.Parts[0].Pawns[0];
        var start = world.Clock.GetUtcNow();

        pawn.MovePawn(from, steps);
        world.Until(() => board.IsSettled);

        // A move may never end early, but it may be seen up to 0.06 seconds late, as the world is
        // only looked at between steps of time.
        Assert.InRange((world.Clock.GetUtcNow() - start).TotalSeconds, seconds, seconds + 0.06);
        Assert.Equal(new PawnPose(BoardGeometry.SpotAt(0, 0, to)), pawn.Pose);
        Assert.Equal(sounds, client.Device.Played.Count(clip => clip == Clip.TokenMove));
    }

    [AvaloniaFact]
    public void Whatever_interrupts_a_motion_every_pawn_ends_where_it_was_last_told()
    {
        using var world = new World();
        var (client, board) = Lay(world, BoardKind.Online);
        // The fixed seed gives the same 600 orders in each run, so a failure can be repeated.
        var chance = new Random(7);
        // Holds the distance at which each part's first pawn must end, going by the last order
        // given to it.
        var told = new int[4];
        for (var order = 1; order <= 600; order++)
        {
            // A draw from 3 to 5 becomes a move, so half of the orders are moves and the rest are
            // split evenly. Finishing motions leaves the goal as it was, and a move from the yard
            // ends at 1. The farthest goal is 49 + 6 = 55, so none of them needs to be cut at the
            // end of the path.
            var (position, distance, steps) = (chance.Next(4), chance.Next(50), chance.Next(1, 7));
            var pawn = board.Parts[position].Pawns[0];
            (Action Give, int Goal)[] orders =
            [
                (() => pawn.Place(distance), distance), (pawn.Kill, 0), (board.FinishMotions, told[position]),
                (() => pawn.MovePawn(distance, steps), distance == 0 ? 1 : distance + steps),
            ];
            (var give, told[position]) = orders[Math.Min(3, chance.Next(6))];
            give();
            // The pause is 0 to 0.15 seconds, shorter than most moves, so the next order often
            // arrives in the middle of a motion.
            world.Pass((0.05 * chance.Next(4)).Seconds());
            if (order % 10 != 0)
                continue;

            world.Until(() => board.IsSettled);
            Assert.All(board.Parts, part =>
            {
                // Pawns that share a square stand side by side, so the foot may be off by less
                // than half a cell sideways. Height and lift have to be exact.
                var offset = part.Pawns[0].Pose.Foot - BoardGeometry.SpotAt(part.Position, 0, told[part.Position]);
                Assert.True(offset.Y == 0 && Math.Abs(offset.X) < BoardGeometry.Cell / 2 && part.Pawns[0].Pose.Lift == 0);
            });
        }

        // With nothing left to move, the frame loop has to stop instead of running on idle.
        world.Pass(0.1.Seconds());
        Assert.False(client.Shell.Frames.IsRunning);
    }

    [AvaloniaFact]
    public void A_captured_pawn_waits_for_its_hunter_and_a_stack_shrinks_and_grows_again()
    {
        using var world = new World();
        var (client, board) = Lay(world, BoardKind.Online);
        var (mine, victim) = (board.Parts[0].Pawns, board.Parts[1].Pawns[0]);
        // The hunter's six steps take 6 x 0.15 = 0.9 seconds. At 0.85 the victim must still stand
        // on its square without a sound, and at 1.25 it must be back in its yard.
        victim.Place(3);
        mine[0].MovePawn(10, 6);
        victim.Kill();
        world.Pass(0.85.Seconds());
        Assert.Equal(BoardGeometry.SpotAt(1, 0, 3), victim.Pose.Foot);
        Assert.DoesNotContain(Clip.TokenKill, client.Device.Played);
        world.Pass(0.4.Seconds());
        Assert.Equal(BoardGeometry.YardSpot(1, 0), victim.Pose.Foot);
        Assert.Contains(Clip.TokenKill, client.Device.Played);

        // Four pawns on one square shrink to 0.7 and stand at four different points. With only one
        // pawn left open, that one returns to full size at the middle of the square.
        foreach (var pawn in mine)
            pawn.Place(16);
        Assert.All(mine, pawn => Assert.Equal(0.7, pawn.Pose.Size, 3));
        Assert.Equal(4, mine.DistinctBy(pawn => pawn.Pose.Foot).Count());
        board.Parts[0].OpenPawns(1);
        Assert.Equal(new PawnPose(BoardGeometry.SpotAt(0, 0, 16)), mine[0].Pose);
    }

    [AvaloniaFact]
    public void The_servers_roll_tumbles_once_per_key_and_rests_on_a_real_face()
    {
        using var world = new World();
        var (client, board) = Lay(world, BoardKind.Online);
        var die = board.Seats[0].Die;
        // Five calls give three sounds. The repeated "17" adds nothing, and an empty key starts a
        // roll of its own unless it comes 0.1 seconds after the last one, while the die is still
        // tumbling.
        foreach (var (key, pause) in new[] { ("17", 2), ("17", 2), ("", 0.1), ("", 2), ("", 0.1) })
        {
            die.StartRollingRoutine(key);
            world.Pass(pause.Seconds());
        }

        Assert.Equal(3, client.Device.Played.Count(clip => clip == Clip.DiceMovement));
        // The result arrives while the die still tumbles, and 7 lies beyond its faces, so it has
        // to come to rest on 6.
        die.SetDiceResult(7);
        die.StopRollingRoutine();
        Assert.Equal((6, 0), (die.Face, die.Tumble));
    }

    [AvaloniaFact]
    public void An_online_offer_comes_after_half_a_second_unless_it_was_withdrawn()
    {
        using var world = new World();
        var pawns = Lay(world, BoardKind.Online).Board.Parts[0].Pawns;
        // A pawn at 57 has finished its path, so highlighting it must have no effect even after
        // the delay.
        pawns[2].Place(57);
        foreach (var pawn in pawns.Take(3))
            pawn.HighlightPawn();
        world.Pass(0.45.Seconds());
        Assert.DoesNotContain(pawns, pawn => pawn.IsHighlighted);
        // The withdrawal comes at 0.45 seconds, before the offer is due. At 0.55 only the first
        // pawn may be lit: the second was withdrawn, the third is home and the fourth was never
        // offered.
        pawns[1].DeactivatePawn();
        world.Pass(0.1.Seconds());
        Assert.Equal([true, false, false, false], pawns.Select(pawn => pawn.IsHighlighted));
    }

    [AvaloniaFact]
    public void Each_offered_pawn_of_a_stack_can_be_clicked()
    {
        using var world = new World();
        var (client, board) = Lay(world, BoardKind.Local);
        client.Window.Content = board;
        var tapped = new List<int>();
        board.Parts[1].Pawns[0].Place(48);
        foreach (var pawn in board.Parts[0].Pawns)
        {
            pawn.Place(9);
            pawn.HighlightPawn();
            pawn.Tapped += chosen => tapped.Add(chosen.Index);
        }

        for (var token = 1; token <= 4; token++)
            client.Click($"Yellow token {token}");

        // The order matters as well as the number: each name has to lead to its own pawn, although
        // all four share a square. The blue pawn was placed but not offered, so there must be no
        // control for it.
        Assert.Equal([0, 1, 2, 3], tapped);
        Assert.Empty(client.FindAll("Blue token 1"));
    }

    [AvaloniaTheory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_stack_stays_on_its_square_and_a_click_on_any_pawn_drawn_in_it_chooses_an_offered_one(int count)
    {
        using var world = new World();
        var (client, board) = Lay(world, BoardKind.Online);
        client.Window.Content = board;
        var square = PathManager.SquareAt(0, 9)!;
        var rival = board.Parts[1].Pawns[0];
        // The same square has another distance on the rival's path, so the test searches for it.
        // It makes up the stack together with count - 1 pawns of the player.
        rival.Place(Enumerable.Range(1, 51).First(distance => PathManager.SquareAt(1, distance) == square));
        var tapped = 0;
        foreach (var pawn in board.Parts[0].Pawns.Take(count - 1))
        {
            pawn.Place(9);
            pawn.HighlightPawn();
            pawn.Tapped += _ => tapped++;
        }

        // Online offers take half a second to appear, so clicks before that would choose nothing.
        world.Pass(0.6.Seconds());
        var stack = board.Parts.SelectMany(part => part.Pawns).Where(pawn => pawn.Square == square).ToList();
        var layer = client.Window.GetVisualDescendants().OfType<PawnLayer>().Single();
        foreach (var pawn in stack)
        {
            var head = pawn.Pose.Foot - new Point(0, 14 * pawn.Pose.Size);
            // The head's distance from the middle plus half its scaled width must fit into half a
            // cell, so no head reaches over the neighbouring square. The tiny addition only allows
            // for rounding.
            Assert.InRange(Math.Abs(head.X - BoardGeometry.CentreOf(square).X) + (BoardGeometry.HeadWidth / 2 * pawn.Pose.Size), 0, (BoardGeometry.Cell / 2) + 1e-9);
            client.Redraw();
            var point = layer.TranslatePoint(head, client.Window)!.Value;
            client.Window.MouseDown(point, MouseButton.Left);
            client.Window.MouseUp(point, MouseButton.Left);
            world.Settle();
        }

        // The rival's head is clicked too. With a count of 4 there are three offered pawns but
        // four taps, so the click on the rival has to choose one of the offered pawns.
        Assert.Equal(count, tapped);
    }

    [AvaloniaFact]
    public void An_offered_pawn_alone_on_its_square_keeps_its_ring_within_the_square()
    {
        using var world = new World();
        var (client, board) = Lay(world, BoardKind.Local);
        client.Window.Content = board;
        var pawn = board.Parts[0].Pawns[0];
        pawn.Place(1);
        using var standing = Frame();
        pawn.HighlightPawn();
        // Near the top of the bounce the pawn is farthest from where it stood, which makes this
        // the widest change to compare.
        world.Until(() => pawn.Bounce > 0.99);
        using var offered = Frame();

        // Besides its square, only the pawn's own column changes, down to the foot of its picture, as the pawn rises in its bounce.
        var centre = BoardGeometry.CentreOf(PathManager.SquareAt(0, 1)!);
        var tile = new Rect(centre - new Point(14, 14), new Size(28, 28));
        var column = new Rect(centre.X - 15, 0, 30, centre.Y + 15);
        var layer = client.Window.GetVisualDescendants().OfType<PawnLayer>().Single();
        // An index becomes the middle of its pixel by remainder and division by the width.
        // Dividing by the scaling turns it into window units, and the last step moves it into the
        // layer's coordinates, in which the tile and the column are given.
        var changed = standing.Pixels.Zip(offered.Pixels).Select((pair, index) => (pair, index)).Where(pixel => pixel.pair.First != pixel.pair.Second)
            .Select(pixel => new Point((pixel.index % offered.Width) + 0.5, (pixel.index / offered.Width) + 0.5) / client.Window.RenderScaling)
            .Select(point => client.Window.TranslatePoint(point, layer)!.Value)
            .ToList();
        Assert.DoesNotContain(changed, point => !tile.Inflate(0.5).Contains(point) && !column.Contains(point));
        // Without this lower bound the check above would also pass if no ring were drawn at all.
        Assert.True(changed.Count(tile.Contains) > 150, "The ring can hardly be seen.");

        SKBitmap Frame()
        {
            client.Redraw();
            using var frame = client.Window.CaptureRenderedFrame()!;
            return SKBitmap.Decode(frame.ToPng());
        }
    }

    [AvaloniaFact]
    public void A_board_that_was_played_on_is_drawn_like_a_fresh_one_in_the_same_position()
    {
        using var world = new World();

        // A partial repaint smooths a few pixels of the rim differently.
        Assert.InRange(Picture(playsFirst: false).Zip(Picture(playsFirst: true)).Count(pixels => pixels.First != pixels.Second), 0, 100);

        // Each call launches its own client, so the two pictures share nothing but the world.
        // Colour and place are set after the optional play, and must win over whatever it left
        // behind.
        SKColor[] Picture(bool playsFirst)
        {
            var (client, board) = Lay(world, BoardKind.Online);
            var pawn = board.Parts[0].Pawns[0];
            if (playsFirst)
            {
                client.Window.Content = board;
                // Rendering once before the moves gives the board something drawn earlier, which
                // would show in the final picture if it were not refreshed.
                client.Window.CaptureRenderedFrame()!.Dispose();
                pawn.MovePawn(0, 6);
                pawn.MovePawn(1, 1);
            }

            board.SetPartAtPosition(TokenColors.Red, 0);
            pawn.Place(2);
            client.Window.Content = board;
            world.Until(() => board.IsSettled);
            using var frame = client.Window.CaptureRenderedFrame()!;
            using var picture = SKBitmap.Decode(frame.ToPng());
            return picture.Pixels;
        }
    }

    /// <summary>
    /// Opens all four pawns of each part, as the tests pick them by index. The board is left out of
    /// the window, so that a test can prepare it before it is first drawn.
    /// </summary>
    private static (TestClient Client, GameBoard Board) Lay(World world, BoardKind kind)
    {
        var client = world.Launch();
        var board = new GameBoard(client.Shell, client.Shell.Run, kind);
        foreach (var part in board.Parts)
            part.OpenPawns(4);
        return (client, board);
    }
}
