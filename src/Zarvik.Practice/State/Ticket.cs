namespace Zarvik.Practice.State;

public enum TicketStatus
{
    Pending,
    Resolved,
    Declined,
}

/// <summary>A player's question to support, and its answer once there is one.</summary>
public sealed class Ticket
{
    public required string Id { get; init; }
    public required string PlayerId { get; init; }
    public required string Category { get; init; }
    public required string Question { get; init; }
    public required string Description { get; init; }
    public required DateTimeOffset CreatedAt { get; init; }

    /// <summary>The file name of the player's picture; empty without one.</summary>
    public string Image { get; init; } = "";

    public TicketStatus Status { get; set; }
    public DateTimeOffset? ClosedAt { get; set; }
    public bool IsRead { get; set; }
}
