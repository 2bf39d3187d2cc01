/*
 * Shows how a ticket request ended: Show turns the server's result, or null, into a text and a
 * matching tick or cross, then opens the page.
 */
namespace Zarvik.Client.Player.Support;

/// <summary>Tells whether a ticket was raised. Closing it leaves the help centre.</summary>
public sealed partial class TicketCreatedPage(Shell shell, Action leave) : Screen(shell)
{
    /// <summary>
    /// Shared by failed requests, and also the initial Outcome, so the page has text to bind to
    /// before the first Show.
    /// </summary>
    private static readonly TicketCreated Failure = new()
    {
        Title = "Ticket Creation Failed",
        TicketId = "xxxxxxx",
        Message = "Your Ticket Creation Failed Please try again after some time.",
    };

    [ObservableProperty] public partial TicketCreated Outcome { get; private set; } = Failure;

    [ObservableProperty] public partial PlayerArtKind Tick { get; private set; }

    /// <param name="created">Null after any failure.</param>
    public void Show(TicketCreated? created)
    {
        (Outcome, Tick) = created is null ? (Failure, PlayerArtKind.CrossedTicket) : (created, PlayerArtKind.TickedTicket);
        Open();
    }

    public void CloseTicketCreatedPage() => leave();
}
