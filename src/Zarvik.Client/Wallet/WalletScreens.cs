/*
 * Builds the wallet's screens once, registers them with the navigator and keeps the main ones for
 * other code. The order follows the constructor arguments: verification and the deposit result
 * come before the store, the identity check before the withdrawal, and the withdrawal before the
 * redeem screen.
 */
using Zarvik.Client.Player;
using Zarvik.Client.Wallet.Checkout;
using Zarvik.Client.Wallet.Kyc;
using Zarvik.Client.Wallet.Ledgers;
using Zarvik.Client.Wallet.Purchases;
using Zarvik.Client.Wallet.Reports;
using Zarvik.Client.Wallet.Store;
using Zarvik.Client.Wallet.Verification;
using Zarvik.Client.Wallet.Withdrawal;

namespace Zarvik.Client.Wallet;

/// <summary>The screens of the wallet floor.</summary>
public sealed class WalletScreens
{
    public WalletScreens(Shell shell, PlayerScreens player)
    {
        var navigator = shell.Navigator;
        Verification = navigator.Register(new RegisterSocialPopup(shell));
        DepositResult = navigator.Register(new TransactionComplete(shell));
        // The checkout and the store get the same result screen, so both work with one registered
        // instance.
        Store = navigator.Register(new StoreScreen(shell, navigator.Register(new ShopScreen(shell, DepositResult)), DepositResult, Verification));
        // In practice mode purchases go to a practice sheet; otherwise billing is given as
        // unavailable.
        CoinShop = navigator.Register(new IapManager(shell, shell.Settings.IsPractice ? new PracticePurchaseSheet(shell) : new UnavailableBilling()));

        Kyc = navigator.Register(new AadhaarPanKycVerification(shell));
        navigator.Register(Kyc.AadhaarScreen);
        navigator.Register(Kyc.PanScreen);

        // One period serves both screens below, so a year or month chosen for a report in one also
        // holds in the other.
        var tdsPeriod = new TdsPeriod();
        Withdraw = navigator.Register(new WithdrawScreen(shell, Kyc.PanScreen, tdsPeriod));
        navigator.Register(Withdraw.Notice);
        Redeem = navigator.Register(new RedeemScreen(shell, Withdraw, tdsPeriod, player.Profile));
        WithdrawalHistory = navigator.Register(new WithdrawalHistory(shell));
        PurchaseHistory = navigator.Register(new PurchaseHistory(shell));
    }

    public RegisterSocialPopup Verification { get; }
    public TransactionComplete DepositResult { get; }
    public StoreScreen Store { get; }
    public IapManager CoinShop { get; }

    public AadhaarPanKycVerification Kyc { get; }
    public WithdrawScreen Withdraw { get; }
    public RedeemScreen Redeem { get; }
    public WithdrawalHistory WithdrawalHistory { get; }
    public PurchaseHistory PurchaseHistory { get; }
}
