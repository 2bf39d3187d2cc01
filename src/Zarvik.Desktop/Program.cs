using Avalonia;
using Avalonia.Controls;
using Avalonia.Threading;
using Microsoft.Extensions.Logging;
using Zarvik.Client;
using Zarvik.Desktop.Audio;
using Zarvik.Desktop.Web;
using Zarvik.Net.SocketIo;
using Zarvik.Practice.Hosting;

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
                Run(options, Deployment.Load(options));
            return 0;
        }
        catch (Exception error) when (error is UsageException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("zarvik: " + error.Message);
            return 2;
        }
    }

    private static void Run(CommandLine options, Deployment deployment)
    {
        using var console = options.Log ? LoggerFactory.Create(logging => logging.AddSimpleConsole(format => format.SingleLine = true)) : null;
        var log = new DebugLog(console?.CreateLogger("zarvik"));
        var cipher = deployment.MakeCipher();
        var folders = deployment.Folders;
        Directory.CreateDirectory(folders.Data);

        var practice = deployment.StartsPracticeServer ? new PracticeHost(0, Path.Combine(folders.Data, "practice"), cipher, log) : null;
        var settings = deployment.ForClient(cipher, practice?.Origin);

        ZarvikApplication.Configure().UsePlatformDetect()
            .With(new X11PlatformOptions { RenderingMode = [X11RenderingMode.Software], UseRetainedFramebuffer = true, OverlayPopups = true })
            .SetupWithoutStarting();

        var window = new GameWindow();
        using var audio = new SdlAudio(log);
        var cloud = new LocalCloud(folders, log);
        var device = new DeviceServices
        {
            Folders = folders,
            Dialer = WebSocketWire.Dialer(log),
            Http = () => new SocketsHttpHandler(),
            MakeWebView = DesktopWebView.Make,

            Handset = new DesktopHandset(folders, settings.Api, log),
            Audio = audio,

            Desk = new WindowDesk(window, log),
            Cloud = cloud,
        };
        var shell = new Shell(settings, device, new EventLoop(TimeProvider.System, job => Dispatcher.UIThread.Post(job), log), log);
        if (options is { Server: ServerChoice.Custom, Host: { } host })
            shell.Preferences.Set(PreferenceKey.CustomUrl, host);

        var manager = new UIManager(shell);
        window.DataContext = manager;
        manager.Start();
        cloud.Deliver(options.Link);

        ShowUntilClosed(window, log);
        Task.WaitAll([manager.Stop()], 2.Seconds());
        practice?.DisposeAsync().AsTask().Wait(2.Seconds());
    }

    private static void ShowUntilClosed(Window window, DebugLog log)
    {
        const double RoomForTitleBar = 48;
        if (window.Screens.Primary is { } screen)
        {
            var scale = Math.Min(1, ((screen.WorkingArea.Height / screen.Scaling) - RoomForTitleBar) / window.Height);
            (window.Width, window.Height) = (Math.Round(window.Width * scale), Math.Round(window.Height * scale));
        }

        Dispatcher.UIThread.UnhandledException += (_, e) =>
        {
            log.Fault(e.Exception);
            e.Handled = true;
        };
        window.WindowStartupLocation = WindowStartupLocation.CenterScreen;
        window.Show();
        Application.Current!.Run(window);
    }
}
