/*
 * Starts the real executable on data folders that cannot be written or are already in use, and
 * reads its log to see how it copes. The first test breaks the folder in one of three ways and
 * expects a notice with the cause, while the start still reaches the server. The second keeps one
 * game running and starts others on the same folder, which must hand over to it and exit with 0.
 * Tmpfs supplies the full and read-only disks.
 */
using System.Diagnostics;

namespace Zarvik.Tests.Desktop;

/// <summary>The executable on a data folder that misbehaves, and on one that another start holds.</summary>
public sealed class DataFolderTests
{
    [Theory]
    [InlineData("device-id is a folder")]
    [InlineData("full")]
    [InlineData("read-only")]
    public void A_first_start_on_a_folder_that_keeps_nothing_asks_the_server_and_says_why(string trouble)
    {
        using var folder = new TempFolder();
        var data = folder["data"];
        // Declared before the screen and the game, so it is disposed after them: a file system
        // still in use cannot be unmounted. The temporary folder goes last.
        using var disk = trouble == "device-id is a folder" ? null : Tmpfs.Mount(data, readOnly: trouble == "read-only");
        // A directory that takes the file's name makes writing the device id fail, though the rest
        // of the folder stays writable.
        if (trouble == "device-id is a folder")
            Directory.CreateDirectory(Path.Combine(data, "device-id"));
        else if (trouble == "full")
            disk!.Fill();
        using var screen = new RealWindow();
        using var game = screen.Start(data);

        var notice = game.WaitFor("Nothing can be kept in");
        Assert.Contains("\"status\":\"success\"", game.WaitFor("ResposeOfCheckVersion: "));
        game.WaitFor("GetBannerList");
        screen.Picture(screen.FindWindow(), "disk", trouble.Replace(' ', '-'));
        Assert.Contains(trouble switch { "full" => "No space left", "read-only" => "Read-only", _ => "device-id" }, notice);
        Assert.Empty(Directory.GetFiles(data, "*.new", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_second_start_on_the_folder_by_any_path_brings_the_first_forward_with_its_link_and_a_killed_game_leaves_the_folder_free()
    {
        using var folder = new TempFolder();
        using var screen = new RealWindow();
        var first = screen.Start(folder.Path);
        try
        {
            first.WaitFor("ResposeOfCheckVersion: ");
            var window = screen.FindWindow();

            // The refusal is awaited in the first game's log, which shows that the second start
            // passed its arguments on before it exited.
            using (var second = screen.Start(folder.Path, ["--link", "file:///etc/passwd", "--open", "JoinRoom"]))
                Assert.Equal(0, second.WaitForExit());
            first.WaitFor("Another start on this data folder");
            first.WaitFor("Refused to open a link");

            // The same folder again, by its own path, through a link to it, and through a link to the folder above it.
            using var links = new TempFolder();
            var linked = Directory.CreateSymbolicLink(links["data"], folder.Path).FullName;
            // Here the link sits in the middle of the path, so resolving only the last part would
            // not reveal that the folder is the same.
            var above = Directory.CreateSymbolicLink(links["above"], Path.GetDirectoryName(folder.Path)!).FullName;
            foreach (var path in new[] { folder.Path, linked, Path.Combine(above, Path.GetFileName(folder.Path)) })
            {
                using (var later = screen.Start(path))
                    Assert.Equal(0, later.WaitForExit());
                first.WaitFor("Another start on this data folder");
            }

            // The search prints one id per visible window, so equality with the single earlier id
            // also rules out a second window.
            Assert.Equal(window, screen.Xdotool("search", "--onlyvisible", "--name", AppInfo.ProductName).Trim());
        }
        finally
        {
            // The first game must be gone before the next start, which would otherwise hand over
            // to it instead of opening the folder itself.
            first.Dispose();
        }

        using var again = screen.Start(folder.Path);
        Assert.Contains("\"status\":\"success\"", again.WaitFor("ResposeOfCheckVersion: "));
        using (var later = screen.Start(folder.Path))
            Assert.Equal(0, later.WaitForExit());
        again.WaitFor("Another start on this data folder");
    }

    /// <summary>A small file system of its own, which the test may fill or mount read-only.</summary>
    private sealed class Tmpfs : IDisposable
    {
        private readonly string path;

        private Tmpfs(string path) => this.path = path;

        public static Tmpfs Mount(string path, bool readOnly)
        {
            Directory.CreateDirectory(path);
            // A mount that fails, for example for lack of rights, skips the test instead of
            // failing it.
            if (Run("mount", "-t", "tmpfs", "-o", (readOnly ? "ro," : "") + "size=512k", "tmpfs", path) != 0)
                Assert.Skip("This machine lets no test mount a file system.");
            return new Tmpfs(path);
        }

        public void Fill()
        {
            // Without a buffer each write reaches the file system at once, so the full disk is
            // reported by Write, inside the try, and not later when the stream is disposed.
            using var filler = new FileStream(Path.Combine(path, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            try
            {
                // Only the exception ends this loop; at 4096 bytes a time, 512k is used up after
                // at most 128 writes.
                while (true)
                    filler.Write(new byte[4096]);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        public void Dispose() => Assert.Equal(0, Run("umount", path));

        private static int Run(string program, params string[] arguments)
        {
            using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            tool.WaitForExit();
            return tool.ExitCode;
        }
    }
}
