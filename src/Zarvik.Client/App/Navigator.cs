namespace Zarvik.Client.App;

/// <summary>Knows the screens by name, and which are shown. There is no history: each screen opens the next itself.</summary>
public sealed class Navigator
{
    private readonly Dictionary<ScreenId, Screen> screens = [];
    private readonly List<Screen> shown = [];

    public event Action? Changed;

    /// <summary>Every shown screen, in the order of showing.</summary>
    public IReadOnlyList<Screen> Shown => shown;

    /// <summary>
    /// The screens that the player sees, bottom first: the top page and what lies over it. A loader that offers the one way on when the
    /// link has stopped stays on top of every message that comes after it.
    /// </summary>
    public IReadOnlyList<Screen> Visible
    {
        get
        {
            var stack = shown.Where(screen => screen.Layer != Layer.Embedded).OrderBy(screen => screen.Layer)
                .ThenBy(screen => screen is Loader { IsStopped: true }).ToList();
            return stack[Math.Max(0, stack.FindLastIndex(screen => screen.Layer is Layer.Page or Layer.Blocker))..];
        }
    }

    public Screen this[ScreenId id] => screens[id];

    /// <summary>Makes a screen known under its class name.</summary>
    public T Register<T>(T screen) where T : Screen
    {
        screens.Add(Enum.Parse<ScreenId>(typeof(T).Name), screen);
        return screen;
    }

    public void Open(ScreenId id) => this[id].Open();

    public void Close(params ReadOnlySpan<ScreenId> ids)
    {
        foreach (var id in ids)
            this[id].Close();
    }

    /// <summary>Whether any of the screens is shown, covered or not.</summary>
    public bool IsShown(params ScreenId[] ids) => Array.Exists(ids, id => this[id].IsShown);

    public void CloseAll()
    {
        foreach (var screen in shown.ToList())
            screen.Close();
    }

    /// <summary>Clears the way for a screen that must have nothing over or behind it. Blockers and dialogs stay.</summary>
    public void ClosePagesAndPopups()
    {
        foreach (var screen in shown.FindAll(screen => screen.Layer is Layer.Page or Layer.Popup))
            screen.Close();
    }

    internal void Add(Screen screen)
    {
        shown.Add(screen);
        Changed?.Invoke();
    }

    internal void Remove(Screen screen)
    {
        shown.Remove(screen);
        Changed?.Invoke();
    }
}
