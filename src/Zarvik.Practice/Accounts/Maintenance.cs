/*
 * Turns maintenance on and off and tells connected clients about it. Map ties three operator posts
 * to three acts: Announce only broadcasts a warning, while Begin and End also set the shared
 * IsInMaintenance switch. Guard reads that switch at each request and not when it wraps a handler,
 * so handlers wrapped once at start-up follow later changes.
 */
namespace Zarvik.Practice.Accounts;

/// <summary>Closes the doors and opens them again. An operator posts to /maintenance/soon, /maintenance/on or /maintenance/off.</summary>
public sealed class Maintenance(Backend backend, Players players)
{
    public const string Soon = "We will close for maintenance in a few minutes.";
    public const string Closed = "We are polishing the dice. Please come back in a little while.";
    public const string Over = "Maintenance is over. Thank you for waiting!";

    public void Map()
    {
        // Registered without Guard, so clients can still ask for the status while the doors are
        // closed.
        backend.Hub.On("GetServerMaintenanceStatus", Status);
        Operate("soon", Announce);
        Operate("on", Begin);
        Operate("off", End);
    }

    public void Announce() => Tell(Broadcasts.MaintenanceServer, Soon);

    public void Begin()
    {
        // The switch is set before the broadcast, so a client that reacts by logging in again
        // already gets Guard's maintenance answer.
        backend.Switches.IsInMaintenance = true;
        Tell(Broadcasts.MaintenanceForceLogout, Closed);
    }

    public void End()
    {
        backend.Switches.IsInMaintenance = false;
        Tell(Broadcasts.MaintenanceOver, Over);
    }

    /// <summary>Makes a way of logging in answer "maintenance" while the doors are closed.</summary>
    public Func<Request, Answer> Guard(Func<Request, Answer> handle) =>
        request => backend.Switches.IsInMaintenance ? Reply.With(players.DescribeGuest(), Closed, LoginStatus.Maintenance) : handle(request);

    /// <summary>
    /// The act runs at each post, before the reply is made. Posting "on" twice leaves the switch as
    /// it was but broadcasts again.
    /// </summary>
    private void Operate(string name, Action act) => backend.Site.Post("/maintenance/" + name, _ =>
    {
        act();
        return SiteReply.Json(Reply.Done());
    });

    private Answer Status(Request request)
    {
        var guest = players.DescribeGuest();
        return Reply.With(new ServerMaintenanceData
        {
            MaintenanceModeActivated = backend.Switches.IsInMaintenance,
            WhatsappUrl = guest.WhatsappUrl,
            CustomerCareNumber = guest.CustomerCareNumber,
            WhatsappContact = guest.WhatsappContact,
        });
    }

    private void Tell(Broadcast<MaintenanceResp> broadcast, string message)
    {
        var guest = players.DescribeGuest();
        backend.Hub.SendToAll(broadcast, new MaintenanceResp
        {
            Message = message,
            WhatsappUrl = guest.WhatsappUrl,
            CustomerCareNumber = guest.CustomerCareNumber,
            WhatsappContact = guest.WhatsappContact,
        });
    }
}
