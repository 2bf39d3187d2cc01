namespace Zarvik.Client.App;

/// <summary>A list filled from an answer. Only the latest request fills it, and one whose answer was lost with the link is sent again.</summary>
public sealed partial class AnswerList<TRow> : ObservableObject
{
    private readonly Shell shell;
    private readonly LoaderWait loader;
    private Action? awaited;

    public AnswerList(Shell shell)
    {
        (this.shell, loader) = (shell, shell.Loader.Wait());
        shell.Link.Reconnected += () => awaited?.Invoke();
    }

    [ObservableProperty] public partial IReadOnlyList<TRow> Rows { get; private set; } = [];

    /// <summary>Whether the list is empty only because its answer has not come yet.</summary>
    [ObservableProperty] public partial bool IsLoading { get; private set; }

    /// <summary>Shows these rows, whatever was asked for.</summary>
    public void Show(IEnumerable<TRow> rows) => (awaited, IsLoading, Rows) = (null, false, [.. rows]);

    public void Clear() => Show([]);

    /// <summary>Asks for a list of records that are the rows themselves.</summary>
    public void Fill(Action<Action<PokerEventListResponse<TRow>>> request, string log, bool withLoader = true) =>
        Ask(request, log, answer => Take(answer, answer.Result), withLoader);

    /// <summary>Shows the rows of a successful answer, or else none and the server's message.</summary>
    public void Take(Answer answer, IEnumerable<TRow> rows)
    {
        Show(answer.IsSuccess ? rows : []);
        if (!answer.IsSuccess)
            shell.MessagePanel.DisplayMessage(answer.Message);
    }

    /// <summary>Sends a request, logs its answer between <paramref name="log"/> and <paramref name="logEnd"/> and hands it on.</summary>
    public void Ask<TAnswer>(Action<Action<TAnswer>> request, string log, Action<TAnswer> onAnswer, bool withLoader = true, string logEnd = "")
        where TAnswer : Answer
    {
        if (withLoader)
            loader.Show();
        IsLoading = Rows.Count == 0;
        Action? send = null;
        awaited = send = () => request(answer =>
        {
            shell.Log.Write(log + answer.Packet + logEnd);
            loader.Hide();
            if (awaited != send)
                return;

            (awaited, IsLoading) = (null, false);
            onAnswer(answer);
        });
        send();
    }
}
