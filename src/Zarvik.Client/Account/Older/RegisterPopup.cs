/*
 * Registers an already known number: the form asks for the name and e-mail address, checks them,
 * and on success gives way to the OTP pop-up.
 */
namespace Zarvik.Client.Account.Older;

/// <summary>The older pop-up that registers a number with a name and an e-mail address.</summary>
public sealed class RegisterPopup : Screen
{
    public RegisterPopup(Shell shell)
        : base(shell, Layer.Popup)
    {
        Form = new RegistrationForm(shell, StartNormalRegisterProcess);
        Reward = new RewardLine(Session.Urls);
    }

    public RegistrationForm Form { get; }
    public RewardLine Reward { get; }

    public void OpenRegisterPanel(string phoneNumber)
    {
        // Opening comes first because OnShown clears the form, which would wipe a number set
        // earlier.
        Open();
        Form.ForNumber(phoneNumber);
    }

    protected override void OnShown()
    {
        Form.Clear();
        Reward.Refresh();
    }

    private void StartNormalRegisterProcess()
    {
        if (Form.Check())
            Form.Send(this, ScreenId.OtpPopup);
    }
}
