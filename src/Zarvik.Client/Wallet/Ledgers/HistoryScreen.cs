/*
 * Asks for the list at each Fetch without a loader, leaving the old rows up meanwhile. The last
 * packet and player id decide whether rows are kept, rebuilt or first cleared.
 */
namespace Zarvik.Client.Wallet.Ledgers;

/// <summary>A list that keeps its rows between showings, and rebuilds them only when the server's answer has changed.</summary>
public abstract class HistoryScreen(Shell shell) : Screen(shell)
{
    private string previousEventResponse = "";
    private string previousEventCallPlayerId = "";

    public AnswerList<HistoryRow> List { get; } = new(shell);

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    protected void Fetch<TRecord>(Action<Action<PokerEventListResponse<TRecord>>> request, string log, Func<TRecord, HistoryRow> rowOf)
    {
        if (previousEventCallPlayerId != Session.PlayerId)
        {
            (previousEventResponse, previousEventCallPlayerId) = ("", Session.PlayerId);
            List.Clear();
        }

        List.Ask(request, log, withLoader: false, onAnswer: answer =>
        {
            // Failures pass through even when repeated. Their packet is remembered too, so a list,
            // a failure and the same list again rebuild the rows.
            if (answer.IsSuccess && answer.Packet == previousEventResponse)
                return;

            previousEventResponse = answer.Packet;
            List.Take(answer, answer.Result.Select(rowOf));
        });
    }
}
