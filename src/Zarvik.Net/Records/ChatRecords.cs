/*
 * Carries chat lines and emoji as plain data; a key missing from the JSON leaves the empty string
 * or empty list set here, so readers meet no null from it.
 */
namespace Zarvik.Net.Records;

public sealed record MessageListResult
{
    public List<MessageListItem> MessageList { get; set; } = [];
}

public sealed record MessageListItem
{
    public string Message { get; set; } = "";
}

public sealed record MessageDisplayData
{
    public string PlayerId { get; set; } = "";
    public string Message { get; set; } = "";
}

public sealed record SendEmoji
{
    public string SenderId { get; set; } = "";
    public string ReceiverId { get; set; } = "";
    public int EmojiId { get; set; }
}
