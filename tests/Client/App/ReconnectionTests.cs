/*
 * Puts a signed-in client through a lost, refused or closed server link and checks how it redials,
 * what the loader says and which requests get sent. The tests drive client.Link as the server
 * side, move the world on with Until or Pass, and then compare the shell's loader and message with
 * the link's own records of dials and requests. Until serves where something must happen, and a
 * fixed Pass where something must not happen again. The link's behaviour has to be set before the
 * world moves on, since the client reacts to whatever it meets then.
 */
using Zarvik.Client.Wallet.Reports;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Client.App;

public sealed class ReconnectionTests
{
    [AvaloniaFact]
    public void After_a_drop_the_player_is_rejoined_within_half_a_second_without_a_loader()
    {
        using var world = new World();
        var client = world.SignedIn();
        var loaderWasShown = false;
        // Listening for changes catches a loader that comes and goes between two checks, which a
        // look at IsShown at the end would miss. A change of its text alone counts too. The
        // handler is attached after sign-in, so the loader's use during the start does not matter.
        client.Shell.Loader.PropertyChanged += (_, _) => loaderWasShown = true;

        client.Link.Drop();
        world.Until(() => client.Link.Count("ReconnectPlayer") == 1, 0.5.Seconds());

        Assert.False(loaderWasShown);
    }

    [AvaloniaFact]
    public void A_long_loss_is_explained_on_the_loader_until_the_link_is_back()
    {
        using var world = new World();
        var client = world.SignedIn();
        var (loader, link) = (client.Shell.Loader, client.Shell.Link);
        client.Link.IsReachable = false;
        client.Link.Drop();

        // The loss is told in two stages: by the fourth attempt the loader is up without words,
        // and the fifth attempt brings the explanation.
        world.Until(() => link.ReconnectAttemptCount == 4);
        Assert.Equal((true, ""), (loader.IsShown, loader.Message));
        world.Until(() => link.ReconnectAttemptCount == 5);
        Assert.Equal("Internet issue.\nTrying to reconnect with server", loader.Message);
        client.Snap("loader");
        client.Device.HasNetwork = false;
        world.Until(() => loader.Message == "Check your internet connection");

        // HasNetwork stays false from here on, so the loader has to go because the link answers,
        // not because the device reports a network.
        client.Link.IsReachable = true;
        world.Until(() => !loader.IsShown, 2.Seconds());
    }

    [AvaloniaFact]
    public void An_answer_takes_down_only_the_loader_that_its_own_wait_put_up()
    {
        const string Lost = "Internet issue.\nTrying to reconnect with server";
        using var world = new World();
        var client = world.SignedIn();
        var loader = client.Shell.Loader;
        client.Link.IsReachable = false;
        client.Link.Drop();
        world.Until(() => loader.Message == Lost);

        // A plain text reply stands where a report is expected, so the download ends in a message.
        // Its wait puts "Please wait..." over the text about the lost link, and ending that wait
        // has to bring the earlier text back instead of hiding the loader.
        client.Web.Script = _ => SiteReply.Text("text/plain", "report");
        ReportDownload.OfTdsReport(client.Shell).Start(World.Origin + "/reports/tds.pdf");
        Assert.Equal("Please wait...", loader.Message);
        world.Until(() => client.Message is not null);

        Assert.Equal((true, Lost), (loader.IsShown, loader.Message));
        client.Link.IsReachable = true;
        world.Until(() => !loader.IsShown);
    }

    /// <summary>
    /// Only "Busy" is worth repeating: the first request and five more make 6. The other refusals,
    /// the empty one included, are final after a single request.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Busy", 6)]
    [InlineData("No Running Game Found!", 1)]
    [InlineData("forceLogout", 1)]
    [InlineData("", 1)]
    public void A_refused_rejoin_is_repeated_a_bounded_number_of_times(string message, int requests)
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Refuse("ReconnectPlayer", message);

        client.Link.Drop();
        // A fixed minute is used because waiting for the expected count would stop there and never
        // notice one request too many.
        world.Pass(60.Seconds());

        Assert.Equal(requests, client.Link.Count("ReconnectPlayer"));
    }

    [AvaloniaFact]
    public void After_the_last_attempt_the_loader_says_so_and_trying_again_works()
    {
        using var world = new World();
        var client = world.SignedIn();
        var loader = client.Shell.Loader;
        client.Link.IsReachable = false;
        client.Link.Drop();

        world.Until(() => loader.IsStopped, 900.Seconds());
        var dials = client.Link.Dials.Count;
        world.Pass(300.Seconds());

        // Sign-in accounts for one dial, so 601 means 600 attempts to get back. The second pair of
        // values shows that five further minutes add none.
        Assert.Equal((601, dials), (dials, client.Link.Dials.Count));
        Assert.Equal("Could not reach the server, so the game has stopped trying.", loader.Message);

        // What fails meanwhile says so, under the one way on.
        client.Open(ScreenId.WithdrawalHistory);
        world.Until(() => client.Message is not null, 16.Seconds());
        Assert.Equal(("The server did not answer. Please try again.", true), (client.Message, loader.IsStopped));
        client.Snap("loader-stopped");
        client.Link.IsReachable = true;
        client.Click("Try again");
        world.Until(() => !loader.IsShown, 2.Seconds());
        // One click costs one dial, and the single ReconnectPlayer shows that no rejoin was sent
        // while the server was out of reach.
        Assert.Equal((dials + 1, 1), (client.Link.Dials.Count, client.Link.Count("ReconnectPlayer")));
    }

    [AvaloniaFact]
    public void What_runs_out_of_time_while_the_link_is_down_never_takes_the_place_of_the_message_shown()
    {
        using var world = new World();
        var client = world.SignedIn();
        // The refusal comes while the link is still up, so its message is already on show when the
        // tournament list opened during the loss runs out of time.
        client.Link.Refuse("getUserWithdrawList", "Your withdrawals cannot be listed now.");
        client.Open(ScreenId.WithdrawalHistory);
        world.Until(() => client.Message is not null);

        client.Link.IsReachable = false;
        client.Link.Drop();
        client.Open(ScreenId.TournamentList);
        world.Pass(60.Seconds());
        client.Link.IsReachable = true;
        world.Until(() => !client.Shell.Loader.IsShown, 2.Seconds());

        Assert.Equal("Your withdrawals cannot be listed now.", client.Message);
    }

    [AvaloniaFact]
    public void A_server_that_ends_the_link_after_a_forced_logout_is_not_called_again_until_the_player_asks()
    {
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        client.Link.Push(Broadcasts.ForceLogOut, new() { PlayerId = account.Id, Message = "Your account is blocked." });
        client.Link.Inject("41");

        world.Pass(300.Seconds());

        // The one dial is that of the sign-in. A dropped link is redialled by itself, but one that
        // the server has closed waits for the player.
        Assert.Single(client.Link.Dials);
        Assert.Equal((true, "The server has closed the connection."), (client.Shell.Loader.IsStopped, client.Shell.Loader.Message));
        Assert.Equal(1, client.Link.Count("CheckVersion"));
        client.Snap("loader-server-closed");
        client.Click("Try again");
        world.Until(() => client.Shows(ScreenId.FakeHomeScreen));
        // Trying again after this kind of end repeats the version check as well, so the client
        // goes through its start again and does not merely rejoin.
        Assert.Equal((2, 2), (client.Link.Dials.Count, client.Link.Count("CheckVersion")));
        Assert.False(client.Shell.Loader.IsShown);
    }

    [AvaloniaFact]
    public void A_refused_link_fails_what_waits_on_it_with_the_servers_words_and_is_not_called_again()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.IsReachable = false;
        client.Link.Drop();
        client.Open(ScreenId.WithdrawalHistory);
        // The refusal is set before the server becomes reachable, so the first dial that gets
        // through already meets it.
        client.Link.RefuseJoins("/", "Your account is blocked.");
        client.Link.IsReachable = true;

        world.Until(() => client.Message is not null, 3.Seconds());
        var dials = client.Link.Dials.Count;
        world.Pass(300.Seconds());

        Assert.Equal("Your account is blocked.", client.Message);
        Assert.Equal((true, "Your account is blocked."), (client.Shell.Loader.IsStopped, client.Shell.Loader.Message));
        Assert.Equal(dials, client.Link.Dials.Count);
        // The list was opened while the link was down. A count of zero shows that its request
        // failed while still waiting and never reached the server.
        Assert.Equal(0, client.Link.Count("getUserWithdrawList"));
    }
}
