/*
 * Lists transactions for the chosen type, asking the server anew at each tab change and each
 * showing. CallEvent is the one path for both: it moves the tab, withdraws HasAnswer until a
 * successful answer, and fills the list with items that open the shared Details popup.
 */
namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>The redeem hub's list of money movements, by type.</summary>
public sealed partial class TransactionHistoryScreen : Screen
{
    /// <summary>
    /// The tab index selects the request word, so this order must match the tabs: 3 asks for
    /// "withdraw".
    /// </summary>
    private static readonly string[] Types = ["all", "deposit", "game", "withdraw", "bonus"];

    private int selectedTab;

    public TransactionHistoryScreen(Shell shell)
        : base(shell, Layer.Embedded)
    {
        List = new AnswerList<PlayerTransactionsItem>(shell);
        Details = Own(new TransactionHistoryDetailsScreen(shell));
    }

    public AnswerList<PlayerTransactionsItem> List { get; }

    public TransactionHistoryDetailsScreen Details { get; }

    /// <summary>Only a list that the server has sent may be called empty.</summary>
    [ObservableProperty] public partial bool HasAnswer { get; private set; }

    public int SelectedTab
    {
        get => selectedTab;
        set
        {
            // Choosing the current tab sends nothing, and -1, meaning no selection, is ignored.
            if (value != selectedTab && value >= 0)
                CallEvent(value);
        }
    }

    protected override void OnShown() => CallEvent(0);

    protected override void OnHidden() => List.Clear();

    private void CallEvent(int tab, bool isFallback = false)
    {
        SetProperty(ref selectedTab, tab, nameof(SelectedTab));
        HasAnswer = false;
        Action<Action<PokerEventListResponse<PlayerTransactionsData>>> request = onAnswer => Server.PlayerTransactions(Types[tab], onAnswer);
        List.Ask(request, "PlayerTransactions  : ", answer =>
        {
            HasAnswer = answer.IsSuccess;
            List.Take(answer, answer.Result.Select(record => new PlayerTransactionsItem(record, Details)));
            // A failed tab falls back to "all" once: tab 3 fails, tab 0 is asked with isFallback
            // set, and a second failure stops there instead of looping.
            if (!answer.IsSuccess && !isFallback)
                CallEvent(0, isFallback: true);
        });
    }
}
