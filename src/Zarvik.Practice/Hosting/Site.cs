namespace Zarvik.Practice.Hosting;

/// <summary>The server's HTTP routes. A path that ends in a slash also serves the names directly under it.</summary>
public sealed class Site(string origin, Store store, DebugLog log)
{
    private readonly Dictionary<(string Method, string Path), Func<SiteRequest, SiteReply>> routes = [];

    /// <summary>Where clients reach this server, without a trailing slash.</summary>
    public string Origin => origin;

    public void Get(string path, Func<SiteRequest, SiteReply> serve) => routes.Add(("GET", path), serve);

    public void Post(string path, Func<SiteRequest, SiteReply> serve) => routes.Add(("POST", path), serve);

    /// <summary>A form that the app posts for the player in its "playerId" field.</summary>
    public void Form(string path, Func<SiteRequest, Account, Answer> handle) =>
        Post(path, request => SiteReply.Json(handle(request, store.Find(request.Text("playerId")) ?? throw new Refusal("Please log in first."))));

    /// <summary>A form about identity or money. Opponents know a player's id, so it must also name a device of theirs.</summary>
    public void PrivateForm(string path, Func<SiteRequest, Account, Answer> handle) => Form(path, (request, account) =>
        account.Admits(request.Text("deviceId")) ? handle(request, account) : throw new Refusal("Authentication failed."));

    public SiteReply Serve(SiteRequest request)
    {
        var folder = request.Path[..^request.Name.Length];
        var route = routes.GetValueOrDefault((request.Method, request.Path))
            ?? (folder == "/" ? null : routes.GetValueOrDefault((request.Method, folder)));
        try
        {
            var reply = route?.Invoke(request) ?? SiteReply.NotFound;
            store.Flush();
            return reply;
        }
        catch (Refusal refusal)
        {
            return SiteReply.Json(refusal.Answer);
        }
        catch (Exception fault)
        {
            log.Fault(fault);
            return SiteReply.Text("text/plain", "Server error") with { Status = 500 };
        }
    }
}
