using Zarvik.Client.Player.Profile;
using Zarvik.Client.Wallet.Ledgers;
using Zarvik.Client.Wallet.Reports;

namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The wallet hub: the withdrawal form and the transaction list as two tabs, and the TDS certificate.</summary>
public sealed partial class RedeemScreen : Screen
{
    private readonly TdsPopup tdsPopup;
    private readonly PlayerProfile profile;

    public RedeemScreen(Shell shell, WithdrawScreen withdrawScreen, TdsPeriod period, PlayerProfile profile)
        : base(shell)
    {
        this.profile = profile;
        WithdrawScreen = Own(withdrawScreen);
        Transactions = Own(new TransactionHistoryScreen(shell));
        tdsPopup = Own(new YearlyTdsPopup(shell, period));
    }

    public WithdrawScreen WithdrawScreen { get; }

    public TransactionHistoryScreen Transactions { get; }

    [ObservableProperty] public partial int SelectedTab { get; set; }

    /// <summary>Opens the profile as the home screen does, so that its figures are the server's of now.</summary>
    public void CloseWindow()
    {
        Close();
        profile.CallEvent();
    }

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    public void OpenTdsPopup() => tdsPopup.Open();

    protected override void OnShown() => ShowSelectedTab();

    protected override void OnHidden() => SelectedTab = 0;

    partial void OnSelectedTabChanged(int value)
    {
        if (IsShown)
            ShowSelectedTab();
    }

    private void ShowSelectedTab()
    {
        WithdrawScreen.Close();
        Transactions.Close();
        (SelectedTab == 1 ? (Screen)Transactions : WithdrawScreen).Open();
        Log.Write("CALL EVENT");
    }
}
