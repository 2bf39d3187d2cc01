/*
 * Checks a chat line or emoji from a player, broadcasts it to the match, and may plan one reply
 * from a bot. Say and Throw show the player's own message at once and hand the bot's part to
 * MaybeLater, which decides by chance and puts it on the backend's loop.
 */
namespace Zarvik.Practice.Matches;

/// <summary>The ready-made chat lines and the emojis of a match. Bots answer both now and then.</summary>
public sealed class Banter(Backend backend)
{
    /// <summary>
    /// Each retort is itself one of the lines, so bots say nothing that a player could not pick.
    /// </summary>
    public static readonly IReadOnlyList<(string Line, string Retort)> Lines =
    [
        ("Hello!", "Good luck!"),
        ("Good luck!", "Thanks!"),
        ("Well played!", "Thanks!"),
        ("Play fast, please", "Sorry!"),
        ("Oops!", "Better luck next time"),
        ("Catch me if you can!", "I am coming for you!"),
        ("I am coming for you!", "Catch me if you can!"),
        ("Better luck next time", "Well played!"),
        ("Sorry!", "I am coming for you!"),
        ("Thanks!", "Good luck!"),
    ];

    private const int EmojiCount = 8;
    private const double ChanceOfAnswer = 0.6;

    public static MessageListResult List() => new() { MessageList = [.. Lines.Select(line => new MessageListItem { Message = line.Line })] };

    public Answer Say(Match match, Seat speaker, string line)
    {
        // No match gives a default pair whose Retort is null, and that brings on the refusal.
        var retort = Lines.FirstOrDefault(offered => offered.Line == line).Retort ?? throw new Refusal("Please pick a line from the list.");
        Display(speaker, line);
        // The pattern needs at least one bot, so the draw below has something to pick from.
        if (match.Seats.Where(seat => seat.IsBot).ToList() is [_, ..] bots)
            MaybeLater(() => Display(bots[backend.Random.Next(bots.Count)], retort));
        return Reply.Done();

        void Display(Seat seat, string message) =>
            match.Feed.ToAll.Send(Broadcasts.DisplayMessage, new MessageDisplayData { PlayerId = seat.PlayerId, Message = message });
    }

    public Answer Throw(Match match, Seat sender, Seat receiver, int emojiId)
    {
        if (emojiId is < 0 or >= EmojiCount)
            throw new Refusal("This emoji is not known.");

        Fly(sender, receiver, emojiId);
        if (receiver.IsBot)
            MaybeLater(() => Fly(receiver, sender, backend.Random.Next(EmojiCount)));
        return Reply.Done();

        void Fly(Seat from, Seat to, int id) =>
            match.Feed.ToAll.Send(Broadcasts.SendEmoji, new SendEmoji { SenderId = from.PlayerId, ReceiverId = to.PlayerId, EmojiId = id });
    }

    /// <summary>
    /// An answer comes about six times in ten, after 2 to just under 4 seconds; a draw of 0.25
    /// gives 2.5. The bot or emoji is drawn when the action runs.
    /// </summary>
    private void MaybeLater(Action answer)
    {
        if (backend.Random.NextDouble() < ChanceOfAnswer)
            backend.Loop.After((2 + (2 * backend.Random.NextDouble())).Seconds(), answer);
    }
}
