namespace Zarvik.Client.App.Login;

/// <summary>One thing that the player must agree to, with the page that explains it.</summary>
public sealed partial class Consent(Shell shell, string label, string refusal, Action? read = null) : ViewModel
{
    [ObservableProperty] public partial bool IsGiven { get; set; } = true;

    public string Label => label;

    public bool HasPage => read is not null;

    public void Read() => read?.Invoke();

    /// <summary>Whether the player agrees; tells them when not.</summary>
    public bool Check()
    {
        if (!IsGiven)
            shell.MessagePanel.DisplayMessage(refusal);
        return IsGiven;
    }
}
