using Zarvik.Client.Wallet.Kyc;

namespace Zarvik.Client.Wallet;

/// <summary>The screens of the wallet floor.</summary>
public sealed class WalletScreens
{
    public WalletScreens(Shell shell)
    {
        var navigator = shell.Navigator;
        Kyc = navigator.Register(new AadhaarPanKycVerification(shell));
        navigator.Register(Kyc.AadhaarScreen);
        navigator.Register(Kyc.PanScreen);
    }

    public AadhaarPanKycVerification Kyc { get; }
}
