namespace Zarvik.Client.Wallet;

/// <summary>The screens of the wallet floor.</summary>
public sealed class WalletScreens
{
    public WalletScreens(Shell shell)
    {
    }
}
