/*
 * Runs the executable as a user would, once with damaged saved files and once per bad command
 * line, and judges it by its log, window size and exit code.
 */
namespace Zarvik.Tests.Desktop;

public sealed class ExecutableTests
{
    [Fact]
    public void The_executable_opens_a_window_that_fits_a_small_screen_and_asks_its_own_practice_server_for_the_version()
    {
        using var folder = new TempFolder();
        // The JSON breaks off in the middle, and the next file is no valid save either; the start
        // must get past both.
        File.WriteAllText(folder["preferences.json"], "{\"Sound\": ");
        File.WriteAllText(folder["Ludo ZarvikSavedData.dat"], "damaged");
        using var screen = new RealWindow("1366x768");
        using var game = screen.Start(folder.Path, ["--link", "file:///etc/passwd"]);

        game.WaitFor("Refused to open a link");
        Assert.Contains("\"status\":\"success\"", game.WaitFor("ResposeOfCheckVersion: "));
        Assert.Contains("Geometry: 352x720", screen.Xdotool("getwindowgeometry", screen.FindWindow()));
    }

    [Theory]
    [InlineData("--colour", "unknown option --colour")]
    [InlineData("--host", "--host needs a value")]
    [InlineData("--host ftp://somewhere", "--host must be an http or https address")]
    [InlineData("--server production --open JoinRoom", "--open works only with")]
    [InlineData("--open Nowhere", "--open must be one of")]
    [InlineData("--server staging", "ZARVIK_AES_KEY must be 32")]
    public void A_bad_option_or_setting_gets_one_line_and_a_failing_exit(string options, string words)
    {
        using var game = new ChildProcess(RealWindow.Executable, options.Split(' '), ("ZARVIK_AES_KEY", ""));

        Assert.Equal(2, game.WaitForExit());
        // Single fails on a second line, so a stack trace after the message would be caught.
        Assert.Contains(words, Assert.Single(game.Output.Split('\n')));
    }
}
