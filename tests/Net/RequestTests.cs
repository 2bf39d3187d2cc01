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
        client.Link.Inject("40/normal,{}");
        client.Link.Inject("40/computer,{}");
        client.Link.IsSilent = true;
        client.Link.Sent.Clear();

        foreach (var declared in typeof(SocketGameManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            var operation = declared.IsGenericMethod ? declared.MakeGenericMethod(typeof(PokerEventResponse)) : declared;
            operation.Invoke(client.Shell.Server, [.. operation.GetParameters().Select(parameter => AnyValue(parameter.ParameterType))]);
        }

        var expected = File.ReadLines(Path.Combine(Repository.Root, "tests", "Net", "requests.txt"));
        Assert.Equal(expected.Order(), client.Link.Sent.Select(Line).Order());
    }

    [Fact]
    public void A_key_given_twice_keeps_its_place_and_takes_the_later_value() =>
        Assert.Equal("""{"authToken":"new","n":3,"on":true}""", Field.ToJson([("authToken", "old"), ("n", 3), ("authToken", "new"), ("on", true)]));

    private static string Line(Emit emit) => $"{emit.Namespace} {emit.Name} " + string.Join(' ', emit.Payload.EnumerateObject().Select(key =>
        key.Name + key.Value.ValueKind switch { JsonValueKind.String => "", JsonValueKind.Number => ":int", _ => ":bool" }));

    private static object? AnyValue(Type type) =>
        type == typeof(string) ? "text"
        : type == typeof(Field[]) ? Array.Empty<Field>()
        : type.IsValueType ? Activator.CreateInstance(type)
        : Expression.Lambda(type, Expression.Empty(), Expression.Parameter(type.GenericTypeArguments[0])).Compile();
}
