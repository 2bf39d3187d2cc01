using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Whole numbers and texts kept across runs, in one flat JSON object. Every change is on disk when the call returns.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly DebugLog log;
    private readonly DiskFaults? faults;
    private readonly JsonObject values = [];

    public Preferences(string folder, DebugLog log, DiskFaults? faults = null)
    {
        this.log = log;
        this.faults = faults;
        path = Path.Combine(folder, "preferences.json");
        Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int Number(string key, int missing = 0) => values[key] is JsonValue value && value.TryGetValue(out int number) ? number : missing;

    public string Text(string key, string missing = "") => values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : missing;

    /// <summary>Reads an on/off setting, which is on until the player turns it off.</summary>
    public bool IsOn(string key) => Number(key, missing: 1) == 1;

    /// <summary>Turns an on/off setting over and returns its new state.</summary>
    public bool Flip(string key)
    {
        Set(key, IsOn(key) ? 0 : 1);
        return IsOn(key);
    }

    public void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;

        values[key] = value;
        Save();
    }

    public void Delete(params string[] keys)
    {
        if (keys.Count(values.Remove) > 0)
            Save();
    }

    private void Load()
    {
        try
        {
            if (Directory.Exists(path))
                throw new IOException(path + " is a folder");
            if (!File.Exists(path))
                return;

            foreach (var entry in JsonElement.Parse(File.ReadAllText(path)).EnumerateObject())
            {
                if (WireJson.Text(entry.Value) is { } text)
                    values[entry.Name] = text;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = number;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A damaged file is written afresh at the next change.
            log.Warning("The preferences could not be read: " + error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("The preferences could not be read: " + error.Message);
            faults?.Report(path, error);
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(values.ToJsonString()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("The preferences could not be saved: " + error.Message);
            faults?.Report(path, error);
        }
    }
}
