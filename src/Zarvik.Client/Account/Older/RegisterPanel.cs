namespace Zarvik.Client.Account.Older;

/// <summary>The registration page: a number for a Google user, or a name and an e-mail address for a number.</summary>
public sealed class RegisterPanel : Screen
{
    public RegisterPanel(Shell shell)
        : base(shell) => Form = new RegistrationForm(shell, StartRegisterProcess);

    public RegistrationForm Form { get; }

    public void OpenSocialRegisterPanel(string email, string userId)
    {
        Open();
        Form.ForGoogleUser(email, userId);
    }

    public void OpenRegisterPanel(string phoneNumber)
    {
        Open();
        Form.ForNumber(phoneNumber);
    }

    public void RegisterComplete() => GoTo(ScreenId.HomeScreen);

    protected override void OnShown() => Form.Clear();

    private void StartRegisterProcess()
    {
        if (Form.Check())
            Form.Send(this, ScreenId.OtpScreen);
    }
}
