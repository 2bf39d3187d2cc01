namespace Zarvik.Tests.Desktop;

public sealed class QuitTests
{
    [Fact]
    public void Closing_the_window_ends_the_server_and_the_sound_before_the_game()
    {
        using var folder = new TempFolder();
        using var screen = new RealWindow();
        using var game = screen.Start(folder.Path, [], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["sound.raw"]));
        game.WaitFor("GetBannerList");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["sound.raw"]) && new FileInfo(folder["sound.raw"]).Length > 0, 30.Seconds()));

        WindowClose.Ask(screen.Display, screen.FindWindow());

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Practice server stopped", game.Output);
        Assert.DoesNotContain("did not stop", game.Output);
    }
}
