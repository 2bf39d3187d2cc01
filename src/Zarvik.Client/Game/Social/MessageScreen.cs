/*
 * Opens at once with the lines from last time while it asks the server for the current ones, and
 * replaces them only when the answer differs. A tapped line goes to Send, which closes the screen
 * if the server accepts it.
 */
namespace Zarvik.Client.Game.Social;

/// <summary>Quick chat: the ready-made lines that the server offers for the room.</summary>
public sealed partial class MessageScreen(Shell shell, IReadOnlyList<LudoEmoticon> emoticons) : Screen(shell, Layer.Popup)
{
    private const int MostLines = 100;

    private string previousEventResponse = "";

    public IReadOnlyList<LudoEmoticon> Emojis => emoticons;

    [ObservableProperty] public partial IReadOnlyList<DefaultMessageData> Lines { get; private set; } = [];

    [ObservableProperty] public partial bool IsLoading { get; private set; }

    public void SetAndOpen()
    {
        // Shows the loading state only when there are no earlier lines to show meanwhile.
        IsLoading = Lines.Count == 0;
        Server.MessageList(Session.BoardId, OnMessageList);
        Open();
    }

    private void OnMessageList(PokerEventResponse<MessageListResult> answer)
    {
        IsLoading = false;
        // The same packet as last time means the same lines, so the list is not rebuilt. An
        // unanswered request goes on to Succeeded instead.
        if (!answer.IsUnanswered && answer.Packet == previousEventResponse)
            return;

        Loader.Hide();
        var isListed = Succeeded(answer);
        Lines = isListed ? [.. answer.Result.MessageList.Take(MostLines).Select(item => new DefaultMessageData(item.Message, Send))] : [];
        // A failure forgets the packet along with the lines; otherwise the next good answer could
        // match it and leave the list empty.
        previousEventResponse = isListed ? answer.Packet : "";
    }

    private void Send(string line)
    {
        Log.Write("selectedMessage +>" + line);
        Loader.Show();
        Server.SendMessage(Session.BoardId, line, answer =>
        {
            Loader.Hide();
            if (Succeeded(answer, "sendMessage  : "))
                Close();
        });
    }
}
