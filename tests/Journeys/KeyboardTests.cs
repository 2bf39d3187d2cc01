using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Journeys;

/// <summary>Tab goes round the top screen: to each of its buttons and fields, all of them named, and to nothing that is covered.</summary>
public sealed class KeyboardTests
{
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
        (ScreenId.RedeemScreen, ["Transactions"]),
        (ScreenId.WelcomePopup, ["Select State"]),
        (ScreenId.GameController, ["Menu"]),
        (ScreenId.FakeHomeScreen, ["Close"]),
    ];

    private readonly SortedSet<string> faults = [];

    [AvaloniaFact]
    public void Every_screen_and_pop_up_can_be_worked_by_Tab()
    {
        using var world = new World();
        var account = world.NewAccount();
        account.IsAadhaarVerified = account.IsPanVerified = true;
        var client = world.SignedIn(account);

        foreach (var (start, clicks) in Roads.Concat(Enum.GetValues<ScreenId>().Select(id => (id, Array.Empty<string>()))))
        {
            foreach (var screen in client.Shell.Navigator.Shown.Except([client.Manager.Lobby.Home]).ToList())
                screen.Close();
            client.Open(ScreenId.HomeScreen);
            client.Open(start);
            world.Pass(0.5.Seconds());
            if (clicks is [])
                TabRound(world, client);
            foreach (var name in clicks)
            {
                client.Click(name);
                TabRound(world, client);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void So_can_a_match_and_what_opens_over_it()
    {
        using var world = new World();
        var client = world.SignedIn();
        var match = MatchPlayer.Start(world, new(MatchKind.Table, "normal", 2), client, world.SignedIn(world.NewAccount("Ravi")));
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
    public void A_list_without_buttons_is_scrolled_by_keys()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Click("Leaderboard");
        client.Redraw();
        Assert.False(client.Sees("You"));

        client.Press(PhysicalKey.PageDown);

        Assert.True(client.Sees("You"));
    }

    // A headless key press draws many frames while anything moves; the event alone takes the same way.
    private static Control? Tab(TestClient client)
    {
        var focus = client.Window.FocusManager;
        (focus.GetFocusedElement() ?? client.Window).RaiseEvent(new KeyEventArgs { RoutedEvent = InputElement.KeyDownEvent, Key = Key.Tab });
        client.Window.UpdateLayout();
        return focus.GetFocusedElement() as Control;
    }

    private static bool IsCovered(TestClient client, Control control) =>
        control.TranslatePoint(new Rect(control.Bounds.Size).Center, client.Window) is not { } middle
        || client.Window.InputHitTest(middle, enabledElementsOnly: false) is not Visual hit || (hit != control && !control.IsVisualAncestorOf(hit));

    // The round starts with the focus nowhere, as it is once a focused button has been disabled or removed.
    private void TabRound(World world, TestClient client)
    {
        world.Pass(0.5.Seconds());
        world.Until(() => !client.Shell.Loader.IsShown);
        client.Redraw();
        var screen = client.Shell.Navigator.Visible[^1].GetType().Name;
        var wanted = client.Usable().Where(client.Manager.Stage.IsVisualAncestorOf)
            .Where(control => control is Button or TextBox or ComboBox or TabStripItem && control is { IsEffectivelyEnabled: true, IsTabStop: true })
            .Select(control => (Control: control, Name: TestClient.NameOf(control))).ToList();
        var reached = new HashSet<(Control Control, string? Name)>();
        client.Window.FocusManager.Focus(null);
        while (Tab(client) is { } focused && reached.Count < MostStops && reached.Add((focused, TestClient.NameOf(focused))))
        {
            // Drawing is slow, so it waits until the focus has scrolled something.
            if (IsCovered(client, focused))
                client.Redraw();
            if (IsCovered(client, focused))
                faults.Add($"{screen}: the focus lands on \"{TestClient.NameOf(focused)}\", which is covered");
        }

        faults.UnionWith(wanted.Except(reached).Select(stop => $"{screen}: \"{stop.Name}\" is never reached"));
        faults.UnionWith(
            reached.Where(stop => string.IsNullOrWhiteSpace(stop.Name) || stop.Name.Contains("Avalonia.") || stop.Name.Contains("Zarvik."))
            .Select(stop => $"{screen}: a {stop.Control.GetType().Name} has no name ({stop.Name})"));
    }
}
