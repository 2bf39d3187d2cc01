namespace Zarvik.Client.App;

/// <summary>The dialog of all notices, errors and confirmations. A new message replaces the one shown.</summary>
public sealed partial class MessagePanel(Shell shell) : Screen(shell, Layer.Dialog)
{
    private Action<bool>? onAnswer;
    private bool staysOpen;
    private string given = "";

    /// <summary>Raised when the player uses the close control.</summary>
    public event Action? Dismissed;

    [ObservableProperty] public partial string Title { get; private set; } = "";

    /// <summary>The message as markup; plain messages are escaped, so nobody's name can style or break one.</summary>
    [ObservableProperty] public partial string Markup { get; private set; } = "";

    [ObservableProperty] public partial string YesLabel { get; private set; } = "";

    [ObservableProperty] public partial string NoLabel { get; private set; } = "";

    [ObservableProperty] public partial bool CanDismiss { get; private set; }

    /// <summary>The message as the player reads it.</summary>
    public string CurrentMessage => RichText.Strip(Markup);

    /// <summary>Whether the dialog is up with this message, as its caller gave it, in whatever language it is shown.</summary>
    public bool Shows(string message) => IsShown && given == message;

    /// <summary>A message, most often the server's, looked up whole in the player's language; OK closes it.</summary>
    public void DisplayMessage(string message) => Show(message, RichText.Escape(Translate(message)), OkLabel, canDismiss: true);

    /// <summary>A message of ours with values, in the player's language; OK closes it.</summary>
    public void DisplayMessage(Phrase message) =>
        Show(message.ToString(), RichText.Escape(Shell.Language.Translate(message)), OkLabel, canDismiss: true);

    /// <summary>A message of ours with colour, size or bold tags.</summary>
    public void DisplayRichMessage(string markup) => Show(markup, Translate(markup), OkLabel, canDismiss: true);

    /// <summary>A message of ours with tags and values, which are markup themselves.</summary>
    public void DisplayRichMessage(Phrase markup) => Show(markup.ToString(), Shell.Language.Translate(markup), OkLabel, canDismiss: true);

    /// <summary>A message shown as given in every language; OK closes it and runs the action.</summary>
    public void DisplayMessage(string message, Action? onOk) => Show(message, RichText.Escape(AsGiven(message)), "Ok", answer: _ => onOk?.Invoke());

    /// <summary>Like <see cref="DisplayMessage(string, Action?)"/>, but OK runs the action and the dialog stays.</summary>
    public void DisplayStaticMessage(string message, Action onOk) =>
        Show(message, RichText.Escape(AsGiven(message)), "Ok", answer: _ => onOk(), stays: true);

    /// <summary>A message looked up whole, without a button. One that blocks the app cannot be dismissed either.</summary>
    public void DisplayMessageOnly(string message, bool canDismiss = true) =>
        Show(message, RichText.Escape(Translate(message)), "", canDismiss: canDismiss);

    /// <summary>A question shown as given in every language, with its title and answers.</summary>
    public void DisplayConfirmationMessage(string message, Action<bool> answer) =>
        DisplayConfirmationMessage("Are You Sure?", message, "Yes", "No", answer);

    public void DisplayConfirmationMessage(string title, string message, string positive, string negative, Action<bool> answer) =>
        Show(message, RichText.Escape(message), positive, negative, title, answer);

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    public void OnCloseButtonTap()
    {
        Close();
        Dismissed?.Invoke();
    }

    private void Show(
        string message, string markup, string yes, string no = "", string title = "", Action<bool>? answer = null, bool stays = false,
        bool canDismiss = false)
    {
        if (IsSilenceBehindAnother(message))
            return;

        given = message;
        (Title, Markup, YesLabel, NoLabel, CanDismiss) = (title, markup, yes, no, canDismiss);
        (onAnswer, staysOpen) = (answer, stays);
        Open();
    }

    // Closing comes first, so that an action may show the next message.
    private void Answer(bool yes)
    {
        var answer = onAnswer;
        if (!staysOpen)
            Close();
        answer?.Invoke(yes);
    }

    // While the link is down its notice lies over this panel and the player cannot answer it, so what runs out of time then tells of the
    // silence once and never takes the place of a message that is not read yet.
    private bool IsSilenceBehindAnother(string message) =>
        message == Net.Records.Answer.Unanswered && !Shell.Link.SocketConnected && IsShown;

    // The link's words for a server that said nothing are ours, not the server's, so they are in the player's language wherever they show.
    private string AsGiven(string message) => message == Net.Records.Answer.Unanswered ? Translate(message) : message;

    private string OkLabel => Shell.Language.Current == Language.English ? "Ok" : Translate("Okay");

    private string Translate(string english) => Shell.Language.Translate(english);
}
