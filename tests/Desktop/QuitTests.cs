using System.Security.Cryptography;
using System.Text;

namespace Zarvik.Tests.Desktop;

public sealed class QuitTests
{
    [Fact]
    public void Closing_the_window_ends_the_server_the_sound_and_the_folders_pipe_before_the_game()
    {
        using var folder = new TempFolder();
        using var screen = new RealWindow();
        using var game = screen.Start(folder.Path, [], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["sound.raw"]));
        game.WaitFor("GetBannerList");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["sound.raw"]) && new FileInfo(folder["sound.raw"]).Length > 0, 30.Seconds()));
        Assert.True(File.Exists(PipeOf(folder.Path)));

        WindowClose.Ask(screen.Display, screen.FindWindow());

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Practice server stopped", game.Output);
        Assert.DoesNotContain("did not stop", game.Output);

        // A pipe still listening as the game ends leaves its socket behind.
        Assert.False(File.Exists(PipeOf(folder.Path)));
    }

    // Where the runtime keeps the socket of the pipe that later starts on the folder reach.
    private static string PipeOf(string folder) => Path.Combine(Path.GetTempPath(),
        "CoreFxPipe_LudoZarvik-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..32]);
}
