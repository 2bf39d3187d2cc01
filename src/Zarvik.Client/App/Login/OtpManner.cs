namespace Zarvik.Client.App.Login;

/// <summary>How one screen's OTP step differs from the login pop-up's.</summary>
[Flags]
public enum OtpManner
{
    Usual = 0,

    /// <summary>The input shows bullets, and is emptied after a refusal.</summary>
    Masked = 1,

    /// <summary>The clock has no extra blank before the time, and says nothing once the wait is over.</summary>
    TerseClock = 2,

    /// <summary>While the clock runs, the resend control is dimmed instead of hidden.</summary>
    DimmedResend = 4,
}
