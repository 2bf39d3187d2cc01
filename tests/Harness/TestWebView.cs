using System.Text.RegularExpressions;
using Avalonia.Controls;
using Zarvik.Client.App.Device;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Harness;

/// <summary>A web view without an engine: it fetches from the practice server's routes in its language, and follows the checkout script's redirect.</summary>
public sealed partial class TestWebView(World world, string language = "en") : IWebView
{
    private string? redirectsTo;

    public event Action<string>? LoadStarted;

    public event Action<string?>? LoadFinished;

    public Control Surface { get; } = new Border { Background = Avalonia.Media.Brushes.White };

    public List<string> Scripts { get; } = [];

    public string Address { get; private set; } = "";

    /// <summary>While true, loads start and never end.</summary>
    public bool Hangs { get; init; }

    public bool IsDisposed { get; private set; }

    /// <summary>Presses a button of the payment page at an address, as any browser would.</summary>
    public static void Choose(World world, string address, OrderStatus outcome)
    {
        Assert.Contains($"name=\"outcome\" value=\"{outcome}\"", Fetch(world, address));
        Fetch(world, address, outcome);
        world.Settle();
    }

    /// <summary>The text at an address, or null when there is none; an outcome is posted.</summary>
    public static string? Fetch(World world, string address, OrderStatus? outcome = null, string language = "en")
    {
        if (!address.StartsWith(World.Origin + "/", StringComparison.Ordinal))
            return null;

        var fields = new Dictionary<string, string> { ["outcome"] = $"{outcome}" };
        var request = new SiteRequest(outcome is null ? "GET" : "POST", address[World.Origin.Length..], fields, new Dictionary<string, byte[]>())
        {
            Languages = [language],
        };
        var reply = world.Server.Site.Serve(request);
        return reply.Status == 200 ? System.Text.Encoding.UTF8.GetString(reply.Body) : null;
    }

    /// <summary>The page on show, as the player reads it.</summary>
    public string? Page => Fetch(world, Address, language: language);

    public void Choose(OrderStatus outcome) => Choose(world, Address, outcome);

    public void LoadHtml(string html)
    {
        redirectsTo = Fetch(world, Link().Match(html).Value) is { } script ? Link().Match(script).Value : null;
        Show("about:blank", error: null);
    }

    public void Load(Uri address) =>
        Show(address.OriginalString, Fetch(world, address.OriginalString, language: language) is null ? "Connection refused" : null);

    public Task<ScriptResult> Run(string script)
    {
        Scripts.Add(script);
        if (redirectsTo is null)
            return Task.FromResult(new ScriptResult(false, "Can't find variable: Cashfree in " + script));

        Load(new Uri(redirectsTo + script.Split('\'')[1]));
        return Task.FromResult(new ScriptResult(true, ""));
    }

    public void Dispose() => IsDisposed = true;

    [GeneratedRegex("https?://[^\"]+")]
    private static partial Regex Link();

    private void Show(string address, string? error) => world.Loop.Post(() =>
    {
        Address = address;
        LoadStarted?.Invoke(address);
        if (!Hangs)
            LoadFinished?.Invoke(error);
    });
}
