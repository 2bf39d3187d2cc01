using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zarvik.Net;

/// <summary>One key of a request with its JSON value; written as a pair such as <c>("avatar", 3)</c>.</summary>
public readonly record struct Field(string Key, object Value)
{
    public static implicit operator Field((string Key, string Value) pair) => new(pair.Key, pair.Value);

    public static implicit operator Field((string Key, int Value) pair) => new(pair.Key, pair.Value);

    public static implicit operator Field((string Key, bool Value) pair) => new(pair.Key, pair.Value);

    /// <summary>The fields as one object, in order. A key given twice keeps its first place and takes its last value.</summary>
    public static string ToJson(ReadOnlySpan<Field> fields)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (var (key, value) in fields)
            values[key] = value;

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else if (value is bool flag)
                    json.WriteBoolean(key, flag);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
