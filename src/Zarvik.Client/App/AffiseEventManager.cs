/*
 * Sends login and registration events to the cloud's attribution call, stamped with the injected
 * clock's UTC time in Unix milliseconds. Start only logs whether attribution is ready, and each
 * cloud access goes through Cloud.Try with the log.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Attribution events for logins and registrations.</summary>
public sealed class AffiseEventManager(ICloud cloud, TimeProvider clock, DebugLog log)
{
    public void Start() => Cloud.Try(() => log.Write("AffiseEventManager: " + cloud.IsAttributionReady), log);

    public void OnLoginEvent(string email) => Send(Attribution.Login, """{"login": "user loggedin"}""", email);

    public void OnRegisterEvent(string email) => Send(Attribution.CompleteRegistration, """{"register": "new registration"}""", email);

    private void Send(Attribution kind, string data, string email) =>
        Cloud.Try(() => cloud.Attribute(kind, data, clock.GetUtcNow().ToUnixTimeMilliseconds(), email), log);
}
