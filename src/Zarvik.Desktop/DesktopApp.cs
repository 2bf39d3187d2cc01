using Avalonia;
using Avalonia.Controls;
using Avalonia.Rendering.Composition;
using Avalonia.Threading;
using Zarvik.Client;
using Zarvik.Desktop.Audio;
using Zarvik.Desktop.Web;
using Zarvik.Net.SocketIo;

namespace Zarvik.Desktop;

/// <summary>One run of the game in a real window.</summary>
public static class DesktopApp
{
    private static readonly TimeSpan SoftwareFrame = TimeSpan.FromSeconds(1.0 / 30);

    /// <summary>Returns when the window is closed. <paramref name="started"/> hears when the screens are up.</summary>
    public static void Run(CommandLine options, Action<GameWindow, UIManager, Groundwork>? started = null)
    {
        var folder = Deployment.Load(options).Folders.Data;
        using var claim = FolderClaim.Take(folder);
        if (claim.IsHeldElsewhere)
        {
            // A screen to open at the start is for a game that starts; a deep link may reach one that runs.
            if (!claim.HandOver(options.Link))
                throw new UsageException($"the game that uses {folder} does not answer");
            return;
        }

        // The window waits for nothing: the groundwork is laid while the toolkit starts, and the rest after the first frame.
        var laying = Task.Run(() => new Groundwork(options));
        var window = MakeWindow(laying);
        using var ground = laying.GetAwaiter().GetResult();
        using var audio = new SdlAudio(ground.Log);
        var posts = new WindowPosts();
        var unfinished = new Unfinished();
        UIManager? manager = null;

        window.Show();
        AfterFirstFrame(window, () =>
        {
            ground.Practice?.Start();
            manager = Start(options, ground, window, audio, claim, posts, unfinished);
            KeepRunningAfterFaults(ground.Log);
            started?.Invoke(window, manager, ground);
        });
        Application.Current!.Run(window);
        posts.End();

        // A thread that is in native code when the runtime ends would come back to a runtime that has gone: each ends first. The link
        // gives what it has sent two seconds to leave, and a dial under way as long to give up.
        manager?.Stop().Wait(3.Seconds());
        unfinished.Wait(2.Seconds());
        (manager?.Shell.Device.Desk as IDisposable)?.Dispose();
    }

    private static void AfterFirstFrame(Window window, Action action) => Dispatcher.UIThread.Post(
        () => ElementComposition.GetElementVisual(window)!.Compositor.RequestCompositionBatchCommitAsync().Rendered
            .ContinueWith(_ => Dispatcher.UIThread.Post(action, DispatcherPriority.Background), TaskScheduler.Default),
        DispatcherPriority.Background);

    private static GameWindow MakeWindow(Task<Groundwork> laying)
    {
        try
        {
            ZarvikApplication.Configure().UsePlatformDetect().WithWindowDrawing().SetupWithoutStarting();
        }
        catch (Exception error)
        {
            // A bad setting is the more useful news.
            laying.GetAwaiter().GetResult();
            throw new UsageException("cannot open a window: " + error.GetBaseException().Message.ReplaceLineEndings(" "));
        }

        const double RoomForTitleBar = 48;
        var window = new GameWindow { WindowStartupLocation = WindowStartupLocation.CenterScreen };
        if ((window.Screens.Primary ?? window.Screens.All.FirstOrDefault()) is { } screen)
        {
            var scale = Math.Min(1, ((screen.WorkingArea.Height / screen.Scaling) - RoomForTitleBar) / window.Height);
            (window.Width, window.Height) = (Math.Round(window.Width * scale), Math.Round(window.Height * scale));
        }

        return window;
    }

    private static UIManager Start(
        CommandLine options, Groundwork ground, GameWindow window, IAudio audio, FolderClaim claim, WindowPosts posts,
        Unfinished unfinished)
    {
        var log = ground.Log;
        var cloud = new LocalCloud(ground.Folders, log, unfinished);
        var device = new DeviceServices
        {
            Folders = ground.Folders,
            Dialer = WebSocketWire.Dialer(log),
            Http = () => new SocketsHttpHandler(),
            MakeWebView = DesktopWebView.Maker(ground.Folders.Cache, unfinished),
            WebEngine = DesktopWebView.Engine,
            Handset = new DesktopHandset(ground.Folders, ground.Settings.Api, log, ground.DiskFaults),
            Audio = audio,
            Desk = new WindowDesk(window, log, unfinished),
            Cloud = cloud,
            DiskFaults = ground.DiskFaults,
            Frames = tick => EachFrame(window, tick),
            EveryFrames = (frames, step) => new PacedSteps(window, frames, step),
        };
        var shell = new Shell(ground.Settings, device, new EventLoop(new DispatcherClock(), posts.Post, log), log);
        if (options is { Server: ServerChoice.Custom, Host: { } host })
            shell.Preferences.Set(PreferenceKey.CustomUrl, host);

        _ = PaceFramesAsync(window, shell.Frames);
        var manager = new UIManager(shell);
        window.DataContext = manager;
        manager.Start();
        cloud.Deliver(options.Link);
        claim.Listen(link => posts.Post(() =>
        {
            log.Write("Another start on this data folder");
            BringForward(window);
            cloud.Deliver(link == "" ? null : link);
        }), log);

        // The splash screen waits a second anyway. The home screen is the largest view, and the small panel warms up the text field.
        var home = shell.Session.LoginPhone + shell.Session.LoginEmail == "" ? ScreenId.FakeHomeScreen : ScreenId.HomeScreen;
        AfterFirstFrame(window, () =>
        {
            Array.ForEach([home, ScreenId.HomePanel], manager.Stage.Prepare);
            Dispatcher.UIThread.Post(StartUpMemory.Return, DispatcherPriority.ApplicationIdle);
        });
        ReturnWhenSplashEnds(window, shell.Navigator);
        return manager;
    }

    // The splash screen's second leaves behind what the sign-in, the first answers and the home's pictures needed only once.
    private static void ReturnWhenSplashEnds(Window window, Navigator navigator)
    {
        navigator.Changed += Ended;

        void Ended()
        {
            if (navigator.IsShown(ScreenId.SplashScreen))
                return;

            navigator.Changed -= Ended;
            AfterFirstFrame(window, () => Dispatcher.UIThread.Post(StartUpMemory.Return, DispatcherPriority.ApplicationIdle));
        }
    }

    private static void BringForward(Window window)
    {
        if (window.WindowState == WindowState.Minimized)
            window.WindowState = WindowState.Normal;
        window.Activate();
    }

    // Drawn in software, every frame sends the whole window to the X server. Motion then takes every other frame, which halves its cost
    // and still shows an even glide.
    private static async Task PaceFramesAsync(Visual window, FrameTicker frames)
    {
        var graphics = await ElementComposition.GetElementVisual(window)!.Compositor.TryGetCompositionGpuInterop();
        frames.Least = graphics is null ? SoftwareFrame : TimeSpan.Zero;
    }

    // A step taken in the frame that draws it needs no timer thread, and shows a frame sooner.
    private static Subscription EachFrame(TopLevel window, Action tick)
    {
        var isOn = true;
        window.RequestAnimationFrame(Next);
        return new Subscription(() => isOn = false);

        void Next(TimeSpan _)
        {
            if (isOn)
                tick();
            if (isOn)
                window.RequestAnimationFrame(Next);
        }
    }

    private static void KeepRunningAfterFaults(DebugLog log) => Dispatcher.UIThread.UnhandledException += (_, e) =>
    {
        log.Fault(e.Exception);
        e.Handled = true;
    };

    /// <summary>Jobs for the window's thread from the link, its timers and later starts. Once its loop ends, nothing runs them.</summary>
    private sealed class WindowPosts
    {
        private volatile bool isEnded;

        public void End() => isEnded = true;

        public void Post(Action job)
        {
            if (!isEnded)
                Dispatcher.UIThread.Post(job);
        }
    }
}
