/*
 * Displays one closed ticket with the pictures from both sides, and marks it as read on the
 * server. The help centre passes OpenTicket to its rows as their action, and the leave callback
 * takes the player back to the home screen. Row and pictures are set before opening and dropped on
 * hiding.
 */
namespace Zarvik.Client.Player.Support;

/// <summary>A closed ticket: the player's query and the support staff's answer. Closing it leaves the help centre.</summary>
public sealed partial class ResolvedTicketPage(Shell shell, Action leave) : Screen(shell)
{
    public AssetOfGame Player => Session;

    [ObservableProperty] public partial RecentTicket? Row { get; private set; }

    [ObservableProperty] public partial TicketPicture? UserImage { get; private set; }

    [ObservableProperty] public partial TicketPicture? AdminImage { get; private set; }

    public void OpenTicket(RecentTicket row)
    {
        var ticket = row.Ticket;
        Row = row;
        UserImage = PictureOf(Shell.Settings.Api.TicketUserImageUrl, ticket.Image);
        AdminImage = PictureOf(Shell.Settings.Api.TicketAdminImageUrl, ticket.ImageByAdmin);
        Open();
        // Skipped when the record already says read; the response is only logged.
        if (!ticket.IsRead)
        {
            Server.UpdateTicketReadStatusForSupport(
                ticket.TicketId, ticket.Status, ticket.Category, answer =>
                    Log.Write("UpdateTicketReadStatusForSupport response : " + answer.Packet + " "));
        }
    }

    public void CloseResolvedTicketPage() => leave();

    protected override void OnHidden() => (Row, UserImage, AdminImage) = (null, null, null);

    /// <summary>
    /// An empty name means that no picture was attached, so null is returned and no download
    /// begins.
    /// </summary>
    private TicketPicture? PictureOf(string folder, string name) => name == "" ? null : new TicketPicture(Shell, folder, name);
}
