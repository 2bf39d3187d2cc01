namespace Zarvik.Client.Player.Support;

/// <summary>The help centre's main page: the questions by category, the player's tickets and the contacts. Its other pages open over it.</summary>
public sealed partial class SupportScreenManager : Screen
{
    private readonly SubCategoryPage answerPage;
    private readonly ResolvedTicketPage resolvedPage;

    public SupportScreenManager(Shell shell)
        : base(shell)
    {
        var createdPage = Own(new TicketCreatedPage(shell, GetBackToMainMenu));
        answerPage = Own(new SubCategoryPage(shell, Own(new CreateTicketPage(shell, createdPage))));
        resolvedPage = Own(new ResolvedTicketPage(shell, GetBackToMainMenu));
    }

    [ObservableProperty] public partial IReadOnlyList<SupportCategory> Categories { get; private set; } = [];

    [ObservableProperty] public partial TicketTabs? Tickets { get; private set; }

    [ObservableProperty] public partial string WhatsappText { get; private set; } = "";

    /// <summary>Builds the page from its answer and shows it in place of the home screen. A failure shows nothing.</summary>
    public void Build(PokerEventResponse<GetSupportData> answer)
    {
        Session.HasSupportBadge = false;
        Log.Write("GetSupportData response : " + answer.Packet + " ");
        // No loader covers the wait, so the player may have gone elsewhere meanwhile.
        if (!answer.IsSuccess || !Navigator.Visible.Contains(Navigator[ScreenId.HomeScreen]))
            return;

        var page = answer.Result;
        Categories =
            [.. page.SupportData.GroupBy(entry => entry.Category, QuestionOf).Select(group => new SupportCategory(group.Key, [.. group], Toggle))];
        Tickets = page is { PendingTickets: [], ResolveDeclineTickets: [] }
            ? null
            : new TicketTabs(RowsOf(page.PendingTickets, "Pending Tickets Null"), RowsOf(page.ResolveDeclineTickets, "Resolved Tickets Null"));
        Open();
        Navigator.Close(ScreenId.HomeScreen);
        Shell.Analytics.SupportOpen();
    }

    public void GetBackToMainMenu() => GoTo(ScreenId.HomeScreen);

    public void OpenWhatsapp() => Shell.Links.OpenWhatsapp(isLoggedIn: false);

    public void CallCustomerCare() => Shell.Links.CallCustomerCare(isLoggedIn: false);

    protected override void OnShown() => WhatsappText = Me.WhatsappContact;

    protected override void OnHidden() => (Categories, Tickets) = ([], null);

    // The support staff may write a line break as "/r/n".
    private SupportQuestion QuestionOf(SupportDatum entry) =>
        new(entry with { Question = entry.Question.Replace("/r/n", "\r\n"), Answer = entry.Answer.Replace("/r/n", "\r\n") }, OpenSubCategory);

    private List<RecentTicket>? RowsOf(List<SupportTicket>? tickets, string logWhenMissing)
    {
        if (tickets is null)
            Log.Write(logWhenMissing);
        return tickets?.ConvertAll(ticket => new RecentTicket(ticket, resolvedPage.OpenTicket));
    }

    private void Toggle(SupportCategory? tapped)
    {
        foreach (var category in Categories)
            category.IsOpen = category == tapped && !category.IsOpen;
    }

    private void OpenSubCategory(SupportDatum entry)
    {
        Toggle(null);
        answerPage.Show(entry);
    }
}
