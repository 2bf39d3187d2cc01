namespace Zarvik.Practice.State;

/// <summary>An OTP that was sent to a number and has not been entered yet.</summary>
public sealed record PendingOtp(string Phone, bool IsForLogin);
