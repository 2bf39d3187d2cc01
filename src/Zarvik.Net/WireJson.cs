using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zarvik.Net.Records;

namespace Zarvik.Net;

/// <summary>
/// JSON as it travels. Reading is lenient: a missing key, a null or a value of the wrong kind leaves the field's initial value.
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
    public static T? Read<T>(JsonElement element) where T : class, new() => (T?)Read(typeof(T), element);

    /// <summary>The record in the text, or null when the text holds no JSON object.</summary>
    public static T? Read<T>(string json) where T : class, new() => Parse(json) is { } element ? Read<T>(element) : null;

    /// <summary>An answer that cannot be read at all counts as a failed one.</summary>
    public static T ReadAnswer<T>(JsonElement element, string packet) where T : Answer, new()
    {
        var answer = Read<T>(element) ?? new T { Message = Answer.Unreadable, IsUnreadable = true };
        answer.Packet = packet;
        return answer;
    }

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

    private static object? Read(Type type, JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String when type == typeof(string) => Text(element),
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
        JsonValueKind.Number => element.TryGetDouble(out var number) ? ReadNumber(type, number) : null,
        JsonValueKind.Array when IsList(type) => ReadList(type, element),
        JsonValueKind.Object when type.IsClass && type != typeof(string) && !IsList(type) => ReadRecord(type, element),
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

    private static IList ReadList(Type type, JsonElement element)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in element.EnumerateArray())
        {
            if (Read(type.GenericTypeArguments[0], item) is { } value)
                list.Add(value);
        }

        return list;
    }

    private static object ReadRecord(Type type, JsonElement element)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (key, property) in Keys.GetOrAdd(type, KeysOf))
        {
            if (element.TryGetProperty(key, out var item) && Read(property.PropertyType, item) is { } value)
                property.SetValue(record, value);
        }

        return record;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static Dictionary<string, PropertyInfo> KeysOf(Type type) => type.GetProperties()
        .Where(property => property.CanWrite && !property.IsDefined(typeof(JsonIgnoreAttribute)))
        .ToDictionary(property => property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
            ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name));
}
