using Zarvik.Client.Wallet;
using Zarvik.Client.Wallet.Verification;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The home layout's ways to the money, each behind its gates: signed in, then KYC, then a verified number.</summary>
public sealed class WalletEntries(Shell shell, HomeLayout home, WalletScreens wallet)
{
    private readonly LoaderWait loader = shell.Loader.Wait();

    private KycVerificationStatus lastStatus = new();

    private PlayerDetails Me => shell.Session.SavedLoginData;

    public void OpenStoreScreen() => AfterKyc(() =>
    {
        if (Me.IsVerified)
            wallet.Store.Open();
        else
            wallet.Verification.Open(AfterVerification.Store);
        home.Close();
    });

    public void OpenClaimScreen() => home.Gate(() =>
    {
        if (!Me.IsVerified)
        {
            wallet.Verification.Open(AfterVerification.Withdrawal);
            home.Close();
            return;
        }

        wallet.Redeem.Open();
        wallet.Withdraw.SetUpiAttention(lastStatus.UpiCharges != "", lastStatus.UpiCharges);
        wallet.Withdraw.SetBankAttention(lastStatus.BavCharges != "", lastStatus.BavCharges);
        shell.Analytics.WalletOpen();
    });

    public void OpenKyc() => KycStatus(wallet.Kyc.SetDataOpen);

    public void OpenWallet() => KycStatus(OpenClaimScreen);

    private void AfterKyc(Action feature) => home.Gate(Me.IsKycEnabled && Me.IsKycVerified ? feature : wallet.Kyc.SetDataOpen);

    private void KycStatus(Action onSuccess) => AfterKyc(() =>
    {
        loader.Show();
        shell.Server.KycStatus(answer =>
        {
            shell.Log.Write("kycStatus  : " + answer.Packet);
            loader.Hide();
            lastStatus = answer.Result;
            if (answer.IsSuccess)
                onSuccess();
            else if (answer.Status == "kycFail")
                OnKycFail(answer.Result);
            else
                shell.MessagePanel.DisplayMessage(answer.Message);
        });
    });

    private void OnKycFail(KycVerificationStatus status)
    {
        shell.Log.Write("In KYC verification");
        (wallet.Kyc.PanScreen.IsAadhaarVerified, wallet.Kyc.PanScreen.KycStatus) = (status.IsAadhaarVerified, status.IsPanVerified);
        if (!status.IsPanVerified)
            wallet.Kyc.SetDataOpen();
    }
}
