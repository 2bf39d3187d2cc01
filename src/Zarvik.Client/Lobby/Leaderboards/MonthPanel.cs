namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>One month's referral ranking. Its rows stay for as long as the server's answer stays the same.</summary>
public sealed partial class MonthPanel(Shell shell, string recordType, string logPrefix) : ObservableObject
{
    // The player is part of it, since their own row is marked.
    private (string PlayerId, string Text) previousEventResponse;

    public Ranking Ranking { get; } = new(shell);

    /// <summary>Empty until the month is over.</summary>
    [ObservableProperty] public partial string WinnerOfMonth { get; private set; } = "";

    public void Refresh() => Ranking.Ask("refer", recordType, logPrefix, (answer, cleaned) =>
    {
        if (previousEventResponse == (shell.Session.PlayerId, cleaned))
            return;

        previousEventResponse = (shell.Session.PlayerId, cleaned);
        WinnerOfMonth = answer.IsSuccess && recordType == "last" ? ShownName.Of(Ranking.OneLine(answer.Result.WinnerOfMonth)) : "";
        Ranking.Take(answer);
    });
}
