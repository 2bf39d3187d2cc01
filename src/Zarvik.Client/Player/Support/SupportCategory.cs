namespace Zarvik.Client.Player.Support;

/// <summary>One fold of the help centre's accordion.</summary>
public sealed partial class SupportCategory(string header, IReadOnlyList<SupportQuestion> questions, Action<SupportCategory> toggle)
    : ObservableObject
{
    public string Header => header;

    public IReadOnlyList<SupportQuestion> Questions => questions;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(Sign))]
    public partial bool IsOpen { get; set; }

    public string Sign => IsOpen ? "Minus" : "Plus";

    public void OpenCategoryButton() => toggle(this);
}

/// <summary>A question in a fold, which opens its answer.</summary>
public sealed class SupportQuestion(SupportDatum entry, Action<SupportDatum> open)
{
    public string Text => entry.Question;

    public void OnClickButton() => open(entry);
}
