using CommunityToolkit.Mvvm.Input;

namespace Zarvik.Client.Account.SignIn;

/// <summary>The searchable list of states. A row reads in the player's language; the server hears the name that it sent.</summary>
public sealed partial class StatePicker(Shell shell) : Screen(shell, Layer.Popup)
{
    private IReadOnlyList<string> states = IndianStates.All;
    private Action? onChosen;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(Rows))]
    public partial string Search { get; set; } = "";

    public IReadOnlyList<string> Rows => [.. states.Where(state => Matches(state) || Matches(Shell.Language.Translate(state)))];

    public string Caption => Session.SelectedState.Or("Select State");

    /// <summary>Replaces the rows, unless the server sent none.</summary>
    public void SetStates(IEnumerable<string> names)
    {
        if (names.Where(name => !string.IsNullOrEmpty(name)).ToList() is { Count: > 0 } sent)
            states = sent;
        OnPropertyChanged(nameof(Rows));
    }

    public void Ask(Action? chosen = null)
    {
        onChosen = chosen;
        Open();
    }

    /// <summary>Whether a state has been chosen; tells the player when not.</summary>
    public bool Check()
    {
        if (Session.SelectedState != "")
            return true;

        Log.Write("Please Select State");
        MessagePanel.DisplayMessage("Please Select State.");
        return false;
    }

    protected override void OnHidden() => Search = "";

    private bool Matches(string label) => label.Contains(Search, StringComparison.OrdinalIgnoreCase);

    [RelayCommand]
    private void Choose(string state)
    {
        Session.SelectedState = state;
        OnPropertyChanged(nameof(Caption));
        Close();
        onChosen?.Invoke();
    }
}
