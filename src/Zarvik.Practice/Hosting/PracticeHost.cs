using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Zarvik.Net.SocketIo;
using Socket = System.Net.Sockets.Socket;

namespace Zarvik.Practice.Hosting;

/// <summary>
/// The practice server on Kestrel, on loopback. The port is taken at once and the rest starts later, in the background:
/// a client that connects early simply waits in the port's queue.
/// </summary>
public sealed class PracticeHost : IHttpApplication<HttpContext>, IAsyncDisposable
{
    private readonly Socket port = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Channel<Action> jobs = Channel.CreateUnbounded<Action>(new() { SingleReader = true });
    private readonly DebugLog log;
    private readonly EventLoop loop;
    private readonly Lazy<Task<KestrelServer>> kestrel;
    private PracticeServer? server;
    private RequestDelegate? pipeline;

    /// <param name="portNumber">0 takes any free port.</param>
    public PracticeHost(int portNumber, string dataFolder, AuthTokenCipher cipher, DebugLog log, bool walletMode = true)
    {
        this.log = log;
        port.Bind(new IPEndPoint(IPAddress.Loopback, portNumber));
        port.Listen();
        Origin = $"http://{port.LocalEndPoint}";
        loop = new EventLoop(TimeProvider.System, job => jobs.Writer.TryWrite(job), log);
        var options = new PracticeOptions(Origin, dataFolder, cipher, Random.Shared) { Switches = { IsWalletEnabled = walletMode } };
        kestrel = new(() => Task.Run(() => StartAsync(options)));
        _ = Task.Run(RunJobsAsync);
    }

    public string Origin { get; }

    public void Start() => loop.When(kestrel.Value, _ => log.Write("Practice server at " + Origin));

    /// <summary>Runs something on the server's own thread, starting the server if need be.</summary>
    public async Task<T> RunAsync<T>(Func<PracticeServer, T> job)
    {
        await kestrel.Value;
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        loop.Post(() => done.SetResult(job(server!)));
        return await done.Task;
    }

    public async ValueTask DisposeAsync()
    {
        using var running = await kestrel.Value;
        await RunAsync(practice =>
        {
            practice.Stop();
            return practice;
        });
        await running.StopAsync(new CancellationToken(canceled: true));
        jobs.Writer.TryComplete();
        log.Write("Practice server stopped");
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => pipeline!(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

    private async Task<KestrelServer> StartAsync(PracticeOptions options)
    {
        server = new PracticeServer(options, loop, log);
        var silent = NullLoggerFactory.Instance;
        pipeline = new WebSocketMiddleware(ServeAsync, Options.Create(new WebSocketOptions()), silent).Invoke;
        var listening = new KestrelServerOptions();
        listening.Listen(port.LocalEndPoint!);
        var transport =
            new SocketTransportFactory(Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => port, IOQueueCount = 1 }), silent);
        var started = new KestrelServer(Options.Create(listening), transport, silent);
        await started.StartAsync(this, CancellationToken.None);
        return started;
    }

    private async Task RunJobsAsync()
    {
        await foreach (var job in jobs.Reader.ReadAllAsync())
            job();
    }

    private async Task ServeAsync(HttpContext context)
    {
        if (context.WebSockets.IsWebSocketRequest && context.Request.Path == "/socket.io/")
        {
            await ServeSocketAsync(context);
            return;
        }

        var request = await SiteRequest.ReadAsync(context.Request);
        var reply = await RunAsync(practice => practice.Site.Serve(request));
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    private async Task ServeSocketAsync(HttpContext context)
    {
        Peer? peer = null;
        var wire = await RunAsync(practice =>
        {
            var accepted = new WebSocketWire(
                _ => context.WebSockets.AcceptWebSocketAsync(), frame => loop.Post(() => peer!.Receive(frame)), () =>
                    loop.Post(() => peer!.Close()), log);
            peer = practice.Hub.Accept(accepted);
            return accepted;
        });
        await wire.Completion;
    }
}
