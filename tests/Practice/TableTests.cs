/*
 * Exercises seating, charging and rematches at practice tables through the messages players send.
 * Two WirePlayers share one World: Join sends the request, world.Pass moves time on, and the
 * assertions read what each player heard or the server's match state. xUnit builds a new instance
 * for each test, so balances, blocks and seats do not carry over, and Dispose ends that World.
 */
using Zarvik.Practice.State;
using Zarvik.Practice.Tables;

namespace Zarvik.Tests.Practice;

public sealed class TableTests : IDisposable
{
    private const string TableId = "2p-1t-100";

    private readonly World world = new();
    private readonly WirePlayer asha;
    private readonly WirePlayer ravi;

    public TableTests() => (asha, ravi) = (new WirePlayer(world, world.NewAccount()), new WirePlayer(world, world.NewAccount("Ravi")));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// For two players at a fee of 100 the prizes must add up to 100 * 2 * 0.9 = 180, the amount
    /// the rematch test expects.
    /// </summary>
    [AvaloniaFact]
    public void Every_table_pays_out_its_fees_less_a_tenth() => Assert.All(Table.All, table =>
        Assert.Equal(table.Fee * table.PlayerCount * 0.9m, table.Setup.Prizes.Sum()));

    [AvaloniaFact]
    public void A_seat_stays_open_for_a_second_player_and_joining_twice_takes_one_seat()
    {
        Join(asha);
        Join(asha);
        world.Pass(25.Seconds());
        Join(ravi);
        world.Pass(3.Seconds());

        var room = Assert.Single(asha.Heard(Broadcasts.GameStart));
        Assert.Equal([asha.Id, ravi.Id], room.Players);
        // Once the game runs, a further join leads back to the same board instead of taking a new
        // seat.
        Assert.Equal(room.BoardId, Join(ravi).Result.RunningGameData.BoardId);
        Assert.False(ravi.Ask("/", "enterRoom", new { tableId = TableId }).IsSuccess);
        Assert.Equal(410, ravi.Account.Balance());
    }

    [AvaloniaFact]
    public void A_player_who_can_no_longer_pay_is_sent_back_and_a_bot_takes_the_seat()
    {
        Join(asha);
        Join(ravi);
        // The debit falls between joining and the start, so the join succeeds and the shortage
        // only shows when the game is due. It leaves 50, less than the entry fee of 100.
        world.Backend.Ledger.Debit(ravi.Account, Purse.Deposit, EntryKind.Withdrawal, 450, "");
        world.Pass(3.Seconds());

        Assert.Equal(Ledger.InsufficientBalance, Assert.Single(ravi.Heard(Broadcasts.BackToLobby)).Message);
        Assert.True(world.Server.Matches.Of(asha.Id)!.Seats[1].IsBot);
        Assert.Equal((50, false), ((int)ravi.Account.Balance(), Join(ravi).IsSuccess));
    }

    [AvaloniaFact]
    public void Nobody_is_seated_with_a_player_or_bot_they_have_blocked()
    {
        asha.Account.Avatar = Bot.All[1].Avatar;
        // This leaves Bot.All[0] as the one opponent asha accepts. Ravi has blocked nobody, so the
        // test also shows that one side's block is enough to keep two players apart.
        asha.Account.Blocked.UnionWith([ravi.Id, .. Bot.All.Skip(1).Select(bot => bot.Id)]);

        Join(asha);
        Join(ravi);
        world.Pass(30.Seconds());

        Assert.Equal([asha.Id, Bot.All[0].Id], Assert.Single(asha.Heard(Broadcasts.GameStart)).Players);
        Assert.Single(ravi.Heard(Broadcasts.GameStart));
    }

    [AvaloniaFact]
    public void A_colour_is_freed_when_its_player_leaves_the_table()
    {
        Join(asha, "red");
        Assert.Equal(["red"], ravi.Ask<EnterRoomData>("/", "enterRoom", new { tableId = TableId }).Result.SelectedColor);

        asha.Ask("/", "exitroom", new { tableId = TableId });
        world.Pass(40.Seconds());

        Assert.Equal("red", Assert.Single(ravi.Heard(Broadcasts.UserSelectGotiRemove)).Result.RemoveGotiColor);
        // The count goes to 1 for asha and back to 0; ravi's own enterRoom adds nothing to it.
        Assert.Equal([1, 0], ravi.Heard(Broadcasts.UpdateTableListingData).Select(update => update.OnlinePlayer));
        Assert.Empty(world.Server.Matches.Running);
    }

    [AvaloniaFact]
    public void A_rematch_is_granted_only_after_the_match_and_keeps_the_colour()
    {
        Join(asha, "green");
        Join(ravi);
        world.Pass(3.Seconds());
        var again = new { tableId = TableId, boardId = asha.Heard(Broadcasts.GameStart)[0].BoardId };
        Assert.False(asha.Ask("/normal", "PlayAgain", again).IsSuccess);

        // With two seats, one player leaving ends the match, and only then is the same PlayAgain
        // request granted.
        ravi.Ask("/normal", "LeaveRoom", again);
        var rematch = asha.Ask<PlayAgainData>("/normal", "PlayAgain", again).Result;

        Assert.Equal(new PlayAgainData { TableId = TableId, UserSelectGoti = "green", EntryFee = 100, PriceAmount = 180 }, rematch);
        Assert.Null(world.Server.Matches.Find(again.boardId));
    }

    /// <summary>
    /// Both players may ask for the default yellow and still be seated together, so tests that
    /// don't care about colour can leave it out.
    /// </summary>
    private static Answer<SearchingJoinGameResponse> Join(WirePlayer player, string color = "yellow") =>
        player.Ask<SearchingJoinGameResponse>("/normal", "JoinRoom", new { tableId = TableId, userSelectGoti = color });
}
