/*
 * Checks the list of open tables: its cached rows, the choice of players and tokens, the colour
 * selector, and the ways from it to the store and the warm-up board. xUnit makes a new instance
 * for each test, so each starts with a fresh World and a client signed in by the constructor, and
 * Dispose ends that World. Tests steer the server's side through the client's Link, which can
 * hold, replace, refuse or push messages, and read the outcome through Rows and Usable.
 */
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Lobby;

public sealed class TableListTests : IDisposable
{
    private readonly World world = new();
    private readonly TestClient client;

    public TableListTests() => client = world.SignedIn();

    /// <summary>
    /// Reads the list anew at each use, in the order shown, so the same name serves before and
    /// after an update.
    /// </summary>
    private IEnumerable<string> Rows => client.Tables().Rows.Select(row => row.Id);

    /// <summary>
    /// The names come in the order of Selector.Colors, whatever the order of the events.
    /// IsEffectivelyEnabled also turns false when a parent control is disabled.
    /// </summary>
    private IEnumerable<string> Usable =>
        client.Tables().Selector.Colors.Where(color => client.Find(color.Name).IsEffectivelyEnabled).Select(color => color.Name);

    public void Dispose() => world.Dispose();

    [AvaloniaFact]
    public void A_list_seen_before_shows_at_once_and_is_then_updated_in_place()
    {
        // Holding the answer keeps the client in the moment between click and reply, where
        // IsLoading can be seen.
        client.Link.Hold("getAllTable");
        client.Link.Answer("getAllTable", List(4, 1, "a", "b", "c"));
        client.Click("4 Players");
        Assert.True(client.Tables().IsLoading);
        client.Link.Release("getAllTable");
        client.Click("Back");

        client.Link.Hold("getAllTable");
        // Rows that stay keep their places, "b" goes, "d" is added at the end and the second "a"
        // is dropped, so a, b, c becomes a, c, d and not the order of the answer.
        client.Link.Answer("getAllTable", List(4, 1, "d", "c", "a", "a"));
        client.Click("4 Players");
        Assert.False(client.Tables().IsLoading);
        Assert.Equal(["a", "b", "c"], Rows);
        client.Link.Release("getAllTable");

        Assert.Equal(["a", "c", "d"], Rows);
        Assert.Equal(("/lounge", GamesType.QuickPlay), (client.Shell.Link.GameSocket.Namespace, client.Shell.Game.GamesType));
    }

    [AvaloniaFact]
    public void An_answer_for_another_choice_is_only_kept_and_a_failed_one_empties_the_list()
    {
        client.Click("2 Players");
        // The answer is marked as 3 tokens while the player asks for 2. It must not appear under
        // the 2 Tokens choice, but it is kept and shows at once when 3 Tokens is clicked.
        client.Link.Answer("getAllTable", List(2, 3, "three"));
        client.Click("2 Tokens");
        Assert.Equal(("2", "2"), (client.Link.Last("getAllTable")["tableType"], client.Link.Last("getAllTable")["selectedGoti"]));
        Assert.Empty(Rows);

        client.Link.Hold("getAllTable");
        client.Link.Refuse("getAllTable", "No.");
        client.Click("3 Tokens");
        Assert.Equal(["three"], Rows);
        // Only now does the refusal arrive. It takes away the cached row and leaves the text for
        // an empty list, with no message.
        client.Link.Release("getAllTable");

        Assert.True(client.Sees("No tables are open right now."));
        Assert.Null(client.Message);
        client.Click("Back");
        client.Click("2 Players");
        // Coming back to the list starts at 1 token again, not at the last choice.
        Assert.Equal("1", client.Link.Last("getAllTable")["selectedGoti"]);
    }

    [AvaloniaFact]
    public void The_pro_variant_always_plays_with_four_tokens()
    {
        var pro = world.SignedIn(settings: settings => settings with { App = settings.App with { AppType = LudoAppType.Pro } });

        pro.Click("3 Players");

        // The request names 4 tokens although the player chose none, and the tabs for choosing are
        // missing.
        Assert.Equal("4", pro.Link.Last("getAllTable")["selectedGoti"]);
        Assert.Empty(pro.FindAll("1 Token"));
    }

    [AvaloniaFact]
    public void The_figures_and_the_colours_follow_the_other_players()
    {
        var ravi = world.SignedIn(world.NewAccount("Ravi"));
        client.Click("4 Players");
        ravi.SitDown(players: 4, fee: 20, colour: "Blue");
        world.Pass(1.Seconds());
        Assert.True(client.Sees("Players : 1") && client.Sees("Online: 4") && client.Sees("Free Table"));
        client.Snap("tables");

        client.Click("Play for 20");
        // Ravi sits on Blue, so that colour is gone. When Meera takes Green, it must go as well
        // while the selector is open.
        Assert.Equal(["Yellow", "Red", "Green"], Usable);
        client.Snap("tables-colour");
        var meera = world.SignedIn(world.NewAccount("Meera"));
        meera.SitDown(players: 4, fee: 20, colour: "Green");
        world.Pass(1.Seconds());
        Assert.Equal(["Yellow", "Red"], Usable);

        client.Click("Close");
        // Closing the selector gives the place back under the id of the table entered: 4 players,
        // 1 token, fee 20.
        Assert.Equal("4p-1t-20", client.Link.Last("exitroom")["tableId"]);
        Assert.False(client.Tables().Selector.IsShown);

        // The home screen's tile counts the same players as the list's tabs.
        var tabs = client.Tables().Goties.Sum(choice => choice.Online);
        client.Click("Back");
        // Gives the home screen time to refresh its count. Nobody sits down or leaves in between,
        // so both figures must agree.
        world.Pass(5.Seconds());
        Assert.Equal(tabs, client.Manager.Lobby.Home.Online.PlayerOnline4);
        Assert.True(client.Sees($"Online: {tabs}"));
    }

    [AvaloniaFact]
    public void The_colour_broadcasts_free_and_bar_colours_and_ignore_what_is_no_colour()
    {
        client.EnterTable();

        // The ids are those of the colours left open. Neither 9 nor -1 is a colour, so none stays
        // usable.
        client.Link.Push("SelectedToken", """{"colorId":[9,-1]}""");
        Assert.Empty(Usable);
        // "pink" changes nothing, and "green" frees just that colour.
        client.Link.Push("userSelectGotiRemove", """{"status":"success","result":{"removeGotiColor":"pink"}}""");
        client.Link.Push("userSelectGotiRemove", """{"status":"success","result":{"removeGotiColor":"green"}}""");
        Assert.Equal(["Green"], Usable);
        // This message sets the colours afresh: all but red are open, and "x" is ignored. Its
        // TableId also becomes the one that the later exitroom carries.
        client.Link.Push(
            "getUserSelectGoti", """{"status":"success","result":{"TableId":"t9","players":[{"selectedGoti":"red"},{"selectedGoti":"x"}]}}""");
        Assert.Equal(["Yellow", "Blue", "Green"], Usable);

        client.Link.Refuse("exitroom", "Too late.");
        client.Click("Close");
        Assert.Equal(("t9", "Too late."), (client.Link.Last("exitroom")["tableId"], client.Message));
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_low_balance_opens_the_store_only_in_wallet_mode(bool isWalletMode)
    {
        // Leaves the account with less than the fee of 10.
        world.Backend.Ledger.Debit(world.Backend.Store.State.Accounts[0], Purse.Deposit, EntryKind.Withdrawal, 499, "");
        client.Click("2 Players");
        // Changed after the list is open, so the click alone decides between the store and the
        // message.
        client.Shell.Session.SavedLoginData.IsWalletEnable = isWalletMode;

        client.Click("Play for 10");

        Assert.Equal((isWalletMode, isWalletMode ? null : "Insufficient Balance."), (client.Shows(ScreenId.StoreScreen), client.Message));
        Assert.True(client.Shows(ScreenId.PlayOnline));
        // The clicked row is barred for a moment after the attempt and must open again within 3
        // seconds.
        Assert.False(client.Tables().Rows[1].CanJoin);
        world.Pass(3.Seconds());
        Assert.True(client.Tables().Rows[1].CanJoin);
    }

    [AvaloniaFact]
    public void The_warm_up_seats_the_player_at_a_local_board()
    {
        client.Click("4 Players");

        client.Click("Warm up");

        Assert.Equal([client.Manager.Game.LocalGameScreen], client.Shell.Navigator.Shown);
        Assert.True(client.Sees("Asha") && client.Sees("Guest"));
    }

    [AvaloniaFact]
    public void Both_pop_ups_lead_to_the_store()
    {
        client.Click("3 Players");
        // Locks the third row, the one for 20, on the client. The click then brings up a pop-up
        // and sends no enterRoom.
        client.Tables().Rows[2].IsLocked = true;
        client.Click("Play for 20");
        client.Snap("tables-locked");
        client.Click("Close");
        Assert.Equal(0, client.Link.Count("enterRoom"));

        client.Open(ScreenId.PlayOnlineInsufficientBalancePopup);
        client.Snap("tables-low-balance");
        client.Click("Add Cash");

        Assert.True(client.Shows(ScreenId.StoreScreen));
        Assert.False(client.Shows(ScreenId.PlayOnlineInsufficientBalancePopup));
    }

    /// <summary>
    /// Builds an answer for one choice of players and tokens, which the client matches with its own
    /// choice. Ids may repeat. The prize of 1e300 fits a double but no integer type or decimal, so
    /// drawing a row has to cope with it.
    /// </summary>
    private static PokerEventResponse<TableDataItem> List(int players, int tokens, params string[] ids) => new()
    {
        Status = Answer.Success,
        Result = new TableDataItem
        {
            NameSpace = "lounge",
            TableType = players,
            SelectedGoti = tokens,
            TableData = [.. ids.Select(id => new GetAllTableData { Id = id, EntryFee = 2.5, TotalPrice = 1e300 })],
        },
    };
}
