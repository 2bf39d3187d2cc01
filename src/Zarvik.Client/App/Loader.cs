namespace Zarvik.Client.App;

/// <summary>The busy overlay: shown before a request, hidden in its answer handler.</summary>
public sealed partial class Loader(Shell shell) : Screen(shell, Layer.Dialog)
{
    private Action? tryAgain;

    [ObservableProperty] public partial string Message { get; private set; } = "";

    /// <summary>The splash screen is not dimmed, so that its support box can be read while the server is away.</summary>
    [ObservableProperty] public partial bool Dims { get; private set; }

    /// <summary>The link has stopped: the caption says why, and it stays, whatever else waits, until the player tries again.</summary>
    [ObservableProperty] public partial bool IsStopped { get; private set; }

    public void Show(string message = "")
    {
        if (IsStopped)
            return;

        (Message, Dims) = (message, !Navigator.IsShown(ScreenId.SplashScreen));
        Open();
    }

    // Shown anew, so that it comes to the front and takes the input, over the splash screen too.
    public void ShowStopped(string message, Action onTryAgain)
    {
        Close();
        (Message, Dims, IsStopped, tryAgain) = (message, !Navigator.IsShown(ScreenId.SplashScreen), true, onTryAgain);
        Open();
    }

    public void TryAgain()
    {
        var again = tryAgain;
        (IsStopped, tryAgain) = (false, null);
        again?.Invoke();
        Show();
    }

    public void Hide()
    {
        if (!IsStopped)
            Close();
    }

    protected override void OnHidden() => (Message, IsStopped, tryAgain) = ("", false, null);
}
