/*
 * Runs the OTP step shared by the older pop-up and the full-screen page: it starts when shown, is
 * reset when hidden, and ends in LoginEnding with the hand-off flow that the subclass chose.
 */
using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account.Older;

/// <summary>The OTP that follows a registration form, for the player who is already the saved one.</summary>
public abstract class RegistrationOtp : Screen
{
    private readonly LoginEnding ending;
    private readonly HandOffFlow flow;

    protected RegistrationOtp(Shell shell, LoginEnding ending, Layer layer, HandOffFlow flow)
        : base(shell, layer)
    {
        (this.ending, this.flow) = (ending, flow);
        Otp = new OtpStep(shell, Lifetime, VerifyOtp, OtpManner.Masked | OtpManner.TerseClock);
    }

    public OtpStep Otp { get; }

    protected override void OnShown() => Otp.Start();

    protected override void OnHidden() => Otp.Reset();

    /// <summary>
    /// No extra fields are passed, so the number is not sent from here; the registration or login
    /// before it must have saved the player.
    /// </summary>
    private void VerifyOtp() => Otp.Verify([], answer =>
    {
        if (LoginEnding.IsLogin(answer))
            ending.Enter(answer.Result, flow);
        else
            Otp.Refuse(answer.Message);
    });
}
