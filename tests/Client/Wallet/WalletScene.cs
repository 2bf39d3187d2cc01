/*
 * Gives wallet tests a ready world, account and client, with helpers to withdraw and deposit.
 * xUnit makes a new instance for each test and disposes it afterwards, so no balance carries over
 * to the next one.
 */
using Avalonia.Input;
using Zarvik.Client.Wallet.Withdrawal;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Wallet;

/// <summary>A signed-in player with full KYC, 500 of welcome money among the deposits, which are never taxed, and 1000 of winnings.</summary>
public abstract class WalletScene : IDisposable
{
    protected WalletScene()
    {
        Account = World.NewAccount();
        (Account.IsAadhaarVerified, Account.IsPanVerified, Account.Pan) = (true, true, "XXXXXX234F");
        // The winnings are credited before the client signs in, so it starts with a balance of
        // 1500.
        World.Backend.Ledger.Credit(Account, Purse.Winnings, EntryKind.Prize, 1000, "Prize", "board-1");
        Client = World.SignedIn(Account);
    }

    protected World World { get; } = new();
    protected Account Account { get; }
    protected TestClient Client { get; }

    protected WithdrawScreen Form => Client.Manager.Wallet.Withdraw;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenFormWithUpi()
    {
        // The UPI id must be set before the form opens, because the form loads it then.
        Account.Payouts.Upi = new UpiDetails { Status = "success", Upi = "asha@bank", Remark = "Held by Asha" };
        Client.Open(ScreenId.RedeemScreen);
    }

    /// <summary>Types the amount, waits for its TDS, as the player would, and withdraws.</summary>
    protected void Withdraw(string amount, string? message = "is on its way")
    {
        Client.Type("Enter amount", amount);
        // Enter asks for the TDS. Without it, the click on the button would only fetch the TDS and
        // send nothing.
        Client.Press(PhysicalKey.Enter);
        Client.Click("Withdraw now");
        Client.Acknowledge(message);
    }

    protected void Deposit(decimal price)
    {
        // Order and ledger entry share this id. The client is not told, so an open form keeps its
        // old figures.
        var id = "OD" + World.Backend.NewId(10).ToUpperInvariant();
        World.Backend.Store.State.Orders.Add(new Order
        {
            Id = id,
            PlayerId = Account.Id,
            CreatedAt = World.Backend.Now,
            Gateway = "UPI",
            Token = id,
            Price = price,
            Status = OrderStatus.Paid,
        });
        World.Backend.Ledger.Credit(Account, Purse.Deposit, EntryKind.Deposit, price, "Cash added", id);
    }
}
