namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>The redeem hub's list of money movements, by type.</summary>
public sealed partial class TransactionHistoryScreen : Screen
{
    private static readonly string[] Types = ["all", "deposit", "game", "withdraw", "bonus"];

    private int selectedTab;
    private int requests;

    public TransactionHistoryScreen(Shell shell)
        : base(shell, Layer.Embedded) => Details = Own(new TransactionHistoryDetailsScreen(shell));

    public TransactionHistoryDetailsScreen Details { get; }

    [ObservableProperty] public partial IReadOnlyList<PlayerTransactionsItem> Rows { get; private set; } = [];

    /// <summary>Only a list that the server has sent may be called empty.</summary>
    [ObservableProperty] public partial bool HasAnswer { get; private set; }

    public int SelectedTab
    {
        get => selectedTab;
        set
        {
            if (value != selectedTab && value >= 0)
                CallEvent(value);
        }
    }

    protected override void OnShown()
    {
        CallEvent(0);
        WhenLinkReturns(() => CallEvent(selectedTab));
    }

    protected override void OnHidden() => RemoveRows();

    private void CallEvent(int tab, bool isFallback = false)
    {
        var asked = ++requests;
        SetProperty(ref selectedTab, tab, nameof(SelectedTab));
        RemoveRows();
        Loader.Show();
        Server.PlayerTransactions(Types[tab], answer =>
        {
            Log.Write("PlayerTransactions  : " + answer.Packet);
            if (asked != requests)
                return;

            Loader.Hide();
            if (!IsShown)
                return;

            if (Succeeded(answer))
                (Rows, HasAnswer) = ([.. answer.Result.Select(record => new PlayerTransactionsItem(record, Details))], true);
            else if (!isFallback)
                CallEvent(0, isFallback: true);
        });
    }

    private void RemoveRows() => (Rows, HasAnswer) = ([], false);
}
