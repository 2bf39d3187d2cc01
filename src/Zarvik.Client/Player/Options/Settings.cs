/*
 * Copies the stored switches and flags into properties at each showing, changes a switch when it
 * is tapped, and passes the other buttons on to the shell's services or the navigator. Logout runs
 * the steps that end the session and return the shell to its first-time state.
 */
namespace Zarvik.Client.Player.Options;

/// <summary>The settings page: the three switches, the information pages, the language and logging out.</summary>
public sealed partial class Settings(Shell shell) : Screen(shell)
{
    /// <summary>Raised at the end of a logout, to sign out of Google.</summary>
    public event Action? LoggedOut;

    [ObservableProperty] public partial bool IsSoundOn { get; private set; }

    [ObservableProperty] public partial bool IsMusicOn { get; private set; }

    [ObservableProperty] public partial bool IsVibrationOn { get; private set; }

    [ObservableProperty] public partial bool IsWalletMode { get; private set; }

    [ObservableProperty] public partial bool HasUpdate { get; private set; }

    public string AppVersion => "v" + Shell.Settings.App.Version;

    public void ClosePanel() => GoTo(ScreenId.HomeScreen);

    public void SoundButtonTap() => IsSoundOn = Flip(PreferenceKey.Sound, "Sound = >");

    /// <summary>
    /// Music goes through the sound service rather than Flip, though OnShown reads its state from
    /// the preferences like the others.
    /// </summary>
    public void MusicButtonTap() => IsMusicOn = Shell.Sound.FlipMusic();

    public void VibrationButtonTap() => IsVibrationOn = Flip(PreferenceKey.Vibration, "Vibration = >");

    public void ShareButtonTap() => Shell.Sharing.ShareWinnings();

    public void UpdateButtonTap() => Shell.RemoteConfig.UpdateAppRequest();

    public void OpenGameRules() => Navigator.Open(ScreenId.GameRules);

    public void OpenLanguageSelection() => GoTo(ScreenId.LanguageSelection);

    public void OpenPrivacyPolicy() => OpenPage(ScreenId.PrivacyPolicy);

    public void OpenTnc() => OpenPage(ScreenId.TermsAndConditions);

    public void Logout()
    {
        Shell.Link.ConnectToSocket();
        Shell.Analytics.Logout();
        Log.Write("In Login open");
        Session.IsLogOut = true;
        Session.ClearIdentity();
        Shell.Reset(isFirstTime: true);
        // Raised last, so handlers run with the identity cleared and the shell already reset.
        LoggedOut?.Invoke();
    }

    protected override void OnShown()
    {
        IsSoundOn = Shell.Preferences.IsOn(PreferenceKey.Sound);
        IsMusicOn = Shell.Preferences.IsOn(PreferenceKey.Music);
        IsVibrationOn = Shell.Preferences.IsOn(PreferenceKey.Vibration);
        // This and the update flag are snapshots: a change while the page is open appears at the
        // next showing.
        IsWalletMode = Me.IsWalletEnable;
        HasUpdate = Shell.RemoteConfig.NewerVersion is not null;
    }

    private bool Flip(string key, string log)
    {
        var isOn = Shell.Preferences.Flip(key);
        // The number is read back after the flip, so the log holds the new state.
        Log.Write(log + Shell.Preferences.Number(key).Plain());
        return isOn;
    }

    private void OpenPage(ScreenId page)
    {
        // Home is closed before moving on, a step that OpenGameRules and OpenLanguageSelection do
        // not take.
        Navigator.Close(ScreenId.HomeScreen);
        GoTo(page);
    }
}
