/*
 * Leads from the home layout to the store, the withdrawal screens and KYC, sending the player to
 * whatever step is still missing. AfterKyc checks the login and then KYC; KycStatus adds a
 * question to the server and keeps the answer in lastStatus. OpenWallet goes through both to
 * OpenClaimScreen, which reads the charges from there; called directly, it shows those of the last
 * answer, or the initial ones.
 */
using Zarvik.Client.Wallet;
using Zarvik.Client.Wallet.Verification;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The home layout's ways to the money, each behind its gates: signed in, then KYC, then a verified number.</summary>
public sealed class WalletEntries(Shell shell, HomeLayout home, WalletScreens wallet)
{
    private readonly LoaderWait loader = shell.Loader.Wait();

    private KycVerificationStatus lastStatus = new();

    /// <summary>
    /// Read from the session at each use, so the gates follow a change of login.
    /// </summary>
    private PlayerDetails Me => shell.Session.SavedLoginData;

    /// <summary>
    /// With isResumed the KYC hub receives OpenStore to go on to; the other callers hand it null.
    /// </summary>
    public void OpenStoreScreen() => AfterKyc(OpenStore, isResumed: true);

    public void OpenClaimScreen() => home.Gate(() =>
    {
        // Only the detour to verification closes home here; a verified player gets the withdrawal
        // screen with home left open.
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

    // A feature that the hub was opened on the way to is where its verified player goes on to.
    private void AfterKyc(Action feature, bool isResumed = false) =>
        home.Gate(Me.IsKycEnabled && Me.IsKycVerified ? feature : () => wallet.Kyc.SetDataOpen(isResumed ? feature : null));

    private void OpenStore()
    {
        if (Me.IsVerified)
            wallet.Store.Open();
        else
            wallet.Verification.Open(AfterVerification.Store);
        home.Close();
    }

    private void KycStatus(Action onSuccess) => AfterKyc(() =>
    {
        loader.Show();
        shell.Server.KycStatus(answer =>
        {
            shell.Log.Write("kycStatus  : " + answer.Packet);
            loader.Hide();
            // Stored before onSuccess runs, because OpenClaimScreen reads it there.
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
        // The flags are copied first, so the hub opens with the PAN screen up to date.
        if (!status.IsPanVerified)
            wallet.Kyc.SetDataOpen();
    }
}
