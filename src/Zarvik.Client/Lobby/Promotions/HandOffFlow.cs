namespace Zarvik.Client.Lobby.Promotions;

/// <summary>How one login flow's way to the home screen differs from the others'.</summary>
public sealed record HandOffFlow
{
    public static readonly HandOffFlow Splash = new() { OpensHomeLast = true, ClosesLast = [ScreenId.SplashScreen] };
    public static readonly HandOffFlow LoginPopupScreen =
        new() { LogsVerified = true, ClosesLast = [ScreenId.LoginPopupScreen, ScreenId.FakeHomeScreen] };
    public static readonly HandOffFlow GoogleLinking = new() { ClosesFirst = [ScreenId.FakeHomeScreen], ClosesLast = [ScreenId.SplashScreen] };
    public static readonly HandOffFlow LoginScreen = new() { LogsVerified = true, ClosesLast = [ScreenId.SplashScreen, ScreenId.LoginScreen] };
    public static readonly HandOffFlow OtpScreen = new() { ShowsParticle = true, ClosesLast = [ScreenId.OtpScreen, ScreenId.SplashScreen] };
    public static readonly HandOffFlow OtpPopup =
        GoogleLinking with { ShowsParticle = true, ClosesLast = [ScreenId.OtpPopup, ScreenId.SplashScreen] };
    public static readonly HandOffFlow LoginPopup = GoogleLinking with { ClosesFirst = [ScreenId.LoginPopup, ScreenId.FakeHomeScreen] };

    /// <summary>The screens closed before the home screen opens.</summary>
    public IReadOnlyList<ScreenId> ClosesFirst { get; init; } = [];

    /// <summary>The screens closed at the very end.</summary>
    public IReadOnlyList<ScreenId> ClosesLast { get; init; } = [];

    /// <summary>Whether the home screen opens after the notice and the promotions rather than before them.</summary>
    public bool OpensHomeLast { get; init; }

    public bool ShowsParticle { get; init; }

    public bool LogsVerified { get; init; }
}
