/*
 * Tests the wallet's lists: transactions with their details, withdrawals and purchases. Some tests
 * make real entries through the helpers of WalletScene and compare the rows with the account,
 * while others script the server's answer to reach odd types, statuses or failures. Opening a
 * screen or clicking a tab asks the server for the list, so a scripted answer has to be in place
 * before that. The last tests cover what happens to rows already loaded when the answer is the
 * same, the player changes or the link drops.
 */
using System.Globalization;
using Zarvik.Client.Wallet;
using Zarvik.Client.Wallet.Ledgers;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Client.Wallet;

public sealed class WalletLedgerTests : WalletScene
{
    private TransactionHistoryScreen Transactions => Client.Manager.Wallet.Redeem.Transactions;

    private WithdrawalHistory Withdrawals => Client.Manager.Wallet.WithdrawalHistory;

    /// <summary>
    /// The amounts are parsed without a sign of their own, so IsCredit decides whether a row adds
    /// or takes away.
    /// </summary>
    private decimal Sum =>
        Transactions.List.Rows.Sum(row => decimal.Parse(row.Data.TrAmount, CultureInfo.InvariantCulture) * (row.IsCredit ? 1 : -1));

    [AvaloniaFact]
    public void The_transactions_add_up_to_the_balance_and_tell_their_details()
    {
        Deposit(250);
        World.Backend.Ledger.TakeEntryFee(Account, 50, "board-2");
        OpenFormWithUpi();
        Withdraw("1101");

        Client.Click("Transactions");
        Client.Snap("transactions");
        // Deposits of 750 lose 45 to the entry fee, the bonus paying the other 5. That leaves 705
        // untaxed of the 1101 and 396 taxed at 30 percent, 118.80. With the fee of 5 the payout
        // takes 1224.80, and 1705 - 1224.80 = 480.20.
        Assert.Equal((480.2m, 480.2m), (Account.Balance(), Sum));
        // The welcome money of 500 is under none of these tabs: 500 + 250 + 955 - 1224.80 gives
        // the 480.20 of the full list, which leaves the bonus out.
        foreach (var (tab, sum) in new[] { ("Deposits", 250), ("Games", 955), ("Bonus", 45), ("Payouts", -1224.8m) })
        {
            Client.Click(tab);
            Assert.Equal(sum, Sum);
        }

        Client.Click("Withdrawal");
        Client.Snap("transaction-details");
        Assert.All(["₹ 1101", "Pending", "asha@bank", "-705", "-396"], text => Assert.Contains(text, Client.Texts));
        Assert.Equal(Tone.Pending, Transactions.Details.Status?.Tone);
        Client.Click("Get help");
        Assert.StartsWith(World.Origin, Assert.Single(Client.Device.OpenedLinks));
    }

    [AvaloniaFact]
    public void Details_are_sorted_by_id_and_any_credit_counts_as_one()
    {
        List<MoreDetail> details =
            [new() { Id = 3, Key = "d" }, new() { Id = 1, Key = "a" }, new() { Id = 2, Key = "c" }, new() { Id = 1, Key = "b" }];
        Client.Link.Answer("PlayerTransactions", Reply.With<List<PlayerTransactionsData>>(
            [new() { Message = "Gift", TransactionType = "Bonus Credited", MoreDetails = details },
                new() { Message = new('x', 5000), TransactionType = "credit" }]));
        OpenTransactions();

        Client.Click("Gift");

        Assert.Equal("abcd", string.Concat(Transactions.Details.Details.Select(detail => detail.Key)));
        // "Bonus Credited" counts as a credit, but the bare word "credit" does not.
        Assert.Equal([true, false], Transactions.List.Rows.Select(row => row.IsCredit));
    }

    [AvaloniaFact]
    public void A_failed_type_falls_back_to_all_once()
    {
        OpenTransactions();
        Client.Click("Payouts");
        Assert.True(Client.Sees("No transactions yet"));
        Client.Snap("transactions-empty");

        // Fails each type but "all", for which null lets the server answer as usual.
        Client.Link.Answer("PlayerTransactions", emit => emit["type"] == "all" ? null : """{"status":"fail","message":"No games."}""");
        Client.Click("Games");
        Client.Acknowledge("No games.");
        Assert.Equal((0, 1500), (Transactions.SelectedTab, Sum));

        Client.Link.Refuse("PlayerTransactions", "Nothing at all.");
        Client.Link.Sent.Clear();
        Client.Click("Games");
        Client.Acknowledge("Nothing at all.");
        // The type and then "all" are asked for once each. When both fail the screen stops there,
        // and it must not claim that there are no transactions.
        Assert.Equal((2, false, false), (Client.Link.Count("PlayerTransactions"), Client.Shell.Loader.IsShown, Client.Sees("No transactions yet")));
    }

    [AvaloniaFact]
    public void A_withdrawal_is_pending_and_then_confirmed()
    {
        OpenFormWithUpi();
        Withdraw("200");
        // Thirty seconds are enough for the first payout to be confirmed, while the second is made
        // after them and stays pending. The newest comes first.
        World.Pass(30.Seconds());
        Withdraw("350");
        Client.Click("Back");

        Client.Open(ScreenId.WithdrawalHistory);

        Client.Snap("withdrawal-history");
        Assert.Equal([("350", "Pending"), ("200", "Confirmed")], Withdrawals.List.Rows.Select(row => (row.Amount, row.Status.Text)));
    }

    [AvaloniaFact]
    public void Each_status_has_its_colour()
    {
        // The two lists read the same words differently: for withdrawals REJECTED in capitals and
        // Success are pending, for purchases they are bad and good.
        string[] words = ["confirmed", "Confirmed", "rejected", "Rejected", "REJECTED", "Success", "success"];
        Client.Link.Answer("getUserWithdrawList", Reply.With(words.Select(word => new GetUserWithdrawListData { AdminStatus = word }).ToList()));
        Client.Link.Answer("getUserPurchaseHistory",
            Reply.With(words[4..].Append("Pending").Select(word => new GetPurchaseListData { Status = word, Price = 2.5 }).ToList()));

        Client.Open(ScreenId.WithdrawalHistory);
        Client.Open(ScreenId.PurchaseHistory);

        Assert.Equal([Tone.Good, Tone.Good, Tone.Bad, Tone.Bad, Tone.Pending, Tone.Pending, Tone.Pending],
            Withdrawals.List.Rows.Select(row => row.Status.Tone));
        Assert.Equal([Tone.Bad, Tone.Good, Tone.Good, Tone.Pending], Client.Manager.Wallet.PurchaseHistory.List.Rows.Select(row => row.Status.Tone));
        Assert.Contains("2.5", Client.Texts);
    }

    [AvaloniaFact]
    public void An_identical_answer_keeps_the_rows_and_still_fills_the_next_players_list()
    {
        Client.Link.Answer("getUserWithdrawList", Reply.With<List<GetUserWithdrawListData>>([new() { TransactionId = "WD1" }]));
        Client.Open(ScreenId.WithdrawalHistory);
        var rows = Withdrawals.List.Rows;
        Client.Click("Back");
        Client.Open(ScreenId.WithdrawalHistory);
        Assert.Same(rows, Withdrawals.List.Rows);
        Client.Click("Back");

        Client.Shell.CommitLogin(World.Server.Players.Describe(World.NewAccount("Ravi")));
        // With the answer held, the new player must see an empty list that is loading. The answer
        // equals the last player's, so a bare comparison of answers would leave it empty.
        Client.Link.Hold("getUserWithdrawList");
        Client.Open(ScreenId.WithdrawalHistory);
        Assert.Equal((true, false), (Withdrawals.List.IsLoading, Client.Sees("WD1")));

        Client.Link.Release("getUserWithdrawList");
        Assert.Equal((false, true), (Withdrawals.List.IsLoading, Client.Sees("WD1")));
    }

    [AvaloniaFact]
    public void A_list_lost_with_the_link_is_asked_for_again_and_a_refusal_is_told_every_time()
    {
        Client.Link.Hold("getUserWithdrawList");
        Client.Open(ScreenId.WithdrawalHistory);
        Client.Link.Drop();
        Client.Link.Release("getUserWithdrawList");
        World.Until(() => !Withdrawals.List.IsLoading);

        Client.Link.Refuse("getUserWithdrawList", "Later.");
        // The second showing proves that a repeated refusal is not swallowed as an unchanged
        // answer.
        for (var showing = 0; showing < 2; showing++)
        {
            Client.Click("Back");
            Client.Open(ScreenId.WithdrawalHistory);
            Client.Acknowledge("Later.");
        }
    }

    private void OpenTransactions()
    {
        Client.Open(ScreenId.RedeemScreen);
        Client.Click("Transactions");
    }
}
