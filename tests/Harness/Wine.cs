using System.Diagnostics;
using Zarvik.Desktop;

namespace Zarvik.Tests.Harness;

/// <summary>
/// Wine with a prefix of its own, made once, in which the Windows package runs. The prefix's Downloads folder is moved, as a player may
/// move it, so that only Windows' own account of it finds the files.
/// </summary>
public sealed class Wine : IDisposable
{
    private const string DownloadsId = "{374DE290-123F-4565-9164-39C4925E467B}";
    private const string MovedDownloads = @"C:\Player Downloads";

    // Outside the repository: the prefix's drive Z is the whole file system, which no walk through the sources may enter.
    private readonly string prefix = Directory.CreateTempSubdirectory("zarvik-wine-").FullName;

    public Wine()
    {
        // The first start makes the prefix. Without the offer to install Wine's own .NET and browser, it needs no one to click; without
        // its debugger, a program that crashes ends instead of waiting.
        Run("wineboot", ["-i"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));
        Run("wine", "reg", "add", @"HKCU\Software\Microsoft\Windows\CurrentVersion\Explorer\User Shell Folders", "/v", DownloadsId,
            "/t", "REG_EXPAND_SZ", "/d", MovedDownloads, "/f");
        Run("wine", "reg", "delete", @"HKLM\Software\Microsoft\Windows NT\CurrentVersion\AeDebug", "/v", "Debugger", "/f");
        Directory.CreateDirectory(Downloads);

        // The desktop that these started has no display; each game starts one on its own screen.
        Run("wineserver", "-w");
    }

    /// <summary>The unpacked package, which <c>scripts/package.sh</c> builds.</summary>
    public static string Package { get; } =
        Path.Combine(Repository.Root, "artifacts", "packages", $"zarvik-{Deployment.Version}-win-x64", "zarvik.exe");

    /// <summary>Where Windows keeps the user's local application data, seen from this side.</summary>
    public string LocalData => Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local");

    public string Downloads => Path.Combine(prefix, "drive_c", MovedDownloads[3..]);

    private (string, string)[] Variables => [("WINEPREFIX", prefix), ("WINEDEBUG", "-all")];

    /// <summary>Starts the package on the screen, with its log on.</summary>
    public ChildProcess Start(RealWindow screen, string[] options, params (string Name, string Value)[] variables) =>
        new("wine", [Package, "--log", .. options], [("DISPLAY", screen.Display), .. Variables, .. variables]);

    /// <summary>Ends whatever still runs in the prefix, and removes it.</summary>
    public void Dispose()
    {
        // Fails when the server has ended already.
        using (var stopping = Process.Start(Tool("wineserver", ["-k"]))!)
            stopping.WaitForExit(30.Seconds());
        Directory.Delete(prefix, recursive: true);
    }

    private void Run(string program, params string[] arguments) => Run(program, arguments, []);

    // Wine's server outlives the tools by a while and would keep captured output open, so the tools write where the tests do.
    private void Run(string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        using var tool = Process.Start(Tool(program, arguments, variables))!;
        Assert.True(tool.WaitForExit(120.Seconds()) && tool.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed");
    }

    private ProcessStartInfo Tool(string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments);
        foreach (var (name, value) in Variables.Concat(variables))
            start.Environment[name] = value;
        return start;
    }
}
