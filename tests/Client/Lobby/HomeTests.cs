/*
 * Checks the home screen and a few neighbouring lobby pages by driving a client and reading back
 * what it sends and shows. Each test builds its own World, signs in or launches a client, scripts
 * answers on client.Link, moves time on with Pass or Until, and then compares texts, positions and
 * request counts. Requests go out during sign-in itself, so an answer meant for them has to be set
 * in the prepare callback; later ones can be set on the link directly. The tests share only the
 * Refresh list.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Rendering.Composition;
using Avalonia.VisualTree;
using Zarvik.Client.App.Device;
using Zarvik.Client.Lobby.Home;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Lobby;

public sealed class HomeTests
{
    /// <summary>
    /// Serves both as filter and as expected sequence: other requests are ignored, while a missing,
    /// repeated or reordered one of these breaks the comparison.
    /// </summary>
    private static readonly string[] Refresh =
        ["GetServerMaintenanceStatus", "updateUserSocketId", "InviteAndEarnShareText", "WinnerPlayers", "checkRunningGame", "onlineUserList"];

    [AvaloniaFact]
    public void The_refresh_asks_in_order_and_again_after_a_reconnection_without_the_winners()
    {
        using var world = new World();
        var client = world.SignedIn();
        Assert.Equal(Refresh, client.Link.Names.Where(Refresh.Contains));
        Assert.Equal(1, client.Shell.Preferences.Number(PreferenceKey.UserLogin));
        Assert.Contains(Clip.BgSound, client.Device.Played);
        // Subset takes the superset first, so the screen may show further texts but must show
        // these four.
        Assert.Subset(client.Texts.ToHashSet(), new HashSet<string> { "Asha", "500", "50", "Online: 4" });
        client.Snap("home");

        // Clearing the log makes the counts below start at zero. The online count is last in
        // Refresh, so once it is seen again the requests before it should be there too.
        client.Link.Sent.Clear();
        client.Link.Drop();
        world.Until(() => client.Link.Count("onlineUserList") == 1);

        // The filter still lets WinnerPlayers through while the expected list leaves it out, so
        // asking for the winners on a reconnection would fail here.
        Assert.Equal(Refresh.Except(["WinnerPlayers"]), client.Link.Names.Where(Refresh.Contains));
    }

    [AvaloniaFact]
    public void The_counts_are_renewed_every_five_seconds_while_shown_and_a_zero_is_hidden()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Answer("onlineUserList", """{"status":"success","result":{"playerOnline2":31,"playerOnline4":9}}""");
        world.Pass(5.Seconds());
        // The third request is refused, and the counts 31 and 9 from the second have to stay on
        // the screen.
        client.Link.Refuse("onlineUserList", "No.");
        world.Pass(5.Seconds());
        Assert.Equal(["Online: 31", "Online: 9"], client.Texts.Where(text => text.StartsWith("Online:", StringComparison.Ordinal)));

        client.Click("Settings");
        world.Pass(20.Seconds());

        // One request at sign-in and one for each five-second pass make three. The twenty seconds
        // behind Settings would have added four more if the timer ran on.
        Assert.Equal(3, client.Link.Count("onlineUserList"));
    }

    [AvaloniaFact]
    public void The_ticker_runs_only_in_front_and_in_sight_and_is_fetched_again_until_a_list_is_empty()
    {
        using var world = new World();
        // Set before sign-in, because the first winners request is sent on the way to the home
        // screen.
        var client = world.SignedIn(prepare: launched => launched.Link.Answer(
            "WinnerPlayers", """{"status":"success","result":[{"playerName":"Ravi","amount":2.5},{"playerName":"Mira","amount":90}]}"""));
        var ticker = client.Manager.Lobby.Home.Winners;
        world.Pass(1.Seconds());
        client.Device.Show(seen: false);
        var minimisedAt = ticker.Elapsed;
        world.Pass(5.Seconds());
        Assert.Equal(minimisedAt, ticker.Elapsed);

        client.Device.Show(seen: true);
        world.Pass(1.Seconds());
        client.Click("Tournament");
        var stoppedAt = ticker.Elapsed;

        // From here a fetch gets an empty list, which must end the fetching but leave the line
        // built from Ravi and Mira in place.
        client.Link.Answer("WinnerPlayers", """{"status":"success","result":[]}""");
        world.Pass(620.Seconds());

        Assert.True(stoppedAt > TimeSpan.Zero);
        // The ticker's time has stood still for all 620 seconds behind the tournament page, yet
        // the list was fetched once more: two requests, counting the one at sign-in.
        Assert.Equal((stoppedAt, 2), (ticker.Elapsed, client.Link.Count("WinnerPlayers")));
        Assert.Contains("Ravi won 2.5 coins | Mira won 90 coins | ", client.Texts);
    }

    [AvaloniaFact]
    public void The_ticker_runs_its_line_out_to_the_left_at_its_speed_and_brings_it_back_from_beyond_the_right_edge()
    {
        // A hundred units a second of the 1080-wide layout, in the window's 450.
        const double Speed = 100 * 450.0 / 1080;
        using var world = new World();
        var client = world.SignedIn(prepare: launched => launched.Link.Answer(
            "WinnerPlayers", """{"status":"success","result":[{"playerName":"Ravi","amount":2.5},{"playerName":"Mira","amount":90}]}"""));
        var ticker = client.Manager.Lobby.Home.Winners;
        var line = client.Window.GetVisualDescendants().OfType<TextBlock>().Single(text => text.Text?.StartsWith("Ravi won") == true);
        // The nearest clipping ancestor is the visible strip, so a position of 0 relative to it
        // means the line starts at the left edge, and one equal to its width means it is just out
        // of sight on the right.
        var strip = line.GetVisualAncestors().OfType<Control>().First(control => control.ClipToBounds);
        var motion = line.GetVisualAncestors().OfType<Marquee>().Single();
        var (width, length) = (strip.Bounds.Width, line.Bounds.Width);

        // The line is moved in the compositor, where its visual is drawn back from its place by its anchor point's share of its size.
        double DrawnAt() => line.TranslatePoint(default, strip)!.Value.X - (ElementComposition.GetElementVisual(motion)!.AnchorPoint.X * motion.Bounds.Width);

        // After its half second's wait the line runs out; once it is gone, it comes back from half a second's run beyond the edge.
        foreach (var (wait, left) in new (double, Func<double, double>)[]
        {
            (0.4, _ => 0),
            (3, seconds => -Speed * (seconds - 0.5)),
            ((length / Speed) + 1.5, seconds => width + (Speed * 0.5) - (Speed * (seconds - 0.5 - (length / Speed)))),
        })
        {
            // The waits are readings of the ticker's own clock, not pauses to add up, so the time
            // already run is taken off. At 3 seconds the line has moved for 2.5 at about 41.67
            // units a second and stands near -104; in the last case it is one second into its
            // return, about 20.8 units inside the right edge.
            world.Pass(TimeSpan.FromSeconds(wait) - ticker.Elapsed);
            client.Window.UpdateLayout();
            // The expected place is worked out from the time the ticker really shows, so a pass
            // that overshoots the wait does not matter.
            Assert.Equal(Math.Round(left(ticker.Elapsed.TotalSeconds)), DrawnAt(), tolerance: 1);
        }
    }

    [AvaloniaFact]
    public void A_new_list_or_language_brings_the_line_in_from_the_right_edge_home_never_shows_it_empty_and_a_failed_list_is_asked_again()
    {
        using var world = new World();
        // The refusal at sign-in leaves the ticker without a list, so coming back from Settings
        // has to ask again.
        var client = world.SignedIn(prepare: launched => launched.Link.Refuse("WinnerPlayers", "No."));
        var ticker = client.Manager.Lobby.Home.Winners;
        client.Click("Settings");
        client.Link.Answer("WinnerPlayers", """{"status":"success","result":[{"playerName":"Ravi","amount":2.5}]}""");
        client.Click("Back");
        Assert.Equal((2, "Ravi won 2.5 coins | "), (client.Link.Count("WinnerPlayers"), ticker.Text));

        var line = client.Window.GetVisualDescendants().OfType<TextBlock>().Single(text => text.Text?.StartsWith("Ravi won") == true);
        var strip = line.GetVisualAncestors().OfType<Control>().First(control => control.ClipToBounds);
        var motion = line.GetVisualAncestors().OfType<Marquee>().Single();
        double DrawnAt() => line.TranslatePoint(default, strip)!.Value.X - (ElementComposition.GetElementVisual(motion)!.AnchorPoint.X * motion.Bounds.Width);
        // 0.4 seconds is still within the half-second wait, so the line has not moved yet.
        world.Pass(0.4.Seconds());
        Assert.Equal(0, DrawnAt(), tolerance: 1);

        foreach (var renew in new Action[]
        {
            () => world.Until(() => ticker.Elapsed < 1.Seconds(), 400.Seconds()),
            () => client.Shell.Language.Choose(Zarvik.Client.Ui.Language.All[1]),
        })
        {
            // Takes the ticker well past one second. Without it the first renewal's condition,
            // Elapsed below one second, would hold at once and no new list would be waited for.
            world.Pass(3.Seconds());
            renew();
            // Tops the restarted clock up to 0.4 seconds, inside the wait, whatever part of it the
            // renewal has used.
            world.Pass(0.4.Seconds() - ticker.Elapsed);
            client.Window.UpdateLayout();
            Assert.Equal(strip.Bounds.Width, DrawnAt(), tolerance: 1);
        }

        // Home never comes back to an empty line: a text that changed behind a page, or one that ran out, starts from its place.
        foreach (var renew in new Action[] { () => client.Shell.Language.Choose(Zarvik.Client.Ui.Language.English), () => { } })
        {
            // Three seconds of running move the line off its place first. The second round's
            // action is empty on purpose: the text stays the same, and going away and back is the
            // only change.
            world.Pass(3.Seconds());
            client.Click("Settings");
            renew();
            client.Click("Back");
            world.Pass(0.4.Seconds());
            client.Window.UpdateLayout();
            Assert.Equal(0, DrawnAt(), tolerance: 1);
        }

        // The refused request, its repeat on the first return and one timed renewal make three;
        // later visits to Settings and changes of language ask for nothing.
        Assert.Equal(3, client.Link.Count("WinnerPlayers"));
    }

    [AvaloniaFact]
    public void Only_the_home_rounds_the_balance_and_a_tournament_shows_its_fee_as_sent()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        world.Backend.Ledger.Credit(account, Purse.Winnings, EntryKind.Prize, 0.125m, "Prize");
        // 500.125 is an exact binary fraction, so comparing with == is dependable here.
        world.Until(() => client.Shell.Session.Card.Chips == 500.125, 10.Seconds());
        // The home shows 500.12 and not 500.13: the half is not rounded up.
        Assert.Contains("500.12", client.Texts);

        client.Open(ScreenId.TournamentList);
        var fees = client.Manager.Lobby.TournamentList.Items.Select(row => row.Data.EntryFee.ToString(CultureInfo.InvariantCulture)).ToList();
        // With no rows the check below would only look at the balance and pass without testing a
        // fee.
        Assert.NotEmpty(fees);
        Assert.Subset(client.Texts.ToHashSet(), fees.Append("500.125").ToHashSet());
    }

    [AvaloniaFact]
    public void The_tournament_list_tells_of_a_silent_server_once_until_it_answers()
    {
        using var world = new World();
        var client = world.SignedIn();
        var list = client.Manager.Lobby.TournamentList;
        client.Link.Ignore("getTournamentsData");
        client.Open(ScreenId.TournamentList);

        world.Until(() => client.Message is not null, 16.Seconds());
        // The list counts as still loading after the message, as nothing has arrived yet.
        Assert.Equal(("The server did not answer. Please try again.", true), (client.Message, list.IsLoading));
        client.Click("Ok");
        world.Pass(60.Seconds());
        Assert.Null(client.Message);

        // What was asked before the server came back runs out after its answers, and tells of nothing.
        client.Link.Restore("getTournamentsData");
        // Nothing is clicked here, so the list has to ask again by itself.
        world.Until(() => list.Items.Count > 0, 6.Seconds());
        // Longer than the 16 seconds allowed above for a silence to be reported, so older
        // unanswered requests have run out by now.
        world.Pass(20.Seconds());
        Assert.Null(client.Message);

        // The words for the silence are ours, so they are in the player's language.
        client.Shell.Language.Choose(Zarvik.Client.Ui.Language.All[1]);
        client.Link.Ignore("getTournamentsData");
        world.Until(() => client.Message is not null, 21.Seconds());
        // An answer has come in between, so a new silence is told again; this time the list is not
        // loading, unlike at the first silence.
        Assert.Equal(("सर्वर ने जवाब नहीं दिया। कृपया फिर से कोशिश करें।", false), (client.Message, list.IsLoading));
    }

    [AvaloniaFact]
    public void The_invitation_is_copied_and_shared_and_a_refusal_leaves_no_code()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);

        client.Click("Copy referral code");
        client.Click("Invite on WhatsApp");

        var shared = client.Shell.Sharing.Request;
        Assert.Equal((account.ReferralCode, "com.whatsapp"), (client.Device.Clipboard, shared.TargetApp));
        Assert.EndsWith($"{account.ReferralCode}.\n{client.Shell.Session.SavedLoginData.UpdatedApkLink}", shared.Text);
        Assert.Contains("ReferralCode_Copy asha@example.com", client.Device.Events);

        client.Link.Refuse("InviteAndEarnShareText", "No.");
        // Called directly to ask for the invitation again without leaving the page; Settle then
        // lets the refusal arrive.
        client.Manager.Lobby.Home.CheckFunctionOnEnable();
        world.Settle();
        Assert.Equal((true, false), (client.Sees("Referral Code"), client.Texts.Contains(account.ReferralCode)));
    }

    [AvaloniaFact]
    public void A_running_match_is_rejoined_at_the_start_over_any_pop_up()
    {
        using var world = new World();
        var account = world.NewAccount();
        // The match runs on the server before the client exists, and the stored phone number lets
        // the launch sign in without any clicks.
        var match = world.Server.Matches.Start(new MatchSetup(MatchKind.Computer, ComputerRooms.NameSpace, 2), [new Entrant(account.Id)]);

        var client = world.Launch(launched => launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, account.Phone));
        world.Until(() => match.Turns.Stage == MatchStage.Turn);

        // Comparing the whole list of visible screens also rules out a pop-up left above or below
        // the game.
        Assert.Equal([client.Manager.Game.GamePlayScreen], client.Shell.Navigator.Visible);
        Assert.False(client.Shows(ScreenId.HomeScreen));
    }
}
