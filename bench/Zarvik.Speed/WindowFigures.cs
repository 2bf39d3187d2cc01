/*
 * Measures the game against an empty window on the virtual display: launch time, memory, processor
 * load and evenness of motion. PrepareAsync comes first, as it makes the data folder and sets
 * playerId; Launch then sets EmptyFirstPixel, and StillAndMovingAsync sets frameCost before it
 * measures the game. Each measurement starts its program, gives it time to settle, reads pixels
 * through the display and memory or processor time through ProcessTree, and kills it. For the
 * match, a practice host runs in this process, so that moves can be sent to the game at known
 * moments.
 */
using Zarvik.Net.Records;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;

namespace Zarvik.Speed;

/// <summary>
/// Figures of the published executable, read from outside: from its pixels and from the system's account of its processes, each beside
/// the empty window's in the same run. The processor time of motion is set beside the empty window moving a dot on every frame.
/// </summary>
public sealed class WindowFigures(VirtualDisplay display, string game, string emptyWindow)
{
    private const string Phone = "9876543210";
    private const int BoardTop = 250;
    private const int BoardBottom = 690;
    private const int TickerTop = 368;
    private const int TickerBottom = 386;

    private readonly DebugLog log = new(null);
    /// <summary>
    /// Building this object also puts both values into display.Variables, which Start copies into
    /// the environment of the programs it starts, so that the game and the hosts made here use the
    /// same ones.
    /// </summary>
    private readonly AuthTokenCipher cipher =
        new(display.Variables["ZARVIK_AES_KEY"] = new('k', 32), display.Variables["ZARVIK_AES_IV"] = new('v', 16));
    private string playerId = "";
    private double frameCost;

    public double EmptyFirstPixel { get; private set; }

    /// <summary>Makes a data folder whose player is signed in.</summary>
    public async Task<string> PrepareAsync()
    {
        var folder = Path.Combine(display.Folder, "data");
        new Preferences(folder, log).Set(PreferenceKey.LoginPhone, Phone);
        var device = Guid.NewGuid().ToString("N");
        // The same id goes into the folder and into the account's devices, so that the game starts
        // as a device the account knows.
        await File.WriteAllTextAsync(Path.Combine(folder, "device-id"), device);
        await using var host = Host(folder);
        playerId = await host.RunAsync(server =>
        {
            var account = server.Players.Open(Phone);
            account.IsVerified = account.IsGoogleLinked = account.IsAadhaarVerified = account.IsPanVerified = true;
            account.HasSeenNotice = true;
            account.Devices.Add(device);
            server.Players.Register(account);
            return account.Id;
        });
        return folder;
    }

    public void Launch(string folder)
    {
        // The two programs take turns, so a slow spell of the machine touches both. ToList makes
        // the launches happen once; without it each median below would launch everything again.
        var runs = Enumerable.Range(0, 9).Select(_ => (Empty: LaunchOnce(emptyWindow), Game: LaunchOnce(game, "--data-dir", folder))).ToList();
        var (empty, ours) = (Median(runs.Select(run => run.Empty.Time)), Median(runs.Select(run => run.Game.Time)));
        Console.WriteLine($"Launch to first pixel: {ours:F0} ms, empty window {empty:F0} ms, {ours / empty:F2} times");
        EmptyFirstPixel = empty;
        Console.WriteLine("Memory at the home screen, all of the game's processes, the practice server's included:");
        foreach (var (name, measure) in new (string, Func<Memory, double>)[]
            { ("resident", memory => memory.Resident), ("private", memory => memory.Private), ("proportional", memory => memory.Proportional) })
        {
            (empty, ours) = (Median(runs.Select(run => measure(run.Empty.Memory))), Median(runs.Select(run => measure(run.Game.Memory))));
            Console.WriteLine($"  {name}: {ours:F0} MB, empty window {empty:F0} MB, {ours / empty:F2} times");
        }
    }

    public async Task StillAndMovingAsync(string folder)
    {
        // The moving dot is measured first, because Load divides every figure by its cost.
        using (var moving = display.Start(emptyWindow, "--moving"))
        {
            await Task.Delay(3.Seconds());
            frameCost = await LoadAsync(moving, seconds: 10);
            moving.Kill();
        }

        Console.WriteLine($"The empty window moving a dot on every frame: {frameCost:F1}% of a core");
        await WhileRunningAsync(["--data-dir", folder, "--open", "Settings"], async window => Load("A still screen", await LoadAsync(window)));
        await WhileRunningAsync(["--data-dir", folder], async window =>
        {
            await ShownHomeAsync(window, "");
            await MinimisedAsync(window, async () =>
            {
                Load("The home screen, its window minimised", await LoadAsync(window));

                // In its first minutes the runtime compiles again, in the background, the methods that run often; an idle window that
                // stays open is measured once that is done.
                var settled = window.StartTime.AddMinutes(2) - DateTime.Now;
                // Task.Delay does not take a negative span, so a moment already past becomes no
                // wait.
                await Task.Delay(settled > TimeSpan.Zero ? settled : TimeSpan.Zero);
                Load("The home screen, its window minimised, two minutes after the start", await LoadAsync(window));
            });

            // What the shown screen draws has long been compiled again by now, and what it runs every few seconds has been called
            // often enough while minimised; so this is the home screen that a player leaves open between matches.
            await Task.Delay(2.Seconds());
            await ShownHomeAsync(window, ", two minutes after the start");
        });
        // Reels.Run opens its panel four seconds after the start, within the twelve that
        // WhileRunningAsync waits before it measures.
        await WhileRunningAsync(Environment.ProcessPath!, ["--reels", folder], async window => Load("The reels of a table of four", await LoadAsync(window)));

        await using var host = Host(folder);
        var match = await host.RunAsync(server => server.Matches.Start(new MatchSetup(MatchKind.Table, "normal", 4), [new Entrant(playerId)]));
        await WhileRunningAsync(["--data-dir", folder, "--host", host.Origin], async window =>
        {
            // The server holds its turns, so that the only motion is the one being measured.
            await host.RunAsync(server =>
            {
                server.Matches.Stop();
                return server;
            });
            await Task.Delay(35.Seconds());
            await WalkAsync(host, match, window);
        });
    }

    private async Task ShownHomeAsync(Process window, string when)
    {
        Load("The home screen with its ticker" + when, await LoadAsync(window));
        Evenness("The winners' line" + when, display.FrameGaps(TickerTop, TickerBottom, 10.Seconds()));
    }

    /// <summary>
    /// With an even count this gives the upper of the two middle values; an empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    /// <summary>
    /// Gives percent of one core: 1.5 s of processor time over 15 s is 10, and several busy threads
    /// can pass 100. It divides by the time that really passed, as a delay may run long.
    /// </summary>
    private static async Task<double> LoadAsync(Process window, double seconds = 15)
    {
        var (used, since) = (ProcessTree.ProcessorTimeOf(window), Stopwatch.GetTimestamp());
        await Task.Delay(seconds.Seconds());
        return 100 * (ProcessTree.ProcessorTimeOf(window) - used) / Stopwatch.GetElapsedTime(since);
    }

    private void Load(string what, double load, string more = "") =>
        Console.WriteLine($"{what}: {load:F1}% of a core{more}, {load / frameCost:F2} times the empty window's moving dot");

    // A step that misses its frame shows half a frame or more late, and the one after it goes twice as far.
    private static void Evenness(string what, List<double> gaps)
    {
        // For gaps of 16, 17, 17 and 34 ms the usual one is 17, so 34 is late, being over 25, and
        // the average of 21 gives 47.6 steps a second.
        var usual = Median(gaps);
        Console.WriteLine($"{what}: {1000 / gaps.Average():F1} steps a second, {usual:F0} ms apart; {gaps.Count(gap => gap > usual + 8)} of {gaps.Count} came late, "
            + $"the longest after {gaps.Max():F0} ms");
    }

    // Only a window manager minimises a window, so one runs for as long as it takes.
    private async Task MinimisedAsync(Process window, Func<Task> measure)
    {
        var id = (await display.RunAsync("xdotool", "search", "--sync", "--pid", $"{window.Id}")).Split('\n')[0];
        using (var manager = display.Start("openbox"))
        {
            try
            {
                await Task.Delay(2.Seconds());
                await display.RunAsync("xdotool", "windowminimize", id);
                await Task.Delay(2.Seconds());
                await measure();
                await display.RunAsync("xdotool", "windowmap", id);
            }
            finally
            {
                // The manager has to be gone before CentreAsync runs, or it could still move the
                // window. The display reads pixels at a fixed place in its middle, so later
                // figures depend on this.
                manager.Kill();
                await manager.WaitForExitAsync();
            }
        }

        await display.CentreAsync(id);
    }

    private async Task WalkAsync(PracticeHost host, Match match, Process window)
    {
        var delays = new List<double>();
        // The distances run 0, 1, 3, 5 and so on to 17, ten moves in all, as the move from 0 is
        // followed by one from 1.
        for (var from = 0; from < 18; from += from == 0 ? 1 : 2)
        {
            // The board must be at rest here, because the first change after this fingerprint
            // counts as the move showing. The pause of a second after each move is there to let
            // its walk finish.
            var (still, since) = (display.Fingerprint(BoardTop, BoardBottom), Stopwatch.GetTimestamp());
            await Move(token: 0, from, steps: 2);
            delays.Add(VirtualDisplay.Until(() => display.Fingerprint(BoardTop, BoardBottom) != still, since));
            await Task.Delay(1.Seconds());
        }

        Console.WriteLine($"A move broadcast shows after {Median(delays):F0} ms (longest {delays.Max():F0} ms; two frames are 33 ms)");

        await Move(token: 1, from: 0, steps: 6);
        await Move(token: 1, from: 1, steps: 55);
        await Task.Delay(0.5.Seconds());
        // Not awaited yet, so that the loop counts frames during the same seven seconds. The 7.0
        // below must match: 420 frames print as 60 a second.
        var load = LoadAsync(window, seconds: 7);
        var (frames, last, lastAt) = (0, 0, 0L);
        for (; !load.IsCompleted; Thread.Sleep(1))
        {
            // One frame may reach the X server in several pieces.
            var now = display.Fingerprint(BoardTop, BoardBottom);
            if (now != last && Stopwatch.GetElapsedTime(lastAt).TotalMilliseconds > 6)
                (frames, lastAt) = (frames + 1, Stopwatch.GetTimestamp());
            last = now;
        }

        Load("A walking pawn", await load, $" at {frames / 7.0:F0} frames a second");

        // Sends the broadcast straight to the player without playing a turn in the match, so the
        // caller has to give distances that follow on from each other.
        Task Move(int token, int from, int steps) => host.RunAsync(server =>
        {
            var move = new PlayerActionDetails
            {
                BoardId = match.BoardId,
                PlayerId = playerId,
                TokenId = token,
                CurrentDistance = from,
                StepsToMove = steps
            };
            server.Hub.Send(playerId, Broadcasts.PlayerActionDetails, move, "/normal");
            return move;
        });
    }

    private (double Time, Memory Memory) LaunchOnce(string program, params string[] arguments)
    {
        // The display must be black again before the clock starts; otherwise the window before
        // could still supply the coloured pixel that ends the timing.
        VirtualDisplay.Until(() => display.Pixel(225, 800) == 0, Stopwatch.GetTimestamp());
        var since = Stopwatch.GetTimestamp();
        using var window = display.Start(program, arguments);
        var time = VirtualDisplay.Until(() => display.Pixel(225, 800) is not (0 or 0xFFFFFF), since);
        Thread.Sleep(program == game ? 4.Seconds() : 1.Seconds());
        var memory = ProcessTree.MemoryOf(window);
        window.Kill(entireProcessTree: true);
        return (time, memory);
    }

    private Task WhileRunningAsync(string[] arguments, Func<Process, Task> measure) => WhileRunningAsync(game, arguments, measure);

    private async Task WhileRunningAsync(string program, string[] arguments, Func<Process, Task> measure)
    {
        using var window = display.Start(program, arguments);
        // The program is killed and its exit awaited even when the measurement throws, so that the
        // next one does not share the display and data folder with it.
        try
        {
            await Task.Delay(12.Seconds());
            await measure(window);
        }
        finally
        {
            window.Kill(entireProcessTree: true);
            await window.WaitForExitAsync();
        }
    }

    /// <summary>
    /// Both hosts work in the same folder, and the match is started with the player id that
    /// PrepareAsync got from the first.
    /// </summary>
    private PracticeHost Host(string folder) => new(0, Path.Combine(folder, "practice"), cipher, log);
}
