namespace Zarvik.Client.Player.Statements;

/// <summary>A statement, which opens over the profile.</summary>
public abstract class Statement(Shell shell) : Screen(shell)
{
    public const string LogPrefix = "GetGameDetails  : ";

    public void CloseWindow() => GoTo(ScreenId.PlayerProfile);
}

/// <summary>A statement that is fetched at every showing, behind the loader only the first time for a player.</summary>
public abstract class FetchedStatement<TRow>(Shell shell, string earningFlag) : Statement(shell)
{
    private string previousEventCallPlayerId = "";

    public AnswerList<TRow> List { get; } = new(shell);

    protected override void OnShown()
    {
        var isNewPlayer = previousEventCallPlayerId != Me.PlayerId;
        previousEventCallPlayerId = Me.PlayerId;
        if (isNewPlayer)
            List.Clear();
        List.Fill(onAnswer => Server.GetGameDetails(0, "", isTournament: false, earningFlag, onAnswer), LogPrefix, withLoader: isNewPlayer);
    }
}

/// <summary>The commission earned from referred players.</summary>
public sealed class ReferAndEarn(Shell shell) : FetchedStatement<ReferResultItemData>(shell, "refer");

/// <summary>The tax deducted, with the PAN that it was filed under.</summary>
public sealed class TdsDetails(Shell shell) : FetchedStatement<TdsResult>(shell, "tds");
