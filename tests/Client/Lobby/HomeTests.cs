namespace Zarvik.Tests.Client.Lobby;

public sealed class HomeTests
{
    [AvaloniaFact]
    public void Look()
    {
        using var world = new World();
        var client = world.SignedIn();
        world.Pass(0.3.Seconds());
        client.Snap("home");
    }
}
