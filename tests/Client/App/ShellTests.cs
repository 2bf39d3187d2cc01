/*
 * Checks the services that the client's shell offers to its screens, such as the balance,
 * pictures, dialogs, permissions, links and sharing. The tests play the surroundings: client.Link
 * gives answers and pushes, client.Web takes requests for pictures, and client.Device stands for
 * the phone and records what was asked, logged or opened. Results are read from the shell's state,
 * from the controls in the window and from those records. Device settings that matter from the
 * start, such as permissions or the remote configuration, are set in the callback given to
 * SignedIn or Launch.
 */
using System.Text.Json;
using Avalonia;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zarvik.Client.App.Device;
using Zarvik.Client.Ui;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.App;

public sealed class ShellTests
{
    [AvaloniaFact]
    public void The_balance_follows_the_server_and_ignores_a_failed_refresh()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);

        // A new account holds 500, so a prize of 12.5 has to show as 512.5 once the client has
        // learned of it.
        world.Backend.Ledger.Credit(account, Purse.Winnings, EntryKind.Prize, 12.5m, "Prize");
        world.Until(() => client.Shell.Session.Card.ChipsText == "512.5", 5.Seconds());

        // Three ways of bringing no profile: nothing at all, success without a result, and a
        // failure with an empty result. Each stays in force for five seconds, and the last good
        // balance and name must outlive them all.
        foreach (var answer in new[] { "null", """{"status":"success"}""", """{"status":"fail","result":{}}""" })
        {
            client.Link.Answer("Playerprofile", answer);
            world.Pass(5.Seconds());
            Assert.Equal(("512.5", "Asha"), (client.Shell.Session.Card.ChipsText, client.Shell.Session.Card.Username));
        }
    }

    [AvaloniaFact]
    public void A_balance_sent_as_text_inside_the_text_of_its_answer_is_shown_and_one_that_cannot_be_read_is_logged_once_by_its_key()
    {
        using var world = new World();
        var client = world.SignedIn();

        // Serializing a string wraps the whole answer in a second layer of JSON, and the balance
        // inside is text as well. Both layers have to be undone before 999.5 can be shown.
        client.Link.Answer("Playerprofile", JsonSerializer.Serialize("""{"status":"success","result":{"username":"Asha","totalBalance":"999.5"}}"""));
        world.Until(() => client.Shell.Session.Card.ChipsText == "999.5", 6.Seconds());
        Assert.True(client.Sees("999.5"));
        Assert.DoesNotContain(client.Device.Log, line => line.Contains("could not be read"));

        // The count is taken before the answer changes, so that the difference later gives the
        // number of refreshes that met the unreadable value.
        var asked = client.Link.Count("Playerprofile");
        client.Link.Answer("Playerprofile", """{"status":"success","result":{"username":"Asha","totalBalance":"999.5","promoImages":[1,2,3]}}""");
        world.Pass(6.Seconds());
        var lines = client.Device.Log.Where(line => line.Contains("could not be read")).ToList();
        Assert.NotEmpty(lines);
        // The list holds three wrong elements, yet each answer may add only one line. The line
        // names the path with empty brackets instead of an index, which is what lets the three
        // share it.
        Assert.Equal(client.Link.Count("Playerprofile") - asked, lines.Count);
        Assert.All(lines, line => Assert.StartsWith("Playerprofile: the value of \"result.promoImages[]\"", line));
    }

    /// <summary>
    /// The first two names end up as paths below the server's own origin. The slash put before "@"
    /// matters: joined directly, the origin would become the user part of an address on another
    /// host. The last three name a host themselves, with slashes, a scheme or backslashes, and must
    /// cause no request, which the null stands for.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("@evil.example/photo.png", World.Origin + "/@evil.example/photo.png")]
    [InlineData("/admin/images/profile/photo.png", World.Origin + "/admin/images/profile/photo.png")]
    [InlineData("//evil.example/photo.png", null)]
    [InlineData("https://evil.example/photo.png", null)]
    [InlineData("\\\\evil.example\\photo.png", null)]
    public void A_players_picture_is_asked_of_the_server_alone(string profilePic, string? asked)
    {
        using var world = new World();
        var client = world.SignedIn();
        var picture = client.Shell.Pictures.Of(profilePic, 3);
        world.Settle();

        Assert.Equal(asked, client.Web.Requests.Select(request => request.Address.AbsoluteUri).LastOrDefault(address => address.Contains("photo")));
        // The default picture is expected in all the cases, also in those where a request went
        // out.
        Assert.Same(client.Shell.Pictures.Avatars.Default, picture.Image);
    }

    [AvaloniaFact]
    public void A_forced_logout_hits_only_its_player_and_restarts_only_with_a_message()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);

        // The push names another player, so this session has to stay as it is.
        client.Link.Push(Broadcasts.ForceLogOut, new() { PlayerId = "another", Message = "Bye" });
        Assert.Equal(account.Id, client.Shell.Session.PlayerId);

        // Without a message the session is emptied, but the splash screen is not shown. With a
        // message, as in the second round below, the client goes back to the splash screen and
        // shows the text there.
        client.Link.Push(Broadcasts.ForceLogOut, new() { PlayerId = account.Id });
        Assert.Equal(("", "", false), (client.Shell.Session.PlayerId, client.Shell.Session.LoginPhone, client.Shows(ScreenId.SplashScreen)));

        // The first logout has emptied the session, so the second round needs a new sign-in with
        // the same account.
        client = world.SignedIn(account);
        client.Link.Push(Broadcasts.ForceLogOut, new() { PlayerId = account.Id, Message = "Bye" });
        Assert.Equal(("Bye", true), (client.Message, client.Shows(ScreenId.SplashScreen)));
    }

    [AvaloniaFact]
    public void The_location_gate_asks_twice_and_then_blocks_only_while_the_server_demands_it()
    {
        using var world = new World();
        // The granted permissions are cleared first, as the gate has nothing to ask for while it
        // holds the permission.
        var client = world.SignedIn(prepare: launched => launched.Device.Granted.Clear());
        var (gate, panel) = (new LocationGate(client.Shell), client.Shell.LocationMessagePanel);

        // One gate serves the whole test, because what it does depends on the calls before. Two
        // calls lead to two questions and no panel. The third, made once the session demands a
        // location, brings up a panel that has no Close button.
        gate.StartLocationService();
        gate.StartLocationService();
        Assert.Equal((2, false), (client.Device.Asked.Count, panel.IsShown));

        client.Shell.Session.IsLocation = true;
        gate.StartLocationService();
        Assert.StartsWith("Go to App Info", panel.CurrentMessage);
        Assert.Empty(client.FindAll("Close"));

        // The coarse permission is enough to lift the block, but the panel goes only when the gate
        // is started again.
        client.Device.Granted.Add(Permission.CoarseLocation);
        gate.StartLocationService();
        Assert.False(panel.IsShown);
    }

    [AvaloniaFact]
    public void A_dialog_takes_the_keyboard_shows_markup_as_text_and_may_be_followed_by_another()
    {
        using var world = new World();
        var client = world.SignedIn();
        var panel = client.Shell.MessagePanel;
        client.Open(ScreenId.Settings);
        // The click turns the sound off and leaves the switch as the control that Enter would
        // reach if the dialog did not take the keyboard. The last assertion would then find the
        // sound on again.
        client.Click("Sound");

        // The answer opens a second dialog on the same panel while the first is being closed, so
        // closing the first must not take the second with it.
        void Ask() => panel.DisplayConfirmationMessage("<b>Ravi</b> &lt; wants a match", yes => panel.DisplayMessage($"Answered {yes}"));
        Ask();
        client.Snap("confirmation", Ask);
        Assert.Contains("<b>Ravi</b> &lt; wants a match", client.Texts);
        client.Press(PhysicalKey.Enter);

        // A question opens on its first answer, the careful one, so that Enter never says yes by itself.
        Assert.Equal("Answered False", client.Message);
        Assert.False(client.Manager.Player.Settings.IsSoundOn);
    }

    [AvaloniaFact]
    public void Push_tokens_are_kept_out_of_the_log_and_only_the_first_deep_link_opens()
    {
        using var world = new World();
        // From level 33 on, Android makes an app ask before it may post notifications, hence the
        // one permission expected below.
        var client = world.Launch(launched => launched.Device.SdkLevel = 33);

        client.Device.SendToken("push-secret");
        // An empty token must not replace the one already received: the version check still has to
        // carry the first.
        client.Device.SendToken("");
        client.Device.SendLink("https://zarvik.example/first");
        client.Device.SendLink("https://zarvik.example/second");
        client.Device.SendMessage(new PushMessage("server", "Title", "A table is waiting"));
        // The token travels with the version check, so the test waits for that request before it
        // looks at what was sent.
        world.Until(() => client.Link.Count("CheckVersion") == 1);

        Assert.Equal("push-secret", client.Link.Last("CheckVersion")["fcmId"]);
        Assert.DoesNotContain(client.Device.Log, line => line.Contains("push-secret"));
        Assert.Equal(["https://zarvik.example/first"], client.Device.OpenedLinks);
        Assert.Equal([Permission.PostNotifications], client.Device.Asked);
        Assert.Equal("A table is waiting", client.Message);
    }

    [AvaloniaFact]
    public void A_link_never_opens_a_local_file_or_program()
    {
        using var world = new World();
        var client = world.Launch();

        // Of these seven only the payment link may pass. The others are a file address, two
        // program paths, a script, a network share and a command line option. The exact list at
        // the end also proves that the refused ones left nothing behind.
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "C:\\run.exe", "javascript:alert(1)", "smb://host/share", "--help",
            "upi://pay?pa=a@b" })
            client.Shell.Links.Open(link);
        client.Shell.Links.CallCustomerCare(isLoggedIn: false);

        Assert.Equal(["upi://pay?pa=a@b", "tel://00910000000000"], client.Device.OpenedLinks);
    }

    [AvaloniaFact]
    public void The_share_sheet_copies_the_text_and_saves_the_picture_and_stays_still_under_the_pointer()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.Settings);

        client.Click("Share");
        // The place is taken before the click, after it and after saving. If the sheet grew or
        // shrank to report success, a second click at the same point could hit another button.
        var copy = Place("Copy");
        client.Click("Copy");
        var copied = Place("Copy");
        client.Snap("share-sheet", client.Shell.Sharing.Copy);
        client.Click("Save");
        Assert.Equal((copy, copy), (copied, Place("Copy")));

        Assert.StartsWith($"Dear Friend, Use My Code :-  ({client.Shell.Session.SavedLoginData.ReferralCode}) & Get 10", client.Device.Clipboard);
        Assert.True(File.Exists(Path.Combine(client.Shell.Device.Folders.Downloads, "ludozarvik-share.png")));

        Point Place(string name)
        {
            // Redrawing first brings the layout up to date; otherwise the place could be that of
            // the previous state.
            client.Redraw();
            return client.Find(name).TranslatePoint(default, client.Window)!.Value;
        }
    }

    [AvaloniaFact]
    public void A_spinner_turns_only_while_it_can_be_seen()
    {
        using var world = new World();
        var client = world.Launch();
        Assert.Equal(1, Turning());

        // The start has its own spinner. Two seconds let it finish, so that the loader's is the
        // only one turning next and none is left once the loader hides.
        world.Pass(2.Seconds());
        client.Shell.Loader.Show();
        Assert.Equal(1, Turning());

        client.Shell.Loader.Hide();
        Assert.Equal(0, Turning());

        int Turning()
        {
            client.Redraw();
            // A spinner may stay in the window while it is hidden, so being there is not enough:
            // only those that carry the class "seen" are counted.
            return client.Window.GetVisualDescendants().OfType<BusyDots>().Count(dots => dots.Classes.Contains("seen"));
        }
    }

    [AvaloniaFact]
    public void The_update_prompt_of_the_remote_configuration_opens_its_link()
    {
        using var world = new World();
        // The version is a bare number in the JSON, not text, and the link beside it is the one
        // that Visit has to open.
        var config = new RemoteConfig(IsFromRemote: true, """{"playStore":{"newVersion":1.5,"link":"https://store.zarvik.example/new"}}""");
        var client = world.SignedIn(prepare: launched => launched.Device.RemoteConfig = config);

        client.Open(ScreenId.Settings);
        client.Snap("settings-update");
        client.Click("Update the app");
        client.Click("Visit");

        Assert.Equal(["https://store.zarvik.example/new"], client.Device.OpenedLinks);
    }
}
