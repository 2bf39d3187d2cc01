using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.Older;

/// <summary>The OTP pop-up of the older login and registration pop-ups.</summary>
public sealed class OtpPopup(Shell shell, LoginEnding ending) : RegistrationOtp(shell, ending, Layer.Popup, HandOffFlow.OtpPopup)
{
    public RewardLine Reward { get; } = new(shell.Session.Urls);

    protected override void OnShown()
    {
        base.OnShown();
        Reward.Refresh();
    }
}
