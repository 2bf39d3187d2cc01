/*
 * Asks the server how many turns a player has missed, turns the count into marks, and shows them
 * for four seconds.
 */
namespace Zarvik.Client.Game.Online;

/// <summary>A seat's skipped turns: one mark per turn that may be missed, red once it is.</summary>
public sealed partial class SkipStepScreen(Shell shell) : Screen(shell, Layer.Embedded)
{
    private const int Marks = 3;

    [ObservableProperty] public partial IReadOnlyList<bool> SkipSteps { get; private set; } = [];

    public void SetData(string playerId, string boardId) => Server.GetPlayerDefaultTurnCount(playerId, boardId, answer =>
    {
        // The answer may come after the player has changed boards or left the match, and must not
        // open there.
        if (boardId != Session.BoardId || !Navigator.IsShown(ScreenId.GamePlayScreen))
            return;

        Close();
        if (!Succeeded(answer, "GetPlayerDefaultTurnCount  : "))
            return;

        // A count of 2 gives true, true, false; a count above 3 fills all three marks.
        SkipSteps = [.. Enumerable.Range(0, Marks).Select(mark => mark < answer.Result.TurnCount)];
        Open();
    });

    protected override void OnShown() => After(4.Seconds(), Close);
}
