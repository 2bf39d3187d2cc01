using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Zarvik.Practice;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;
using Language = Zarvik.Client.Ui.Language;
using Phrase = Zarvik.Client.Ui.Phrase;

namespace Zarvik.Tests.Desktop;

/// <summary>
/// The roads that a real server opens by itself or at an operator's word, walked in the published executable's real window against
/// one practice server in this process, in English, Hindi and Marathi. A headless guide in a world of its own takes each step first,
/// in the same language, and tells where its control is. Each road leaves its picture in <c>artifacts/screens/roads/&lt;language&gt;/</c>.
/// </summary>
public sealed class ServerRoadWindowTests : IDisposable
{
    private static readonly string Key = new('k', 32);
    private static readonly string Vector = new('v', 16);

    private readonly World rehearsal = new();
    private readonly TempFolder folder = new();

    // Room for three windows side by side.
    private readonly RealWindow screen = new("1400x1000");
    private readonly HttpClient operatorLink = new();
    private readonly List<string> logs = [];
    private readonly PracticeHost host;
    private Language language = Language.English;
    private int launches;

    public ServerRoadWindowTests()
    {
        host = new PracticeHost(0, folder["practice"], new AuthTokenCipher(Key, Vector), new DebugLog(null));
        host.Start();
    }

    [AvaloniaFact]
    public void Every_road_that_the_server_opens_shows_in_the_real_window_in_english_hindi_and_marathi()
    {
        foreach (var spoken in Language.All)
        {
            language = spoken;
            StartRoads();
            MoneyRoads();
            TableRoads();
            NumberCheck();
        }

        Assert.DoesNotContain(logs, log => log.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }

    public void Dispose()
    {
        Task.Run(async () => await host.DisposeAsync()).Wait();
        operatorLink.Dispose();
        screen.Dispose();
        rehearsal.Dispose();
        folder.Dispose();
    }

    /// <summary>The roads that end a start: an app too old, a refused version check, a player in a restricted state.</summary>
    private void StartRoads()
    {
        var player = NewPlayer("Asha");
        Post("/version/least", ("version", "999.0"));
        using (var old = Launch(player))
        {
            old.Game.WaitFor("PlayerRegistrationCheck: ");
            old.Picture("force-update");
        }

        Post("/version/least", ("version", ""));
        Post("/version/refuse");
        using (var refused = Launch(player))
        {
            refused.Game.WaitFor("ResposeOfCheckVersion: ");
            refused.Picture("version-check-refused");
        }

        Post("/version/accept");
        Post("/players/restrict", ("phone", player));
        using (var restricted = Launch(player))
        {
            restricted.Game.WaitFor("PlayerRegistrationCheck: ");
            restricted.Picture("restricted");
        }

        Post("/players/free", ("phone", player));
    }

    /// <summary>
    /// A player with KYC done and a verified UPI id: a rejoin refused after the link drops, a payout rejected, a bank account that waits
    /// on the bank's check, and a notice that the app only logs.
    /// </summary>
    private void MoneyRoads()
    {
        var player = NewPlayer("Meera", account =>
        {
            (account.IsAadhaarVerified, account.IsPanVerified, account.Pan) = (true, true, "XXXXXX234F");
            account.Payouts.Upi = new UpiDetails { Status = "success", Upi = "meera@bank", Remark = "Held by Meera" };
        });
        using var meera = LaunchHome(player);

        On(server =>
        {
            server.Backend.Hub.CloseAll();
            return server;
        });
        Assert.Contains("No Running Game Found!", meera.Game.WaitFor("GetReconnect  : "));
        meera.Picture("rejoin-refused");

        meera.Click("Wallet", until: "GetWithdrawData  : ");
        meera.Type("Enter amount", "200");
        meera.Press(PhysicalKey.Enter, "Return");
        meera.Click("Withdraw now", until: "RequestTransfer  : ");
        meera.Picture("withdrawal-sent");
        meera.Acknowledge();
        Post("/payouts/reject", ("phone", player));
        meera.Click("Back", until: null);
        meera.Click("Withdrawals", until: null);
        rehearsal.Until(() => meera.Guide.Shows(ScreenId.WithdrawalHistory) && !meera.Guide.Shell.Loader.IsShown);
        meera.Picture("withdrawal-rejected");
        meera.Click("Back", until: null);

        Post("/links/review", ("phone", player));
        meera.Click("Wallet", until: "GetWithdrawData  : ");
        meera.Click("Bank", until: null);
        meera.Click("Add account", until: null);
        meera.Type("Account number", "123456789012");
        meera.Type("Confirm account number", "123456789012");
        meera.Type("IFSC code", "ABCD0123456");
        meera.Click("Verify account", until: "VerifyBankAccount");
        meera.Picture("bank-link-pending");
        meera.Acknowledge();
        Post("/links/done", ("phone", player));

        Post("/notify");
        meera.Game.WaitFor("-- OnAdminNotification --");
    }

    /// <summary>
    /// A new player signs in and links a practice Google account by clicks, and meets a developer account without KYC at a free table:
    /// the developer sees the new player's photo and may force the dice, and the operator resets the match. The new player leaves and
    /// chooses an avatar, and the developer signs in on a second device.
    /// </summary>
    private void TableRoads()
    {
        // Each language links an account of its own: an address belongs to one player.
        var google = new[] { "Priya Sharma", "Sneha Patil", "Rahul Verma" }[Language.All.IndexOf(language)];
        using var priya = LaunchGuest();
        var phone = $"91234{Language.All.IndexOf(language)}6780";
        priya.Type("Mobile number", phone);
        priya.Click("Get OTP", until: "Response_GetOTP_Register Response: ");
        rehearsal.Pass(3.Seconds());
        priya.Type("Enter OTP", "1234");
        priya.Click("Verify OTP", until: "verifyOTP Response: success");
        priya.Click("Claim with Google", until: null);
        rehearsal.Until(() => priya.Guide.Sees(language.Translate("Choose a practice account")));

        // The chooser downloads its accounts' photos when it first shows them.
        priya.Game.WaitFor("/google/photos/");
        priya.Picture("google-chooser");
        priya.Click(google, until: "ResponseOfSocialSocket Response: ");
        priya.Game.WaitFor("checkRunningGame response");
        rehearsal.Until(() => priya.Guide.Shows(ScreenId.PromoImagesPanel) && !priya.Guide.Shell.Loader.IsShown);
        rehearsal.Pass(1.Seconds());
        priya.Picture("linked-welcome");
        while (priya.Guide.Shell.Navigator.IsShown(ScreenId.Notice, ScreenId.PromoImagesPanel))
        {
            priya.Click("Close", until: null);
            rehearsal.Pass(1.Seconds());
        }

        priya.Picture("home-photo");

        var developer = NewPlayer("Rohit", account => account.MayForceDice = true);
        using var rohit = LaunchHome(developer, beside: priya);
        Post("/kyc/review", ("phone", developer));
        rohit.Click("KYC", until: "NewKycStatus  : ");
        rohit.Picture("kyc-in-review");
        rohit.Click("Close", until: null);
        rohit.Click("Back", until: null);

        foreach (var (walker, colour) in new[] { (priya, "Red"), (rohit, "Green") })
        {
            walker.Click("2 Players", until: "getAllTable  : ");
            walker.Click(new Phrase("Play for {0}", 0), until: null);
            walker.Click(colour, until: "GetJoinRoomResponse  : ");
        }

        foreach (var walker in new[] { priya, rohit })
            walker.Game.WaitFor("GameStarted  : ");
        rehearsal.Until(() => priya.Guide.Shows(ScreenId.GamePlayScreen) && rohit.Guide.Shows(ScreenId.GamePlayScreen), 30.Seconds());
        rohit.Click("Forced dice", until: null);
        rohit.Picture("match-developer");
        priya.Picture("match-photos");
        Post("/matches/reset", ("phone", developer));
        rohit.Game.WaitFor("OnResetGame Broadcast: ");
        rohit.Picture("match-reset");

        // A match may be left once it has begun; the menu slides in.
        rehearsal.Pass(6.Seconds());
        priya.Click("Menu", until: null);
        rehearsal.Pass(0.3.Seconds());
        Thread.Sleep(0.5.Seconds());
        priya.Click("Leave game", until: null);
        priya.Click("Yes", until: "LeaveRoom  : ");
        priya.Game.WaitFor("checkRunningGame response");
        rehearsal.Until(() => priya.Guide.Shows(ScreenId.HomeScreen) && !priya.Guide.Shell.Loader.IsShown);
        priya.Click("Profile", until: "PlayerProfileInfo  : ");
        priya.Click("Edit Profile", until: null);
        priya.Click("Peacock", until: null);
        priya.Click("Save", until: "GetplayerProfilePic  : ");
        priya.Acknowledge();
        priya.Click("Back", until: null);
        priya.Click("Back", until: null);
        priya.Picture("home-avatar");

        // The same developer on a second device: the first one is signed out, with the server's word.
        using (Launch(developer, at: 920))
        {
            rohit.Game.WaitFor("-- OnForceLogout --");
            rohit.Picture("signed-out-elsewhere");
        }
    }

    /// <summary>A player whose number is no longer verified: the welcome offer first, then the number check before a deposit.</summary>
    private void NumberCheck()
    {
        var player = NewPlayer("Sneha", account => (account.IsAadhaarVerified, account.IsPanVerified, account.Pan) = (true, true, "XXXXXX234F"));
        Post("/players/unverify", ("phone", player));
        using var sneha = LaunchHome(player, first: ScreenId.WelcomePopup);

        // The offer comes up once the home screen is uncovered, which the window may reach later than its guide.
        const string Offered = "GOOGLE  screen enable ";
        if (!sneha.Game.Output.Contains(Offered, StringComparison.Ordinal))
            sneha.Game.WaitFor(Offered);
        sneha.Picture("welcome-offer");
        sneha.Click("Close", until: "called..False");
        sneha.Click("Store", until: null);
        rehearsal.Until(() => sneha.Guide.Shows(ScreenId.RegisterSocialPopup));
        sneha.Picture("verify-before-deposit");
    }

    /// <summary>An account of the same number on both servers, registered, verified and linked, that has seen the notice.</summary>
    private string NewPlayer(string name, Action<Account>? shape = null)
    {
        var rehearsed = rehearsal.NewAccount(name);
        Shape(rehearsed);
        On(server =>
        {
            var account = server.Players.Open(rehearsed.Phone);
            (account.Name, account.Email, account.IsVerified, account.IsGoogleLinked) = (name, rehearsed.Email, true, true);
            server.Players.Register(account);
            Shape(account);
            return account;
        });
        return rehearsed.Phone;

        void Shape(Account account)
        {
            account.HasSeenNotice = true;
            shape?.Invoke(account);
        }
    }

    /// <summary>A data folder in this language; with a number, the player is signed in there on a device of its own.</summary>
    private string DataFolder(string? phone)
    {
        var data = Directory.CreateDirectory(folder[$"window-{++launches}"]).FullName;
        var preferences = new Preferences(data, new DebugLog(null));
        preferences.Set(PreferenceKey.Language, Language.All.IndexOf(language));
        if (phone is null)
            return data;

        var device = Guid.NewGuid().ToString("N");
        File.WriteAllText(Path.Combine(data, "device-id"), device);
        preferences.Set(PreferenceKey.LoginPhone, phone);
        On(server =>
        {
            server.Players.WithPhone(phone)!.Devices.Add(device);
            server.Backend.Store.Changed();
            return server;
        });
        return data;
    }

    /// <summary>Starts a window at a place of its own on the screen; the guide, when there is one, takes its steps first.</summary>
    private Walker Launch(string? phone, int at = 0, TestClient? guide = null)
    {
        var before = Windows();
        var game = screen.Start(DataFolder(phone), ["--host", host.Origin], ("ZARVIK_AES_KEY", Key), ("ZARVIK_AES_IV", Vector));
        string[] found = [];
        Assert.True(SpinWait.SpinUntil(() => (found = [.. Windows().Except(before)]).Length == 1, 60.Seconds()), "No window:\n" + game.Output);
        screen.Xdotool("windowmove", "--sync", found[0], $"{at}", "0");
        return new Walker(this, guide, game, found[0]);
    }

    private string[] Windows()
    {
        using var tool = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", AppInfo.ProductName], ("DISPLAY", screen.Display));
        tool.WaitForExit();
        return tool.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>Starts a signed-in window and its guide, and waits until both show the home screen, or what the home screen opens first.</summary>
    private Walker LaunchHome(string phone, ScreenId first = ScreenId.HomeScreen, Walker? beside = null)
    {
        var guide = rehearsal.Launch(client =>
        {
            client.Shell.Preferences.Set(PreferenceKey.LoginPhone, phone);
            client.Shell.Language.Choose(language);
        });
        rehearsal.Until(() => guide.Shows(first) && !guide.Shell.Loader.IsShown);

        // Pop-ups scale in.
        rehearsal.Pass(1.Seconds());
        var walker = Launch(phone, beside is null ? 0 : 460, guide);
        walker.Game.WaitFor("checkRunningGame response");
        if (guide.Shows(ScreenId.PromoImagesPanel))
            walker.Click("Close", until: null);
        return walker;
    }

    /// <summary>Starts a window without a stored login, and its guide, both at the login pop-up.</summary>
    private Walker LaunchGuest()
    {
        var guide = rehearsal.Launch(client => client.Shell.Language.Choose(language));
        rehearsal.Until(() => guide.Shows(ScreenId.LoginPopupScreen) && !guide.Shell.Loader.IsShown);
        rehearsal.Pass(1.Seconds());
        var walker = Launch(phone: null, guide: guide);
        walker.Game.WaitFor("ResposeOfCheckVersion: ");
        return walker;
    }

    /// <summary>An operator's post, to the windows' server over HTTP and to the guides'.</summary>
    private void Post(string path, params (string Key, string Value)[] fields)
    {
        var form = fields.ToDictionary(field => field.Key, field => field.Value);
        var reply = rehearsal.Server.Site.Serve(new("POST", path, form, new Dictionary<string, byte[]>()));
        Assert.Equal(200, reply.Status);
        rehearsal.Settle();
        using var sent = operatorLink.PostAsync(host.Origin + path, new FormUrlEncodedContent(form)).GetAwaiter().GetResult();
        Assert.True(sent.IsSuccessStatusCode, $"{path}: {(int)sent.StatusCode}");
    }

    private T On<T>(Func<PracticeServer, T> job) => Task.Run(() => host.RunAsync(job)).GetAwaiter().GetResult();

    /// <summary>One real window, and the guide that takes each of its steps first and tells where the control is.</summary>
    private sealed class Walker(ServerRoadWindowTests walk, TestClient? guide, ChildProcess game, string window) : IDisposable
    {
        public TestClient Guide => guide!;

        public ChildProcess Game => game;

        public void Click(string control, string? until) => Click(Guide.Find(control), until);

        public void Click(Phrase control, string? until) => Click(Guide.Find(control), until);

        /// <summary>Answers the message that is shown, whatever its button says in this language.</summary>
        public void Acknowledge() => Click(Guide.Usable().OfType<Button>().Single(button => button.Classes.Contains("primary")), until: null);

        public void Type(string field, string text)
        {
            Click(field, until: null);
            walk.screen.Xdotool("type", "--delay", "40", text);
            Guide.Type(field, text);
        }

        public void Press(PhysicalKey key, string name)
        {
            walk.screen.Xdotool("key", name);
            Guide.Press(key);
            walk.rehearsal.Settle();
        }

        /// <summary>Saves the window, once it has had a moment to draw what the log says, for a person to look at.</summary>
        public void Picture(string name)
        {
            Thread.Sleep(1.Seconds());
            walk.screen.Picture(window, Path.Combine("roads", walk.language.Code), name);
        }

        public void Dispose()
        {
            walk.logs.Add(game.Output);
            game.Dispose();
            guide?.Dispose();
        }

        private void Click(Control found, string? until)
        {
            found.BringIntoView();
            Guide.Redraw();
            var point = found.TranslatePoint(new Rect(found.Bounds.Size).Center, Guide.Window)!.Value;
            if (until is null)
                walk.screen.Xdotool("mousemove", "--window", window, $"{point.X:F0}", $"{point.Y:F0}", "click", "1");
            else
                walk.screen.Click(window, point, game, until);
            Guide.Click(found);
            walk.rehearsal.Settle();
        }
    }
}
