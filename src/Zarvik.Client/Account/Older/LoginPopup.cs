/*
 * Logs a player in by phone number and e-mail address in one round trip, and turns the same input
 * into a registration when the server has no name for it. The form calls
 * StartNormalRegisterProcess on submit, which checks the input and asks the server; OnAnswer then
 * lets the shared LoginEnding choose between entering the app and OnRefused. A refusal leads to a
 * registration, to the OTP pop-up or back to this login.
 */
using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.Older;

/// <summary>The older pop-up that logs in with a number and an e-mail address, and registers them when they are new.</summary>
public sealed class LoginPopup : Screen
{
    private readonly LoginKit kit;

    public LoginPopup(Shell shell, LoginKit kit)
        : base(shell, Layer.Popup)
    {
        this.kit = kit;
        Form = new RegistrationForm(shell, StartNormalRegisterProcess) { ChecksEmailWhenLeft = true };
        Terms = new TermsConsent(shell, "Please accept Term and Condition and Privacy Policy to move forward.") { Box = { IsGiven = false } };
        Reward = new RewardLine(Session.Urls);
    }

    public RegistrationForm Form { get; }
    public TermsConsent Terms { get; }
    public RewardLine Reward { get; }

    public SupportBox Support => kit.Support;

    protected override void OnShown()
    {
        Form.Clear(asksForName: false);
        Reward.Refresh();
    }

    private void StartNormalRegisterProcess()
    {
        if (Form.Phone.Length < LoginRules.NumberLength)
        {
            Log.Write(LoginRules.TooShort(Form.Phone).ToString());
            MessagePanel.DisplayMessage("Please Enter Phone number");
        }
        else if (!Utility.VerifyEmail(Form.Email))
        {
            MessagePanel.DisplayMessage("Please Enter Email address");
        }
        else if (Terms.Box.Check())
        {
            // No name is asked for here, so the part before the @ stands in: "ravi" for an address
            // that begins "ravi@". This relies on the e-mail check above, because without an @
            // IndexOf gives -1 and the slice throws.
            Form.Name = Form.Email[..Form.Email.IndexOf('@')];
            Shell.ShowLoaderUnlessOnSplash();
            Server.CheckMobileNumberSocket(Form.Name, Form.Phone, Form.Email, token: "", profilePic: "", isGmail: true, isLogin: true, OnAnswer);
        }
    }

    private void OnAnswer(EventResponse<PlayerDetails> answer)
    {
        Log.Write("checkMobileNumberSocket Response: " + answer.Packet);
        Loader.Hide();
        kit.Ending.Route(answer, player => kit.Ending.Enter(player, HandOffFlow.LoginPopup), OnRefused);
    }

    private void OnRefused(EventResponse<PlayerDetails> answer)
    {
        // The pop-up stays up during the registration, so that a refusal does not cost the player what they typed.
        if (answer.Result.Name == "")
        {
            Form.Send(this, ScreenId.OtpPopup);
            return;
        }

        Close();
        kit.Ending.ShowRefusal(answer);
        // An unverified player has to be saved before the OTP pop-up opens, as that pop-up
        // verifies the saved player and sends no number itself.
        if (!answer.Result.IsVerified)
            Session.SavedLoginData = answer.Result;
        Navigator.Open(answer.Result.IsVerified ? ScreenId.LoginPopup : ScreenId.OtpPopup);
        Navigator.Close(ScreenId.SplashScreen);
    }
}
