using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Avalonia.Threading;
using Microsoft.Extensions.Time.Testing;
using Zarvik.Practice;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Harness;

/// <summary>
/// A practice server and any number of whole clients on one thread and one fake clock. Nothing happens between two steps,
/// so a run is the same every time. A handler that throws, on either side, fails the test.
/// </summary>
public sealed class World : IDisposable
{
    public const string Origin = "http://127.0.0.1:5080";

    private static readonly TimeSpan Tick = 0.05.Seconds();

    private readonly ConcurrentQueue<Action> jobs = [];
    private readonly List<Exception> faults = [];
    private readonly List<TestClient> clients = [];
    private int accounts;

    public World(int seed = 1)
    {
        var log = new DebugLog(null);
        Loop = MakeLoop(log);
        Server = new PracticeServer(new PracticeOptions(Origin, Folder["practice"], Cipher, new Random(seed)), Loop, log);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 18, 6, 30, 0, TimeSpan.Zero));

    public TempFolder Folder { get; } = new();

    public AuthTokenCipher Cipher { get; } = AuthTokenCipher.Random();

    public EventLoop Loop { get; }

    public PracticeServer Server { get; }

    public Backend Backend => Server.Backend;

    /// <summary>A registered, verified and Google-linked player with the welcome money and no KYC.</summary>
    public Account NewAccount(string name = "Asha")
    {
        var account = Server.Players.Open($"98765{++accounts:D5}");
        (account.Name, account.Email) = (name, name.ToLowerInvariant() + "@example.com");
        account.IsVerified = account.IsGoogleLinked = true;
        Server.Players.Register(account);
        return account;
    }

    /// <summary>Launches a client with an empty data folder; <paramref name="prepare"/> runs before it starts.</summary>
    public TestClient Launch(Action<TestClient>? prepare = null, Func<ClientSettings, ClientSettings>? settings = null) =>
        Launch(Folder[$"client-{clients.Count}"], prepare, settings);

    /// <summary>Launches a client that has the account's login stored, and waits until it has left the splash screen.</summary>
    public TestClient SignedIn(Account? account = null, Action<TestClient>? prepare = null, Func<ClientSettings, ClientSettings>? settings = null)
    {
        account ??= NewAccount();
        var client = Launch(
            launched =>
            {
                launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, account.Phone);
                prepare?.Invoke(launched);
            },
            settings);
        Until(() => client.Shell.Session.PlayerId == account.Id && !client.Shows(ScreenId.SplashScreen));
        client.Shell.Navigator.Close(ScreenId.PromoImagesPanel, ScreenId.Notice);
        Settle();
        return client;
    }

    /// <summary>Quits a client and starts it again on the same data folder.</summary>
    public TestClient Relaunch(TestClient client)
    {
        client.Dispose();
        return Launch(client.Shell.Device.Folders.Data, null, null);
    }

    /// <summary>Runs everything that is due, without letting time pass.</summary>
    public void Settle()
    {
        Dispatcher.UIThread.RunJobs();
        while (!jobs.IsEmpty)
        {
            Drain();
            Dispatcher.UIThread.RunJobs();
        }
    }

    public void Pass(TimeSpan time)
    {
        for (Drain(); time > TimeSpan.Zero; time -= Tick)
            Step(time < Tick ? time : Tick);
        Settle();
    }

    /// <summary>Lets time pass until the condition holds, and fails the test when it does not within the limit (a minute).</summary>
    public void Until(Func<bool> condition, TimeSpan? limit = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Clock.GetUtcNow() + (limit ?? 60.Seconds());
        for (Drain(); !condition(); Step(Tick))
        {
            if (Clock.GetUtcNow() >= end)
                Assert.Fail($"Never happened: {what}\n{string.Join('\n', clients.Select(client => client.Describe()))}");
        }

        Settle();
    }

    /// <summary>Waits, with the clock standing still, for work that finishes on another thread.</summary>
    public void UntilReally(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                Settle();
                return condition();
            },
            30.Seconds()),
        "Never happened: " + what);

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Server.Stop();
        try
        {
            Settle();
            clients.ForEach(client => client.AssertLogKeepsNoSecret());
        }
        finally
        {
            Folder.Dispose();
        }
    }

    internal EventLoop MakeLoop(DebugLog log)
    {
        log.Faulted += faults.Add;
        return new EventLoop(Clock, jobs.Enqueue, log);
    }

    private TestClient Launch(string folder, Action<TestClient>? prepare, Func<ClientSettings, ClientSettings>? settings)
    {
        var client = new TestClient(this, folder, settings);
        clients.Add(client);
        prepare?.Invoke(client);
        client.Manager.Start();
        Settle();
        return client;
    }

    // Layout and drawing wait for Settle, so that a long match costs only its logic.
    private void Step(TimeSpan time)
    {
        Clock.Advance(time);
        Drain();
    }

    private void Drain()
    {
        while (jobs.TryDequeue(out var job))
            job();

        if (faults is [var fault, ..])
        {
            faults.Clear();
            throw new InvalidOperationException("A handler threw.", fault);
        }
    }
}
