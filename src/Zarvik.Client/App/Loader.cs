namespace Zarvik.Client.App;

/// <summary>The busy overlay: shown before a request, hidden in its answer handler.</summary>
public sealed partial class Loader(Shell shell) : Screen(shell, Layer.Dialog)
{
    [ObservableProperty] public partial string Message { get; private set; } = "";

    /// <summary>The splash screen is not dimmed, so that its support box can be read while the server is away.</summary>
    [ObservableProperty] public partial bool Dims { get; private set; }

    public void Show(string message = "")
    {
        (Message, Dims) = (message, !Navigator.IsShown(ScreenId.SplashScreen));
        Open();
    }

    public void Hide() => Close();

    protected override void OnHidden() => Message = "";
}
