using System.Globalization;
using Avalonia;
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
    public string FindWindow() => Xdotool("search", "--sync", "--onlyvisible", "--name", AppInfo.ProductName).Trim();

    /// <summary>The log runs ahead of the drawing, so a click is repeated until the game's log shows that it has landed.</summary>
    public void Click(string window, Point point, ChildProcess game, string until)
    {
        var before = game.Output.Length;
        Click(window, point, () => game.Output[before..].Contains(until), $"Never printed: {until}\n{game.Output}");
    }

    /// <summary>Clicks until the condition holds.</summary>
    public void Click(string window, Point point, Func<bool> until, string otherwise)
    {
        for (var tries = 0; tries < 60; tries++)
        {
            Xdotool("mousemove", "--window", window, $"{point.X:F0}", $"{point.Y:F0}", "click", "1");
            if (SpinWait.SpinUntil(until, 1.Seconds()))
                return;
        }

        Assert.Fail(otherwise);
    }

    /// <summary>Saves the window as it is drawn now, as <c>artifacts/screens/&lt;folder&gt;/&lt;name&gt;.png</c>.</summary>
    public void Picture(string window, string folder, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "screens", folder)).FullName, name + ".png");
        using var tool = new ChildProcess("import", ["-window", window, path], ("DISPLAY", Display));
        Assert.True(tool.WaitForExit() == 0, tool.Output);
    }

    public void Dispose() => server.Dispose();
}
