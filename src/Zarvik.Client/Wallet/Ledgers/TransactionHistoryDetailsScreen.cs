namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>Everything that the server tells about one transaction.</summary>
public sealed partial class TransactionHistoryDetailsScreen(Shell shell) : Screen(shell, Layer.Popup)
{
    [ObservableProperty] public partial PlayerTransactionsData Data { get; private set; } = new();

    [ObservableProperty] public partial IReadOnlyList<MoreDetail> Details { get; private set; } = [];

    /// <summary>The state in its own colour; null for a word that names none, which keeps the plain pill.</summary>
    [ObservableProperty] public partial StatusTag? Status { get; private set; }

    [ObservableProperty] public partial bool IsPlainStatus { get; private set; }

    public void SetData(PlayerTransactionsData data)
    {
        (Data, Details) = (data, [.. data.MoreDetails.OrderBy(detail => detail.Id)]);
        Status = StatusTag.ToneOf(data.Type) is { } tone ? new StatusTag(data.Type, tone) : null;
        IsPlainStatus = Status is null && data.Type != "";
        Open();
    }

    public void SupportUrlButtonTap() => Shell.Links.Open(Data.TransactionSupportUrl);

    protected override void OnHidden() => (Data, Details) = (new(), []);
}
