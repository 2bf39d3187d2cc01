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
        manager =
            new SocketManager(new SocketOptions { ReconnectionAttempts = 20 }, link.Dial, new EventLoop(world.Clock, world.Loop.Post, log), log);
        manager.Happened += happened.Add;
    }

    public void Dispose() => world.Dispose();

    [AvaloniaFact]
    public void An_emit_made_while_down_goes_out_once_and_one_that_went_out_is_never_repeated()
    {
        var answered = new List<string>();
        Open();
        link.Hold("sent");
        manager.Root.Emit("sent", "{}", _ => answered.Add("sent"));
        link.Drop();
        manager.Root.Emit("waiting", "{}", _ => answered.Add("waiting"));

        world.Pass(1.Seconds());
        link.Drop();
        world.Pass(1.Seconds());

        Assert.Equal(["sent", "waiting"], link.Names);
        Assert.Equal(["waiting"], answered);
    }

    [AvaloniaFact]
    public void A_silent_link_and_a_hanging_attempt_are_both_given_up_for_a_new_one()
    {
        Open();
        world.Pass(60.Seconds());
        Assert.Equal([LinkEvent.Connect], happened);

        link.IsSilent = true;
        world.Until(() => happened.Contains(LinkEvent.ReconnectAttempt), 16.Seconds());
        link.IsSilent = false;
        world.Until(() => happened.Contains(LinkEvent.Reconnect), 11.Seconds());

        Assert.Equal(2, happened.Count(change => change == LinkEvent.ReconnectAttempt));
    }

    [AvaloniaFact]
    public void A_refused_first_connection_is_retried_until_the_attempts_run_out()
    {
        link.IsReachable = false;
        Open();

        world.Pass(60.Seconds());

        Assert.Equal(20, happened.Count(change => change == LinkEvent.ReconnectAttempt));
        Assert.Equal((LinkEvent.ReconnectFailed, SocketState.Closed), (happened[^1], manager.State));
    }

    [AvaloniaFact]
    public void Malformed_packets_and_throwing_handlers_end_nothing()
    {
        var (heard, faults) = (new List<string>(), 0);
        log.Faulted += _ => faults++;
        manager.Root.On("news", _ => throw new InvalidOperationException());
        manager.Root.On("news", packet => heard.Add(packet.Last.ToString()));
        Open();

        foreach (var frame in new[] { "", "x", "4", "49[]", "42", "42[", "42{}", "42[]", "42[7]", "43999[1]", "4399999999999999[1]",
            "42/nowhere,[\"news\",1]", "0{}" })
            link.Inject(frame);
        link.Push("news", "2");

        Assert.Equal(["2"], heard);
        Assert.Equal((1, SocketState.Open), (faults, manager.State));
    }

    [AvaloniaFact]
    public void A_namespace_is_joined_once_however_often_it_is_named_and_again_after_it_was_left()
    {
        Open();
        for (var read = 0; read < 3; read++)
            _ = manager["/computer"];
        world.Settle();
        Assert.Equal(["/", "/computer"], link.Joins);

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
        world.Settle();
    }
}
