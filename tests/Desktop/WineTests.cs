using Avalonia;
using Avalonia.Input;
using Zarvik.Practice;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;
using Zarvik.Rules;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Desktop;

/// <summary>
/// The Windows package under Wine, on an X server of its own, against a practice server in this process. A headless client of a world
/// of its own goes the same way first, and tells where each control is.
/// </summary>
public sealed class WineTests : IDisposable
{
    private const string Name = "किताब क्षत्रिय";

    private readonly World rehearsal = new();
    private readonly TempFolder folder = new();
    private readonly RealWindow screen = new();
    private readonly Wine wine = new();
    private readonly AuthTokenCipher cipher = new(new string('k', 32), new string('v', 16));
    private readonly PracticeHost host;
    private TestClient guide;
    private ChildProcess? game;
    private string window = "";

    public WineTests()
    {
        host = new PracticeHost(0, folder["practice"], cipher, new DebugLog(null));
        var account = rehearsal.NewAccount(Name);
        account.HasSeenNotice = true;
        guide = rehearsal.Guest();
        Phone = account.Phone;
        On(server =>
        {
            var player = server.Players.Open(Phone);
            (player.Name, player.IsVerified, player.IsGoogleLinked, player.HasSeenNotice) = (Name, true, true, true);
            server.Players.Register(player);
            return player;
        });
    }

    private string Phone { get; }

    private static (string, string)[] Keys => [("ZARVIK_AES_KEY", new string('k', 32)), ("ZARVIK_AES_IV", new string('v', 16))];

    [AvaloniaFact]
    public void The_windows_package_signs_in_by_otp_plays_the_computer_to_its_result_and_keeps_its_files_where_windows_keeps_them()
    {
        Launch();
        Picture("login");

        Click("Mobile number", until: null);
        screen.Xdotool("type", "--delay", "60", Phone);
        guide.Type("Mobile number", Phone);
        Click("Get OTP", until: "Response_GetOTP_Register Response");
        rehearsal.Pass(3.Seconds());
        Click("Enter OTP", until: null);
        screen.Xdotool("type", "--delay", "60", "1234");
        guide.Type("Enter OTP", "1234");
        Click("Verify OTP", until: "verifyOTP Response: success");
        rehearsal.ArrivesHome(guide, Phone);
        game!.WaitFor("checkRunningGame response");
        Picture("home");

        // The clipboard keeps asking the game that put a text there for it, which must never happen as the game ends.
        Click("Copy referral code", until: "Analytics ReferralCode_Copy");
        WindowClose.Ask(screen.Display, window);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Assert failure", game.Output);
        game.Dispose();
        Launch();
        game.WaitFor("checkRunningGame response");

        Click("Computer", until: "On Disable called");
        Click("Play", until: "GetJoinRoomResponse");
        game.WaitFor("GameStarted  : ");
        var me = new MatchPlayer(rehearsal, guide);
        rehearsal.Until(() => me.Screen.IsShown && me.Match.Turns.Stage == MatchStage.Turn);
        AlmostOver(On(server => server.Matches.Running.Single()));
        Click("Red die", until: "RollDice Response");
        game.WaitFor("OnGameFinishedBots Broadcast");
        me.Finish(wins: true);
        Picture("computer-result");

        // The result goes home by itself.
        game.WaitFor("LeaveRoom  : ");
        game.WaitFor("checkRunningGame response");
        rehearsal.Until(() => guide.Shows(ScreenId.HomeScreen));
        var invoice = Invoice();
        Picture("invoice");
        Assert.True(File.Exists(invoice), $"No {invoice}:\n{game.Output}");

        // Wine has no web engine: the checkout says what to install.
        Relaunch(ScreenId.StoreScreen);
        Click("Pay Online", until: "This device has no web view.");
        Picture("checkout");

        // Nothing on the system takes a UPI link, so the same order is paid in the checkout.
        Relaunch(ScreenId.StoreScreen);
        guide.Device.CanOpenLinks = false;
        Click("Quick UPI", until: "CashfreeCreateOrder - ");
        game.WaitFor("This device has no web view.");
        Picture("checkout-after-upi");

        Relaunch(ScreenId.LanguageSelection);
        var hindi = guide.Find("Hindi");
        screen.Click(window, hindi.TranslatePoint(new Rect(hindi.Bounds.Size).Center, guide.Window)!.Value,
            () => new Preferences(Path.Combine(wine.LocalData, "LudoZarvik"), new DebugLog(null)).Number(PreferenceKey.Language) == 1,
            "The language was never saved.");

        Relaunch();
        Picture("home-hi");

        // A second start on the same data folder only brings this one forward: by Windows' own path, by drive Z, and through a link.
        var data = Path.Combine(wine.LocalData, "LudoZarvik");
        var linked = Directory.CreateSymbolicLink(folder["linked"], data).FullName;
        string[][] starts = [[], ["--data-dir", OnDriveZ(data)], ["--data-dir", OnDriveZ(linked)]];
        foreach (var named in starts)
        {
            using (var later = wine.Start(screen, ["--host", host.Origin, .. named], Keys))
                Assert.Equal(0, later.WaitForExit());
            game!.WaitFor("Another start on this data folder");
        }

        Assert.DoesNotContain("exception", game.Output, StringComparison.OrdinalIgnoreCase);

        // On Windows the game ends its process itself, which must keep the code it ends with.
        using (var refused = wine.Start(screen, ["--server", "nowhere"], Keys))
            Assert.Equal(2, refused.WaitForExit());
    }

    public void Dispose()
    {
        game?.Dispose();
        wine.Dispose();
        Task.Run(async () => await host.DisposeAsync()).Wait();
        screen.Dispose();
        rehearsal.Dispose();
        folder.Dispose();
    }

    private void Launch(params string[] options)
    {
        game = wine.Start(screen, ["--host", host.Origin, .. options], Keys);
        game.WaitFor("ResposeOfCheckVersion: ");
        window = screen.FindWindow();
    }

    private void Relaunch(ScreenId? opened = null)
    {
        game?.Dispose();
        guide = rehearsal.Relaunch(guide);
        rehearsal.Until(() => guide.Shows(ScreenId.HomeScreen) && !guide.Shell.Loader.IsShown);
        if (opened is { } screenId)
            guide.Open(screenId);
        Launch(opened is null ? [] : ["--open", $"{opened}"]);
        game!.WaitFor("checkRunningGame response");
    }

    private static string OnDriveZ(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>Saves the window, once it has had a moment to draw what the log says, for a person to look at.</summary>
    private void Picture(string name)
    {
        Thread.Sleep(2.Seconds());
        screen.Picture(window, "wine", name);
    }

    /// <summary>Clicks where the guide has the control, and has the guide click it too.</summary>
    private void Click(string control, string? until)
    {
        var found = guide.Find(control);
        var point = found.TranslatePoint(new Rect(found.Bounds.Size).Center, guide.Window)!.Value;
        if (until is null)
            screen.Xdotool("mousemove", "--window", window, $"{point.X:F0}", $"{point.Y:F0}", "click", "1");
        else
            screen.Click(window, point, game!, until);
        guide.Click(found);
        rehearsal.Settle();
    }

    /// <summary>Leaves the player one step from winning, with a die loaded to take it.</summary>
    private void AlmostOver(Match match)
    {
        var others = Enumerable.Repeat(PathManager.Home, match.Setup.TokensEach - 1);
        On(_ =>
        {
            match.Arrange([.. match.Seats.Select(seat => others.Append(seat.IsBot ? 2 : PathManager.Home - 1).ToArray())]);
            foreach (var seat in match.Seats)
                match.LoadedDice.Enqueue(1);
            return match;
        });
    }

    /// <summary>Buys coins in January through the server, and saves January's invoice by the purchase history's pop-up.</summary>
    private string Invoice()
    {
        var year = DateTime.Now.Year;
        On(server =>
        {
            var account = server.Players.WithPhone(Phone)!;
            var id = "OD" + server.Backend.NewId(10).ToUpperInvariant();
            server.Backend.Store.State.Orders.Add(new Order
            {
                Id = id,
                PlayerId = account.Id,
                CreatedAt = new DateTimeOffset(year, 1, 15, 12, 0, 0, TimeSpan.Zero),
                Gateway = "UPI",
                Token = id,
                Price = 100,
                Status = OrderStatus.Paid,
            });
            server.Backend.Store.Changed();
            return account;
        });
        Click("Purchases", until: "getUserPurchaseHistory");
        Click("Monthly invoice", until: null);
        foreach (var list in new[] { "Month", "Year" })
        {
            Click(list, until: null);
            screen.Xdotool("key", "--delay", "150", "Down", "Return");
            guide.Press(PhysicalKey.ArrowDown);
            guide.Press(PhysicalKey.Enter);
        }

        Click("Download", until: "download success");
        return Path.Combine(wine.Downloads, "PurchaseCoins", $"Invoice-January-{year}.pdf");
    }

    private T On<T>(Func<PracticeServer, T> job) => Task.Run(() => host.RunAsync(job)).GetAwaiter().GetResult();
}
