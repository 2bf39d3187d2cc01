/*
 * Confirms a mobile number by OTP and logs the session in with the details the server returns.
 * Finishing the number field requests the OTP; the answer either starts the OTP step, commits at
 * once when the number is already verified, or shows a message. VerifyOtp ends in the same Commit.
 * The owner field ties the typed number to a player id, which KeepFor compares.
 */
using Zarvik.Client.App.Login;

namespace Zarvik.Client.Wallet.Kyc;

/// <summary>The KYC hub's check of a mobile number by OTP.</summary>
public sealed partial class MobileCheck : ViewModel
{
    private readonly Shell shell;
    private readonly Action refresh;
    private string owner = "";

    public MobileCheck(Shell shell, Lifetime hub, Action refresh)
    {
        (this.shell, this.refresh) = (shell, refresh);
        Otp = new OtpStep(shell, hub, VerifyOtp);
    }

    public OtpStep Otp { get; }

    [ObservableProperty] public partial string PhoneNumber { get; set; } = "";

    public void OnNumberEditingComplete()
    {
        owner = shell.Session.PlayerId;
        if (shell.CheckMobileNumber(PhoneNumber))
            Otp.Request(PhoneNumber, "Response_GetOTP_Register Response: ", OnOtpRequested);
    }

    public void ChangeMobileNumber()
    {
        PhoneNumber = "";
        if (Otp.IsActive)
            Otp.Reset();
    }

    /// <summary>A number typed by one player is no other player's: the next one on this window starts from an empty check.</summary>
    public void KeepFor(string playerId)
    {
        if (owner != playerId)
            ChangeMobileNumber();
        owner = playerId;
    }

    private void OnOtpRequested(EventResponse<PlayerDetails> answer)
    {
        if (answer.IsSuccess)
        {
            if (answer.HasResult)
                shell.Session.SavedLoginData = answer.Result;
            // Read again after the saved login data is replaced, so that KeepFor compares with the
            // id the session holds from here on.
            owner = shell.Session.PlayerId;
            // Runs only on success; a refused request leaves the OTP step unstarted.
            Otp.Start();
        }
        else if (answer is { Status: "verified", HasResult: true })
        {
            Commit(answer);
            refresh();
        }
        else
        {
            shell.MessagePanel.DisplayMessage(answer.Message);
        }
    }

    private void VerifyOtp() => Otp.Verify(OtpStep.ForNumber(PhoneNumber), answer =>
    {
        if (answer.IsSuccess && answer.HasResult)
            Commit(answer);
        else
            Otp.Refuse(answer.Message);
    });

    private void Commit(EventResponse<PlayerDetails> answer)
    {
        // Stores the number from the server's answer, not the typed one. The OTP step is reset and
        // the hub refreshed before the home screen opens.
        shell.Preferences.Set(PreferenceKey.LoginPhone, answer.Result.Phno);
        shell.CommitLogin(answer.Result);
        Otp.Reset();
        refresh();
        shell.Navigator.Open(ScreenId.HomeScreen);
    }
}
