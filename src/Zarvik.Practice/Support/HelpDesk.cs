/*
 * Runs the support tickets from question to answer. Map ties the handlers to the hub and the site
 * and has to run before any of them can be reached. Raise stores a ticket and hands it to
 * AnswerLater, which closes it after a delay and notifies the player; MarkRead then clears the
 * unread mark. All of them work on the ticket list in the saved state, so each change is followed
 * by Store.Changed.
 */
using System.Globalization;
using Zarvik.Practice.Accounts;
using Zarvik.Practice.Content;

namespace Zarvik.Practice.Support;

/// <summary>Keeps the players' tickets and answers each a little later, as the support staff would.</summary>
public sealed class HelpDesk(Backend backend, Players players)
{
    public const string Resolution = "Thank you for writing to us. We have looked into your query and everything is in order now.";
    public const string Rejection = "We could not tell what went wrong. Please raise a new ticket and describe it in a sentence or two.";

    private const int FirstNumber = 1_000_001;
    private const int ShortestUsefulDescription = 10;
    private const int MostPictureBytes = 3 * 1024 * 1024;

    private static readonly TimeSpan AnswerDelay = 20.Seconds();

    private List<Ticket> Tickets => backend.Store.State.Tickets;

    public void Map()
    {
        backend.Hub.OnWithoutToken("GetSupportData", request => Reply.With(PageOf(request.Account)));
        backend.Hub.OnWithoutToken("UpdateTicketReadStatus", MarkRead);
        backend.Site.Form("/createTicket", Raise);
        backend.Site.Get("/admin/images/support/", request => PlayersPicture(request.Name));
        backend.Site.Get("/admin/images/tickets/", BuiltInPictures.Serve);
        players.Describing += (account, details) =>
            details.IsUnreadTicket = Tickets.Exists(ticket => ticket.PlayerId == account.Id && ticket is { ClosedAt: not null, IsRead: false });
        // Timers end with the server but tickets are saved, so those still open are scheduled
        // again here; otherwise they would stay pending for good.
        Tickets.FindAll(ticket => ticket.ClosedAt is null).ForEach(AnswerLater);
    }

    private static SupportTicket Describe(Ticket ticket) => new()
    {
        TicketId = ticket.Id,
        Status = ticket.Status.ToString(),
        Category = ticket.Category,
        Question = ticket.Question,
        Description = ticket.Description,
        Image = ticket.Image,
        RemarkByAdmin = ticket.Status switch { TicketStatus.Resolved => Resolution, TicketStatus.Declined => Rejection, _ => "" },
        ImageByAdmin = ticket.Status == TicketStatus.Resolved ? "ticket-resolved.png" : "",
        IsRead = ticket.IsRead,
        CreatedAt = Backend.Format(ticket.CreatedAt, "O"),
        UpdatedAt = Backend.Format(ticket.ClosedAt ?? ticket.CreatedAt, "O"),
    };

    /// <summary>
    /// The first two bytes decide: 0xFF 0xD8 gives ".jpg". A picture of fewer than two bytes
    /// matches no pattern and is refused.
    /// </summary>
    private static string ExtensionOf(byte[] picture) => picture switch
    {
        [0x89, (byte)'P', ..] => ".png",
        [0xFF, 0xD8, ..] => ".jpg",
        [(byte)'G', (byte)'I', ..] => ".gif",
        [(byte)'B', (byte)'M', ..] => ".bmp",
        [(byte)'R', (byte)'I', ..] => ".webp",
        _ => throw new Refusal("This picture cannot be used."),
    };

    private GetSupportData PageOf(Account account)
    {
        // Tickets are stored oldest first, so the reversal puts the newest on top. The key is true
        // for open tickets, and a key without tickets yields an empty list.
        var own = Tickets.Where(ticket => ticket.PlayerId == account.Id).Reverse().ToLookup(ticket => ticket.ClosedAt is null, Describe);
        return new GetSupportData { PendingTickets = [.. own[true]], ResolveDeclineTickets = [.. own[false]], SupportData = [.. Questions.All] };
    }

    private Answer Raise(SiteRequest form, Account account)
    {
        if (string.IsNullOrWhiteSpace(form.Text("description")))
            throw new Refusal("Describe your issue");

        // Ids count up from the number of tickets, so the fourth gets 1000004; removing a ticket
        // from the list would make an id come up twice. A picture that Keep refuses ends the
        // request before the ticket is added.
        var ticket = new Ticket
        {
            Id = (FirstNumber + Tickets.Count).ToString(CultureInfo.InvariantCulture),
            PlayerId = account.Id,
            Category = form.Text("category"),
            Question = form.Text("question"),
            Description = form.Text("description").Trim(),
            Image = form.Files.TryGetValue("image", out var picture) ? Keep(picture) : "",
            CreatedAt = backend.Now,
        };
        Tickets.Add(ticket);
        backend.Store.Changed();
        AnswerLater(ticket);
        return Reply.With(new TicketCreated { TicketId = ticket.Id, Title = "Ticket Created", Message = "Our team will answer you shortly." });
    }

    private string Keep(byte[] picture)
    {
        if (picture.Length > MostPictureBytes)
            throw new Refusal("This picture cannot be used.");

        // The extension is settled before the write, so a refused picture leaves no file behind.
        var name = backend.NewId() + ExtensionOf(picture);
        AtomicFile.Write(PathOf(name), picture);
        return name;
    }

    /// <summary>
    /// A name reaches the disk only if some ticket carries it. An empty name matches tickets
    /// without a picture, but its path is the folder itself, for which File.Exists is false.
    /// </summary>
    private SiteReply PlayersPicture(string name) => Tickets.Exists(ticket => ticket.Image == name) && File.Exists(PathOf(name))
        ? new SiteReply("application/octet-stream", File.ReadAllBytes(PathOf(name)))
        : SiteReply.NotFound;

    private string PathOf(string picture) => Path.Combine(backend.Store.Folder, "tickets", picture);

    /// <summary>
    /// The wait runs from the ticket's creation, not from this call: after a restart 15 seconds in,
    /// 5 of the 20 remain.
    /// </summary>
    private void AnswerLater(Ticket ticket) => backend.Loop.After(ticket.CreatedAt + AnswerDelay - backend.Now, () =>
    {
        // Raise has trimmed the description, so outer spaces do not count: 9 characters are
        // declined, 10 resolved.
        ticket.Status = ticket.Description.Length < ShortestUsefulDescription ? TicketStatus.Declined : TicketStatus.Resolved;
        ticket.ClosedAt = backend.Now;
        backend.Store.Changed();
        backend.Hub.Send(ticket.PlayerId, Broadcasts.TicketUpdate, new NoPayload());
    });

    private Answer MarkRead(Request request)
    {
        // A ticket that is still open or belongs to another player is refused just like an unknown
        // id.
        var read =
            Tickets.Find(ticket => ticket.Id == request.Text("ticketId") && ticket.PlayerId == request.Account.Id && ticket.ClosedAt is not null);
        (read ?? throw new Refusal("This ticket is not known.")).IsRead = true;
        backend.Store.Changed();
        return Reply.Done();
    }
}
