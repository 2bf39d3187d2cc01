namespace Zarvik.Client.App;

/// <summary>
/// The busy overlay: shown before a request, hidden in its answer handler. It stays up while any wait that put it up still waits,
/// with the caption of the latest.
/// </summary>
public sealed partial class Loader : Screen
{
    private readonly List<LoaderWait> waits = [];
    private readonly LoaderWait road;
    private Action? tryAgain;

    public Loader(Shell shell) : base(shell, Layer.Dialog) => road = Wait();

    [ObservableProperty] public partial string Message { get; private set; } = "";

    /// <summary>The splash screen is not dimmed, so that its support box can be read while the server is away.</summary>
    [ObservableProperty] public partial bool Dims { get; private set; }

    /// <summary>The link has stopped: the caption says why, and it stays, whatever else waits, until the player tries again.</summary>
    [ObservableProperty] public partial bool IsStopped { get; private set; }

    /// <summary>A wait of its own, for a task that runs beside the screens' roads, whose hiding leaves the other waits' loader up.</summary>
    public LoaderWait Wait() => new(this);

    /// <summary>Shows the loader for the shown road, whose steps may pass from screen to screen until one of them hides it.</summary>
    public void Show(string message = "") => road.Show(message);

    public void Hide() => road.Hide();

    /// <summary>Takes the loader down for every wait: the link is back, and answers lost with it never come.</summary>
    public void HideAll()
    {
        if (!IsStopped)
            Close();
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

    internal bool Holds(LoaderWait wait) => waits.Contains(wait);

    internal void Show(LoaderWait wait)
    {
        waits.Remove(wait);
        waits.Add(wait);
        if (IsStopped)
            return;

        (Message, Dims) = (wait.Caption, !Navigator.IsShown(ScreenId.SplashScreen));
        Open();
    }

    internal void Hide(LoaderWait wait)
    {
        if (!waits.Remove(wait) || IsStopped)
            return;

        if (waits.Count == 0)
            Close();
        else
            Message = waits[^1].Caption;
    }

    protected override void OnHidden()
    {
        waits.Clear();
        (Message, IsStopped, tryAgain) = ("", false, null);
    }
}

/// <summary>One wait's hold on the loader: it takes down only what it put up.</summary>
public sealed class LoaderWait(Loader loader)
{
    internal string Caption { get; private set; } = "";

    public bool IsShown => loader.Holds(this);

    public void Show(string message = "")
    {
        Caption = message;
        loader.Show(this);
    }

    public void Hide() => loader.Hide(this);
}
