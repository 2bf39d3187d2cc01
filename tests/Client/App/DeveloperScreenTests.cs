/*
 * Checks two screens meant for developers: the one that asks for a custom server address before
 * the start, and the link diagnostics with its ping label and log viewer. Both tests pass altered
 * settings to Launch, because the choice of server and of the opening screen takes effect when the
 * client starts.
 */
using Zarvik.Client.App.Developer;

namespace Zarvik.Tests.Client.App;

public sealed class DeveloperScreenTests
{
    [AvaloniaFact]
    public void The_custom_server_asks_for_its_address_and_then_starts_on_it()
    {
        using var world = new World();
        var client = world.Launch(settings: settings => settings with { Api = settings.Api with { Server = ServerChoice.Custom } });
        client.Snap("custom-server");

        client.Type("Server address", "nonsense");
        client.Click("Connect");
        client.Click("Ok");
        client.Type("Server address", World.Origin);
        client.Click("Connect");

        // The bad address only led to a message. The single version question shows that the start
        // began once, with the good one.
        world.Until(() => client.Link.Count("CheckVersion") == 1);
        Assert.False(client.Shows(ScreenId.HomePanel));
    }

    [AvaloniaFact]
    public void The_latency_label_is_coloured_by_its_thresholds_beside_the_spare_connection()
    {
        using var world = new World();
        var client = world.Launch(settings: settings => settings with { OpenAtStart = ScreenId.LinkDiagnostics });
        world.Until(() => client.Texts.Contains("Connected"));
        var ping = ((LinkDiagnostics)client.Shell.Navigator[ScreenId.LinkDiagnostics]).Ping;

        // The values pin the edge between bad and acceptable: 301 is bad, 300 still acceptable.
        // 150 is good.
        foreach (var (time, quality) in new[] { (301, PingQuality.Bad), (300, PingQuality.Acceptable), (150, PingQuality.Good) })
        {
            client.Device.PingTime = time;
            // Five seconds give the client time to measure again with the new ping time.
            world.Pass(5.Seconds());
            Assert.Equal(($"{time}", quality), (ping.Reading, ping.Quality));
            Assert.True(client.Sees($"Ping: {time}"));
        }

        client.Snap("link-diagnostics");
        client.Manager.LogViewer.Open();
        // The log must show the token's key with its value masked.
        Assert.True(client.Sees("authToken\":\"***"));
        client.Snap("log-viewer");
    }
}
