namespace Zarvik.Client.App;

/// <summary>The busy overlay: shown before a request, hidden in its answer handler.</summary>
public sealed partial class Loader(Shell shell) : Screen(shell, Layer.Dialog)
{
    [ObservableProperty] public partial string Message { get; private set; } = "";

    public void Show(string message = "")
    {
        Message = message;
        Open();
    }

    public void Hide() => Close();

    protected override void OnHidden() => Message = "";
}
