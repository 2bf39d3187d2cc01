namespace Zarvik.Client.App;

/// <summary>Where a screen lies. Within a layer the one shown last is on top.</summary>
public enum Layer
{
    /// <summary>Fills the window and covers everything below.</summary>
    Page,
    Popup,

    /// <summary>A page that also covers the pop-ups.</summary>
    Blocker,
    Dialog,

    /// <summary>Drawn by its owner's view, through a <c>ScreenSlot</c>.</summary>
    Embedded,
}

/// <summary>
/// A screen, pop-up or panel: state and operations, with its view beside it. It lives for the whole run.
/// What it starts through this class ends when it is hidden; answers to its requests still arrive afterwards.
/// </summary>
public abstract partial class Screen(Shell shell, Layer layer = Layer.Page) : ViewModel
{
    private readonly List<Screen> owned = [];

    public Layer Layer => layer;

    [ObservableProperty] public partial bool IsShown { get; private set; }

    protected Shell Shell => shell;
    protected Lifetime Lifetime { get; } = new(shell.Loop, shell.Frames);
    protected Navigator Navigator => shell.Navigator;
    protected SocketGameManager Server => shell.Server;
    protected AssetOfGame Session => shell.Session;
    protected PlayerDetails Me => shell.Session.SavedLoginData;
    protected MessagePanel MessagePanel => shell.MessagePanel;
    protected Loader Loader => shell.Loader;
    protected DebugLog Log => shell.Log;

    /// <summary>Shows the screen and runs its set-up; nothing happens when it is already shown.</summary>
    public void Open()
    {
        if (IsShown)
            return;

        IsShown = true;
        Lifetime.Begin();
        Navigator.Add(this);
        OnShown();
    }

    public void Close()
    {
        if (!IsShown)
            return;

        IsShown = false;
        Lifetime.End();
        owned.ForEach(panel => panel.Close());
        Navigator.Remove(this);
        OnHidden();
    }

    /// <summary>The link is back. <see cref="Reconnection"/> says which screens hear it, and in what order.</summary>
    protected internal virtual void OnReconnected()
    {
    }

    /// <summary>The server has taken the player back after a reconnection. Every shown screen hears it.</summary>
    protected internal virtual void OnSocketReconnected()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>Makes a panel close together with this screen.</summary>
    protected T Own<T>(T panel) where T : Screen
    {
        owned.Add(panel);
        return panel;
    }

    /// <summary>Opens another screen and closes this one.</summary>
    protected void GoTo(ScreenId next)
    {
        Navigator.Open(next);
        Close();
    }

    /// <summary>Hears a broadcast until the screen is hidden, logging each packet after <paramref name="log"/>.</summary>
    protected void Listen<T>(Broadcast<T> broadcast, Action<T> handler, string? log = null) where T : class, new() =>
        Lifetime.Keep(shell.Link.Listen(broadcast, handler, log));

    /// <summary>Runs after every reconnection until the screen is hidden: the place to ask again for an answer lost with the link.</summary>
    protected void WhenLinkReturns(Action action)
    {
        shell.Link.Reconnected += action;
        Lifetime.Keep(new Subscription(() => shell.Link.Reconnected -= action));
    }

    /// <summary>Runs each time the window comes back to the front, until the screen is hidden.</summary>
    protected void WhenActivated(Action action)
    {
        shell.Device.Desk.Activated += action;
        Lifetime.Keep(new Subscription(() => shell.Device.Desk.Activated -= action));
    }

    protected IDisposable After(TimeSpan delay, Action action) => Lifetime.After(delay, action);

    protected IDisposable Every(TimeSpan period, Action action) => Lifetime.Every(period, action);

    /// <summary>Logs an answer after <paramref name="log"/> and shows the server's message unless it is a success.</summary>
    protected bool Succeeded(Answer answer, string? log = null)
    {
        if (log is not null)
            Log.Write(log + answer.Packet);
        if (!answer.IsSuccess)
            MessagePanel.DisplayMessage(answer.Message);
        return answer.IsSuccess;
    }
}
