using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarvik.Practice.State;

/// <summary>Keeps the saved state in one file. All changes of one job are written together, or not at all.</summary>
public sealed class Store
{
    private static readonly JsonSerializerOptions Format =
        new() { Converters = { new JsonStringEnumConverter() }, RespectNullableAnnotations = true };

    private readonly string path;
    private readonly EventLoop loop;
    private readonly DebugLog log;
    private bool dirty;

    public Store(string folder, EventLoop loop, DebugLog log)
    {
        this.loop = loop;
        this.log = log;
        Folder = folder;
        path = Path.Combine(folder, "state.json");
        State = Load(path, log);
    }

    /// <summary>The server's own folder, for files kept beside the state.</summary>
    public string Folder { get; }

    public SavedState State { get; }

    public Account? Find(string playerId) => State.Accounts.Find(account => account.Id == playerId);

    /// <summary>Whether one of two players has blocked the other; either may be a bot.</summary>
    public bool EitherBlocked(string one, string other) => Find(one)?.Blocked.Contains(other) == true || Find(other)?.Blocked.Contains(one) == true;

    /// <summary>To be called after every change of the state.</summary>
    public void Changed()
    {
        if (!dirty)
            loop.Post(Flush);
        dirty = true;
    }

    /// <summary>Writes the state. A folder that will not keep it leaves the state in memory, and the next change tries again.</summary>
    public void Flush()
    {
        try
        {
            if (dirty)
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(State, Format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error("The practice state could not be saved: " + error.Message);
        }

        dirty = false;
    }

    private static SavedState Load(string path, DebugLog log)
    {
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<SavedState>(File.ReadAllBytes(path), Format) : null) ?? new SavedState();
        }
        catch (JsonException error)
        {
            log.Error("The practice state is damaged and was set aside: " + error.Message);
            File.Move(path, path + ".damaged", overwrite: true);
            return new SavedState();
        }
    }
}
