/*
 * Checks the wire format of the client's requests. Reflection calls each public operation of
 * SocketGameManager with filler arguments from AnyValue, Line turns the one message it sends into
 * text, and the collected lines are compared with requests.txt. A new or changed operation
 * therefore fails the test until that list agrees.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Zarvik.Tests.Net;

public sealed class RequestTests
{
    [AvaloniaFact]
    public void Every_operation_sends_the_line_that_the_server_expects()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Shell.Link.SetSocketNamespace("normal");
        client.Shell.Link.SetComputerSocketNamespace("computer");
        world.Settle();
        // These frames play the server's part in opening both namespaces, so that operations
        // addressed to them can be sent.
        client.Link.Inject("40/normal,{}");
        client.Link.Inject("40/computer,{}");
        // Without answers, no reply can set off a further request and spoil the count of one for
        // each operation.
        client.Link.IsSilent = true;
        client.Link.Sent.Clear();
        var lines = new List<string>();

        foreach (var declared in typeof(SocketGameManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            var operation = declared.IsGenericMethod ? declared.MakeGenericMethod(typeof(PokerEventResponse)) : declared;
            // Remembers where the log stood, so that Line sees only what this operation wrote.
            var logged = client.Device.Log.Count;
            operation.Invoke(client.Shell.Server, [.. operation.GetParameters().Select(parameter => AnyValue(parameter.ParameterType))]);
            var emit = Assert.Single(client.Link.Sent);
            client.Link.Sent.Clear();
            lines.Add(Line(emit, client.Device.Log[logged..]));
        }

        var expected = File.ReadLines(Path.Combine(Repository.Root, "tests", "Net", "requests.txt"));
        // Both sides are sorted, because reflection promises no order of methods.
        Assert.Equal(expected.Order(), lines.Order());
    }

    [Fact]
    public void A_key_given_twice_keeps_its_place_and_takes_the_later_value() =>
        Assert.Equal("""{"authToken":"new","n":3,"on":true}""", Field.ToJson([("authToken", "old"), ("n", 3), ("authToken", "new"), ("on", true)]));

    // The keys in order with the kind of each value, then the debug line's prefix, whose payload must show no token.
    private static string Line(Emit emit, IReadOnlyList<string> logged)
    {
        // The switch binds tighter than the plus, so it picks only the suffix: a string gets none,
        // a number ":int", and anything else ":bool".
        var keys = emit.Payload.EnumerateObject().Select(key =>
            key.Name + key.Value.ValueKind switch { JsonValueKind.String => "", JsonValueKind.Number => ":int", _ => ":bool" });
        var line = $"{emit.Namespace} {emit.Name} {string.Join(' ', keys)}";
        // An operation that logs no payload gives the plain line; two such log lines would make
        // SingleOrDefault throw.
        if (logged.SingleOrDefault(written => written.EndsWith('}')) is not { } log)
            return line;

        if (emit.Payload.TryGetProperty("authToken", out var token))
            Assert.DoesNotContain(token.GetString()!, log);
        return line + $" \"{log[..log.IndexOf('{')]}\"";
    }

    /// <summary>
    /// Makes a filler for a parameter: a text, no extra fields, or the default of a value type.
    /// Anything else is taken to be a callback with one generic argument, and gets a compiled
    /// lambda that does nothing.
    /// </summary>
    private static object? AnyValue(Type type) =>
        type == typeof(string) ? "text"
        : type == typeof(Field[]) ? Array.Empty<Field>()
        : type.IsValueType ? Activator.CreateInstance(type)
        : Expression.Lambda(type, Expression.Empty(), Expression.Parameter(type.GenericTypeArguments[0])).Compile();
}
