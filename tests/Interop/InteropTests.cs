/*
 * Runs the client against a Node server script, and the practice server against a Node client
 * script, with the same keys on both sides. In the client tests the event loop puts its work into
 * a shared queue, and nothing there runs until RunUntil takes it out, so a test must pump the
 * queue to see an answer or a lost connection. The class is itself the request context, which
 * supplies the player's identity to the requests.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zarvik.Net.SocketIo;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Interop;

/// <summary>Each of our two halves against the reference implementation of the other, over real sockets.</summary>
public sealed class InteropTests : IRequestContext
{
    /// <summary>
    /// Given to the Node process as environment variables and to the cipher below; the two must
    /// agree, or neither side could read the other's tokens.
    /// </summary>
    private static readonly (string Name, string Value)[] Keys = [("ZARVIK_AES_KEY", new string('k', 32)), ("ZARVIK_AES_IV", new string('v', 16))];

    private readonly AuthTokenCipher cipher = new(Keys[0].Value, Keys[1].Value);
    private readonly BlockingCollection<Action> jobs = [];
    private readonly DebugLog log = new(null);

    /// <summary>
    /// The tests rely on this value: the token pattern, the line "left asha" and the target of
    /// Count's broadcasts all repeat it.
    /// </summary>
    public string PlayerId => "asha";
    public string DeviceId => "device";
    public string FcmId => "";
    public string LoginPhone => "";
    public string LoginEmail => "";
    public string SelectedState => "";
    public string BoardId => "board";
    public string UniqueId => "";
    public string PendingTransactionId => "";

    [Fact]
    public async Task Our_client_works_against_a_real_server()
    {
        using var node = new ChildProcess("node", [Script("server.js")], Keys);
        var origin = "http://127.0.0.1:" + node.WaitFor("port ")["port ".Length..];
        var link = new LobbyConnection(() => origin, WebSocketWire.Dialer(log), new EventLoop(TimeProvider.System, jobs.Add, log), log);
        var server = new SocketGameManager(link, this, new AppInfo("1.0", LudoAppType.Normal, ""), cipher, TimeProvider.System, log);
        link.ConnectToSocket();
        link.SetSocketNamespace("normal");
        link.SetComputerSocketNamespace("computer");
        var heard = new List<string>();
        link.Listen(Broadcasts.DisplayMessage, line => heard.Add(line.Message));

        var first = AskOnEveryNamespace();
        server.ResendOtp(_ => { });
        // The connection has to be seen lost before the second round, or that round could still
        // travel on the old one and return the same id.
        RunUntil(() => !link.SocketConnected);
        var second = AskOnEveryNamespace();

        Assert.NotEqual(first, second);
        // Closing follows at once, without pumping the queue; the server's line proves that the
        // request still got out.
        server.LeaveRoom(_ => { });
        await link.Close();
        node.WaitFor("left asha");

        // Returns the id of the one connection that carried all three namespaces.
        string AskOnEveryNamespace()
        {
            var answers = new List<string[]>();
            // The listener is registered once and outlives the reconnect, so without this the
            // second round would count 1000 messages instead of 500.
            heard.Clear();
            server.CheckVersion(Keep);
            server.SendMessage("board", "नमस्ते", Keep);
            server.JoinComputerRoom("2", "red", Keep);
            RunUntil(() => answers.Count == 3);

            // Each answer reads as namespace, connection id and decrypted token, parted by spaces.
            // Answers may come in any order, hence the sorting.
            Assert.Equal(["/", "/computer", "/normal"], answers.Select(words => words[0]).Order());
            Assert.All(answers, words => Assert.Matches("""^\{"userId":"asha","timestamp":\d{10}\}$""", words[2]));
            // Checked as soon as the third answer is in, so all 500 lines must have arrived by
            // then, in order and with their Devanagari intact.
            Assert.Equal(Enumerable.Range(0, 500).Select(i => $"नमस्ते {i}"), heard);
            return Assert.Single(answers.Select(words => words[1]).Distinct());

            void Keep(Answer answer) => answers.Add(answer.Message.Split(' '));
        }
    }

    [Fact]
    public async Task Our_client_takes_a_real_servers_refusal_and_end_as_meant_and_comes_back_only_when_asked()
    {
        using var node = new ChildProcess("node", [Script("server.js")], Keys);
        var origin = "http://127.0.0.1:" + node.WaitFor("port ")["port ".Length..];
        var link = new LobbyConnection(() => origin, WebSocketWire.Dialer(log), new EventLoop(TimeProvider.System, jobs.Add, log), log);
        var server = new SocketGameManager(link, this, new AppInfo("1.0", LudoAppType.Normal, ""), cipher, TimeProvider.System, log);
        var (answers, stops) = (new List<Answer>(), 0);
        link.Stopped += () => stops++;
        link.ConnectToSocket();
        link.SetComputerSocketNamespace("banned");

        server.JoinComputerRoom("2", "red", answers.Add);
        RunUntil(() => answers.Count == 1);
        // Refusing one namespace fails the request made on it, with the server's words, but leaves
        // the connection itself up.
        Assert.Equal(("Banned here", true, true), (answers[0].Message, answers[0].IsUnanswered, link.SocketConnected));

        link.RootSocket.Emit("bye", "{}", _ => { });
        RunUntil(() => stops == 1);
        // An end by the server stops the link without counting as a refusal, so there are no words
        // to show.
        Assert.Equal((SocketState.Stopped, ""), (link.State, link.Refusal));
        node.WaitFor("connection 1");

        link.Reconnect();
        // Asked before any queued job has run since Reconnect, so the request has to wait for the
        // new connection and not fail.
        server.CheckVersion(answers.Add);
        RunUntil(() => answers.Count == 2);
        Assert.True(answers[1].IsSuccess);
        node.WaitFor("connection 2");
        await link.Close();
    }

    [Fact]
    public async Task A_real_client_works_against_our_practice_server()
    {
        using var folder = new TempFolder();
        await using var host = new PracticeHost(0, folder.Path, cipher, log);
        await host.RunAsync(server =>
        {
            // The handlers are in place before the Node client starts, and the same one serves all
            // three namespaces.
            foreach (var nameSpace in new[] { "/", "/first", "/second" })
                server.Hub.On(nameSpace, "count", request => Count(server.Hub, request));
            server.Hub.On("hangUp", request =>
            {
                request.Peer.Close();
                return Reply.Done();
            });
            return server;
        });

        using var node = new ChildProcess("node", [Script("client.js"), host.Origin], Keys);

        // The script judges the run by its exit code; its output becomes the failure message.
        Assert.True(node.WaitForExit() == 0, node.Output);
    }

    private static Answer Count(Hub hub, Request request)
    {
        // All broadcasts go out ahead of the reply, numbered from 0 to 199, and only in the
        // namespace that asked, so a client can check both order and separation.
        for (var i = 0; i < 200; i++)
            hub.Send("asha", Broadcasts.DisplayMessage, new() { Message = $"{request.Text("word")} {i}" }, request.Namespace);
        return Reply.Done(request.Namespace);
    }

    private static string Script(string name) => Path.Combine(Repository.Root, "tests", "Interop", name);

    private void RunUntil(Func<bool> condition)
    {
        // Two limits apply: 60 seconds for the next job, and 60 in total, so that a steady stream
        // of useless jobs fails too. A wait begun at second 59 may still last its full minute, so
        // a failure can take almost two.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(jobs.TryTake(out var job, 60.Seconds()) && waited.Elapsed < 60.Seconds(), "The server never answered.");
            job();
        }
    }
}
