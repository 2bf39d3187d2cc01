/*
 * Shows a text about withdrawals in a pop-up that grows to full size as it opens. While the wallet
 * is disabled, Open with a text does nothing; otherwise it sets the text before the screen
 * appears.
 */
namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The pop-up that explains withdrawals.</summary>
public sealed partial class WithdrawNotice(Shell shell) : Screen(shell, Layer.Popup)
{
    public const string Rules = "You receive the amount that you enter. The withdrawal fee and the TDS are taken from your wallet on top of it.\n\n"
        + "TDS is the income tax on winnings. It is filed under your PAN, and you can download a report of it.\n\n"
        + "A verified UPI id or bank account cannot be changed, so please check yours before you link it.";

    [ObservableProperty] public partial string Notice { get; private set; } = Rules;

    [ObservableProperty] public partial double Scale { get; private set; } = 1;

    public void Open(string notice)
    {
        if (!Me.IsWalletEnable)
            return;

        Notice = notice;
        Open();
        // The growth starts at half size: a progress of 0.5 gives a Scale of 0.75.
        Lifetime.Tween(0.2.Seconds(), progress => Scale = double.Lerp(0.5, 1, progress));
    }
}
