/*
 * Turns the program's arguments into an immutable record of options and refuses bad input with a
 * UsageException. Parse takes the arguments from a queue, left to right, and copies the record
 * with one property changed for each option it knows. Named and Origin check a value and name its
 * source in the error, so Deployment uses them for its settings too.
 */
namespace Zarvik.Desktop;

/// <summary>The options of <c>zarvik</c>.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        zarvik [--server production|staging|custom|developer]   default: developer
               [--host ORIGIN]     the chosen server's host; developer without a host starts the practice server
               [--data-dir DIR]    the private data folder; default: the system's per-user folder
               [--log]             the debug log, on standard output and in the in-app viewer
               [--open SCREEN]     a screen that no button opens, by class name (developer and custom servers only)
               [--link URL]        a deep link
               [--help] [--version]
        """;

    public ServerChoice Server { get; private init; } = ServerChoice.Developer;
    public string? Host { get; private init; }
    public string? DataDir { get; private init; }
    public bool Log { get; private init; }
    public ScreenId? Open { get; private init; }
    public string? Link { get; private init; }
    public bool Help { get; private init; }
    public bool Version { get; private init; }

    public static CommandLine Parse(IEnumerable<string> args)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var option))
        {
            // An option given twice keeps its last value, since each copy overwrites the one
            // before.
            options = option switch
            {
                "--server" => options with { Server = Named<ServerChoice>(option, Value()) },
                "--host" => options with { Host = Origin(option, Value()) },
                "--data-dir" => options with { DataDir = Path.GetFullPath(Value()) },
                "--log" => options with { Log = true },
                "--open" => options with { Open = Named<ScreenId>(option, Value()) },
                "--link" => options with { Link = Value() },
                "--help" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new UsageException($"unknown option {option}; see --help"),
            };

            // Takes the next argument whatever it looks like: in "--link --log" the link becomes
            // "--log" and logging stays off. An empty value counts as a missing one.
            string Value() => rest.TryDequeue(out var value) && value != "" ? value : throw new UsageException($"{option} needs a value");
        }

        // Checked after the loop, so that --open may stand before or after --server.
        return options is { Open: not null, Server: ServerChoice.Production or ServerChoice.Staging }
            ? throw new UsageException("--open works only with the developer and custom servers")
            : options;
    }

    /// <summary>
    /// The names are compared first because Enum.Parse alone would also take a number such as "7",
    /// even one that no member has.
    /// </summary>
    internal static T Named<T>(string what, string value) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(value, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(value, ignoreCase: true)
            : throw new UsageException($"{what} must be one of {string.Join(", ", Enum.GetNames<T>())}, not {value}");

    internal static string Origin(string what, string value) =>
        LudoApi.TryWebAddress(value, out _) ? value.TrimEnd('/') : throw new UsageException($"{what} must be an http or https address, not {value}");
}
