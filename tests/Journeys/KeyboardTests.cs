/*
 * Walks the app's screens with the keyboard alone, in a headless window. Most tests bring a screen
 * up and hand it to TabRound, which presses Tab until the round closes and compares the stops with
 * the controls that ought to be reached. What it finds goes into one shared set of faults, which
 * each of these tests asserts to be empty at its end, so a single run reports every bad screen.
 * The other tests cover Escape, Enter, Page Down and the visible focus.
 */
using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;
using Zarvik.Tests.Client.Accounts;
using Zarvik.Tests.Client.Game;

namespace Zarvik.Tests.Journeys;

/// <summary>Tab goes round the top screen: to each of its buttons and fields, all of them named, and to nothing that is covered.</summary>
public sealed class KeyboardTests
{
    /// <summary>
    /// The upper limit of a round. A round normally ends at the first repeated stop, but controls
    /// that are rebuilt or renamed at each Tab would never repeat.
    /// </summary>
    private const int MostStops = 200;

    // The panels and pop-ups that have no id, each with the clicks that lead to it.
    private static readonly (ScreenId Start, string[] Clicks)[] Roads =
    [
        (ScreenId.HomeScreen, ["2 Players", "Play for 10"]),
        (ScreenId.Settings, ["Share"]),
        (ScreenId.Settings, ["Sound"]),
        (ScreenId.HomeScreen, ["Support", "Adding Cash", "How is my bonus used?", "Raise a Ticket"]),
        (ScreenId.LeaderBoard, ["Referrals"]),
        (ScreenId.UserBlockScreen, ["Blocked Players"]),
        (ScreenId.JoinRoom, ["Create Room"]),
        (ScreenId.IapManager, ["Buy 30 coins"]),
        (ScreenId.RedeemScreen, ["Link UPI"]),
        (ScreenId.RedeemScreen, ["Transactions", "Welcome balance"]),
        (ScreenId.RedeemScreen, ["Bank", "Add account"]),
        (ScreenId.RedeemScreen, ["TDS certificate"]),
        (ScreenId.RedeemScreen, ["Monthly TDS report"]),
        (ScreenId.PurchaseHistory, ["Monthly invoice"]),
        (ScreenId.GmailLogin, ["Sign in with Google"]),
        (ScreenId.JoinRoom, ["Create Room", "Create"]),
        (ScreenId.WelcomePopup, ["Select State"]),
        (ScreenId.GameController, ["Menu"]),
        (ScreenId.FakeHomeScreen, ["Close"]),
    ];

    private const string Pictures = World.Origin + "/admin/images/promotions/";

    /// <summary>
    /// Sorted and without duplicates, so a fault met on several roads is reported once.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    [AvaloniaFact]
    public void Every_screen_and_pop_up_can_be_worked_by_Tab()
    {
        using var world = new World();
        var client = SignedInAndVerified(world);

        foreach (var (start, clicks) in EveryRoad)
        {
            Begin(world, client, start);
            // A road without clicks checks the start screen itself. A road with clicks checks what
            // each click leads to, so the four clicks after Support give four rounds; its start
            // screen is left to the road that has no clicks.
            if (clicks is [])
                TabRound(world, client);
            foreach (var name in clicks)
            {
                ClickAndWait(world, client, name);
                TabRound(world, client);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void So_can_the_splash_screen_and_the_greetings_after_it()
    {
        using var world = new World();
        world.Server.Players.Describing += (_, player) => player.PromoImages = [Pictures + "banner-rules.png", Pictures + "banner-champion.png"];
        // With a saved phone number and no reachable link the app cannot get past its loader,
        // which keeps the splash screen in place for the round.
        var client = world.Launch(launched =>
        {
            launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, world.NewAccount().Phone);
            launched.Link.IsReachable = false;
        });
        world.Pass(10.Seconds());
        Assert.True(client.Shell.Loader.IsShown);
        // Here the loader is the screen under test. Waiting for it to go would not end while the
        // link is down.
        TabRound(world, client, waitsForLoader: false);
        client.Click("Call support");
        Assert.StartsWith("tel://", Assert.Single(client.Device.OpenedLinks));

        client.Link.IsReachable = true;
        world.Until(() => client.Shows(ScreenId.PromoImagesPanel));
        world.Pass(1.Seconds());
        TabRound(world, client);
        client.Click("Close", 1);
        world.Pass(0.5.Seconds());
        TabRound(world, client);
        client.Click("Close");
        TabRound(world, client);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void So_can_the_results_of_a_table_of_the_computer_and_of_one_device()
    {
        using var world = new World();
        var (asha, ravi) = (world.SignedIn(world.NewAccount("Asha")), world.SignedIn(world.NewAccount("Ravi")));
        MatchPlayer.Start(world, new(MatchKind.Table, "normal", 2), asha, ravi);
        // Asha wins and Ravi therefore loses, so the two rounds below see both sides of the
        // result.
        new MatchPlayer(world, asha, clicks: false).Finish(wins: true);
        world.Pass(1.3.Seconds());
        TabRound(world, asha);
        TabRound(world, ravi);

        asha.Shell.Navigator.Close(ScreenId.GamePlayScreen);
        asha.Open(ScreenId.HomeScreen);
        asha.Click("Computer");
        asha.Click("Play");
        new MatchPlayer(world, asha, clicks: false).Finish(wins: false);
        world.Pass(1.3.Seconds());
        TabRound(world, asha);

        var table = new LocalTable(world, ravi);
        ravi.Shell.Navigator.Close(ScreenId.GamePlayScreen);
        ravi.Open(ScreenId.HomeScreen);
        table.SetUp(2).Start();
        // A fixed seed gives the same throws in each run, and so the same match.
        table.Screen.Dice.Chance = new Random(2441);
        while (!table.Screen.ResultScreen.IsShown)
        {
            // A pawn that may move is tapped first; with none on offer the player whose turn it is
            // throws the die. The loop goes on until the result is shown.
            if (table.Offered is [var pawn, ..])
                pawn.Tap();
            else
                table.OnTurn.Die.Tap();
            table.Wait();
        }

        world.Pass(2.Seconds());
        TabRound(world, ravi);
        ravi.Click("Cheer up the last player");
        TabRound(world, ravi);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void So_can_a_private_room_while_it_waits_for_the_host()
    {
        using var world = new World();
        var host = world.SignedIn(world.NewAccount("Asha"));
        var friend = world.SignedIn(world.NewAccount("Ravi"));
        host.Open(ScreenId.JoinRoom);
        host.Click("Create Room");
        host.Click("Create");
        friend.Open(ScreenId.JoinRoom);
        friend.Type("Room Code", host.Manager.Lobby.PrivateRoom.RoomCode);
        friend.Click("Join");

        TabRound(world, host);
        TabRound(world, friend);
        host.Click("Cancel");
        // Cancel does not close the room yet but asks first, and this round is for that question.
        TabRound(world, host);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void A_screen_opened_by_keys_shows_where_the_focus_is()
    {
        using var world = new World();
        var client = world.AtChooserByKeys();
        world.Pass(0.5.Seconds());

        var focused = Assert.IsAssignableFrom<Control>(client.Window.FocusManager.GetFocusedElement());
        Assert.Equal(LoginSteps.GoogleName, TestClient.NameOf(focused));
        // Avalonia sets this class when the focus came by keys rather than by the pointer, so it
        // proves that the ring is drawn and not only that the control has the focus.
        Assert.Contains(":focus-visible", focused.Classes);
    }

    [AvaloniaFact]
    public void So_can_a_match_and_what_opens_over_it()
    {
        using var world = new World();
        var client = world.SignedIn();
        var match = MatchPlayer.Start(world, new(MatchKind.Table, "normal", 2), client, world.SignedIn(world.NewAccount("Ravi")));
        // The controls over the match are tried only once a turn has begun.
        world.Until(() => match.Turns.Stage == MatchStage.Turn);

        foreach (var name in (string[])["Quick chat", "Profile of Ravi", "Menu", "Skipped turns of Ravi"])
        {
            client.Click(name);
            TabRound(world, client);
            client.Click("Close");
            world.Pass(0.5.Seconds());
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void Escape_does_what_the_back_or_close_control_does_and_nothing_where_there_is_none()
    {
        using var world = new World();
        var client = SignedInAndVerified(world);

        foreach (var (start, clicks) in EveryRoad)
        {
            Begin(world, client, start);
            foreach (var name in clicks)
                ClickAndWait(world, client, name);
            world.Until(() => !client.Shell.Loader.IsShown);

            var top = client.Shell.Navigator.Visible[^1];
            // The ways back that a player could click. Disabled ones are collected too and sorted
            // out below, since Escape must do nothing where the way back cannot be used.
            var backs = client.Usable().Where(client.Manager.Stage.IsVisualAncestorOf)
                .Where(control => control is Button && TestClient.NameOf(control) is "Back" or "Close" or "Cancel" or "No").ToList();
            // The names are kept as well as the top screen, because a panel may open or close
            // within the same screen object.
            var before = Reachable(client);

            // The splash screen goes its own way, with Escape or without.
            world.Pass(0.5.Seconds());
            // Half a second has passed without a key. If the screen has changed by itself, a later
            // change could not be put down to Escape, so the road is skipped.
            if (client.Shell.Navigator.Visible[^1] != top || !Reachable(client).SequenceEqual(before))
                continue;

            client.Press(PhysicalKey.Escape);
            world.Pass(0.5.Seconds());
            var road = $"{start} {string.Join(" > ", clicks)}";
            // Escape has worked if no screen is left, if another one is on top, or if the same one
            // now offers other controls.
            var isGone = client.Shell.Navigator.Visible is not [.., var now] || now != top || !Reachable(client).SequenceEqual(before);
            // The two faults mirror each other: Escape must change something where a usable way
            // back exists, and must change nothing where none does.
            if (backs.Any(back => back.IsEffectivelyEnabled) && !isGone)
                faults.Add($"{road}: Escape leaves {top.GetType().Name} as it was, beside \"{TestClient.NameOf(backs[0])}\"");
            else if (!backs.Any(back => back.IsEffectivelyEnabled) && isGone)
                faults.Add($"{road}: Escape changes {top.GetType().Name}, which has no usable way back");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void A_pop_up_takes_Enter_at_once_and_a_paid_table_is_not_left_by_it()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Click("Notice");
        world.Until(() => !client.Shell.Loader.IsShown);
        // No Tab comes first, so the pop-up must already answer to Enter when it opens.
        client.Press(PhysicalKey.Enter);
        Assert.False(client.Shows(ScreenId.Notice));

        var match = MatchPlayer.Start(world, new(MatchKind.Table, "normal", 2), client, world.SignedIn(world.NewAccount("Ravi")));
        world.Until(() => match.Turns.Stage == MatchStage.Turn);
        client.Click("Menu");
        world.Pass(0.5.Seconds());
        client.Click("Leave game");
        Assert.Equal("You loose your coins once you leave the game", client.Message);
        client.Press(PhysicalKey.Enter);
        // Enter takes the message away and sends no LeaveRoom: a hasty key press must not cost the
        // player the coins. Escape is held to the same below.
        Assert.Equal((null, 0), (client.Message, client.Link.Count("LeaveRoom")));

        client.Click("Leave game");
        client.Press(PhysicalKey.Escape);
        Assert.Equal((null, 0), (client.Message, client.Link.Count("LeaveRoom")));
        Assert.True(client.Shows(ScreenId.GamePlayScreen));
    }

    [AvaloniaFact]
    public void A_list_without_buttons_is_scrolled_by_keys()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Click("Leaderboard");
        client.Redraw();
        // The player's own row starts out of sight; otherwise seeing it after Page Down would
        // prove nothing.
        Assert.False(client.Sees("You"));

        client.Press(PhysicalKey.PageDown);

        Assert.True(client.Sees("You"));
    }

    /// <summary>
    /// The names of the usable controls in order, taken as a fingerprint of the screen. Two screens
    /// with the same names in the same order count as equal.
    /// </summary>
    private static List<string?> Reachable(TestClient client) => [.. client.Usable().Select(TestClient.NameOf)];

    // A headless key press draws many frames while anything moves; the event alone takes the same way.
    private static Control? Tab(TestClient client)
    {
        // Sends Tab to the focused control, or to the window when nothing has the focus, and
        // returns the control that has it afterwards. The result is null when the focus is nowhere
        // or on something that is not a Control.
        var focus = client.Window.FocusManager;
        (focus.GetFocusedElement() ?? client.Window).RaiseEvent(new KeyEventArgs { RoutedEvent = InputElement.KeyDownEvent, Key = Key.Tab });
        client.Window.UpdateLayout();
        return focus.GetFocusedElement() as Control;
    }

    /// <summary>
    /// Tests the middle of the control. It counts as covered when that point cannot be found in the
    /// window, when nothing is hit there, or when the hit is neither the control nor something
    /// inside it; hitting the text within a button is fine. Disabled elements are included, because
    /// they hide what lies below them too.
    /// </summary>
    private static bool IsCovered(TestClient client, Control control) =>
        control.TranslatePoint(new Rect(control.Bounds.Size).Center, client.Window) is not { } middle
        || client.Window.InputHitTest(middle, enabledElementsOnly: false) is not Visual hit || (hit != control && !control.IsVisualAncestorOf(hit));

    // Some roads wait for the platform before the next screen comes; a click that changes only its own screen waits the longest.
    // The roads that need clicks first, then every screen opened by itself.
    private static IEnumerable<(ScreenId Start, string[] Clicks)> EveryRoad =>
        Roads.Concat(Enum.GetValues<ScreenId>().Select(id => (id, Array.Empty<string>())));

    private static TestClient SignedInAndVerified(World world)
    {
        var account = world.NewAccount();
        account.IsAadhaarVerified = account.IsPanVerified = true;
        return world.SignedIn(account);
    }

    // Each road starts from the home screen alone.
    private static void Begin(World world, TestClient client, ScreenId start)
    {
        // The list is copied first, since closing a screen changes what is shown while the loop
        // runs. Home is left out, so it stays open beneath the start screen.
        foreach (var screen in client.Shell.Navigator.Shown.Except([client.Manager.Lobby.Home]).ToList())
            screen.Close();
        client.Open(ScreenId.HomeScreen);
        client.Open(start);
        world.Pass(0.5.Seconds());
    }

    private static void ClickAndWait(World world, TestClient client, string name)
    {
        var before = client.Shell.Navigator.Visible[^1];
        client.Click(name);
        // Looks every 0.1 seconds, 30 times at most, for another screen on top. A click that opens
        // something within the same screen therefore costs the full 3 seconds.
        for (var waited = 0; waited < 30 && client.Shell.Navigator.Visible[^1] == before; waited++)
            world.Pass(0.1.Seconds());
    }

    // The round starts with the focus nowhere, as it is once a focused button has been disabled or removed.
    private void TabRound(World world, TestClient client, bool waitsForLoader = true)
    {
        world.Pass(0.5.Seconds());
        if (waitsForLoader)
            world.Until(() => !client.Shell.Loader.IsShown);
        client.Redraw();
        var screen = client.Shell.Navigator.Visible[^1].GetType().Name;
        // What Tab has to reach: enabled buttons, text fields, combo boxes and tabs on the stage
        // that are tab stops. The list is taken before the first Tab, while nothing has the focus
        // yet.
        var wanted = client.Usable().Where(client.Manager.Stage.IsVisualAncestorOf)
            .Where(control => control is Button or TextBox or ComboBox or TabStripItem && control is { IsEffectivelyEnabled: true, IsTabStop: true })
            .Select(control => (Control: control, Name: TestClient.NameOf(control))).ToList();
        // A stop is a control together with its name. A control whose name changes when it gets
        // the focus would thus be reported as never reached.
        var reached = new HashSet<(Control Control, string? Name)>();
        client.Window.FocusManager.Focus(null);
        // The picture for comparison has to be taken after the focus is cleared and before the
        // first Tab.
        var unfocused = Frame.Of(client);
        // The round ends when the focus goes nowhere, at the limit, or at a stop that was met
        // before. With three buttons the fourth Tab returns to the first, Add gives false, and
        // three stops remain.
        while (Tab(client) is { } focused && reached.Count < MostStops && reached.Add((focused, TestClient.NameOf(focused))))
        {
            var frame = Frame.Of(client);
            // The covered test has to come first: Differs needs the control's place in the window,
            // and a control without one has already been caught here.
            if (IsCovered(client, focused))
                faults.Add($"{screen}: the focus lands on \"{TestClient.NameOf(focused)}\", which is covered");
            else if (!frame.Differs(unfocused, client, focused))
                faults.Add($"{screen}: the focus on \"{TestClient.NameOf(focused)}\" cannot be seen");
        }

        faults.UnionWith(wanted.Except(reached).Select(stop => $"{screen}: \"{stop.Name}\" is never reached"));
        // A name with one of these prefixes is a type name standing where readable text belongs,
        // so it counts as no name.
        faults.UnionWith(
            reached.Where(stop => string.IsNullOrWhiteSpace(stop.Name) || stop.Name.Contains("Avalonia.") || stop.Name.Contains("Zarvik."))
            .Select(stop => $"{screen}: a {stop.Control.GetType().Name} has no name ({stop.Name})"));
    }

    /// <summary>What the window shows. A focused control must look otherwise than it did with the focus nowhere.</summary>
    private sealed record Frame(byte[] Pixels, int Stride, double Scale)
    {
        // The ring of a button lies just outside it.
        private const double Reach = 3;

        public static Frame Of(TestClient client)
        {
            client.Redraw();
            using var frame = client.Window.CaptureRenderedFrame()!;
            using var buffer = frame.Lock();
            var pixels = new byte[buffer.RowBytes * buffer.Size.Height];
            Marshal.Copy(buffer.Address, pixels, 0, pixels.Length);
            // Scale is the number of picture pixels to one window unit: a picture 800 wide of a
            // window 400 wide gives 2. The bytes are copied because the captured frame is released
            // on return.
            return new Frame(pixels, buffer.RowBytes, buffer.Size.Width / client.Window.Bounds.Width);
        }

        /// <summary>
        /// Compares only the control and a margin around it, row by row, and one differing byte is
        /// enough. Both frames must have the same size, since the same offsets are used in each.
        /// </summary>
        public bool Differs(Frame other, TestClient client, Control control)
        {
            // Window units become pixels here. At scale 2 a control from 10 to 30 across grows to
            // 7 to 33 and covers pixels 14 to 66.
            var area = new Rect(control.TranslatePoint(default, client.Window)!.Value, control.Bounds.Size).Inflate(Reach) * Scale;
            var rows = Pixels.Length / Stride;
            // Stride / 4 is the width in pixels, at four bytes each. Clamping keeps a control at
            // the edge inside the picture; one wholly outside leaves nothing to compare and so
            // shows no difference.
            var (left, right) = (Math.Clamp((int)area.Left, 0, Stride / 4), Math.Clamp((int)Math.Ceiling(area.Right), 0, Stride / 4));
            for (var row = Math.Clamp((int)area.Top, 0, rows); row < Math.Clamp((int)Math.Ceiling(area.Bottom), 0, rows); row++)
            {
                // For pixels 14 to 66 the slice starts 56 bytes into the row and is 208 bytes
                // long.
                var (start, length) = ((row * Stride) + (left * 4), (right - left) * 4);
                if (!Pixels.AsSpan(start, length).SequenceEqual(other.Pixels.AsSpan(start, length)))
                    return true;
            }

            return false;
        }
    }
}
