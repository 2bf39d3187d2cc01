/*
 * Takes one new player through KYC, four deposits with different outcomes and a withdrawal, then
 * checks that the card, the server's account and the history pages all come to the same sum. The
 * local functions Submit and Deposit drive the client, and Number turns shown text into amounts.
 * The steps build on each other, as every balance includes those before it.
 */
using System.Globalization;
using Avalonia.Input;
using Zarvik.Practice.State;
using Zarvik.Tests.Client.Wallet;

namespace Zarvik.Tests.Journeys;

public sealed class WalletJourneyTests
{
    [AvaloniaFact]
    public void After_KYC_deposits_and_a_withdrawal_the_ledgers_add_up_to_the_balance()
    {
        const decimal Welcome = 500, Fee = 5, Tds = 0;
        using var world = new World();
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        var wallet = client.Manager.Wallet;

        // The store leads to the KYC pages until the documents are verified, so they are filled in
        // before the first deposit.
        client.Click("Store");
        Submit("Aadhaar number", "234567890123", "Send OTP");
        Submit("Aadhaar OTP", "123456", "Verify Aadhaar");
        Submit("PAN number", "ABCDE1234F", "Verify PAN");
        client.Click("Back");
        Assert.True(client.Shows(ScreenId.StoreScreen));
        client.Click("Back");

        Deposit("₹500", "Pay Online", OrderStatus.Paid, balance: 1000);
        Deposit("₹2000", "Paytm", OrderStatus.Failed, balance: 1000);
        Deposit("₹100", "UPI", OrderStatus.Paid, balance: 1100);
        // Only paid orders count: the failed 2000 and the pending 1000 leave the balance where it
        // was.
        Deposit("₹1000", "Net Banking", OrderStatus.Pending, balance: 1100);

        client.Click("Wallet");
        client.Click("Link UPI");
        Submit("UPI id", "asha@okzarvik", "Verify UPI id");
        client.Click("Ok");
        client.Type("Enter amount", "800");
        client.Press(PhysicalKey.Enter);
        Assert.Equal((Fee, Tds), (Number(wallet.Withdraw.Quote.FeeText), Number(wallet.Withdraw.Quote.TdsText)));
        client.Click("Withdraw now");
        client.Acknowledge("Rs. 800 is on its way");

        client.Click("Transactions");
        // The rows carry amounts without a sign, so credits are added and the others subtracted.
        var transactions = wallet.Redeem.Transactions.List.Rows.Sum(row => Number(row.Data.TrAmount) * (row.IsCredit ? 1 : -1));
        client.Click("Back");
        client.Click("Purchases");
        // The newest order comes first, the reverse of the deposits above.
        Assert.Equal(["Pending", "Success", "Failed", "Success"], wallet.PurchaseHistory.List.Rows.Select(row => row.Status.Text));
        var deposited = wallet.PurchaseHistory.List.Rows.Where(row => row.Status.Text == "Success").Sum(row => Number(row.Amount));
        client.Click("Back");
        client.Click("Withdrawals");
        var withdrawn = wallet.WithdrawalHistory.List.Rows.Sum(row => Number(row.Amount));
        client.Click("Back");

        var shown = Number(client.Shell.Session.Card.ChipsText);
        // Four independent sums must agree: 500 welcome + 600 deposited - 800 withdrawn - 5 fee -
        // 0 tax = 295.
        Assert.All([shown, account.Balance(), transactions, Welcome + deposited - withdrawn - Fee - Tds], sum => Assert.Equal(295, sum));

        void Submit(string field, string text, string button)
        {
            client.Type(field, text);
            client.Click(button);
        }

        void Deposit(string plan, string gateway, OrderStatus outcome, double balance)
        {
            client.Click("Store");
            client.Click(plan);
            client.Click(gateway);
            // Some gateways open inside the shop screen and others as a link on the device, so the
            // payment page's address is taken from whichever was used.
            TestWebView.Choose(world, client.Shows(ScreenId.ShopScreen) ? client.WebView!.Address : client.Device.OpenedLinks[^1], outcome);
            client.Click("Okay");
            Assert.Equal(balance, client.Shell.Session.Card.Chips);
        }
    }

    /// <summary>
    /// The invariant culture keeps the result the same on any machine. Group separators are
    /// accepted, but a text with a currency sign would throw.
    /// </summary>
    private static decimal Number(string text) => decimal.Parse(text, CultureInfo.InvariantCulture);
}
