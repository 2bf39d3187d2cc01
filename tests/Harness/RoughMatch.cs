/*
 * Plays one seeded match to its end over bad links and checks that the clients' boards still match
 * the server's. The constructor picks the match from the seed, signs the clients in, spoils their
 * links and starts play. Play then has the world call Step until no client shows the game screen;
 * each step compares, acts and now and then cuts a link. At the end every client must be back
 * home, and the counters tell the caller how much really happened.
 */
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Harness;

/// <summary>
/// One whole match of several real clients over links that lag, drop and repeat move broadcasts. Whenever a client has heard all
/// that the server has said and its pawns rest, its boards are compared with the server's. The seed decides everything.
/// </summary>
public sealed class RoughMatch
{
    /// <summary>
    /// Chances for one client in one step; the .0 matters, since whole-number division would make
    /// both zero.
    /// </summary>
    private const double DropsPerStep = 1 / 1500.0;
    private const double WalkOutsPerStep = 1 / 100_000.0;

    private readonly World world;
    /// <summary>
    /// Every choice draws from this one sequence, so an added, removed or reordered draw changes
    /// what an existing seed plays.
    /// </summary>
    private readonly Random chance;
    private readonly Match match;
    private readonly List<Victim> victims;

    private RoughMatch(World world, int seed)
    {
        (this.world, chance) = (world, new Random(seed));
        // Seed 7 gives 2 + 1 = 3 seats at a table with 1 + (7 / 3 % 4) = 3 tokens each; seed 9
        // gives two seats against the computer.
        var seats = 2 + (seed % 3);
        var setup = seed % 10 == 9
            ? new MatchSetup(MatchKind.Computer, "computer", seats)
            : new MatchSetup(MatchKind.Table, "normal", seats)
            {
                TokensEach = 1 + (seed / 3 % 4),
                EntryFee = 1,
                Prizes = seats == 4 ? [2, 1] : [1.5m],
            };
        // The upper bound of Next is exclusive, so a table has from two humans up to all its
        // seats.
        var humans = setup.Kind == MatchKind.Computer ? 1 : chance.Next(2, seats + 1);

        // The windows are hidden: painting them would take most of the time.
        var clients = Enumerable.Range(0, humans).Select(_ => world.SignedIn(prepare: client => client.Window.Hide()));
        victims = [.. clients.Select(client => new Victim(new MatchPlayer(world, client, clicks: false)))];
        // Links are spoilt before the match starts, so that the first player list already passes
        // through Tamper and sets HasSeats.
        victims.ForEach(Roughen);
        match = MatchPlayer.Start(world, setup, [.. victims.Select(victim => victim.Player.Client)]);
    }

    public int Moves { get; private set; }
    public int Repeats { get; private set; }
    public int Drops { get; private set; }
    public int Comparisons { get; private set; }

    public static RoughMatch Play(int seed)
    {
        using var world = new World(seed);
        var rough = new RoughMatch(world, seed);
        world.Until(rough.Step, TimeSpan.FromHours(5));
        foreach (var victim in rough.victims)
        {
            // One LeaveRoom is due from each client, and one more is tolerated for each drop that
            // came after the first was sent.
            Assert.InRange(victim.Link.Count("LeaveRoom"), 1, 1 + victim.DropsWhileLeaving);
            Assert.True(victim.Player.Client.Shows(ScreenId.HomeScreen));
        }

        return rough;
    }

    private void Roughen(Victim victim)
    {
        var slowest = chance.NextDouble() * 0.6;
        // Each link has its own ceiling below 0.6 seconds: with 0.4, a lag is under 0.4, except
        // that one in 200 is 3 seconds.
        victim.Link.Lag = () => (chance.Next(200) == 0 ? 3 : slowest * chance.NextDouble()).Seconds();
        victim.Link.Tamper = frame =>
        {
            // Held repeats follow the current frame, whatever its kind, and are cleared once
            // copied so that they go out only once.
            List<string> frames = [frame, .. victim.LateRepeats];
            victim.LateRepeats.Clear();
            victim.HasSeats |= frame.Contains("\"playerInfoList\"");
            var isCapture = frame.Contains("\"PlayerKill\"");
            if (!isCapture && !frame.Contains("\"playerActionDetails\""))
                return frames;

            Moves += isCapture ? 0 : 1;
            // A third of the moves and captures are repeated, half of them at once and half behind
            // the next frame.
            if (chance.Next(3) == 0)
            {
                Repeats++;
                (chance.Next(2) == 0 ? frames : victim.LateRepeats).Add(frame);
            }

            return frames;
        };
    }

    private bool Step()
    {
        foreach (var victim in victims.Where(victim => victim.Player.Screen.IsShown))
        {
            var (player, panel) = (victim.Player, victim.Player.Client.Shell.MessagePanel);
            Compare(victim);
            player.Act();
            if (panel.IsShown)
                panel.Yes();
            if (chance.NextDouble() < WalkOutsPerStep)
                player.Screen.Room.LeaveRoomDone();
            // The result is up only briefly, so drops are ten times likelier then; an unreachable
            // link is not dropped again.
            if (victim.Link.IsReachable && chance.NextDouble() < DropsPerStep * (player.SeesResult ? 10 : 1))
                Drop(victim);
        }

        return victims.TrueForAll(victim => !victim.Player.Screen.IsShown);
    }

    // While the server shows a move, it has made a capture that it has not announced yet.
    private void Compare(Victim victim)
    {
        var screen = victim.Player.Screen;
        // After a drop the board may be stale until a new player list arrives, and a player who
        // has left has no seat to compare.
        var hasHeardAll = victim.HasSeats && victim.Link.IsQuiet && match.Turns.Stage != MatchStage.Motion && !match.SeatOf(victim.Player.Id)!.IsGone;
        if (!hasHeardAll || !screen.Table.Board.IsSettled || !screen.MiniBoard.Board.IsSettled)
            return;

        victim.Player.AssertAgrees(match);
        Comparisons++;
    }

    private void Drop(Victim victim)
    {
        Drops++;
        victim.DropsWhileLeaving += victim.Link.Count("LeaveRoom") > 0 ? 1 : 0;
        victim.HasSeats = victim.Link.IsReachable = false;
        // A repeat held from the old connection must not turn up in the new one.
        victim.LateRepeats.Clear();
        victim.Link.Drop();
        // One outage in eight lasts up to 30 seconds, the others up to 3.
        world.Loop.After((chance.Next(8) == 0 ? 30 * chance.NextDouble() : 3 * chance.NextDouble()).Seconds(), () => victim.Link.IsReachable = true);
    }

    private sealed class Victim(MatchPlayer player)
    {
        public MatchPlayer Player => player;
        public TestLink Link => player.Client.Link;

        /// <summary>Moves that are repeated only after the next frame.</summary>
        public List<string> LateRepeats { get; } = [];

        /// <summary>A player list was sent since the last drop.</summary>
        public bool HasSeats { get; set; }

        public int DropsWhileLeaving { get; set; }
    }
}
