namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>A list that keeps its rows between showings, and rebuilds them only when the server's answer has changed.</summary>
public abstract partial class HistoryScreen(Shell shell, string logPrefix) : Screen(shell)
{
    private string previousEventResponse = "";
    private string previousEventCallPlayerId = "";

    [ObservableProperty] public partial IReadOnlyList<HistoryRow> Rows { get; private set; } = [];

    [ObservableProperty] public partial bool IsLoading { get; private set; }

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    protected abstract void Fetch(Action<Answer, IEnumerable<HistoryRow>> onAnswer);

    protected override void OnShown()
    {
        if (previousEventCallPlayerId != Session.PlayerId)
            (IsLoading, Rows, previousEventResponse, previousEventCallPlayerId) = (true, [], "", Session.PlayerId);

        Request();
        WhenLinkReturns(Request);
    }

    private void Request()
    {
        var askedFor = Session.PlayerId;
        Fetch((answer, rows) =>
        {
            Log.Write(logPrefix + answer.Packet);
            if (askedFor != previousEventCallPlayerId || answer.Packet == previousEventResponse)
                return;

            // A failure is not remembered: told only once, it would later pass for an empty list.
            (previousEventResponse, Rows) = Succeeded(answer) ? (answer.Packet, rows.ToList()) : ("", []);
            IsLoading = false;
        });
    }
}
