using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Zarvik.Practice;
using Zarvik.Practice.Content;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;
using Language = Zarvik.Client.Ui.Language;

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
    private readonly RealWindow screen = new();
    private readonly HttpClient operatorLink = new();
    private readonly PracticeHost host;
    private Language language = Language.English;
    private TestClient? guide;
    private ChildProcess? game;
    private string window = "";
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
            HomeRoads();
            MatchRoads();
            NumberCheck();
        }

        Assert.DoesNotContain("exception", game!.Output, StringComparison.OrdinalIgnoreCase);
    }

    public void Dispose()
    {
        game?.Dispose();
        guide?.Dispose();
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
        Launch(player);
        game!.WaitFor("PlayerRegistrationCheck: ");
        Picture("force-update");
        Post("/version/least", ("version", ""));

        Post("/version/refuse");
        Launch(player);
        game!.WaitFor("ResposeOfCheckVersion: ");
        Picture("version-check-refused");
        Post("/version/accept");

        Post("/players/restrict", ("phone", player));
        Launch(player);
        game!.WaitFor("PlayerRegistrationCheck: ");
        Picture("restricted");
        Post("/players/free", ("phone", player));
    }

    /// <summary>
    /// A player with a Google photo, KYC done and a verified UPI id: the photo on the home card, a rejoin refused after the link drops,
    /// a payout rejected, a bank account that waits on the bank's check, and a notice that the app only logs.
    /// </summary>
    private void HomeRoads()
    {
        var player = NewPlayer("Priya", account =>
        {
            account.ProfilePic = BuiltInPictures.ProfileFolder + "photo-priya.png";
            (account.IsAadhaarVerified, account.IsPanVerified, account.Pan) = (true, true, "XXXXXX234F");
            account.Payouts.Upi = new UpiDetails { Status = "success", Upi = "priya@bank", Remark = "Held by Priya" };
        });
        LaunchHome(player);
        Picture("home-photo");

        On(server =>
        {
            server.Backend.Hub.CloseAll();
            return server;
        });
        Assert.Contains("No Running Game Found!", game!.WaitFor("GetReconnect  : "));
        Picture("rejoin-refused");

        Click("Wallet", until: "GetWithdrawData  : ");
        Type("Enter amount", "200");
        screen.Xdotool("key", "Return");
        guide!.Press(PhysicalKey.Enter);
        rehearsal.Settle();
        Click("Withdraw now", until: "RequestTransfer  : ");
        Picture("withdrawal-sent");
        Acknowledge();
        Post("/payouts/reject", ("phone", player));
        Click("Back", until: null);
        Click("Withdrawals", until: null);
        rehearsal.Until(() => guide!.Shows(ScreenId.WithdrawalHistory) && !guide.Shell.Loader.IsShown);
        Picture("withdrawal-rejected");
        Click("Back", until: null);

        Post("/links/review", ("phone", player));
        Click("Wallet", until: "GetWithdrawData  : ");
        Click("Bank", until: null);
        Click("Add account", until: null);
        Type("Account number", "123456789012");
        Type("Confirm account number", "123456789012");
        Type("IFSC code", "ABCD0123456");
        Click("Verify account", until: "VerifyBankAccount");
        Picture("bank-link-pending");
        Acknowledge();
        Post("/links/done", ("phone", player));

        Post("/notify");
        game!.WaitFor("-- OnAdminNotification --");
    }

    /// <summary>
    /// A developer account without KYC: documents in review; a free table of four, whose dice the player may force; the operator resets
    /// the match; the same player signs in on a second device.
    /// </summary>
    private void MatchRoads()
    {
        var player = NewPlayer("Rahul", account =>
        {
            account.ProfilePic = BuiltInPictures.ProfileFolder + "photo-rahul.png";
            account.MayForceDice = true;
        });
        LaunchHome(player);
        Post("/kyc/review", ("phone", player));
        Click("KYC", until: "NewKycStatus  : ");
        Picture("kyc-in-review");
        Click("Close", until: null);
        Click("Back", until: null);

        Click("4 Players", until: "getAllTable  : ");
        Click("Play for 0", until: null);
        Click("Red", until: "GetJoinRoomResponse  : ");
        game!.WaitFor("generate duplicate reels");
        Picture("reels-photo");
        game.WaitFor("GameStarted  : ");
        rehearsal.Until(() => guide!.Shows(ScreenId.GamePlayScreen), 30.Seconds());
        Click("Forced dice", until: null);
        Picture("match-developer");

        Post("/matches/reset", ("phone", player));
        game.WaitFor("OnResetGame Broadcast: ");
        Picture("match-reset");

        // The same player on a second device: the first one is signed out, with the server's word.
        using var second = screen.Start(SignedInFolder(player), ["--host", host.Origin], ("ZARVIK_AES_KEY", Key), ("ZARVIK_AES_IV", Vector));
        game.WaitFor("-- OnForceLogout --");
        Picture("signed-out-elsewhere");
    }

    /// <summary>A player whose number is no longer verified: the welcome offer first, then the number check before a deposit.</summary>
    private void NumberCheck()
    {
        var player = NewPlayer("Sneha", account => (account.IsAadhaarVerified, account.IsPanVerified, account.Pan) = (true, true, "XXXXXX234F"));
        Post("/players/unverify", ("phone", player));
        LaunchHome(player, ScreenId.WelcomePopup);
        Picture("welcome-offer");
        Click("Close", until: "called..False");
        Click("Store", until: null);
        rehearsal.Until(() => guide!.Shows(ScreenId.RegisterSocialPopup));
        Picture("verify-before-deposit");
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

    /// <summary>A data folder in this language in which the player is signed in on a device of its own.</summary>
    private string SignedInFolder(string phone)
    {
        var data = Directory.CreateDirectory(folder[$"window-{++launches}"]).FullName;
        var device = Guid.NewGuid().ToString("N");
        File.WriteAllText(Path.Combine(data, "device-id"), device);
        var preferences = new Preferences(data, new DebugLog(null));
        preferences.Set(PreferenceKey.LoginPhone, phone);
        preferences.Set(PreferenceKey.Language, Language.All.IndexOf(language));
        On(server =>
        {
            server.Players.WithPhone(phone)!.Devices.Add(device);
            server.Backend.Store.Changed();
            return server;
        });
        return data;
    }

    private void Launch(string phone)
    {
        game?.Dispose();
        game = screen.Start(SignedInFolder(phone), ["--host", host.Origin], ("ZARVIK_AES_KEY", Key), ("ZARVIK_AES_IV", Vector));
        window = screen.FindWindow();
    }

    /// <summary>Starts the window and its guide, and waits until both show the home screen, or the screen that the home screen opens first.</summary>
    private void LaunchHome(string phone, ScreenId first = ScreenId.HomeScreen)
    {
        guide?.Dispose();
        guide = rehearsal.Launch(client =>
        {
            client.Shell.Preferences.Set(PreferenceKey.LoginPhone, phone);
            client.Shell.Language.Choose(language);
        });
        rehearsal.Until(() => guide.Shows(first) && !guide.Shell.Loader.IsShown);

        // Pop-ups scale in.
        rehearsal.Pass(1.Seconds());
        Launch(phone);
        game!.WaitFor("checkRunningGame response");
        if (guide.Shows(ScreenId.PromoImagesPanel))
            Click("Close", until: null);
    }

    /// <summary>Clicks where the guide has the control, and has the guide click it too.</summary>
    private void Click(string control, string? until) => Click(guide!.Find(control), until);

    /// <summary>Answers the message that is shown, whatever its button says in this language.</summary>
    private void Acknowledge() => Click(guide!.Usable().OfType<Button>().Single(button => button.Classes.Contains("primary")), until: null);

    private void Click(Control found, string? until)
    {
        found.BringIntoView();
        guide!.Redraw();
        var point = found.TranslatePoint(new Rect(found.Bounds.Size).Center, guide.Window)!.Value;
        if (until is null)
            screen.Xdotool("mousemove", "--window", window, $"{point.X:F0}", $"{point.Y:F0}", "click", "1");
        else
            screen.Click(window, point, game!, until);
        guide.Click(found);
        rehearsal.Settle();
    }

    private void Type(string field, string text)
    {
        Click(field, until: null);
        screen.Xdotool("type", "--delay", "40", text);
        guide!.Type(field, text);
    }


    /// <summary>Saves the window, once it has had a moment to draw what the log says, for a person to look at.</summary>
    private void Picture(string name)
    {
        Thread.Sleep(1.5.Seconds());
        screen.Picture(window, Path.Combine("roads", language.Code), name);
    }

    /// <summary>An operator's post, to the window's server over HTTP and to the guide's.</summary>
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
}
