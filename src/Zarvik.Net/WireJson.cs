using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zarvik.Net.Records;

namespace Zarvik.Net;

/// <summary>
/// JSON as it travels. Reading is lenient: a missing key, a null or a value of the wrong kind leaves the field's initial value, and a
/// number may come as its text.
/// </summary>
public static class WireJson
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, PropertyInfo>> Keys = new();

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The record in the element, or null when the element is no object.</summary>
    /// <param name="unreadable">Told the path of each value that was there but could not be read, such as <c>result.amount</c>.</param>
    public static T? Read<T>(JsonElement element, Action<string>? unreadable = null) where T : class, new() =>
        (T?)Read(typeof(T), element, "", unreadable);

    /// <summary>The record in the text, or null when the text holds no JSON object.</summary>
    public static T? Read<T>(string json) where T : class, new() => Parse(json) is { } element ? Read<T>(element) : null;

    /// <summary>An answer that cannot be read at all counts as a failed one.</summary>
    public static T ReadAnswer<T>(JsonElement element, string packet, Action<string>? unreadable = null) where T : Answer, new()
    {
        var answer = Read<T>(Payload(element), unreadable) ?? new T { Message = Answer.Unreadable, IsUnreadable = true };
        answer.Packet = packet;
        return answer;
    }

    /// <summary>What an answer or a broadcast carries: a record sent as its JSON text is that record.</summary>
    public static JsonElement Payload(JsonElement element) =>
        element.ValueKind == JsonValueKind.String && Text(element) is { } text && Parse(text) is { ValueKind: JsonValueKind.Object } record
            ? record
            : element;

    public static JsonElement? Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The element's text, or null when it is no string or holds a broken escape.</summary>
    public static string? Text(JsonElement element)
    {
        try
        {
            return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static object? Read(Type type, JsonElement element, string path, Action<string>? unreadable) => element.ValueKind switch
    {
        JsonValueKind.String when type == typeof(string) => Text(element),
        JsonValueKind.String when IsNumber(type) =>
            double.TryParse(Text(element), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? ReadNumber(type, number) : null,
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
        JsonValueKind.Number => element.TryGetDouble(out var number) ? ReadNumber(type, number) : null,
        JsonValueKind.Array when IsList(type) => ReadList(type, element, path, unreadable),
        JsonValueKind.Object when type.IsClass && type != typeof(string) && !IsList(type) => ReadRecord(type, element, path, unreadable),
        _ => null,
    };

    private static object? ReadNumber(Type type, double number) => Type.GetTypeCode(type) switch
    {
        TypeCode.Double when double.IsFinite(number) => number,
        TypeCode.Single when float.IsFinite((float)number) => (float)number,
        TypeCode.Int32 when number is >= int.MinValue and <= int.MaxValue => (int)number,
        TypeCode.Int64 when number is >= long.MinValue and < long.MaxValue => (long)number,
        _ => (object?)null,
    };

    private static IList ReadList(Type type, JsonElement element, string path, Action<string>? unreadable)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in element.EnumerateArray())
        {
            if (Read(type.GenericTypeArguments[0], item, path + "[]", unreadable) is { } value)
                list.Add(value);
            else if (item.ValueKind != JsonValueKind.Null)
                unreadable?.Invoke(path + "[]");
        }

        return list;
    }

    private static object ReadRecord(Type type, JsonElement element, string path, Action<string>? unreadable)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (key, property) in Keys.GetOrAdd(type, KeysOf))
        {
            if (!element.TryGetProperty(key, out var item) || item.ValueKind == JsonValueKind.Null)
                continue;

            var keyPath = path == "" ? key : path + "." + key;
            if (Read(property.PropertyType, item, keyPath, unreadable) is { } value)
                property.SetValue(record, value);
            else
                unreadable?.Invoke(keyPath);
        }

        return record;
    }

    private static bool IsNumber(Type type) => Type.GetTypeCode(type) is TypeCode.Double or TypeCode.Single or TypeCode.Int32 or TypeCode.Int64;

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static Dictionary<string, PropertyInfo> KeysOf(Type type) => type.GetProperties()
        .Where(property => property.CanWrite && !property.IsDefined(typeof(JsonIgnoreAttribute)))
        .ToDictionary(property => property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
            ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name));
}
