/*
 * Plays a card checkout in the real program and judges it from outside: by the lines it prints,
 * the orders saved in its data folder and what /proc shows of its processes. Each test builds a
 * RealStore, in which a headless client first walks the same way to learn where to click, and then
 * the game is started on that client's data folder. Waiting for a printed line uses it up, so the
 * waits in a test must follow the order in which the game prints.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Avalonia;
using Zarvik.Practice.Payments;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Desktop;

/// <summary>The executable with its real web view, on an X server of its own.</summary>
public sealed class WebViewTests
{
    private const string Finished = "Webview finished loading";

    // The payment page's "Pay" button lies along the bottom of the window.
    private static readonly Point PayOnPage = new(225, 865);

    [AvaloniaFact]
    public void The_checkout_page_loads_its_script_redirects_once_and_is_shown()
    {
        using var store = new RealStore();
        // Checked before the first click, so that the true value at the end shows that the
        // checkout brought the library in.
        Assert.False(store.HasLoadedWebKit);

        store.Click(store.PayOnline, until: "CashfreeByCard Call");
        // A wait uses up the line it finds, so the second one needs a second finished load.
        // Without it the click could land before the redirect's page is there.
        store.Game.WaitFor(Finished);
        store.Game.WaitFor(Finished);
        store.Click(PayOnPage, until: "UpdateDepositStatus Done");

        // Output still holds the lines that the waits used up, so the counts below cover the whole
        // run.
        var (log, order) = (store.Game.Output, store.SavedOrders().Last());
        Assert.Equal((OrderStatus.Paid, true), (order.Status, store.HasLoadedWebKit));
        Assert.Single(Regex.Matches(log, "Running javascript."));
        Assert.Single(Regex.Matches(log, "Webview is being displayed."));
        Assert.DoesNotContain(order.Token, log);
        Assert.DoesNotContain("exception", log);
    }

    [AvaloniaFact]
    public void A_closed_checkout_ends_its_web_engines_processes()
    {
        using var store = new RealStore();
        for (var checkout = 0; checkout < 3; checkout++)
        {
            store.Click(store.PayOnline, until: "CashfreeByCard Call");
            store.Game.WaitFor(Finished);
            store.Game.WaitFor(Finished);
            // A process counts if its name starts with WebKit and the game is its direct parent.
            // In a stat line such as "812 (WebKitWebProces) S 790 1", the text after the last
            // bracket splits into S, 790 and 1, and the second piece is the parent.
            Assert.NotEmpty(store.WebEngineProcesses());

            // The store must have loaded again before the next round can click its button.
            store.Click(store.CloseCheckout, until: "GetShopDetails  : ");
            // The processes end some time after the page closes, so they are polled for up to 30
            // seconds. A failure names those still running.
            Assert.True(SpinWait.SpinUntil(() => store.WebEngineProcesses().Count == 0, 30.Seconds()), string.Join(", ", store.WebEngineProcesses()));
        }

        Assert.DoesNotContain("exception", store.Game.Output);
    }

    [AvaloniaFact]
    public void The_page_is_worked_by_keys_alone()
    {
        using var store = new RealStore();
        store.Click(store.PayOnline, until: "CashfreeByCard Call");
        store.Game.WaitFor(Finished);
        store.Game.WaitFor(Finished);

        // The close button, then the page, which must take the keyboard.
        store.Focus();
        store.Press("Tab", "Tab");
        // Keys go to whichever window has the focus, so the next ones would miss the page if they
        // were sent before it took the keyboard.
        Assert.True(SpinWait.SpinUntil(store.HasGivenTheKeyboardAway, 10.Seconds()), "The page never took the keyboard.");
        store.Press("Tab", "Tab", "Tab", "Return");

        // Whichever of its three outcomes the keys reached, the page told the server.
        store.Game.WaitFor("Webview is being dismissed.");
        Assert.NotEqual(OrderStatus.Open, store.SavedOrders().Last().Status);
    }

    [AvaloniaFact]
    public void An_unreachable_page_is_a_load_error_with_a_way_back_to_the_store()
    {
        // A port that is bound but not listening refuses every connection.
        using var dead = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port. The socket keeps it until the test ends, so no
        // other program can start listening there.
        dead.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var scriptHost = new TcpListener(IPAddress.Loopback, 0);
        scriptHost.Start();
        // Runs beside the test and answers one connection. The script carries the dead port's
        // address, so that port must be bound first.
        _ = ServeOnce(scriptHost, GatewayPages.Script($"http://127.0.0.1:{((IPEndPoint)dead.LocalEndPoint!).Port}/"));
        using var store = new RealStore(("ZARVIK_CHECKOUT_SCRIPT_HOST", $"http://{scriptHost.LocalEndpoint}"));

        store.Click(store.PayOnline, until: "CashfreeByCard Call");

        store.Game.WaitFor("Webview failed to load requested content. Error: ");
        store.Click(store.CloseCheckout, until: "GetShopDetails  : ");
        Assert.DoesNotContain(store.SavedOrders().Last().Token, store.Game.Output);
    }

    [AvaloniaFact]
    public void Without_WebKitGTK_the_player_is_told_and_no_checkout_begins()
    {
        // Empty files that are found first make the library unloadable.
        using var libraries = new TempFolder();
        foreach (var name in new[] { "4.1.so.0", "4.1.so", "4.0.so.37", "4.0.so" })
            File.WriteAllText(libraries["libwebkit2gtk-" + name], "");
        // The dynamic loader reads this variable as a process starts, so the empty files must
        // exist and be named before the game is launched.
        using var store = new RealStore(("LD_LIBRARY_PATH", libraries.Path));

        store.Click(store.PayOnline, until: "This device has no web view.");

        Assert.DoesNotContain("URL : ", store.Game.Output);
        Assert.DoesNotContain("exception", store.Game.Output);
    }

    // A process may end between being listed and being read.
    private static string Read(string path)
    {
        // An ended process yields an empty name, which fails the WebKit test, so it drops out of
        // the list instead of failing the caller.
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// The reply gives no length, so closing the connection, as the visitor is disposed, marks the
    /// end of the script.
    /// </summary>
    private static Task ServeOnce(TcpListener listener, string script) => Task.Run(async () =>
    {
        using var visitor = await listener.AcceptSocketAsync();
        await visitor.ReceiveAsync(new byte[8192]);
        await visitor.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\nContent-Type: text/javascript\r\n\r\n{script}"));
    });

    /// <summary>A signed-in player in the store of a real window. A headless client makes the data folder and tells where the controls are.</summary>
    private sealed class RealStore : IDisposable
    {
        private readonly World world = new();
        private readonly RealWindow screen = new();
        private readonly string window;

        /// <summary>
        /// The rehearsal has to click "Pay Online" before it can find "Close", which belongs to the
        /// checkout.
        /// </summary>
        public RealStore(params (string, string)[] variables)
        {
            var account = world.NewAccount();
            var rehearsal = world.SignedIn(account);
            rehearsal.Open(ScreenId.StoreScreen);
            PayOnline = MiddleOf("Pay Online");
            rehearsal.Click("Pay Online");
            CloseCheckout = MiddleOf("Close");

            Game = screen.Start(RealWindow.DataFolderOf(world, account), ["--open", nameof(ScreenId.StoreScreen)], variables);
            window = screen.FindWindow();
            // Uses up the first loading of the store, so a later wait for this text means a return
            // to it.
            Game.WaitFor("GetShopDetails  : ");

            // Takes the middle in the control's own coordinates, then moves it to the window's: a
            // 200 by 50 control at (125, 800) gives (100, 25), then (225, 825).
            Point MiddleOf(string name) =>
                rehearsal.Find(name).TranslatePoint(new Rect(rehearsal.Find(name).Bounds.Size).Center, rehearsal.Window)!.Value;
        }

        public ChildProcess Game { get; }

        public Point PayOnline { get; }

        public Point CloseCheckout { get; }

        /// <summary>
        /// The maps file lists the files mapped into the process at this moment, loaded libraries
        /// among them.
        /// </summary>
        public bool HasLoadedWebKit => File.ReadAllText($"/proc/{Game.Id}/maps").Contains("libwebkit2gtk");

        /// <summary>The names of the web engine's processes that the game started and that still run.</summary>
        public List<string> WebEngineProcesses() =>
        [
            .. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
                .Select(id => (Stat: Read($"/proc/{id}/stat"), Name: Read($"/proc/{id}/comm").Trim()))
                .Where(process => process.Name.StartsWith("WebKit", StringComparison.Ordinal)
                    && process.Stat.Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var parent, ..]
                    && parent == $"{Game.Id}")
                .Select(process => process.Name),
        ];

        /// <summary>
        /// Opens a new Store over the folder at each call, so the orders are those written there by
        /// then.
        /// </summary>
        public List<Order> SavedOrders() => new Store(world.Folder["practice"], world.Loop, new DebugLog(null)).State.Orders;

        public void Click(Point point, string until) => screen.Click(window, point, Game, until);

        /// <summary>Gives the game's window the keyboard as a player does who chose it, with the pointer, which would choose too, away.</summary>
        public void Focus() => screen.Xdotool("mousemove", "0", "0", "windowfocus", "--sync", window);

        public void Press(params string[] keys) => screen.Xdotool(["key", "--delay", "100", .. keys]);

        /// <summary>
        /// A failed xdotool counts as "not yet", which lets the caller go on polling.
        /// </summary>
        public bool HasGivenTheKeyboardAway()
        {
            using var tool = new ChildProcess("xdotool", ["getwindowfocus"], ("DISPLAY", screen.Display));
            return tool.WaitForExit() == 0 && tool.Output.Trim() != window.Trim();
        }

        public void Dispose()
        {
            // The game goes first, since it still uses the screen and the world's folder.
            Game.Dispose();
            screen.Dispose();
            world.Dispose();
        }
    }
}
