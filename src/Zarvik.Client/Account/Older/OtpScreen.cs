using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.Older;

/// <summary>The OTP page of the full-screen login.</summary>
public sealed class OtpScreen(Shell shell, LoginEnding ending) : RegistrationOtp(shell, ending, Layer.Page, HandOffFlow.OtpScreen)
{
    public void BackToLogin() => GoTo(ScreenId.LoginScreen);
}
