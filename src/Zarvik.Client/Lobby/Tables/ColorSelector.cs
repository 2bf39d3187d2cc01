/*
 * Lets the player pick a token colour at a table and goes on to the search with it.
 * OpenColorSelector sets the table, stakes and colours before opening, and broadcasts keep the
 * colours current while it is shown. Tick sets both the tick and the usability of each button,
 * whereas SetToken changes the usability alone.
 */
using Zarvik.Client.Lobby.Matchmaking;
using Zarvik.Rules;

namespace Zarvik.Client.Lobby.Tables;

/// <summary>The choice of a token colour at a table, following the other players' choices. The tap itself starts the matchmaking.</summary>
public sealed partial class ColorSelector : Screen
{
    private readonly SearchingPanel searching;
    private string tableId = "";
    /// <summary>
    /// The table that CloseWindow leaves. It starts equal to tableId but follows the table named in
    /// the choices broadcast, while StartGame goes on using tableId.
    /// </summary>
    private string tableToExit = "";

    public ColorSelector(Shell shell, SearchingPanel searching)
        : base(shell, Layer.Popup)
    {
        this.searching = searching;
        Colors = [.. Enumerable.Range(0, TokenColors.Count).Select(index => new ColorButton(index, StartGame))];
    }

    public IReadOnlyList<ColorButton> Colors { get; }

    [ObservableProperty] public partial Stakes? Stakes { get; private set; }

    public void OpenColorSelector(string table, EnterRoomData roomData, string entryFee, string priceAmount)
    {
        tableId = tableToExit = table;
        Stakes = new Stakes(entryFee, priceAmount);
        Tick(roomData.SelectedColor);
        Open();
        // Has to follow Tick, which makes each unticked colour usable. If colour 2 is free but not
        // offered, Tick enables it and this disables it again.
        SetToken(roomData.ColorId);
    }

    public void CloseWindow()
    {
        Server.ExitRoom(tableToExit, answer =>
        {
            Loader.Hide();
            Succeeded(answer, "exitRoom Response: ");
        });
        // The window closes at once, without waiting for the answer to the exit.
        Close();
    }

    protected override void OnShown()
    {
        Listen(Broadcasts.GetUserSelectGoti, OnUserSelectGoti, "userSelectGoti Broadcast: ");
        Listen(Broadcasts.UserSelectGotiRemove, OnUserSelectGotiRemove, "UserSelectGotiRemove Broadcast: ");
        Listen(Broadcasts.SelectedToken, offered => SetToken(offered.ColorId), "OnSelectedToken Broadcast: ");
    }

    private void StartGame(int colorIndex)
    {
        searching.SetDataAndOpen(tableId, TokenColors.GetColorName(colorIndex), callJoinRoomEvent: true);
        searching.Stakes = Stakes;
        Close();
    }

    private void OnUserSelectGoti(EventResponse<UserSelectGoti> choices)
    {
        Loader.Hide();
        if (!Succeeded(choices))
            return;

        tableToExit = choices.Result.TableId;
        Tick(choices.Result.Players.ConvertAll(player => player.SelectedGoti));
    }

    /// <summary>
    /// An index outside the list gives no button, and then nothing changes.
    /// </summary>
    private void OnUserSelectGotiRemove(EventResponse<UserSelectGotiRemove> freed) =>
        Colors.ElementAtOrDefault(TokenColors.GetColorIndexFromName(freed.Result.RemoveGotiColor))?.SetTicked(false);

    private void Tick(List<string> takenNames)
    {
        foreach (var color in Colors)
            color.SetTicked(takenNames.Contains(TokenColors.GetColorName(color.Index)));
    }

    private void SetToken(List<int> offered)
    {
        foreach (var color in Colors)
            color.IsUsable = offered.Contains(color.Index);
    }
}
