/*
 * Searches for players by typed digits and blocks or unblocks them through the server. Found and
 * Blocked are separate lists, both filled through RowsOf, and a press on a row's button comes back
 * to OnButtonClick. A successful change removes the row from its list without asking the server
 * again. Switching tabs or hiding the screen drops the results of the tab being left.
 */
namespace Zarvik.Client.Player.Blocks;

/// <summary>Finds players by the end of their number and blocks them; its second tab lists the blocked and lifts a block.</summary>
public sealed partial class UserBlockScreen(Shell shell) : Screen(shell)
{
    private const int FewestDigits = 5;
    private const string LogEnd = " ";

    [ObservableProperty] public partial Phrase? Explanation { get; private set; }

    /// <summary>0 is the block panel and 1 the unblock panel.</summary>
    [ObservableProperty] public partial int Tab { get; set; }

    [ObservableProperty] public partial string MobileNumber { get; set; } = "";

    [ObservableProperty] public partial bool NoUserFound { get; private set; }

    public AnswerList<UserDataItem> Found { get; } = new(shell);

    public AnswerList<UserDataItem> Blocked { get; } = new(shell);

    public void SearchForUser()
    {
        // Cleared before the length check, so a number that is too short also leaves no old
        // results behind.
        Found.Clear();
        NoUserFound = false;
        if (MobileNumber.Length < FewestDigits)
        {
            MessagePanel.DisplayMessage("Entered number is less then 5 digits, Please enter number properly.");
            return;
        }

        // Copied so that the request carries the text whose length was checked, even if the field
        // changes before the call runs.
        var typed = MobileNumber;
        Found.Ask<PokerEventListResponse<FoundPlayerData>>(onAnswer =>
            Server.FindPlayerToBlock(typed, onAnswer), "FindPlayerToBlock response : ", logEnd: LogEnd, onAnswer: answer =>
        {
            Found.Show(RowsOf(answer, isBlocked: false));
            NoUserFound = Found.Rows.Count == 0;
        });
    }

    public void GetBackToMainMenu() => GoTo(ScreenId.HomeScreen);

    protected override void OnShown() => Explanation = new Phrase(
        "You can block up to {0} players by adding their last 5 digit of mobile number \n\nWhich will prevent a player to\nsend you new game invites.",
        Me.MaxBlockPlayersCount.Plain());

    protected override void OnHidden()
    {
        ResetFoundUserList();
        Tab = 0;
    }

    partial void OnTabChanged(int value)
    {
        // Runs in both directions: leaving the second tab empties its list, and each visit fetches
        // it afresh.
        Blocked.Clear();
        if (value != 1)
            return;

        ResetFoundUserList();
        Blocked.Ask<PokerEventListResponse<FoundPlayerData>>(
            Server.GetBlockedPlayers, "GetBlockedPlayers response : ", answer => Blocked.Show(RowsOf(answer, isBlocked: true)), logEnd: LogEnd);
    }

    private void ResetFoundUserList()
    {
        Found.Clear();
        (MobileNumber, NoUserFound) = ("", false);
    }

    private List<UserDataItem> RowsOf(PokerEventListResponse<FoundPlayerData> answer, bool isBlocked)
    {
        // A failed answer and an empty one both end as an empty list, so the callers need no null
        // check.
        if (answer is { IsSuccess: true, Result.Count: > 0 })
            return answer.Result.ConvertAll(player => new UserDataItem(Shell, player, isBlocked, OnButtonClick));

        Log.Write("No Blocked User Data List Found");
        return [];
    }

    private void OnButtonClick(UserDataItem row)
    {
        Loader.Show();
        if (row.IsBlocked)
            Server.UnblockPlayer(row.Player.PlayerId, answer => OnChanged(answer, "UnBlockPlayer response : ", Blocked));
        else
            Server.BlockPlayer(row.Player.PlayerId, answer => OnChanged(answer, "BlockPlayer response : ", Found));

        void OnChanged(Answer answer, string log, AnswerList<UserDataItem> list)
        {
            Log.Write(log + answer.Packet + LogEnd);
            Loader.Hide();
            MessagePanel.DisplayMessage(answer.Message);
            // The lists may have been cleared or refilled while the answer was on its way. Rows
            // are compared by reference, so a new row for the same player does not match and
            // stays.
            if (!answer.IsSuccess || !list.Rows.Contains(row))
                return;

            list.Show(list.Rows.Where(other => other != row));
            // Once the last found player is blocked, the number field is emptied too.
            if (Found.Rows.Count == 0)
                ResetFoundUserList();
        }
    }
}
