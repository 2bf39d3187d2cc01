/*
 * Starts a PracticeHost from environment variables and the command line, prints its address and
 * waits for a stop signal. The exit code is 0 after a requested stop and 2 after one of the
 * expected startup errors, which is printed with the usage line.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Zarvik.Practice;

/// <summary>Runs the practice server by itself, so that several windows can play each other.</summary>
internal static class Program
{
    private const string Usage = "usage: ZARVIK_AES_KEY=... ZARVIK_AES_IV=... Zarvik.Practice [--port 5080] [--data-dir DIR]";

    private static async Task<int> Main(string[] args)
    {
        try
        {
            // The prefix is stripped, so ZARVIK_AES_KEY is read as AES_KEY. The command line is
            // added last and wins over the environment.
            var settings = new ConfigurationBuilder().AddEnvironmentVariables("ZARVIK_").AddCommandLine(args).Build();
            var cipher = new AuthTokenCipher(settings["AES_KEY"] ?? "", settings["AES_IV"] ?? "");
            var folder = settings["data-dir"]
                ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "LudoZarvikPractice");
            var log = new DebugLog(null);
            log.Faulted += Console.Error.WriteLine;

            // The host is disposed when this block ends, so the wait below must stay inside it.
            await using var host = new PracticeHost(settings.GetValue("port", 5080), folder, cipher, log, settings.GetValue("PRACTICE_WALLET", true));
            await host.RunAsync(server => server);
            Console.WriteLine("Practice server at " + host.Origin);
            await UntilStoppedAsync();
            return 0;
        }
        catch (Exception error) when (error is ArgumentException or FormatException or InvalidOperationException or SocketException or IOException)
        {
            await Console.Error.WriteLineAsync($"{error.Message}\n{Usage}");
            return 2;
        }
    }

    private static async Task UntilStoppedAsync()
    {
        var stopped = new TaskCompletionSource();
        // The first signal completes the task, and TrySetResult returns true, which cancels the
        // default kill and lets Main dispose the host. A further signal gets false and ends the
        // process at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = stopped.TrySetResult());
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = stopped.TrySetResult());
        await stopped.Task;
    }
}
