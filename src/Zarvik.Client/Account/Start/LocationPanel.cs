namespace Zarvik.Client.Account.Start;

/// <summary>The notice for a player from a restricted state. It leads nowhere.</summary>
public sealed partial class LocationPanel(Shell shell, SupportBox support) : Screen(shell, Layer.Popup)
{
    [ObservableProperty] public partial string Message { get; private set; } = "";

    public SupportBox Support => support;

    public void OpenPanel(string message)
    {
        Message = message;
        Open();
    }
}
