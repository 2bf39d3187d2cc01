namespace Zarvik.Client.App.Developer;

/// <summary>The developer panel that stores the custom server's address.</summary>
public sealed partial class HomePanel(Shell shell) : Screen(shell, Layer.Blocker)
{
    /// <summary>Raised when an address was stored and the app should start again.</summary>
    public event Action? Submitted;

    [ObservableProperty] public partial string SocketUrl { get; set; } = "";

    public void SubmitButtonTap()
    {
        Shell.Preferences.Set(PreferenceKey.CustomUrl, SocketUrl);
        Submitted?.Invoke();
        if (IsShown)
            MessagePanel.DisplayMessage("Enter an address that starts with http:// or https://");
    }

    protected override void OnShown() => SocketUrl = Shell.Preferences.Text(PreferenceKey.CustomUrl);
}
