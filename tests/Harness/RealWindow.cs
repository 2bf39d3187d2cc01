using System.Globalization;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Harness;

/// <summary>An X server of its own, on which the published executable opens real windows.</summary>
public sealed class RealWindow : IDisposable
{
    private readonly ChildProcess server;

    public RealWindow(string screenSize = "1280x1000")
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", screenSize + "x24", "-nolisten", "tcp"]);
        Display = ":" + server.WaitFor(line => int.TryParse(line, CultureInfo.InvariantCulture, out _), "its display number");
    }

    /// <summary>The published executable, which <c>test.sh</c> brings up to date; without one, the build beside the tests.</summary>
    public static string Executable { get; } =
        new[] { Path.Combine(Repository.Root, "artifacts", "app", "zarvik"), Path.Combine(AppContext.BaseDirectory, "zarvik") }.First(File.Exists);

    public string Display { get; }

    /// <summary>
    /// Makes the world's folder a data folder in which the account is signed in, with the world's saved state as its practice server's.
    /// </summary>
    public static string DataFolderOf(World world, Account account)
    {
        var device = Guid.NewGuid().ToString("N");
        account.Devices.Add(device);
        world.Backend.Store.Changed();
        world.Settle();
        File.WriteAllText(world.Folder["device-id"], device);
        new Preferences(world.Folder.Path, new DebugLog(null)).Set(PreferenceKey.LoginPhone, account.Phone);
        return world.Folder.Path;
    }

    /// <summary>Starts the game with its log on.</summary>
    public ChildProcess Start(string dataFolder, string[]? options = null, params (string Name, string Value)[] variables) =>
        new(Executable, ["--data-dir", dataFolder, "--log", .. options ?? []], [("DISPLAY", Display), .. variables]);

    public string Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", Display));
        Assert.True(tool.WaitForExit() == 0, tool.Output);
        return tool.Output;
    }

    /// <summary>Waits for the game's window and returns its id.</summary>
    public string FindWindow() => Xdotool("search", "--sync", "--onlyvisible", "--name", AppInfo.ProductName);

    public void Dispose() => server.Dispose();
}
