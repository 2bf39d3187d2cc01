using Zarvik.Desktop.Windows;

namespace Zarvik.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        var code = Play(args);

        // By now the game has stopped its server, link, sound and listeners and written its files and log. On Windows nothing of ours is
        // left for the runtime's teardown, and whatever the system or the toolkit still calls during it is a crash; Linux keeps its own.
        if (OperatingSystem.IsWindows())
            ProcessEnd.Now(code);
        return code;
    }

    private static int Play(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help || options.Version)
                Console.WriteLine(options.Help ? CommandLine.Usage : $"{AppInfo.ProductName} {Deployment.Version}");
            else
                DesktopApp.Run(options);
            return 0;
        }
        catch (Exception error) when (error is UsageException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("zarvik: " + error.Message);
            return 2;
        }
    }
}
