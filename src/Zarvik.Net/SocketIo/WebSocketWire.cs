/*
 * Carries text frames over one WebSocket, in a background task that the constructor starts. Send
 * only queues a frame; one loop writes the queue out in order, while another puts incoming
 * messages together and hands them to the received callback. Close ends the queue, and so does the
 * end of receiving, which lets the sending loop finish too. The closed callback runs last, also
 * when the socket never opened. Both callbacks run on pool threads, so an owner with a loop of its
 * own has to post them there.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zarvik.Net.SocketIo;

/// <summary>Either end of a WebSocket as a wire.</summary>
public sealed class WebSocketWire : IWire
{
    public const int MaxFrameBytes = 8 * 1024 * 1024;

    private static readonly TimeSpan FlushTime = 2.Seconds();

    private readonly Channel<string> outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly CancellationTokenSource abort = new();
    private readonly DebugLog log;

    public WebSocketWire(Func<CancellationToken, Task<WebSocket>> open, Action<string> received, Action closed, DebugLog log)
    {
        this.log = log;
        Completion = Task.Run(() => RunAsync(open, received, closed));
    }

    public Task Completion { get; }

    public static Dialer Dialer(DebugLog log) => (address, received, closed) =>
        new WebSocketWire(token => ConnectAsync(address, token), received, closed, log);

    /// <summary>
    /// Frames sent before the socket is open wait in the outbox. After Close, TryWrite returns
    /// false and the frame is dropped.
    /// </summary>
    public void Send(string frame) => outbox.Writer.TryWrite(frame);

    public void Close()
    {
        // Only the first call completes the outbox and starts the two seconds, so a later call
        // cannot extend them. Frames already queued may still leave in that time; then abort
        // cancels what is left, even a connection that is still opening.
        if (outbox.Writer.TryComplete())
            abort.CancelAfter(FlushTime);
    }

    private static async Task<WebSocket> ConnectAsync(Uri address, CancellationToken token)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(address, token);
        return socket;
    }

    private async Task RunAsync(Func<CancellationToken, Task<WebSocket>> open, Action<string> received, Action closed)
    {
        try
        {
            using var socket = await open(abort.Token);
            await Task.WhenAll(SendAllAsync(socket), ReceiveAllAsync(socket, received));
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            log.Write("Socket closed: " + error.Message);
        }
        finally
        {
            closed();
        }
    }

    private async Task SendAllAsync(WebSocket socket)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(abort.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, abort.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
    }

    private async Task ReceiveAllAsync(WebSocket socket, Action<string> received)
    {
        var chunk = new byte[16 * 1024];
        var frame = new ArrayBufferWriter<byte>();
        var size = 0L;
        try
        {
            while (await socket.ReceiveAsync(chunk.AsMemory(), abort.Token) is { MessageType: not WebSocketMessageType.Close } part)
            {
                size += part.Count;
                // The size counts on past the limit while the buffer stops growing, so an
                // oversized message is read to its end and the next one starts at its own first
                // byte.
                if (size <= MaxFrameBytes)
                    frame.Write(chunk.AsSpan(0, part.Count));
                if (!part.EndOfMessage)
                    continue;

                if (size <= MaxFrameBytes && part.MessageType == WebSocketMessageType.Text)
                    received(Encoding.UTF8.GetString(frame.WrittenSpan));
                else
                    log.Error($"Dropped an oversized or binary packet of {size} bytes");
                frame = new ArrayBufferWriter<byte>();
                size = 0;
            }
        }
        finally
        {
            Close();
        }
    }
}
