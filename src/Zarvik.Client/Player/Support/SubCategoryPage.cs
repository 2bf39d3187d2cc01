namespace Zarvik.Client.Player.Support;

/// <summary>The answer to one question, and the way to a ticket about it.</summary>
public sealed partial class SubCategoryPage(Shell shell, CreateTicketPage createPage) : Screen(shell)
{
    [ObservableProperty] public partial SupportDatum Entry { get; private set; } = new();

    public void Show(SupportDatum entry)
    {
        Entry = entry;
        Open();
    }

    public void OpenCreateTicketPage() => createPage.Show(Entry);
}
