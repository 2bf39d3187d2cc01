/*
 * Drives a SocketManager over a TestLink, on the clock and loop of a World, to check sending,
 * retrying, timing out and joining namespaces. A test normally calls Open first, then drops,
 * silences, holds or feeds the link and lets time pass through the World. It then compares what
 * the link saw, in Joins, Names and Dials, with what the request callbacks and the Happened event
 * reported.
 */
using Zarvik.Net.SocketIo;

namespace Zarvik.Tests.Net;

public sealed class SocketManagerTests : IDisposable
{
    private readonly World world = new();
    private readonly DebugLog log = new(null);
    private readonly List<LinkEvent> happened = [];
    private readonly TestLink link;
    private readonly SocketManager manager;

    public SocketManagerTests()
    {
        link = new TestLink(world);
        // The link has to exist first, because the manager is handed its Dial method. The limit of
        // 20 attempts is the number that the test of a refused first connection counts up to.
        manager =
            new SocketManager(new SocketOptions { ReconnectionAttempts = 20 }, link.Dial, new EventLoop(world.Clock, world.Loop.Post, log), log);
        // Subscribed before a test can call Open, so the list begins with the first Connect;
        // several tests compare the whole list.
        manager.Happened += happened.Add;
    }

    public void Dispose() => world.Dispose();

    [AvaloniaFact]
    public void An_emit_made_while_down_goes_out_once_and_one_that_went_out_is_never_repeated()
    {
        var answered = new List<string>();
        Open();
        // Holding the answer leaves this request sent but unanswered when the link drops. The
        // manager cannot know whether the server acted on it, so sending it again could make it
        // happen twice.
        link.Hold("sent");
        manager.Root.Emit("sent", "{}", _ => answered.Add("sent"));
        link.Drop();
        manager.Root.Emit("waiting", "{}", _ => answered.Add("waiting"));

        world.Pass(1.Seconds());
        // By now the waiting request has gone out and been answered. A second drop would show it
        // twice in Names if it had stayed in the queue.
        link.Drop();
        world.Pass(1.Seconds());

        Assert.Equal(["sent", "waiting"], link.Names);
        Assert.Equal(["waiting"], answered);
    }

    [AvaloniaFact]
    public void A_silent_link_and_a_hanging_attempt_are_both_given_up_for_a_new_one()
    {
        Open();
        // A quiet minute on a healthy link must change nothing, which shows that the silence
        // below, and not idleness, is what ends the link.
        world.Pass(60.Seconds());
        Assert.Equal([LinkEvent.Connect], happened);

        link.IsSilent = true;
        world.Until(() => happened.Contains(LinkEvent.ReconnectAttempt), 16.Seconds());
        // The silence lasts until the first new attempt has begun, so that attempt hangs as well.
        // Only the next one can succeed, which makes two ReconnectAttempt events in all.
        link.IsSilent = false;
        world.Until(() => happened.Contains(LinkEvent.Reconnect), 11.Seconds());

        Assert.Equal(2, happened.Count(change => change == LinkEvent.ReconnectAttempt));
    }

    [AvaloniaFact]
    public void A_refused_first_connection_is_retried_until_the_attempts_run_out_and_then_only_when_asked()
    {
        link.IsReachable = false;
        Open();

        world.Pass(60.Seconds());

        Assert.Equal(20, happened.Count(change => change == LinkEvent.ReconnectAttempt));
        Assert.Equal((LinkEvent.ReconnectFailed, SocketState.Stopped), (happened[^1], manager.State));
        // The first dial is not a reconnect attempt, so 1 + 20 gives 21 dials. The Reconnect call
        // below adds the 22nd.
        Assert.Equal(21, link.Dials.Count);

        link.IsReachable = true;
        manager.Reconnect();
        world.Settle();

        Assert.Equal((SocketState.Open, 22), (manager.State, link.Dials.Count));
        Assert.Equal([LinkEvent.Connect, LinkEvent.Reconnect], happened[^2..]);
    }

    /// <summary>
    /// Frame 41 is a Socket.IO disconnect of the root namespace and 44 a connect error. The error's
    /// message ends up in Refusal, while a bare disconnect leaves Refusal empty.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("41", "")]
    [InlineData("""44{"message":"You are banned."}""", "You are banned.")]
    public void A_link_that_the_server_ends_is_not_opened_again_until_asked(string frame, string refusal)
    {
        Open();
        world.Pass(60.Seconds());
        link.Inject(frame);

        // Five minutes is far longer than the retry delays seen in the other tests, so a single
        // dial means that no retry is pending.
        world.Pass(300.Seconds());

        Assert.Equal((SocketState.Stopped, refusal), (manager.State, manager.Refusal));
        Assert.Equal([LinkEvent.Connect, LinkEvent.Disconnect, LinkEvent.ServerDisconnect], happened);
        Assert.Single(link.Dials);

        manager.Reconnect();
        world.Settle();
        Assert.Equal((SocketState.Open, 2), (manager.State, link.Dials.Count));
    }

    [AvaloniaFact]
    public void A_server_that_drops_every_link_at_once_is_called_back_ever_more_slowly_until_a_link_holds()
    {
        var tamper = link.Tamper;
        // Lets the server's root Connect through and follows it at once with 1, the Engine.IO
        // close packet. Each link therefore opens and is lost straight away, so a delay that was
        // reset by opening alone would never grow.
        link.Tamper = frame => Packet.Decode(frame) is { Type: PacketType.Connect, Namespace: Packet.Root } ? [frame, "1"] : [frame];
        Open();
        world.Pass(15.Seconds());

        // Pairs each dial with the next one: dials at 0, 1 and 3 seconds would give gaps of 1 and
        // 2. At least 10 dials give at least 9 gaps, so the slice of the last eight below is
        // always there.
        var gaps = link.Dials.Zip(link.Dials.Skip(1), (first, next) => next - first).ToList();
        Assert.InRange(link.Dials.Count, 10, 20);
        Assert.All(gaps[^8..], gap => Assert.True(gap >= 0.9.Seconds(), $"{gap}"));

        link.Tamper = tamper;
        world.Until(() => manager.State == SocketState.Open, 2.Seconds());
        // A link that has held for ten seconds brings the delay back to its start, so the drop
        // below must be answered by a new dial within 0.2 seconds.
        world.Pass(10.Seconds());
        var held = link.Dials.Count;
        link.Drop();
        world.Until(() => link.Dials.Count > held, 0.2.Seconds());
    }

    [AvaloniaFact]
    public void A_request_without_an_answer_fails_once_when_its_time_is_up_and_one_that_waited_never_goes_out_late()
    {
        var failed = new List<string>();
        Open();
        link.Hold("ignored");
        manager.Root.Emit("ignored", "{}", _ => failed.Add("answered"), why => failed.Add("ignored " + why.Refusal), 15.Seconds());
        world.Pass(14.Seconds());
        Assert.Empty(failed);
        world.Pass(1.Seconds());
        // A timeout carries no refusal text, hence the bare space at the end of the expected
        // string.
        Assert.Equal(["ignored "], failed);

        // The server is out of reach before the drop, so the late request can only wait in the
        // queue and its 15 seconds run out there.
        link.IsReachable = false;
        link.Drop();
        manager.Root.Emit("late", "{}", _ => failed.Add("answered"), why => failed.Add("late " + why.Refusal), 15.Seconds());
        world.Pass(15.Seconds());
        link.IsReachable = true;
        world.Until(() => manager.State == SocketState.Open, 2.Seconds());
        // The held answer arrives long after its request has failed. Neither callback may run
        // again, so the list of failures stays as it was.
        link.Release("ignored");
        world.Pass(60.Seconds());

        Assert.Equal(["ignored ", "late "], failed);
        Assert.Equal(["ignored"], link.Names);
    }

    [AvaloniaFact]
    public void A_namespace_that_the_server_refuses_fails_its_requests_with_the_refusal_and_is_not_joined_again_by_itself()
    {
        var failed = new List<string?>();
        Open();
        manager["/nowhere"].Emit("hello", "{}", _ => { }, why => failed.Add(why.Refusal), 15.Seconds());
        world.Settle();
        Assert.Equal(["Invalid namespace"], failed);

        link.Drop();
        world.Pass(3.Seconds());

        // The second root join comes from the reconnect after the drop. The refused namespace is
        // missing there, and its request is not failed a second time.
        Assert.Equal(["/", "/nowhere", "/"], link.Joins);
        Assert.Equal(["Invalid namespace"], failed);
        Assert.Equal(SocketState.Open, manager.State);
    }

    [AvaloniaFact]
    public void Malformed_packets_and_throwing_handlers_end_nothing()
    {
        var (heard, faults) = (new List<string>(), 0);
        log.Faulted += _ => faults++;
        // The throwing handler is registered first, so the second one hears the news only if the
        // fault is caught for each handler by itself.
        manager.Root.On("news", _ => throw new InvalidOperationException());
        manager.Root.On("news", packet => heard.Add(packet.Last.ToString()));
        Open();

        // Among these are acknowledgements for a request never made and for a number too large for
        // 32 bits, and a news event for a namespace that was not joined, which the root handlers
        // must not hear.
        foreach (var frame in new[] { "", "x", "4", "49[]", "42", "42[", "42{}", "42[]", "42[7]", "43999[1]", "4399999999999999[1]",
            "42/nowhere,[\"news\",1]", "0{}" })
            link.Inject(frame);
        link.Push("news", "2");

        Assert.Equal(["2"], heard);
        // The one fault comes from the throwing handler when the valid news is pushed; the
        // malformed frames add none.
        Assert.Equal((1, SocketState.Open), (faults, manager.State));
    }

    [AvaloniaFact]
    public void A_namespace_is_joined_once_however_often_it_is_named_and_again_after_it_was_left()
    {
        Open();
        // Reading the indexer is enough to ask for a join, so three reads must still send one.
        for (var read = 0; read < 3; read++)
            _ = manager["/computer"];
        world.Settle();
        Assert.Equal(["/", "/computer"], link.Joins);

        // The server takes the client out of the namespace. Naming it again does not rejoin it,
        // but the emit below does, and from then on it is joined again after a drop.
        link.Inject("41/computer,");
        _ = manager["/computer"];
        world.Settle();
        Assert.Equal(["/", "/computer"], link.Joins);
        manager["/computer"].Emit("hello", "{}", _ => { });
        world.Settle();
        Assert.Equal(["/", "/computer", "/computer"], link.Joins);

        link.Drop();
        world.Pass(3.Seconds());
        Assert.Equal(["/", "/computer", "/computer", "/", "/computer"], link.Joins);
        Assert.Equal(1, link.Count("hello"));
    }

    [AvaloniaFact]
    public void A_closed_connection_stays_closed()
    {
        Open();
        manager.Close();
        manager.Root.Emit("late", "{}", _ => { });
        world.Pass(30.Seconds());

        Assert.Equal([LinkEvent.Connect, LinkEvent.Disconnect], happened);
        Assert.Empty(link.Sent);
    }

    private void Open()
    {
        manager.Open(new Uri(World.Origin + "/socket.io/"));
        // Lets the handshake, or its refusal, play out, so a test goes on from a settled state.
        world.Settle();
    }
}
