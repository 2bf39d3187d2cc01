using System.Globalization;
using Avalonia.Media;

namespace Zarvik.Client.Player.Support;

/// <summary>A ticket as its row and its page show it.</summary>
public sealed class RecentTicket(SupportTicket ticket, TimeZoneInfo zone, DateTimeFormatInfo dates, Action<RecentTicket> open)
{
    public SupportTicket Ticket => ticket;

    public string Number => "Ticket " + ticket.TicketId;

    public string CreatedDate => DateText(ticket.CreatedAt);

    public string UpdatedDate => DateText(ticket.UpdatedAt);

    public bool IsClosed => !ticket.Status.Contains("Pending");

    public bool IsUnread => IsClosed && !ticket.IsRead;

    public string Query => "Your Query :\n" + ticket.Description;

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

    private string DateText(string sent) => DateTimeOffset.TryParse(sent, CultureInfo.InvariantCulture, out var date)
        ? TimeZoneInfo.ConvertTime(date, zone).ToString(@"dd MMM yyyy, \ HH:mm tt", dates)
        : sent;
}
