/*
 * Lists the online tables for a player count and a token count, and takes the player from a row to
 * the colour choice. The selection lives in the shared game state, and each change of it runs
 * CallTableListEvent, which shows the remembered list at once and asks the server for a fresh one.
 * GetAllTableResponse remembers each successful answer but shows only one that fits the current
 * selection. Tapping a row asks to enter its table, and success opens the selector.
 */
using System.Collections.ObjectModel;
using Zarvik.Client.Game.Local;
using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Lobby.Matchmaking;

namespace Zarvik.Client.Lobby.Tables;

/// <summary>The online tables of one size, for the chosen number of tokens per player.</summary>
public sealed partial class PlayOnline : Screen
{
    private const string InsufficientBalance = "Insufficient Balance.";
    private const int MostTokens = 4;

    /// <summary>
    /// The last list received for each selection, kept while the screen is hidden so that a later
    /// visit has rows to show before the server answers.
    /// </summary>
    private readonly Dictionary<(int Players, int Tokens), List<GetAllTableData>> tableHistoryList = [];
    private readonly GameController localGame;
    private bool isAwaitingList;

    public PlayOnline(Shell shell, SearchingPanel searching, GameController localGame)
        : base(shell)
    {
        this.localGame = localGame;
        Selector = Own(new ColorSelector(shell, searching));
        InsufficientBalancePopup = Own(new PlayOnlineInsufficientBalancePopup(shell));
        UnlockTablePopup = Own(new PlayOnlineUnlockTablePopup(shell));
        Goties = [.. Enumerable.Range(1, MostTokens).Select(count => new TokenCountChoice(count, OnNumbersOfGotisSelected))];
        // Set directly, because OnNumbersOfGotisSelected would already ask the server for tables.
        Goties[0].IsOn = true;
    }

    public ColorSelector Selector { get; }
    public PlayOnlineInsufficientBalancePopup InsufficientBalancePopup { get; }
    public PlayOnlineUnlockTablePopup UnlockTablePopup { get; }

    public IReadOnlyList<TokenCountChoice> Goties { get; }
    public ObservableCollection<TableData> Rows { get; } = [];
    public TopPlayerInfo Card => Session.Card;
    public bool CanSelectGoties => Shell.Settings.App.AppType == LudoAppType.Normal;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(Art))]
    public partial int PlayerCount { get; private set; }

    [ObservableProperty] public partial bool IsLoading { get; private set; }

    public LobbyArtKind Art => PlayerCount switch
    {
        3 => LobbyArtKind.ThreePlayers,
        4 => LobbyArtKind.FourPlayers,
        _ => LobbyArtKind.TwoPlayers,
    };

    /// <summary>
    /// Read afresh at each use, so an answer is measured against the choice at its arrival and not
    /// at the time of asking.
    /// </summary>
    private (int Players, int Tokens) Selection => (Shell.Game.PlayerCount, Shell.Game.NumberGoties);

    public void OpenWindow(int playerCount)
    {
        (Shell.Game.PlayerCount, Shell.Game.GamesType) = (playerCount, GamesType.QuickPlay);
        // Comes after the player count is set, since OnShown reads it for the title art and the
        // request.
        Open();
    }

    public void OpenGame()
    {
        Close();
        localGame.OpenWarmUp();
    }

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    protected internal override void OnSocketReconnected() => CallTableListEvent();

    protected override void OnShown()
    {
        PlayerCount = Shell.Game.PlayerCount;
        Listen(Broadcasts.UpdateTableListingData, OnUpdateTableListingData, "OnUpdateTableListingData : ");

        // The server takes back only a player who has a seat, and the answer may have been lost with the link.
        WhenLinkReturns(() =>
        {
            if (isAwaitingList)
                CallTableListEvent();
        });
        // Must precede the request, whose selection includes it. Where the count cannot be chosen,
        // it is four.
        Shell.Game.NumberGoties = CanSelectGoties ? 1 : MostTokens;
        CallTableListEvent();
        InsufficientBalancePopup.Close();
    }

    protected override void OnHidden()
    {
        OnNumbersOfGotisSelected(Goties[0]);
        // Comes last, because going back to the first choice may have filled the rows again from
        // the history.
        Rows.Clear();
    }

    private void OnNumbersOfGotisSelected(TokenCountChoice chosen)
    {
        // The count already chosen is not asked for again; this also makes the reset in OnHidden
        // free when the first one is on.
        if (chosen.IsOn)
            return;

        foreach (var choice in Goties)
            choice.IsOn = choice == chosen;
        Shell.Game.NumberGoties = chosen.Count;
        CallTableListEvent();
    }

    private void CallTableListEvent()
    {
        Rows.Clear();
        // The spinner is only for a selection with no remembered list; otherwise the old rows
        // stand until the answer comes.
        IsLoading = !tableHistoryList.TryGetValue(Selection, out var known);
        ShowTables(known ?? []);
        isAwaitingList = true;
        Server.GetAllTable(Selection.Players.Plain(), Selection.Tokens.Plain(), GetAllTableResponse);
    }

    private void GetAllTableResponse(PokerEventResponse<TableDataItem> answer)
    {
        Log.Write("getAllTable  : " + answer.Packet);
        var list = answer.Result;
        if (!answer.IsSuccess)
        {
            // A failure ends the wait and empties the rows, but the remembered lists stay.
            IsLoading = isAwaitingList = false;
            Rows.Clear();
            return;
        }

        // The spinner outlasts an answer for an earlier choice; it would otherwise give way to "no tables".
        tableHistoryList[(list.TableType, list.SelectedGoti)] = list.TableData;
        IsLoading &= answer.HasResult && (list.TableType, list.SelectedGoti) != Selection;
        // With two players and one token chosen, an answer for two players and three tokens is
        // remembered above and goes no further.
        if ((list.TableType, list.SelectedGoti) != Selection)
            return;

        isAwaitingList = false;
        ShowOnline(list.Goti1OnlinePlayer, list.Goti2OnlinePlayer, list.Goti3OnlinePlayer, list.Goti4OnlinePlayer);
        ShowTables(list.TableData);

        // A late answer must not take the game socket away from a match that has begun meanwhile, or from a screen left for another game.
        if (IsShown && !Navigator.IsShown(ScreenId.GamePlayScreen))
            Shell.Link.SetSocketNamespace(list.NameSpace);
    }

    private void ShowTables(List<GetAllTableData> tables)
    {
        // Rows that stay are updated in place. With A and B shown and B and C received, B is kept,
        // C is added, and A is left in this dictionary to be removed.
        var gone = Rows.ToDictionary(row => row.Id);
        // Two rows with one id would make ToDictionary throw at the next call, so repeated ids are
        // dropped.
        foreach (var table in tables.DistinctBy(table => table.Id))
        {
            if (!gone.Remove(table.Id, out var row))
                Rows.Add(row = new TableData(table.Id, OnOpenGame));
            row.SetData(table);
        }

        foreach (var row in gone.Values)
            Rows.Remove(row);
    }

    private void ShowOnline(params int[] byTokens)
    {
        foreach (var (choice, online) in Goties.Zip(byTokens))
            choice.Online = online;
    }

    private void OnUpdateTableListingData(UpdateTableListingData update)
    {
        // An update for a table that is not listed is dropped whole, its online counts per token
        // included.
        if (Rows.FirstOrDefault(row => row.Id == update.TableId) is not { } changed)
            return;

        changed.OnlinePlayers = update.OnlinePlayer;
        ShowOnline(update.Goti1OnlinePlayer, update.Goti2OnlinePlayer, update.Goti3OnlinePlayer, update.Goti4OnlinePlayer);
    }

    private void OnOpenGame(TableData row)
    {
        if (row.IsLocked)
        {
            UnlockTablePopup.Open();
            return;
        }

        row.CanJoin = false;
        // The row comes back after three seconds by the clock, whether or not the server has
        // answered.
        After(3.Seconds(), () => row.CanJoin = true);
        Loader.Show();
        Server.EnterRoom(row.Id, answer => ResponseOfEnterRoom(row, answer));
    }

    private void ResponseOfEnterRoom(TableData row, EventResponse<EnterRoomData> answer)
    {
        Loader.Hide();
        Log.Write("enterRoom Response: " + answer.Packet);
        // An answer that comes after the list was left must not open a pop-up over another screen.
        if (!IsShown)
            return;

        // Only this exact message leads to the store, and only with the wallet enabled; other
        // failures go through Succeeded and open no selector.
        if (!answer.IsSuccess && answer.Message == InsufficientBalance && Me.IsWalletEnable)
        {
            Navigator.Open(ScreenId.StoreScreen);
        }
        else if (Succeeded(answer))
        {
            Session.UniqueId = answer.Result.UniqueId;
            Selector.OpenColorSelector(row.Id, answer.Result, row.EntryFee, row.WinAmount);
        }
    }
}
