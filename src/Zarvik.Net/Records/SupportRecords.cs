/*
 * Serves the help screen: a player's tickets in two groups, ready questions with answers, and the
 * receipt for a new ticket. Both groups use SupportTicket, and its Status tells more than the
 * group does, since resolved and declined tickets share one list.
 */
namespace Zarvik.Net.Records;

/// <summary>A ticket list is null when the answer lacks it.</summary>
public sealed record GetSupportData
{
    /// <summary>
    /// Check for null before looping. SupportData differs: without its key it is an empty list.
    /// </summary>
    public List<SupportTicket>? PendingTickets { get; set; }
    public List<SupportTicket>? ResolveDeclineTickets { get; set; }
    public List<SupportDatum> SupportData { get; set; } = [];
}

public sealed record SupportTicket
{
    public string TicketId { get; set; } = "";
    public string Status { get; set; } = "";
    public string Category { get; set; } = "";
    public string Question { get; set; } = "";
    public string Description { get; set; } = "";
    public string Image { get; set; } = "";
    public string RemarkByAdmin { get; set; } = "";
    public string ImageByAdmin { get; set; } = "";
    /// <summary>
    /// A missing key gives false, so the ticket then counts as unread.
    /// </summary>
    public bool IsRead { get; set; }
    public string CreatedAt { get; set; } = "";
    public string UpdatedAt { get; set; } = "";
}

public sealed record SupportDatum
{
    public string Category { get; set; } = "";
    public string Question { get; set; } = "";
    public string Answer { get; set; } = "";
}

public sealed record TicketCreated
{
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string TicketId { get; set; } = "";
}
