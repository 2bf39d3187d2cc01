/*
 * Holds the fixed help texts, built once when the class is first used. HelpDesk copies the whole
 * list into each support page it sends, next to the player's own tickets.
 */
namespace Zarvik.Practice.Support;

/// <summary>The help centre's questions and answers.</summary>
public static class Questions
{
    /// <summary>
    /// Some answers put rules of the code into words and have to change with them: the tenth of the
    /// entry fee is BonusShareOfFee in Ledger, and the last five digits are what
    /// Account.MaskedPhone leaves readable.
    /// </summary>
    public static readonly IReadOnlyList<SupportDatum> All =
    [
        Entry("Playing Ludo", "Why can I not move my token?",
            "A token leaves its yard only on a six, and its last step home needs the exact number. When no token can move, your turn passes."),
        Entry("Playing Ludo", "I lost my connection during a match",
            "Your seat is kept and the app takes you back by itself. Be quick: after three missed turns you are out of the match."),
        Entry("Playing Ludo", "Are the dice fair?",
            "Yes. The server rolls every die at random, the same way for you, your opponents and the computer."),
        Entry("Adding Cash", "My payment is not in my wallet",
            "A payment can take a moment to arrive. Look for it under Purchases. If it is still missing, raise a ticket with a picture of the payment."),
        Entry("Adding Cash", "How is my bonus used?", "The bonus pays a tenth of every entry fee until it is used up. It cannot be withdrawn."),
        Entry("Withdrawals and Tax", "Why can I not withdraw my whole balance?",
            "The fee and the TDS also come out of your balance, and the bonus cannot be withdrawn."),
        Entry("Withdrawals and Tax", "What is TDS?",
            "It is the tax that is deducted from your winnings when you withdraw. Your profile lists every deduction."),
        Entry("My Account", "How do I change my name or avatar?", "Tap your picture on the home screen, then Edit Profile."),
        Entry("My Account", "Another player is bothering me",
            "Open Block List on the home screen and search for the last five digits of their number. You will not be seated with them again."),
    ];

    /// <summary>
    /// All three parameters are strings, so swapped arguments would still compile; the order is
    /// category, question, answer. The category is repeated as plain text in each entry, and a
    /// differing spelling would make a category of its own.
    /// </summary>
    private static SupportDatum Entry(string category, string question, string answer) =>
        new() { Category = category, Question = question, Answer = answer };
}
