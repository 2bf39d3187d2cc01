using Zarvik.Client.Wallet.Checkout;
using Zarvik.Client.Wallet.Kyc;
using Zarvik.Client.Wallet.Purchases;
using Zarvik.Client.Wallet.Store;
using Zarvik.Client.Wallet.Verification;

namespace Zarvik.Client.Wallet;

/// <summary>The screens of the wallet floor.</summary>
public sealed class WalletScreens
{
    public WalletScreens(Shell shell)
    {
        var navigator = shell.Navigator;
        Verification = navigator.Register(new RegisterSocialPopup(shell));
        DepositResult = navigator.Register(new TransactionComplete(shell));
        Store = navigator.Register(new StoreScreen(shell, navigator.Register(new ShopScreen(shell, DepositResult)), DepositResult, Verification));
        CoinShop = navigator.Register(new IapManager(shell, shell.Settings.IsPractice ? new PracticePurchaseSheet(shell) : new UnavailableBilling()));

        Kyc = navigator.Register(new AadhaarPanKycVerification(shell));
        navigator.Register(Kyc.AadhaarScreen);
        navigator.Register(Kyc.PanScreen);
    }

    public RegisterSocialPopup Verification { get; }
    public TransactionComplete DepositResult { get; }
    public StoreScreen Store { get; }
    public IapManager CoinShop { get; }

    public AadhaarPanKycVerification Kyc { get; }
}
