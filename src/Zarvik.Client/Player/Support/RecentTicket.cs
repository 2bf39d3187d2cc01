using System.Globalization;
using Avalonia.Media;

namespace Zarvik.Client.Player.Support;

/// <summary>A ticket as its row and its page show it.</summary>
public sealed class RecentTicket(SupportTicket ticket, Action<RecentTicket> open)
{
    public SupportTicket Ticket => ticket;

    public Phrase Number => new Phrase("Ticket {0}", ticket.TicketId);

    /// <summary>
    /// The time in India, as the server's other entries give it, which the view writes in the player's language; or the server's text
    /// when it is not a time.
    /// </summary>
    public object CreatedDate => DateOf(ticket.CreatedAt);

    public object UpdatedDate => DateOf(ticket.UpdatedAt);

    public bool IsClosed => !ticket.Status.Contains("Pending");

    public bool IsUnread => IsClosed && !ticket.IsRead;

    public Phrase Query => new Phrase("Your Query :\n{0}", ticket.Description);

    public string Verdict => "Query " + ticket.Status;

    public string Farewell => $"We have {ticket.Status} and closed your query,\nEnjoy playing Ludo & win big.";

    public PlayerArtKind Tick => ticket.Status.Contains("Declined") ? PlayerArtKind.CrossedTicket : PlayerArtKind.TickedTicket;

    public string Mark => Tick == PlayerArtKind.TickedTicket ? "Check" : "Close";

    public IBrush StatusColor => Palette.Brush(ticket.Status switch
    {
        "Pending" => "Pending",
        "Resolved" => "Good",
        "Declined" => "Bad",
        _ => "Muted",
    });

    public void OpenTicket()
    {
        if (IsClosed)
            open(this);
    }

    private object DateOf(string sent) => DateTimeOffset.TryParse(sent, CultureInfo.InvariantCulture, out var date)
        ? IndiaTime.Of(date)
        : sent;
}
