using Zarvik.Practice.State;

namespace Zarvik.Bench;

/// <summary>One client plays match after match; what it holds afterwards must not grow with them.</summary>
internal static class Memory
{
    private const int WarmUp = 10;
    private const int Measured = 50;

    // The practice server shares the heap, and keeps a result for every match.
    private const long MostGrowthPerMatch = 8 * 1024;

    public static int Run()
    {
        using var world = new World();
        var player = new MatchPlayer(world, world.SignedIn(), clicks: false);
        long before = 0, heap = 0;
        for (var played = 1; played <= WarmUp + Measured; played++)
        {
            Play(world, player, seats: 2 + (played % 3));
            heap = GC.GetTotalMemory(forceFullCollection: true);
            if (played == WarmUp)
                before = heap;
            if (played % 10 == 0)
                Console.WriteLine($"After {played} matches: {heap / 1024} KB");
        }

        var growth = (heap - before) / Measured;
        Console.WriteLine($"Growth over the last {Measured} matches: {growth} bytes each");
        return growth <= MostGrowthPerMatch ? 0 : 1;
    }

    private static void Play(World world, MatchPlayer player, int seats)
    {
        var client = player.Client;
        MatchPlayer.Start(world, new MatchSetup(MatchKind.Table, "normal", seats) { TokensEach = 2 }, client);
        player.PlayToResult();
        world.Until(() => !player.Screen.IsShown);
        client.Redraw();

        // What the harness records is not the client's.
        Forget(client.Device.Log);
        Forget(client.Device.Played);
        Forget(client.Device.Stopped);
        Forget(client.Link.Sent);
    }

    private static void Forget<T>(List<T> records)
    {
        records.Clear();
        records.TrimExcess();
    }
}
