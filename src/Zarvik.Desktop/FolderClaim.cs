using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Zarvik.Desktop;

/// <summary>
/// One game per data folder. The first start holds a lock file in the folder for as long as it runs, and listens on a pipe that only
/// this user can reach; a later start on the same folder tells it to come forward, hands it the deep link, and ends.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const int LongestMessage = 8 * 1024;

    private readonly FileStream? held;
    private readonly string pipeName;
    private readonly CancellationTokenSource ending = new();
    private Task listening = Task.CompletedTask;

    private FolderClaim(FileStream? held, bool isHeldElsewhere, string pipeName) =>
        (this.held, IsHeldElsewhere, this.pipeName) = (held, isHeldElsewhere, pipeName);

    /// <summary>Whether another game holds the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Claims the folder. A folder that cannot hold a lock file keeps nothing either, and is played without one.</summary>
    public static FolderClaim Take(string folder)
    {
        var name = PipeName(folder);
        try
        {
            Directory.CreateDirectory(folder);

            // The folder reached through a link, or by another name of its drive, is the same folder, with the same pipe.
            var real = RealPath.Of(folder);
            name = PipeName(real);
            var held = new FileStream(Path.Combine(real, "zarvik.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderClaim(held, isHeldElsewhere: false, name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new FolderClaim(null, IsSharingViolation(error), name);
        }
    }

    /// <summary>Hears the later starts, each with its deep link or an empty text, on a thread of its own.</summary>
    public void Listen(Action<string> arrived, DebugLog log) => listening = Task.Run(() => ListenAsync(arrived, log));

    /// <summary>Asks the game that holds the folder to come forward with the link. False when it does not answer.</summary>
    public bool HandOver(string? link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.Out, PipeOptions.CurrentUserOnly);
            pipe.Connect(30.Seconds());
            pipe.Write(Encoding.UTF8.GetBytes((link ?? "").ReplaceLineEndings(" ") + "\n"));
            pipe.Flush();
            return true;
        }
        catch (Exception error) when (error is IOException or TimeoutException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Returns when the pipe is closed: a wait for a later start, under way as the runtime ends, would come back to it.</summary>
    public void Dispose()
    {
        ending.Cancel();
        Task.WhenAny(listening).Wait(2.Seconds());
        held?.Dispose();
    }

    private async Task ListenAsync(Action<string> arrived, DebugLog log)
    {
        while (!ending.IsCancellationRequested)
        {
            NamedPipeServerStream pipe;
            try
            {
                pipe = new NamedPipeServerStream(
                    pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Warning("Later starts on this data folder cannot reach this one: " + error.Message);
                return;
            }

            await using (pipe)
            {
                try
                {
                    await pipe.WaitForConnectionAsync(ending.Token);
                    arrived(await ReadAsync(pipe));
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // A start that went away half-way, or another user's, leaves nothing to hear.
                }
            }
        }
    }

    private async Task<string> ReadAsync(Stream pipe)
    {
        var buffer = new byte[LongestMessage];
        var (length, read) = (0, 1);
        while (length < buffer.Length && (read = await pipe.ReadAsync(buffer.AsMemory(length), ending.Token)) > 0)
            length += read;
        return Encoding.UTF8.GetString(buffer, 0, length).Split('\n')[0];
    }

    // ERROR_SHARING_VIOLATION on Windows; elsewhere the lock is an flock, which fails with EWOULDBLOCK.
    private static bool IsSharingViolation(Exception error) =>
        error is IOException && (error.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : 11);

    // The folder's own name would do, but a pipe's name has a length limit on some systems and must not hold separators.
    private static string PipeName(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var key = OperatingSystem.IsWindows() ? full.ToUpperInvariant() : full;
        return "LudoZarvik-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..32];
    }
}
