namespace Zarvik.Client.Player.Support;

/// <summary>The pending and the closed tickets. A list that the answer lacks is null, and shows not even its empty note.</summary>
public sealed partial class TicketTabs(IReadOnlyList<RecentTicket>? pending, IReadOnlyList<RecentTicket>? closed) : ViewModel
{
    /// <summary>0 is the pending tab and 1 the closed one.</summary>
    [ObservableProperty, NotifyPropertyChangedFor(nameof(Rows), nameof(HasNoData))]
    public partial int Tab { get; set; }

    [ObservableProperty] public partial bool HasUnread { get; private set; } = closed?.Any(row => !row.Ticket.IsRead) == true;

    public IReadOnlyList<RecentTicket>? Rows => Tab == 1 ? closed : pending;

    public bool HasNoData => Rows is [];

    partial void OnTabChanged(int value) => HasUnread &= value != 1;
}
