namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>Everything that the server tells about one transaction.</summary>
public sealed partial class TransactionHistoryDetailsScreen(Shell shell) : Screen(shell, Layer.Popup)
{
    [ObservableProperty] public partial PlayerTransactionsData Data { get; private set; } = new();

    [ObservableProperty] public partial IReadOnlyList<MoreDetail> Details { get; private set; } = [];

    public void SetData(PlayerTransactionsData data)
    {
        (Data, Details) = (data, [.. data.MoreDetails.OrderBy(detail => detail.Id)]);
        Open();
    }

    public void SupportUrlButtonTap() => Shell.Links.Open(Data.TransactionSupportUrl);

    protected override void OnHidden() => (Data, Details) = (new(), []);
}
