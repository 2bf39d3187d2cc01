namespace Zarvik.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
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
