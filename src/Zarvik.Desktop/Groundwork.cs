using System.Text;
using Microsoft.Extensions.Logging;
using Zarvik.Practice.Hosting;

namespace Zarvik.Desktop;

/// <summary>What a run needs apart from its window: the settings, the log and, where it is ours, the server.</summary>
public sealed class Groundwork : IDisposable
{
    private readonly ILoggerFactory? console;

    public Groundwork(CommandLine options)
    {
        var deployment = Deployment.Load(options);
        var cipher = deployment.MakeCipher();
        if (options.Log)
            WriteUnicode();
        console = options.Log ? LoggerFactory.Create(logging => logging.AddSimpleConsole(format => format.SingleLine = true)) : null;
        Log = new DebugLog(console?.CreateLogger("zarvik"));
        Folders = deployment.Folders;
        MakeDataFolder();
        if (deployment.StartsPracticeServer)
            Practice = new PracticeHost(0, Path.Combine(Folders.Data, "practice"), cipher, Log, deployment.PracticeWallet);
        Settings = deployment.ForClient(cipher, Practice?.Origin);
    }

    public DebugLog Log { get; }
    public Folders Folders { get; }
    public PracticeHost? Practice { get; }
    public ClientSettings Settings { get; }

    /// <summary>What the data folder would not keep, from its making on.</summary>
    public DiskFaults DiskFaults { get; } = new();

    public void Dispose()
    {
        // Off the window's thread: awaited there, each step of the server's ending would wait for the window's loop, which waits here.
        if (Practice is { } practice)
            Task.Run(async () => await practice.DisposeAsync()).Wait(2.Seconds());
        console?.Dispose();
    }

    // A folder that cannot be made keeps nothing, and the game plays on.
    private void MakeDataFolder()
    {
        try
        {
            Directory.CreateDirectory(Folders.Data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The data folder could not be made: " + error.Message);
            DiskFaults.Report(Folders.Data, error, isFolder: true);
        }
    }

    // Windows writes in the system's code page, which has no Devanagari.
    private static void WriteUnicode()
    {
        try
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }
        catch (IOException)
        {
            // Without a console of its own the output keeps its first encoding.
        }
    }
}
