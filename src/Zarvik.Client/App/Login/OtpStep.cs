namespace Zarvik.Client.App.Login;

/// <summary>
/// Asking for an OTP, entering it, verifying it and asking again. Its view is the input, the clock and both buttons, dimmed until
/// <see cref="Start"/>. Its verify button runs <paramref name="submit"/>, where the screen makes its own checks and calls <see cref="Verify"/>.
/// </summary>
public sealed partial class OtpStep(Shell shell, Lifetime screen, Action submit, OtpManner manner = OtpManner.Usual) : ViewModel
{
    private const int Length = 4;

    [ObservableProperty] public partial string Code { get; set; } = "";

    [ObservableProperty] public partial bool IsActive { get; private set; }

    public ResendClock Clock { get; } = new(shell, screen.Child(), manner.HasFlag(OtpManner.TerseClock));

    public char MaskCharacter => manner.HasFlag(OtpManner.Masked) ? '\u2022' : default;

    public bool IsResendAlwaysShown => manner.HasFlag(OtpManner.DimmedResend);

    /// <summary>The keys with which most screens name the number that is being verified.</summary>
    public static Field[] ForNumber(string number) => [("phnoCode", AppInfo.PhoneCode), ("phno", number)];

    /// <summary>Sends "getOtp" behind the loader and logs its answer after <paramref name="log"/>.</summary>
    public void Request(string number, string log, Action<EventResponse<PlayerDetails>> onAnswer)
    {
        shell.ShowLoaderUnlessOnSplash();
        shell.Server.GetOtpForMobileVerification(number, answer => Receive(answer, log, onAnswer));
    }

    /// <summary>An OTP is on its way: the step becomes usable, with an empty input and a fresh wait.</summary>
    public void Start()
    {
        (IsActive, Code) = (true, "");
        Clock.Restart();
    }

    public void Reset()
    {
        (IsActive, Code) = (false, "");
        Clock.Stop(canResend: false);
    }

    public void Submit() => submit();

    /// <summary>Whether the input may be sent; tells the player when not.</summary>
    public bool CheckLength()
    {
        var isFit = Code.Length is > 0 and <= Length;
        if (!isFit)
            shell.MessagePanel.DisplayMessage("OTP should be 4 numbers long");
        return isFit;
    }

    /// <summary>Checks the length and sends "verifyOTP" behind the loader, with the screen's keys after "otp", "userId" and "deviceId".</summary>
    public void Verify(Field[] more, Action<EventResponse<PlayerDetails>> onAnswer)
    {
        if (!CheckLength())
            return;

        shell.Loader.Show();
        shell.Server.VerifyOtp([("otp", Code), ("userId", shell.Session.PlayerId), ("deviceId", shell.Session.DeviceId), .. more], answer =>
        {
            shell.Log.Write("verifyOTP Response: " + answer.Status);
            Receive(answer, "verifyOTP Response: ", onAnswer);
        });
    }

    /// <summary>Shows why an OTP was refused; after OK another can be asked for at once.</summary>
    public void Refuse(string message) => shell.MessagePanel.DisplayMessage(message, () =>
    {
        Clock.Stop(canResend: true);
        if (manner.HasFlag(OtpManner.Masked))
            Code = "";
    });

    public void ResendOtp() => shell.Server.ResendOtp(answer =>
    {
        shell.Log.Write("resend otp resp  : " + answer.Packet);
        if (answer.IsSuccess && IsActive)
            Clock.Restart();
        shell.MessagePanel.DisplayMessage(answer.Message, onOk: null);
    });

    private void Receive(EventResponse<PlayerDetails> answer, string log, Action<EventResponse<PlayerDetails>> onAnswer)
    {
        shell.Log.Write(log + answer.Packet);
        shell.Loader.Hide();
        onAnswer(answer);
    }
}
