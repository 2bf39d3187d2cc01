namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The page around the withdrawal form when it is shown without the redeem hub.</summary>
public sealed class WithdrawPage(Shell shell, WithdrawScreen form) : Screen(shell)
{
    public WithdrawScreen Form => form;
}
