/*
 * Sets up the headless app before any command runs, then lets the command line choose one
 * benchmark, whose result becomes the exit code.
 */
using Zarvik.Bench;

HeadlessApp.BuildAvaloniaApp().SetupWithoutStarting();
// A count or seed that is no number fails its guard and falls through to the usage, so "matches
// ten" ends with 2.
return args switch
{
    ["matches"] => Matches.Run(1000, firstSeed: 1),
    ["matches", var count] when int.TryParse(count, out var number) => Matches.Run(number, firstSeed: 1),
    ["matches", var count, var seed] when int.TryParse(count, out var number) && int.TryParse(seed, out var first) => Matches.Run(number, first),
    ["memory"] => Memory.Run(),
    ["pictures"] => PracticePictures.Run(Path.Combine(Repository.Root, "src/Zarvik.Practice/Content/Pictures")),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: dotnet run -c Release --project bench/Zarvik.Bench -- COMMAND
          matches [COUNT [FIRST-SEED]]   whole matches over rough links, every board compared with the server's (default: 1000)
          memory                         the managed heap over 50 matches in a row
          pictures                       draws the practice server's pictures anew into its Content/Pictures
        """);
    return 2;
}
